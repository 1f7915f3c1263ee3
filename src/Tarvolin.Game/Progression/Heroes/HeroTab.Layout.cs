/*
 * Builds the heroes page in three layers: a showcase, an overview with stats and roster, and a
 * hidden sheet with the skill and evolve pages. Build creates them once and fills fields that the
 * rest of the class uses, so it has to run before a hero is selected. ShowSubPages later swaps the
 * overview for the sheet and back. Which action buttons are visible depends on the selected hero
 * and is settled in CheckForButtons, not here.
 */
namespace Tarvolin.Game.Progression;

public sealed partial class HeroTab
{
    private const int Columns = 5;
    private const float CardMargin = 22;
    /// <summary>
    /// Each alternative price needs its own button, so this has to cover the requirement with the
    /// most currencies.
    /// </summary>
    private const int MostPriceOptions = 2;

    private Node _overview = null!;
    private Node _subPages = null!;

    protected override void Build()
    {
        base.Build();
        // Sits outside both the overview and the sub-pages, so switching between them leaves it
        // active.
        _showcase = _panel.Child<HeroShowcase>().Fill();

        _overview = _panel.Child("Overview").Fill();
        var skills = _overview.Button("Skills", Tone.Purple, OpenHeroTabs, 196, 214).At(Anchor.TopRight, -122, -590);
        skills.Text = "Skills &\nEvolve";
        skills.Caption!.Fill(12, 104, 12, 26).FontSize = 36;
        skills.Face.Icon("currency/skill-book", 124).At(-30, 66);
        skills.Face.Icon("ui/star", 88).At(44, 52);
        var stats = BuildStats();
        var roster = BuildRoster();
        _overview.Add<SequenceVisual>().Slide(stats, 0, -60).Slide(roster, 0, -90).Pop(skills.Node);

        BuildSubPages();
    }

    /// <summary>
    /// The action row holds the buttons for owned and for locked heroes alike, and CheckForButtons
    /// activates those that fit the selected hero.
    /// </summary>
    private Node BuildStats()
    {
        var panel = _overview.Plate(Tone.Navy).Sized(Screen.Width + 16, 620).Dock(Anchor.Top, 0, -730)
            .With(plate => plate.Corner = 56).Node;
        _textLevel = panel.Plate(Tone.Blue).Sized(320, 88).At(Anchor.Top).With(tag => (tag.Lip, tag.Glossy) = (8, true))
            .Node.Text("", 50).Fill(16, 4, 16, 12);
        _statTexts = panel.Child<StatStrip>().At(Anchor.Top, 0, -122);

        var actions = panel.Row(24).At(Anchor.Top, 0, -278);
        _buttonReset = actions.Button("Reset", Tone.Red, ResetHero, 160, PriceButton.Height).With(reset =>
        {
            reset.Caption!.Fill(10, 88, 10, 22).FontSize = 34;
            reset.Face.Icon("ui/reset", 70).At(0, 26);
        });
        _buttonLevelUp = actions.PriceButton("Level up", Tone.Green, PurchaseLevelUp);
        _buttonEquip = actions.Button("Equip", Tone.Yellow, EquipHero, 300, PriceButton.Height);
        // A button's position is the index that TryPurchaseHero receives, so it has to match the
        // order of PurchaseCurrencyAmounts. ShowUnlockOptions fills the buttons in that same
        // order.
        _buttonsBuy = [.. Enumerable.Range(0, MostPriceOptions).Select(option =>
            actions.Button("Buy hero", Tone.Green, () => TryPurchaseHero(option), 440, PriceButton.Height).Node.Add<ButtonText>())];

        _conditionPanel = actions.Well(outlined: true).Sized(760, 130).Node;
        _conditionPanel.Icon("ui/lock", 84).At(Anchor.Left, 76);
        _textCondition = _conditionPanel.Text("", 52, Palette.Gold).Fill(130, 10, 60, 10);
        return panel;
    }

    private Node BuildRoster()
    {
        var panel = _overview.Well(outlined: true).Sized(Screen.Width + 12, 560).Dock(Anchor.Top, 0, -1104)
            .With(well => well.Corner = 48).Node;
        _textHeroesCount = panel.Text("", 42).At(Anchor.Top, 0, -40);

        // Spreads the width that the cards leave free over the gaps between columns: with a screen
        // width of 1080 and cards of 190, (1080 - 44 - 950) / 4 gives 21.5.
        var spacing = (Screen.Width - 2 * CardMargin - HeroItem.Width * Columns) / (Columns - 1);
        var cards = panel.Row(spacing, Anchor.Left).Sized(Screen.Width - 2 * CardMargin, 0).At(Anchor.Top, 0, -238);
        (_ownedGrid, _lockedGrid) = (Grid("Owned"), Grid("Locked"));
        return panel;

        Node Grid(string name) => cards.Child(name).AsGrid(Columns, spacing).With(grid => grid.FitsWidth = true).Node;
    }

    private void BuildSubPages()
    {
        _subPages = _panel.Child("Sub-pages").Fill().Hidden();
        var sheet = _subPages.Plate(Tone.Navy).Fill(-8, 690, -8, -120).With(plate => plate.Corner = 56).Node;
        _heroSkillUI = sheet.Child<HeroSkillUI>().Fill(8, 0, 8, 330);
        _heroEvolveUI = sheet.Child<HeroEvolveUI>().Fill(8, 0, 8, 330);

        var bar = sheet.Well(outlined: true).Sized(Screen.Width + 12, 320).Dock(Anchor.Bottom).With(well => well.Corner = 48).Node
            .Row(20).At(Anchor.Top, 0, -80);
        bar.IconButton("ui/back", Tone.Red, CloseHeroTabs, 116);
        TabPair[] tabs = [new(Tab("Skills", "currency/skill-book"), _heroSkillUI), new(Tab("Evolve", "ui/star"), _heroEvolveUI)];
        _heroTabSystem = Node.Add<TabSystem>(group => (group._tabPairs, group._isOpenDefaultTab) = (tabs, false));
        _subPages.Add<SequenceVisual>().Slide(sheet, 0, -60);

        // The HeroTabButton goes on the node of the tab just made, because its Build looks for the
        // KitTab there.
        HeroTabButton Tab(string caption, string picture) =>
            bar.Tab($"<sprite name={picture}> {caption}", width: 420, height: 116).Named($"{caption} page").Node.Add<HeroTabButton>();
    }

    /// <summary>
    /// The two layers get opposite states, so just one of them is active after each call.
    /// </summary>
    private void ShowSubPages(bool shown)
    {
        _overview.SetActive(!shown);
        _subPages.SetActive(shown);
        _showcase.MakeRoom(shown);
    }
}
