/*
 * Builds the battle tab: background, chapter card, pass banner, two columns of shortcuts and the
 * battle button. The controls that change later are kept in fields and properties, and the tab's
 * other half shows, hides and locks them through these. The red dots, the pass bar and the
 * blessing's rays are only created here; their state comes from the update methods, which
 * therefore need Build to have run.
 */
namespace Tarvolin.Game.Screens;

public sealed partial class BattleTab
{
    protected override void Build()
    {
        // Open from the start, so that the tutorial finds the crates before the tab group has picked its first tab.
        _panel = Node.Child("Panel").Fill();

        // Only down to the clouds, which would hide the rest.
        var pattern = _panel.Picture("ui/pattern").Fill(0, -MainHomeUI.CurrencyBarHeight, 0, 470);
        pattern.Mode = ImageMode.Tiled;
        pattern.Node.Add<BackgroundUIScroll>();
        pattern.Node.Add<BackgroundUI>().BgTypes =
            [new(BackgroundUIType.Blue, Color.White), new(BackgroundUIType.Orange, Tone.Orange.Face)];
        // Reaches past the panel's lower edge by the height of the tab bar, so that the clouds go
        // on behind it.
        _panel.Child<Cloudscape>().Fill(0, -MainHomeUI.CurrencyBarHeight, 0, -MainHomeUI.TabBarHeight);
        var card = _panel.BareButton("Chapter card", OpenChapterSelectPopup).Sized(700, 900).At(0, 150);
        ChapterInfor = card.Face.Child<ChapterInfor>(chapter => chapter.HasHero = true);
        BuildPass();

        // Both columns are in the order in which the tutorial unlocks them, so that it leaves no gaps.
        var offers = _panel.Column(26, Anchor.Top).Dock(Anchor.TopLeft, 98, -40);
        _noAdsButton = Feature(offers, "No Ads", "shop/remove-ads", Tone.Orange, PurchaseNoAds);
        _starterButton = Feature(offers, "Starter", "shop/starter", Tone.Orange, OpenStarterPackPopup);
        _gearButton = Feature(offers, "Gear", "shop/rare-gear", Tone.Orange, OpenGearPackPopup);
        _heroButton = Feature(offers, "Hero", "shop/rare-hero", Tone.Orange, OpenHeroPopup);

        var features = _panel.Column(26, Anchor.Top).Dock(Anchor.TopRight, -98, -40);
        // Not kept in a field, unlike its neighbours, since nothing here locks, hides or marks it.
        Feature(features, "Chapters", "ui/map", Tone.Navy, OpenChapterSelectPopup);
        BlessingButton = Feature(features, "Blessing", "ui/blessing", Tone.Navy, OpenBlessingPopup);
        _blStarVFX = BlessingButton.Face.Rays(290).At(0, 8).Node;
        // As the first child of the face, the rays lie behind the button's picture instead of over
        // it.
        _blStarVFX.SiblingIndex = 0;
        ButtonQuest = Feature(features, "Quests", "ui/quests", Tone.Navy, OpenDailyQuestPopup);
        _questNoti = ButtonQuest.Face.RedDot().Node;

        var battle = _panel.Button("BATTLE", Tone.Yellow, Play, 560, 172).At(Anchor.Bottom, 0, 146);
        battle.Caption!.Pulsing(0.05f).FontSize = 96;
        _buttonbattle = battle;
        _panel.Child<ChapterReward>().At(Anchor.Bottom, 0, 356);
    }

    /// <summary>
    /// Makes one square shortcut in the given column and returns it, so that the caller can keep it
    /// for locking or hiding.
    /// </summary>
    private static ButtonFeature Feature(Node column, string caption, string picture, Tone tone, Action onClick) =>
        column.Child<ButtonFeature>().AsSquare(caption, picture, tone).With(button => button.AddListener(onClick));

    /// <summary>
    /// The banner opens the same popup as the Quests button, but on its other tab. The bar and its
    /// text are set together by ShowPassProgress.
    /// </summary>
    private void BuildPass()
    {
        ButtonBattlePass = _panel.Child<ButtonFeature>().AsBanner("Season Pass", "ui/pass", Tone.Purple).At(Anchor.Top, 8, -82);
        ButtonBattlePass.AddListener(OpenBattlePassPopup);
        _bpBar = ButtonBattlePass.Face.Bar(Tone.Yellow, 380, 46).At(58, -20);
        _bpProgress = _bpBar.Node.Text("", 32).Fill(12, 2, 12, 2);
        _bpNoti = ButtonBattlePass.Face.RedDot().Node;
    }
}
