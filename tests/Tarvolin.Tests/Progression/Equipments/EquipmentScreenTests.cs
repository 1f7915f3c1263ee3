/*
 * Drives the equipment screen as a player would, by taps on a scripted game, and checks the
 * screen, the tab's items and the saved file against each other. A test first lays down saved
 * items and funds, which have to be in place before Start or Launch, then opens the screen and
 * acts. Many end with a killed start, after which only what was saved is left to check. Where the
 * layout matters, items are told apart by level and Rows turns the visible cells into text.
 */
using static Tarvolin.Game.Progression.Equipments.EquipmentRarity;
using static Tarvolin.Game.Progression.Equipments.EquipmentSet;
using static Tarvolin.Game.Progression.Equipments.EquipmentType;
using static Tarvolin.Playtest.EquipmentSteps;

namespace Tarvolin.Tests.Progression;

public sealed class EquipmentScreenTests : IDisposable
{
    /// <summary>
    /// The runner makes a new instance for each case, so each gets its own player and Dispose ends
    /// it.
    /// </summary>
    private readonly ScriptedPlayer _player = new ScriptedPlayer().WithoutTutorial();

    /// <summary>
    /// Looked up at each use, because after a restart a tab kept from before would belong to the
    /// game that was killed.
    /// </summary>
    private static EquipmentTab Tab => EquipmentTab.Instance;

    private static (int Coins, int Designs) RingFunds =>
        (CurrencyManager.GetCurrency(CurrencyType.Coin), CurrencyManager.GetCurrency(CurrencyType.EquipmentDesign, (int)Ring));

    /// <summary>
    /// Reads the file anew each time, so it shows what has been saved so far and not what the tab
    /// holds.
    /// </summary>
    private static EquipmentSavedData[] SavedItems => JsonSaveManager.LoadArrayFromFile<EquipmentSavedData>(DataManager.EQUIPMENT_DATA)!;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_hero_fights_with_the_stats_on_the_screen_after_trips_to_battle_and_a_restart()
    {
        // Three alike of each type are enough to merge, while the worn Undead weapon gives the
        // growth something to replace.
        var set = Enum.GetValues<EquipmentType>().SelectMany(type => Enumerable.Repeat(Saved(Hunter, type, Uncommon), 3));
        _player.WithItems([Saved(Undead, Weapon, Uncommon, 2, worn: true), .. set]).WithLevellingFunds(3000, 3).Start().OpenEquipment();
        var bare = Describe(EquipmentManager.Instance.EquipmentStats, EquipmentManager.Instance.SpecialStats);

        _player.GrowEquipment();
        Assert.Contains("HUNTER SET", _player.Texts());
        var grown = Describe(EquipmentManager.Instance.EquipmentStats, EquipmentManager.Instance.SpecialStats);
        Assert.NotEqual(bare, grown);

        List<int> listeners = [];
        for (var trip = 0; trip < 3; trip++)
        {
            // The third trip begins with a killed start, so its stats must come from the save and
            // not from memory.
            if (trip == 2)
                _player.Start(kill: true);
            _player.OpenEquipment();
            var shown = _player.All<EquipmentStatLabel>().Select(label => label.Value.ToString2()).ToList();
            listeners.Add(EventDispatcher.Instance.ListenerCount);

            _player.StartBattle();
            var hero = _player.See<Player>();
            // The order has to match that of the labels on the screen: health, attack, defence.
            Assert.Equal(shown, new[] { hero.Stats.MaxHealth, hero.Stats.Attack, hero.Stats.Defend }.Select(stat => stat.ToString2()));
            Assert.Equal(grown, Describe(hero.Stats, hero.SpecialStats));
            _player.LeaveRun();
        }

        // A trip to battle and back must leave no listeners behind. Only the two trips before the
        // restart are compared, as the third counts in a new game.
        Assert.Equal(listeners[0], listeners[1]);

        static string Describe(CharacterStats stats, SpecialStats special) =>
            $"{stats.Attack.ToFloat():0.00} {stats.MaxHealth.ToFloat():0.00} {stats.Defend.ToFloat():0.00} "
            + $"{stats.CriticalRate} {stats.CriticalDamage} {stats.Evasion} {stats.LifeSteal} {special.AttackBoss} {special.DefRanged}";
    }

    [Fact]
    public void Levels_stop_at_the_balance_and_the_cap_and_a_reset_refunds_them_exactly()
    {
        _player.WithItems(Saved(Undead, Ring, Common, worn: true)).Start().OpenEquipment();
        var (ring, health) = (Tab.Items.Single(), EquipmentManager.Instance.EquipmentStats.MaxHealth.ToFloat());
        // GetTotalCosts gives coins first and designs second. The levels reported by the event are
        // summed to compare with the saved level.
        var (levels, threeLevels) = (0, Tab.CostData.GetTotalCosts(3));
        GlobalEventManager.Instance.LevelUpEquipmentTimes += bought => levels += bought;

        // The designs cover exactly three levels: one tap buys the first, and the button then
        // offers the two still within the balance.
        _player.WithLevellingFunds(1_000_000, threeLevels[1].Amount).UseItem(ring, "Level up", "Max level (+2)");
        Assert.Equal((1_000_000 - threeLevels[0].Amount, 0), RingFunds);
        Assert.True(EquipmentManager.Instance.EquipmentStats.MaxHealth > health);

        // No coins and 500 designs are added to what is left, enough for the remaining six levels,
        // so now the cap of 9 is the limit: 1 + 2 + 6.
        _player.WithLevellingFunds(0, 500).OpenItem(ring);
        _player.Tap("Max level (+6)");
        Assert.Equal((9, 9), (SavedItems.Single().Level, levels));
        Assert.False(_player.CanTap("Level up") || _player.CanTap("Max level"));

        _player.Tap("Reset");
        Assert.False(_player.CanTap("Reset"));
        Assert.Equal(health, EquipmentManager.Instance.EquipmentStats.MaxHealth.ToFloat(), 0.01);
        _player.Start(kill: true);
        // Each coin is back, and the designs are both grants together: the 500 and the cost of the
        // first three levels.
        Assert.Equal((1_000_000, 500 + threeLevels[1].Amount), RingFunds);
        Assert.Equal(0, Tab.Items.Single().Level);
    }

    [Fact]
    public void The_set_bonus_needs_all_six_pieces()
    {
        var worn = Enum.GetValues<EquipmentType>().Select(type => Saved(Undead, type, Common, worn: true));
        _player.WithItems([.. worn, Saved(Undead, Hat, Rare), Saved(Hunter, Hat, Epic)]).Start().OpenEquipment();
        // The rarity picks the hat, as the extra ones are the only Rare and Epic items. A rarer
        // Undead hat keeps the set whole, the Hunter hat breaks it, the Undead one mends it, and
        // taking that off leaves five pieces.
        var steps = new[] { (Rare, "Equip", true), (Epic, "Equip", false), (Rare, "Equip", true), (Rare, "Unequip", false) };
        foreach (var (rarity, button, isFull) in steps)
        {
            _player.UseItem(Tab.Items.Single(item => item.EquipmentRarity == rarity), button);
            Assert.Equal(isFull, _player.Texts().Contains("UNDEAD SET"));
        }

        Assert.Equal(5, SavedItems.Count(item => item.IsEquipped));
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(4, false)]
    public void A_merge_keeps_the_highest_level_and_refunds_the_others_in_one_save(int wornLevel, bool staysWorn)
    {
        // The levels are 7, 4 and 0 in both cases, and only which of them is worn changes. The 7
        // survives, the 4 is refunded, and the result stays worn only if the 7 was.
        _player.WithItems(
            Saved(Undead, Ring, Rare, wornLevel, worn: true), Saved(Undead, Ring, Rare, 11 - wornLevel), Saved(Undead, Ring, Rare));
        _player.Start().OpenEquipment();
        var refund = Tab.CostData.GetTotalCosts(4);
        List<int> itemsOnFile = [];
        // Reads the file at the moment of the event: a single 1 means one merge was announced,
        // with its result already saved.
        GlobalEventManager.Instance.MergeEquipment += _ => itemsOnFile.Add(SavedItems.Length);
        // When the refund changes the balance the file must still hold the three Rare items, so no
        // half-merged inventory is ever seen on disk.
        Tab.Listen(EventID.OnCurrencyChanged, () => Assert.All(SavedItems, item => Assert.Equal(Rare, item.Rarity)));

        Assert.Equal(1, _player.MergeAllItems());
        Assert.Equal([1], itemsOnFile);
        var isHeld = EquipmentManager.Instance.TryGetEquipped(Tab.Items.Single(), out var held);
        Assert.Equal((staysWorn, staysWorn ? Epic : null), (isHeld, held?.EquipmentRarity));
        Assert.Contains($"{refund[1].Amount}", _player.Texts(_player.See<CurrencyItemSquare>().Node.Parent));

        _player.Start(kill: true);
        var merged = Tab.Items.Single();
        Assert.Equal((Epic, 7, staysWorn), (merged.EquipmentRarity, merged.Level, merged.IsEquipped));
        // The game began without funds for the ring, so the balance is the refund for four levels
        // and nothing else.
        Assert.Equal((refund[0].Amount, refund[1].Amount), RingFunds);
    }

    [Fact]
    public void Picking_offers_only_matches_keeps_a_worn_item_in_the_main_slot_and_ends_with_the_screen()
    {
        _player.WithItems([
            Saved(Undead, Hat, Rare, worn: true), .. Enumerable.Range(1, 4).Select(level => Saved(Undead, Hat, Rare, level)),
            Saved(Undead, Hat, Epic), Saved(Hunter, Hat, Rare), Saved(Undead, Hat, God)]);
        // Sorted by level, so an index in hats is also a level, and hats[0] is the worn one.
        var hats = _player.Start().OpenEquipment().Items
            .Where(item => item is { EquipmentSet: Undead, EquipmentRarity: Rare }).OrderBy(item => item.Level).ToList();
        var merge = Tab.MergeTab;
        _player.Tap("Merge items");
        Assert.Equal(7, Offered().Count);

        _player.PickToMerge(hats[4], hats[0]);
        // The worn hat was picked second but takes the main slot, so it is no longer on offer. The
        // first pick still is, now as a material.
        Assert.Equal([hats[4], hats[3], hats[2], hats[1]], Offered());

        _player.Tap("Back");
        _player.Tap("Merge items");
        // Leaving the screen drops the picks, or the offer would still be narrowed to matching
        // hats.
        Assert.Equal(7, Offered().Count);

        // The best material is put back, which leaves the second best in the last slot.
        _player.PickToMerge(hats[0], hats[4], hats[3], hats[2]);
        // All three slots are taken by the earlier picks, so a fourth changes nothing.
        Assert.False(merge.IsSelected(hats[2]));
        _player.Tap(_player.See<EquipmentMergeSlot>(slot => slot.Item == hats[4]));
        Assert.False(_player.CanTap("Merge", merge.Node));
        _player.PickToMerge(hats[1]);
        _player.ConfirmMerge();
        // The merged item is the one with the highest level among those used, which is hats[3] and
        // not the worn hat in the main slot.
        Assert.Equal(Epic, hats[3].EquipmentRarity);

        List<EquipmentData> Offered() => [.. Tab.Items.Where(item => merge.GetMergableSlot(item) is { IsRunning: true })];
    }

    /// <summary>
    /// A slash parts the groups and a dot is an empty cell. "All" puts the worn 3 first, then goes
    /// down in rarity: Legendary 2, Epic 1, Rare 4. "Best" keeps one item of each type in a set, so
    /// the Epic hat 1 drops out. A type button tapped after it shows all hats again.
    /// </summary>
    [Theory]
    [InlineData("All", "3 2 1 4 . .")]
    [InlineData("Sets", "2 1 4 . . . / . . . . . . / 3 . . . . .")]
    [InlineData("Best", "2 4 . . . . / . . . . . . / 3 . . . . .")]
    [InlineData("Best Hat", "2 1 . . . .")]
    [InlineData("Boots", ". . . . . .")]
    [InlineData("Best Ring All", "3 2 1 4 . .")]
    public void Sort_buttons_lay_the_items_out(string taps, string levels)
    {
        _player.WithItems(
            Saved(Undead, Hat, Epic, 1), Saved(Undead, Hat, Legendary, 2),
            Saved(Hunter, Ring, Common, 3, true), Saved(Undead, Ring, Rare, 4));
        _player.Start().OpenEquipment();
        // "All" is how the tab opens, so that case checks the layout without a tap.
        foreach (var button in taps.Split(' ').Where(_ => taps != "All"))
            _player.Tap(button);

        Assert.Equal(levels, Rows());
    }

    [Theory]
    [InlineData("All", "3 0 . . . .")]
    [InlineData("Sets", "0 . . . . . / . . . . . . / 3 . . . . .")]
    [InlineData("Best", "0 . . . . . / . . . . . . / 3 . . . . .")]
    [InlineData("Hat", "0 . . . . .")]
    [InlineData("Sets All", "3 0 . . . .")]
    public void Merged_away_items_leave_no_blank_cells_behind(string taps, string levels)
    {
        _player.WithItems([.. Enumerable.Repeat(Saved(Undead, Hat, Common), 27), Saved(Hunter, Ring, Epic, 3)]);
        _player.Start().OpenEquipment();
        // Three merge into one until one hat is left: 27 make 9, then 3, then 1, which is 9 + 3 +
        // 1 = 13 merges.
        Assert.Equal(13, _player.MergeAllItems());

        foreach (var button in taps.Split(' ').Where(_ => taps != "All"))
            _player.Tap(button);
        Assert.Equal(levels, Rows());

        // An item added after the merges must take the next cell in line, whichever view was open.
        Tab.AddEquipment(Boots, Rare, Undead);
        if (!taps.EndsWith("All", StringComparison.Ordinal))
            _player.Tap("All");
        Assert.Equal("3 0 0 . . .", Rows());
    }

    [Fact]
    public void Odd_records_are_mended_or_kept_unseen_even_when_a_reward_arrives_before_the_first_frame()
    {
        // One record names an item that does not exist, the other a rarity outside the enum.
        // Neither can be built, but both must stay in the file.
        EquipmentSavedData[] unbuildable = [new(999, Rare, 3, true), Saved(Undead, Boots, (EquipmentRarity)40)];
        _player.WithItems([.. unbuildable, Saved(Undead, Hat, Common, 99, true), Saved(Hunter, Hat, Common, -5, true)]).Launch();
        _player.WaitUntil(() => Shared.Find<EquipmentTab>() is not null);
        // The reward is given as soon as the tab exists, when adding and saving an item could
        // overwrite records not yet taken in.
        new RewardEquipment(Rare, Ring, Survival).ReceiveInvisible(null);

        _player.Start(kill: true).OpenEquipment();
        // Level 99 is cut to 9 and -5 raised to 0. Both hats claimed to be worn, and only one may
        // be. The third item is the ring from the reward.
        Assert.Equal([(0, false), (0, false), (9, true)], Tab.Items.Select(item => (item.Level, item.IsEquipped)).Order());
        Assert.Equivalent(unbuildable, SavedItems[3..], strict: true);
    }

    [Fact]
    public void A_guide_can_follow_a_gift_from_its_cell_to_the_equip_button()
    {
        _player.Start();
        Tab.AddEquipment(Hat, Uncommon, Undead);
        var (cell, told) = (Tab.GetFirstEquipment()!, new List<string>());
        Node? button = null;
        Tab.Listen(EventID.OnEquipmentOpen, () => told.Add("opened"));
        // The button is fetched only when the cell is selected, as a guide would do it, and the
        // later tap relies on that having happened.
        cell.OnSelected += () => button = Tab.StatBox.ButtonEquipRect;
        Tab.StatBox.OnEquipped += () => told.Add("worn");

        _player.OpenEquipment();
        _player.Tap(cell);
        _player.Tap(button!);
        Assert.Equal(["opened", "worn"], told);
    }

    [Fact]
    public void Five_hundred_items_keep_their_own_ids_and_the_last_can_be_reached()
    {
        _player.WithItems(Enumerable.Range(0, 500).Select(i => new EquipmentSavedData(i % 18 + 1, (EquipmentRarity)(i % 5), 0, false)));
        // The last of 500 cells lies far down the list, so equipping it also shows that scrolling
        // reaches it.
        var last = _player.Start().OpenEquipment().Items.Last();
        Assert.Equal(500, Tab.Items.DistinctBy(item => item.UniqueID).Count());

        _player.UseItem(last, "Equip");
        Assert.True(last.IsEquipped);
    }

    public enum Opening { Never, AsHomeWakes, WhileFilling }

    [Theory]
    [InlineData(Opening.Never)]
    [InlineData(Opening.AsHomeWakes)]
    [InlineData(Opening.WhileFilling)]
    public void The_cells_of_a_large_save_are_made_and_filled_a_batch_a_frame_and_hold_its_items_in_order(Opening opening)
    {
        var saved = Enumerable.Range(0, 500).Select(i => new EquipmentSavedData(i % 18 + 1, (EquipmentRarity)(i % 5), i % 7, false)).ToList();
        _player.WithItems(saved).Launch();

        // From the splash until well after home has come.
        List<(int Cells, int Items)> frames = [];
        var openedWith = -1;
        // Frames before home do not count towards the 30, so the loop covers the whole loading
        // time and then 30 frames of home.
        for (var home = 0; home < 30; home += _player.Scene == SceneIndex.Gameplay ? 1 : 0)
        {
            var items = Shared.Find<EquipmentTab>()?.Items.Count() ?? 0;
            // A start value of -1 means not opened yet, which keeps the tab from being opened
            // twice and tells that apart from opening it with no items in.
            if (openedWith < 0 && ((opening == Opening.AsHomeWakes && home == 1) || (opening == Opening.WhileFilling && items > 0)))
            {
                openedWith = items;
                _player.OpenEquipment();
            }

            // Counted after any opening and before the step, so the jump that opening causes lies
            // between this entry and the one before.
            frames.Add((_player.Runtime.Scenes.FindAll<EquipmentSlot>().Count(), Shared.Find<EquipmentTab>()?.Items.Count() ?? 0));
            _player.Step();
        }

        // Opening the tab does the rest at once, and puts the items into its default order.
        var opened = opening != Opening.Never;
        // The largest growth of cells and of items from one frame to the next, each taken on its
        // own.
        var most = frames.Zip(frames.Skip(1), (before, after) => (after.Cells - before.Cells, after.Items - before.Items))
            .Aggregate((Cells: 0, Items: 0), (most, step) => (Math.Max(most.Cells, step.Item1), Math.Max(most.Items, step.Item2)));
        Assert.Equal(opened, most.Cells > EquipmentTab.CellsPerFrame || most.Items > EquipmentTab.CellsPerFrame);
        Assert.InRange(most.Items, 1, opened ? saved.Count : EquipmentTab.CellsPerFrame);
        // Only the last case may open the tab with some items in it but not all; otherwise it
        // would not have tested the middle of the filling.
        Assert.Equal(opening == Opening.WhileFilling, openedWith > 0 && openedWith < saved.Count);
        Assert.Equal(saved.Count, frames[^1].Items);
        IEnumerable<(int, int)> held = [.. Tab.Items.Select(item => item.ToSavedData()).Select(item => (item.ID, item.Level))];
        IEnumerable<(int, int)> expected = [.. saved.Select(item => (item.ID, item.Level))];
        // Left closed, the tab must hold the saved order exactly. Opening sorts it, so then both
        // sides are sorted and only the contents are compared.
        Assert.Equal(opened ? expected.Order() : expected, opened ? held.Order() : held);
    }

    // Opening the tab puts the inventory in order; the frame that tears home down must not be the one to serialize it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_inventory_put_in_order_at_home_is_saved_as_the_switch_to_battle_begins(bool isInOrder)
    {
        EquipmentSavedData[] items = [Saved(Undead, Hat, Common), Saved(Hunter, Ring, Epic, 3)];
        // The screen's order puts the Epic ring first, so the reversed list is the one that needs
        // no change.
        _player.WithItems(isInOrder ? [.. items.Reverse()] : items).Start();
        var file = DataManager.EQUIPMENT_DATA + JsonSaveManager.JsonEndString;
        _player.OpenEquipment();
        _player.OpenTab(MainHomeButton.EMainHomeButton.Battle);
        var atHome = DataFolder.Current.Read(file);

        _player.Tap("BATTLE");
        var atTap = DataFolder.Current.Read(file);
        // Home is still loaded here, so what was read at the tap was written before its teardown.
        Assert.Contains(_player.Runtime.Scenes.Loaded, scene => scene.Index == (int)SceneIndex.Gameplay);
        _player.WaitForLevel();

        // The tap writes the file only if the order had changed, and loading the battle afterwards
        // must not write it again.
        Assert.Equal((!isInOrder, atTap), (atTap != atHome, DataFolder.Current.Read(file)));
        Assert.Equal([(Epic, 3), (Common, 0)], SavedItems.Select(item => (item.Rarity, item.Level)));
    }

    /// <summary>
    /// Five items start with ids 0 to 4. Removing 3 and 1 frees those two, so three new items get
    /// 1, 3 and then 5, the first id past the end.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 5, 6, 7 })]
    [InlineData(new[] { 3 }, new[] { 3, 5, 6 })]
    [InlineData(new[] { 3, 1 }, new[] { 1, 3, 5 })]
    [InlineData(new[] { 0, 4 }, new[] { 0, 4, 5 })]
    public void A_new_item_takes_the_lowest_id_that_no_owned_item_has(int[] removed, int[] given)
    {
        _player.WithItems(Enumerable.Range(0, 5).Select(i => Saved(Undead, Weapon, Common))).Start();
        foreach (var id in removed)
            Tab.RemoveEquipment(Tab.Items.Single(item => item.UniqueID == id));

        var before = Tab.Items.ToHashSet();
        foreach (var _ in given)
            Tab.AddEquipment(Hat, Uncommon, Undead);
        Assert.Equal(given, Tab.Items.Where(item => !before.Contains(item)).Select(item => item.UniqueID).Order());
    }

    /// <summary>The level of each cell in sight, a dot for an empty one, group by group.</summary>
    private string Rows()
    {
        // Cells that are not running are left out, since they may exist without being shown.
        var groups = _player.All<EquipmentGroup>().Select(group => group.Node.FindBelow<EquipmentSlot>().Where(slot => slot.IsRunning));
        return string.Join(" / ", groups.Select(slots => string.Join(' ', slots.Select(slot => slot.Item is { } item ? $"{item.Level}" : "."))));
    }
}
