/*
 * Covers the talent chain, from the value and price of a node to buying it on the tab. The first
 * test works on a chain built in code. The others use StartWith, which stores coins, bought nodes
 * and talent level before the game starts, and then read the result from the tab and the saved
 * counters. Nodes count from 0, so the number bought is also the index of the next node for sale.
 */
namespace Tarvolin.Tests.Progression;

public sealed class TalentTests
{
    private static TalentTreeData DefaultChain => new() { BaseCost = new(new CurrencyCoin(100)), ScaleCostFactor = 1.2f };

    private static int Coins => CurrencyManager.GetCurrency(CurrencyType.Coin);

    /// <summary>
    /// Needs a started game, because it looks for a running dot below the home screen's talent
    /// button.
    /// </summary>
    private static bool TabHasDot =>
        MainHomeUI.Instance.GetMainHomeButton(MainHomeButton.EMainHomeButton.Talent)!.Node.FindBelow<RedDot>().Any(dot => dot.IsRunning);

    /// <summary>
    /// Three nodes form a tier, in the order attack, defence, health: node 7 is 7 / 3 = tier 2 and
    /// 7 % 3 = 1, defence. Prices grow about 1.2 times per tier, and at tier 499 the price stops at
    /// int.MaxValue instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData(0, StatType.ATK, "0", 100)]
    [InlineData(3, StatType.ATK, "22", 121)]
    [InlineData(7, StatType.DEF, "14", 144)]
    [InlineData(11, StatType.HP, "536", 173)]
    [InlineData(1499, StatType.HP, "1.948jj", int.MaxValue)]
    public void Nodes_grow_by_tier(int node, StatType type, string value, int cost)
    {
        var stat = DefaultChain.GetNodeStat(node)!;

        Assert.Equal((type, value, cost), (stat.StatType, stat.Stat.ToString2(), DefaultChain.GetCost(node / 3).Amount));
    }

    [Fact]
    public void Nodes_are_sold_in_order_up_to_the_players_level()
    {
        using var player = StartWith(coins: 1000);
        Assert.True(TabHasDot);

        player.OpenTalents();
        Assert.Contains("<color=#EF6967>Upgrade previous one first!</color>", BoxTexts(1));
        Assert.Contains("<color=#EF6967>Unlock at level 2</color>", BoxTexts(3));
        // BoxTexts selected node 3 last, so this is the buy button of the node that needs level 2.
        Assert.False(player.CanTap(TalentTreeTab.Instance.UpgradeBox.ButtonBuyRect));

        // Buying ends after the first tier because of the level, not the money: 700 coins remain.
        Assert.Equal(3, player.BuyTalents());
        Assert.Equal((3, 700, false), (DataManager.TalentUpgradeLevel, Coins, TabHasDot));
        Assert.Contains("<color=#90B83E>Upgraded</color>", BoxTexts(2));

        player.OpenTab(MainHomeButton.EMainHomeButton.Battle);
        DataManager.TalentLevel = 2;
        // The level was set directly, so an event is posted to make the dot look again.
        TalentTreeTab.Instance.PostEvent(EventID.OnCurrencyChanged, CurrencyType.Experience);
        Assert.True(TabHasDot);
        // The second tier costs 3 × 121 = 363, which the 700 coins cover, so the level is again
        // what stops the buying.
        Assert.Equal(3, player.BuyTalents());

        // Reading the texts also selects the node, so the order of calls decides which box is left
        // open.
        List<string> BoxTexts(int node) => player.Texts(player.SelectTalent(node).Node);
    }

    [Fact]
    public void A_short_balance_is_offered_what_is_missing()
    {
        using var player = StartWith(coins: 37);
        player.OpenTalents();

        player.Tap(player.SelectTalent(0).ButtonBuyRect);

        // The first node costs 100, so a balance of 37 is 63 short.
        Assert.Contains(player.Texts(player.SeePopup<CoinPackPopup>().Node), text => text.Contains(">63<"));
        Assert.Equal((0, 37), (DataManager.TalentUpgradeLevel, Coins));
    }

    [Fact]
    public void A_double_tap_buys_one_node()
    {
        using var player = StartWith(coins: 1000);
        player.OpenTalents();
        // The spot is noted once, so the second tap lands there whatever the first one has
        // changed.
        var buy = player.SelectTalent(0).ButtonBuyRect.Position;

        player.TapAt(buy);
        player.TapAt(buy);

        Assert.Equal((1, 900), (DataManager.TalentUpgradeLevel, Coins));
    }

    /// <summary>
    /// The next node stays under the finger while the box goes, and one that has slid to the top of the list comes back after.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(-2.3f, true)]
    public void A_purchase_leaves_the_tree_where_it_was_until_its_box_has_gone(float notches, bool comesBack)
    {
        // Six bought nodes make node 6 the next one, and level 5 keeps the node after it open for
        // sale.
        using var player = StartWith(coins: 1000, bought: 6, level: 5);
        var tab = player.OpenTalents();
        if (notches != 0)
            player.Wheel(player.See<RecyclingList<TalentUpgradeItem>>(), notches);
        var (list, box) = (player.See<RecyclingList<TalentUpgradeItem>>().Node.Bounds, player.SelectTalent(6));
        // Where the following node stands before the purchase; it becomes the current one
        // afterwards.
        var next = tab.GetNextItem(tab.GetCurrentItem()!)!.MainIconParent.Bounds.Centre;

        player.Tap(box.ButtonBuyRect);
        var moved = new List<float>();
        // The box counts as gone once it shows no text, and until then the distance is noted on
        // every frame.
        while (player.Texts(box.Node).Count > 0)
        {
            // A missing cell counts as standing at the origin, which gives a large distance and
            // fails the check below.
            moved.Add(Vector2.Distance(next, tab.GetCurrentItem()?.MainIconParent.Bounds.Centre ?? default));
            player.Step();
        }

        player.Wait(0.5f);
        var sight = tab.GetCurrentItem()!.MainIconParent.Bounds.Centre;
        Assert.All(moved, distance => Assert.InRange(distance, 0, 0.5f));
        // In the scrolled case the node must move by more than 1 after the box has gone; in the
        // other it stays.
        Assert.Equal(comesBack, Vector2.Distance(next, sight) > 1);
        Assert.True(list.Inset(200).Contains(sight));
    }

    [Fact]
    public void The_list_opens_on_the_next_node_and_keeps_only_the_cells_in_sight()
    {
        using var player = StartWith(coins: 1000, bought: 900, level: 400);
        var tab = player.OpenTalents();
        Assert.InRange(tab.GetCurrentItem()!.WorldPos.Y, 700, 1100);

        // The wheel moves the list without the press that would close the box.
        var box = player.SelectTalent(900);
        // Far more notches than the list needs, so it ends at node 1499, the last of 1500.
        player.Wheel(player.See<RecyclingList<TalentUpgradeItem>>(), 2000);
        player.Wait(0.3f);

        Assert.Empty(player.Texts(box.Node));
        Assert.Equal(1499, player.All<TalentUpgradeItem>().Max(cell => cell.TreeLevel));
        // A handful of cells serves the whole chain, so cells must be reused while scrolling.
        Assert.InRange(tab.Node.FindBelow<TalentUpgradeItem>().Count(), 7, 10);
    }

    [Theory]
    [InlineData(-5, 0)]
    [InlineData(int.MaxValue, 1500)]
    public void A_damaged_count_stays_within_the_chain(int stored, int bought)
    {
        using var player = StartWith(coins: 0, stored);

        // A stored count below zero is read as 0, and one beyond the end as the chain's full 1500.
        Assert.Equal(bought, player.OpenTalents().TalentTreeUpragedLevel);
    }

    /// <summary>
    /// The counters are written after the player exists and before Start, so the game opens on
    /// them.
    /// </summary>
    private static ScriptedPlayer StartWith(int coins, int bought = 0, int level = 1)
    {
        var player = new ScriptedPlayer().WithoutTutorial();
        (DataManager.TalentUpgradeLevel, DataManager.TalentLevel) = (bought, level);
        CurrencyManager.AddCurrency(CurrencyType.Coin, coins, null);
        return player.Start();
    }
}
