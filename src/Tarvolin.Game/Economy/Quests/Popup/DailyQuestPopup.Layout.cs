/*
 * Builds the popup's two sliding pages, the season pass and the daily quests, with their tabs, the
 * currency counters and the claim effects. Both pages follow one plan: a banner with a timer, a
 * level bar under it and a list from ListTop down. Texts that depend on the season or the day are
 * created empty, and the nodes are kept in fields for the other parts to fill and switch. The
 * order in Build matters, as the effects need the finished quest page.
 */
namespace Tarvolin.Game.Economy.Quest;

[Resource("Popup/DailyQuestPopup")]
public sealed partial class DailyQuestPopup
{
    /// <summary>
    /// The banner is 319 high and the level bar covers 330 to 442, so a list starting here clears
    /// both.
    /// </summary>
    private const float ListTop = 450;

    protected override void Build()
    {
        var sheet = this.Sheet(startScale: 1);
        // The background takes the pointer, so taps on empty space do not reach the screen
        // beneath.
        sheet.Gradient(Color.Hex(0x2b2457), Tone.Navy.Face).Fill().BlocksPointer = true;

        // Where the home screen has its counters, which is where claimed coins and diamonds fly.
        _coins = sheet.Counter("currency/coin").At(Anchor.TopRight, -539, -80);
        _diamonds = sheet.Counter("currency/diamond").At(Anchor.TopRight, -275, -80);
        sheet.IconButton("ui/close", Tone.Red, OnCloseClick, 104).At(Anchor.TopRight, -76, -80);

        // The bottom inset of 190 matches the height of the block that lies behind the tabs.
        var pages = sheet.Child("Pages").Fill(0, 150, 0, 190);
        sheet.Block(Palette.Ink).Sized(Screen.Width, 190).Dock(Anchor.Bottom);
        _rewardTab = pages.Child<SlidingPage>().WithTab(sheet, "Season Pass", "ui/pass", side: -1, OpenRewardTab);
        _questTab = pages.Child<SlidingPage>().WithTab(sheet, "Quests", "ui/quests", side: 1, OpenQuestTab);
        BuildPassPage(_rewardTab.Node);
        BuildQuestPage(_questTab.Node);

        // The particles are drawn to the quest page's token, so BuildQuestPage must have run by
        // now. They play only when a claim starts them.
        _particle = sheet.Child<ParticleGraphic>();
        (_particle.Particles.PlayOnEnable, _particle.Particles.Attractor) = (false, _qProgressBar.Token);
        _particle.Particles.Set(new ParticleSettings
        {
            Sprite = Sprite.Load("ui/pass-xp"),
            Burst = 12,
            Lifetime = new(0.5f, 0.8f),
            Speed = new(300, 900),
            Drag = 4,
            Width = new(64, 84),
            Scale = [0.4f, 1, 1, 0.8f],
        });
        // Added last so that it lies over everything else in the sheet, the close button included.
        // It is invisible and hidden until a claim shows it.
        _blockInput = sheet.Block(Color.Clear).Fill().With(block => block.BlocksPointer = true).Node.Hidden();
    }

    private static Node Banner(Node page, string picture) => page.Picture(picture).Sized(1020, 319).Dock(Anchor.Top).Node;

    /// <summary>
    /// The box is a quarter taller than the text: a size of 88 gets a height of 110.
    /// </summary>
    private static Label BannerLine(Node banner, string text, float size, float y, Color? color = null) =>
        banner.Text(text, size, color).Sized(540, size * 1.25f).Dock(Anchor.Left, 46, y).Aligned(Anchor.Left);

    /// <summary>
    /// Returns the countdown component on the pill's text, not the pill, so that callers can set
    /// its time directly.
    /// </summary>
    private static CountdownText Timer(Node parent, Anchor anchor, float x, float y)
    {
        var pill = parent.Well().Sized(420, 56).Dock(anchor, x, y).Node;
        pill.Icon("ui/clock", 66).At(Anchor.Left, 22);
        return pill.Text("", 36).Fill(70, 4, 14, 4).Aligned(Anchor.Left).Node.Add<CountdownText>();
    }

    /// <summary>
    /// At 253 either side of the centre and 514 wide, the two headings span 1020 units, the width
    /// of a row, and overlap by 8 in the middle.
    /// </summary>
    private static void TrackHeading(Node page, string caption, Tone tone, float x) =>
        page.Plate(tone).Sized(514, 84).Dock(Anchor.Top, x, -ListTop).With(plate => (plate.Glossy, plate.Corner, plate.Lip) = (true, 22, 8))
            .Node.Text(caption, 46).Fill(20, 6, 20, 14);

    private void BuildQuestPage(Node page)
    {
        var banner = Banner(page, "scenes/quests-banner");
        BannerLine(banner, "Daily Quests", 88, 62);
        BannerLine(banner, "Finish quests to earn <sprite name=ui/pass-xp> XP", 42, -28, Palette.Gold);
        BannerLine(banner, "and climb the Season Pass!", 42, -82, Palette.Gold);
        _qProgressBar = page.Child<PassLevelBar>().Dock(Anchor.Top, 0, -330);

        _qLayout = page.Column(12, Anchor.Top).Fill(0, ListTop, 0, 0);
        var heading = _qLayout.Child("Heading").Sized(1000, 60);
        heading.Text("Today's quests", 44).Dock(Anchor.Left, 10).Sized(500, 56).Aligned(Anchor.Left);
        _timeLeft = Timer(heading, Anchor.Right, 0, 0);

        // Shares the page with the quest list and starts hidden, to be shown when no quest is left
        // to claim.
        _allClaimed = page.Child("All claimed").At(0, -200).Hidden();
        _allClaimed.Rays(720).At(0, 110);
        _allClaimed.Icon("ui/trophy", 340).At(0, 110).Bobbing();
        _allClaimed.Text("All quests done!", 76, Palette.Gold).At(0, -150);
        _allClaimed.Text("New ones arrive at midnight.", 44).At(0, -235);
        _allClaimed.Add<SequenceVisual>().Pop(_allClaimed).InRealTime();
    }

    private void BuildPassPage(Node page)
    {
        var banner = Banner(page, "scenes/pass-banner");
        _season = BannerLine(banner, "", 88, 84);
        _bTimeLeft = Timer(banner, Anchor.Left, 56, 2);
        _newSeasonCd = BannerLine(banner, "", 44, -84, Palette.Gold).Node.Add<CountdownText>();
        // The countdown to the next season, this button and the line for an active pass occupy the
        // same place on the banner, so only one of them should be visible at a time.
        _buyBPBtn = banner.Button("Get Gold Pass", Tone.Yellow, OpenBattlePassPopup, 430, 104).Dock(Anchor.Left, 46, -88).Node;
        _bpActivated = BannerLine(banner, "<sprite name=ui/check> Gold Pass active", 52, -84, Palette.Gold).Node;
        _bProgressBar = page.Child<PassLevelBar>().Dock(Anchor.Top, 0, -330);

        // The list starts at 520 while the headings reach from 450 to 534. They are added after it
        // so that they cover its top edge as the rows scroll beneath.
        _bPassScroller = page.Child<BattlePassScroller>().Fill(30, ListTop + 70, 30, 0);
        TrackHeading(page, "Free", Tone.Blue, -253);
        TrackHeading(page, "<sprite name=ui/crown> Gold", Tone.Yellow, 253);
    }
}
