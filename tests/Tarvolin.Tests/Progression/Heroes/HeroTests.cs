/*
 * Plays through hero progression: levels, stars, skills, unlocking, gifts and the stats that reach
 * a battle. A ScriptedPlayer taps through the screens, and the tests then compare the shown texts
 * with the saved records and the currency balances. Those are read through static managers, so a
 * player must be created before any balance or record is touched. Most tests begin with StartRich,
 * which fills the balances before the game starts. Restarting with kill: true is how several tests
 * check that a result was saved.
 */
namespace Tarvolin.Tests.Progression;

public sealed class HeroTests
{
    /// <summary>
    /// Computed at each read, so a test that wants the earlier balance must copy it into a local
    /// before spending. Hero cards are not part of it.
    /// </summary>
    private static (int Coins, int Medals) Purse =>
        (CurrencyManager.GetCurrency(CurrencyType.Coin), CurrencyManager.GetCurrency(CurrencyType.HeroMedal));

    [Fact]
    public void A_star_lifts_the_level_cap_at_once_and_a_reset_refunds_every_level()
    {
        using var player = StartRich();
        var before = Purse;

        // Saved levels count from 0 and shown levels from 1, so nine purchases reach shown level
        // 10, the cap without a star.
        Assert.Equal(9, player.LevelUpHero(HeroType.Hunter));
        Assert.Contains("Evolve for more", player.Texts());
        var capped = HeroTab.Instance.HeroStats.Attack;

        player.EvolveHero(HeroType.Hunter, most: 1);
        // Attack must rise from the star alone, before another level is bought.
        Assert.True(HeroTab.Instance.HeroStats.Attack > capped);
        Assert.Equal(10, player.LevelUpHero(HeroType.Hunter));
        // Makes sure something was spent, as otherwise the refund check below would pass without a
        // refund.
        Assert.NotEqual(before, Purse);

        player.ResetHero(HeroType.Hunter);
        Assert.False(player.CanTap("Reset"));
        player.Start(kill: true);
        // The refund returns coins and medals and takes the level to 0, but the star stays.
        Assert.Equal((before, 0, 1), (Purse, Record(HeroType.Hunter).Level, Record(HeroType.Hunter).Star));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void A_heros_stats_are_written_alike_on_the_heroes_page_and_on_the_equipment_page_after_an_item_is_worn(int levels)
    {
        // The single saved ring is what lets Items.Single() find the item to wear further down.
        using var player = new ScriptedPlayer().WithoutTutorial().WithItems(EquipmentSteps.Saved(EquipmentSet.Undead, EquipmentType.Ring,
            EquipmentRarity.Common));
        CurrencyManager.AddCurrency(CurrencyType.Coin, 100_000, null);
        CurrencyManager.AddCurrency(CurrencyType.HeroMedal, 5000, null);
        player.Start().LevelUpHero(HeroType.Hunter, most: levels);
        var hero = Resources.Require<HeroesData>(HeroesData.Path).GetHeroData(HeroType.Hunter)!;
        var upgrades = Resources.Require<HeroesUpgradeData>(HeroesUpgradeData.Path);
        var (level, star) = (Record(HeroType.Hunter).Level, Record(HeroType.Hunter).Star);
        // The expected numbers come from the upgrade table at the saved level and star, so the
        // page is checked against the data and not against itself.
        var (stats, gain) = (upgrades.GetStats(hero, level, star), upgrades.GetLevelGain(hero, level, star));

        var lines = player.Texts(player.ShowHero(HeroType.Hunter).Node);
        // Confirms that all requested levels were bought, so the second case really tests level 9.
        Assert.Equal(levels, level);
        // Each stat is written as its value followed by the gain of the next level in green, both
        // formatted by ToString2.
        Assert.All(new[] { (stats.Health, gain.Health), (stats.Attack, gain.Attack), (stats.Defend, gain.Defend) }, stat =>
            Assert.Contains($"{stat.Item1.ToString2()} <color=#97BD4F>(+{stat.Item2.ToString2()})</color>", lines));

        player.UseItem(player.OpenEquipment().Items.Single(), "Equip");
        player.Wait(1.5f);
        Assert.All(player.All<EquipmentStatLabel>(), label => Assert.Contains(label.Value.ToString2(), player.Texts(label.Node)));
    }

    [Fact]
    public void Stars_cost_the_heros_own_cards_and_stop_at_the_limit()
    {
        using var player = StartRich();
        player.UnlockHero(HeroType.Chef);
        // Read after the unlock, so that the difference below holds the price of the stars alone.
        var (hunters, chefs) = (Cards(HeroType.Hunter), Cards(HeroType.Chef));

        Assert.Equal(5, player.EvolveHero(HeroType.Chef));

        var stars = Resources.Require<HeroesEvolveData>(HeroesEvolveData.Path);
        // Star n, counted from 0, costs the base plus n progress steps. Five stars therefore cost
        // five bases and 0 + 1 + 2 + 3 + 4 = 10 steps.
        var price = 5 * stars.BaseCost.Amount + (1 + 2 + 3 + 4) * stars.ProgressCost.Amount;
        Assert.Equal((hunters, chefs - price), (Cards(HeroType.Hunter), Cards(HeroType.Chef)));
        Assert.Contains("MAX", player.Texts());
        Assert.Contains("100% <color=yellow>(+20%)", player.Texts());
    }

    [Fact]
    public void Nothing_is_sold_on_a_short_balance()
    {
        using var player = new ScriptedPlayer().WithoutTutorial();
        // Coins cover the first level but there are no medals, so a purchase that checked one
        // currency alone would go through.
        CurrencyManager.AddCurrency(CurrencyType.Coin, 5000, null);
        player.Start().GrowHero(HeroType.Hunter);

        player.OpenHeroes();
        // The price that can be met is plain and the missing medals are wrapped in the red colour
        // tag.
        Assert.Contains("<sprite name=currency/coin> 100 <sprite name=currency/hero-medal> <color=#EF6967>10</color> ", player.Texts());
        // The coins must be untouched too: a refused purchase may not take the part that could be
        // paid.
        Assert.Equal(((5000, 0), 0, 0), (Purse, Record(HeroType.Hunter).Level, Record(HeroType.Hunter).Star));
        Assert.False(Record(HeroType.Hunter).IsSkillUnlocked(1));

        player.ShowHero(HeroType.Chef);
        player.Tap("<sprite name=currency/diamond> 1,500");
        // No diamonds were added, so the pack popup must name the whole price of 1,500 as missing.
        Assert.Contains(player.Texts(player.SeePopup<DiamondPackPopup>().Node), text => text.Contains(">1,500<"));
        Assert.False(Record(HeroType.Chef).IsUnlocked);
    }

    [Fact]
    public void A_skill_is_unlocked_and_then_levelled_to_its_maximum()
    {
        using var player = StartRich();
        var (coins, medals) = Purse;

        // Four purchases: the first unlocks the skill and the other three raise it, which is why
        // the saved level below is 3.
        Assert.Equal(4, player.GrowSkill(HeroType.Hunter, tier: 2));
        Assert.Contains("Unlocked", player.Texts());
        Assert.Equal((coins - 2000 - 500 - 1500 - 2500, medals - 50), Purse);
        // The three level purchases take 5, 10 and 15 books, leaving 70 of the 100 from StartRich.
        Assert.Equal(100 - 5 - 10 - 15, CurrencyManager.GetCurrency(CurrencyType.SkillBook));

        player.Start(kill: true);
        var record = Record(HeroType.Hunter);
        // Tier 1 stays locked, so buying tier 2 neither needs nor grants it.
        Assert.Equal((false, true, 3), (record.IsSkillUnlocked(1), record.IsSkillUnlocked(2), record.GetSkillData(2)!.Level));
    }

    [Fact]
    public void Only_buying_or_equipping_changes_the_chosen_hero()
    {
        using var player = StartRich();
        Assert.False(player.UnlockHero(HeroType.RacingBoy));
        Assert.False(player.CanTap("Equip"));

        // Gives the hero directly, without a purchase on the page, to show that receiving one
        // leaves the chosen hero alone.
        new RewardHero { HeroType = HeroType.RacingBoy, HeroLevel = 20 }.ReceiveInvisible(null);
        player.GreetHeroes();
        var gift = Record(HeroType.RacingBoy);
        // The gift at level 20 is saved as level 19 with the one star that level needs, and its
        // third skill is already open.
        Assert.Equal((HeroType.Hunter, 19, 1, true), (DataManager.HeroChosen, gift.Level, gift.Star, gift.IsSkillUnlocked(3)));
        Assert.Contains("Level 20", player.Texts());

        Assert.True(player.UnlockHero(HeroType.Chef));
        // Buying, unlike receiving, makes the new hero the chosen one.
        Assert.Equal(HeroType.Chef, DataManager.HeroChosen);
        Assert.Contains("Heroes 3/5", player.Texts());

        player.ChooseHero(HeroType.RacingBoy);
        Assert.False(player.CanTap("Equip"));
        Assert.Equal(HeroType.RacingBoy, DataManager.HeroChosen);
    }

    /// <summary>
    /// The stars are (level - 1) / 10 rounded down: level 20 gives 19 / 10 = 1 and level 21 gives
    /// 2. A level that is a multiple of ten sits at its cap, so the page asks for a star before the
    /// next level.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(10, 0, true)]
    [InlineData(11, 1, false)]
    [InlineData(15, 1, false)]
    [InlineData(20, 1, true)]
    [InlineData(21, 2, false)]
    [InlineData(59, 5, false)]
    [InlineData(60, 5, true)]
    public void A_hero_given_at_a_level_has_the_stars_to_stand_there(int level, int stars, bool isCapped)
    {
        using var player = StartRich();
        new RewardHero { HeroType = HeroType.RacingBoy, HeroLevel = level }.ReceiveInvisible(null);
        player.GreetHeroes();
        player.ShowHero(HeroType.RacingBoy);

        var gift = Record(HeroType.RacingBoy);
        Assert.Equal((level - 1, stars), (gift.Level, gift.Star));
        Assert.Contains($"Level {level}", player.Texts());
        Assert.Equal(isCapped, player.Texts().Contains("Evolve for more"));
    }

    [Fact]
    public void A_hero_whose_chapter_is_reached_joins_when_the_page_opens_and_each_newcomer_is_presented()
    {
        using var player = StartRich();
        // Raised after the start, so the unlock has to happen when the page opens and not while
        // the game loads.
        DataManager.Level = 3;

        player.OpenTab(MainHomeButton.EMainHomeButton.Heroes);
        // A second hero joins while the first has yet to be presented, so the same popup must show
        // them one after the other.
        HeroTab.Instance.UnlockHero(HeroType.Chef, level: 9);
        var popup = player.SeePopup<HeroUnlockPopup>().Node;
        Assert.Contains("Poker Kid", player.Texts(popup));
        player.Tap("Continue");
        Assert.Contains("Chef", player.Texts(popup));

        player.Start(kill: true);
        // Level 9 lies below the first cap, so Chef joins without a star.
        Assert.Equal((true, 0), (Record(HeroType.PokerKid).IsUnlocked, Record(HeroType.Chef).Star));
    }

    [Fact]
    public void The_chosen_hero_fights_with_levels_stars_and_talents_whoever_was_looked_at_last()
    {
        using var player = StartRich();
        player.BuyTalents();
        player.UnlockHero(HeroType.Chef);
        player.LevelUpHero(HeroType.Chef, most: 2);
        player.EvolveHero(HeroType.Chef, most: 1);
        // Leaves another hero on display, so a battle that took its stats from the viewed hero
        // would fail.
        player.ShowHero(HeroType.RacingBoy);

        // Two levels of a rare hero with one star, and the first tier of talents.
        var expected = (Health: 1400 + (100 + 120) * 1.4f + 100, Attack: 130 + (10 + 12) * 1.4f + 10, Defend: 14 + (2 + 2.25f) * 1.4f + 2);
        // Expected health is 1400 + 220 × 1.4 + 100 = 1808, attack 170.8 and defence 21.95.
        // Repeated trips would reveal a bonus that is added again on each entry.
        for (var trip = 0; trip < 3; trip++)
        {
            var stats = player.EnterBattle().See<Player>().Stats;
            Assert.Equal(expected.Health, stats.MaxHealth.ToFloat(), 0.01f);
            Assert.Equal(expected.Attack, stats.Attack.ToFloat(), 0.01f);
            Assert.Equal(expected.Defend, stats.Defend.ToFloat(), 0.01f);

            player.LeaveRun();
            // The last trip follows a restart, so the stats must also be right when built again
            // from saved data.
            if (trip == 1)
                player.Start();
            var screen = player.OpenEquipment().Node;
            player.Wait(1);
            // The screen drops the fractions, so 170.8 reads 170 and 21.95 reads 21. Other texts
            // may stand beside these.
            Assert.Superset(new HashSet<string> { "1808", "170", "21" }, player.Texts(screen).ToHashSet());
        }
    }

    /// <summary>
    /// A hero with no record yields null here, and the test then fails at the member it reads.
    /// </summary>
    private static HeroSavedData Record(HeroType hero) => PlayerDataManager.PlayerData.GetHeroSavedData(hero)!;

    /// <summary>
    /// Card balances are kept per hero, with the enum number as the second key.
    /// </summary>
    private static int Cards(HeroType hero) => CurrencyManager.GetCurrency(CurrencyType.HeroCard, (int)hero);

    /// <summary>
    /// The order matters: creating the player sets up the game state, the balances go into it, and
    /// Start then opens the game with them. Each hero type gets 500 cards.
    /// </summary>
    private static ScriptedPlayer StartRich()
    {
        var player = new ScriptedPlayer().WithoutTutorial();
        CurrencyManager.AddCurrency(CurrencyType.Coin, 100_000, null);
        CurrencyManager.AddCurrency(CurrencyType.HeroMedal, 5000, null);
        CurrencyManager.AddCurrency(CurrencyType.SkillBook, 100, null);
        foreach (var hero in Enum.GetValues<HeroType>())
            CurrencyManager.AddCurrency(CurrencyType.HeroCard, (int)hero, 500, null);
        return player.Start();
    }
}
