/*
 * Plays the battle pass through its seasons: earning points, claiming and skipping levels, buying
 * the gold track, and the rest between two seasons. WithSeason puts a season into the save, after
 * which the tests act on the screen through ScriptedPlayer or call BattlePassManager directly, to
 * see that its own checks hold without a button in the way. Levels count from 1 and milestones
 * from 0, so milestone 0 belongs to level 1. Dates come from the player's calendar, which tests
 * advance or set back.
 */
using static Tarvolin.Game.Economy.Quest.BATTLE_PASS_TYPE;

namespace Tarvolin.Tests.Economy;

public sealed class SeasonPassTests : IDisposable
{
    private readonly ScriptedPlayer _player = new ScriptedPlayer().WithoutTutorial();

    private static BattlePassManager Pass => BattlePassManager.Instance;

    private static BattlePassSaveData Season => Pass.saveData;

    private static int Coins => CurrencyManager.GetCurrency(CurrencyType.Coin);

    private static int Diamonds => CurrencyManager.GetCurrency(CurrencyType.Diamond);

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(-1000, 1, 168)]
    [InlineData(400, 3, 552)]
    [InlineData(560, 3, 552)]
    [InlineData(576, 4, 744)]
    public void Seasons_follow_the_calendar(int hour, int season, int endHour)
    {
        var start = new DateTime(2026, 1, 5);
        // Seven days and a rest of 24 hours make a cycle of 192 hours. Hour 400 falls in the
        // third, which began at 384 and ends at 384 + 168 = 552; hour 560 is its rest and still
        // season 3, and 576 opens the fourth. Time before the first start counts as season 1.
        var config = new BattlePassConfigData { firstSeasonStartDate = DateText.Write(start), activeDays = 7, cooldownHours = 24 };

        Assert.Equal((season, start.AddHours(endHour)), config.SeasonAt(start.AddHours(hour)));
    }

    [Fact]
    public void A_claim_gains_one_level_at_most_and_the_last_one_completes_the_pass()
    {
        _player.WithSeason(level: 28);
        Pass.Init();
        var (need, completions) = (Pass.GetRequiredExp(28), 0);
        GlobalEventManager.Instance.BattlePassFullyComplete += () => completions++;

        // However large the claim, one level is gained and the rest is carried over. The next
        // points reach level 30, where exp ends at 0, while bonusProgress holds 500 + 1 + 9 = 510.
        Pass.AddPoint(500);
        Assert.Equal((29, 500 - need), (Season.level, Season.exp));
        Pass.AddPoint(1);
        Pass.AddPoint(9);
        Assert.Equal((30, 0, 510, 1), (Season.level, Season.exp, Season.bonusProgress, completions));
    }

    [Fact]
    public void A_reward_is_paid_once_on_a_track_that_is_open()
    {
        _player.Start().TapPassReward(0, BASIC);
        // None of these three may pay: the first reward is already claimed, the gold track is
        // locked, and level 6 is not reached.
        Pass.ClaimReward(0, default, BASIC);
        Pass.ClaimReward(0, default, GOLD);
        Pass.ClaimReward(5, default, BASIC);
        Assert.Equal((300, 0, false), (Coins, Diamonds, Pass.HasUnclaimedReward()));

        // The locked tile leads to the sale and pays nothing; after the purchase it takes a second
        // tap.
        _player.TapPassReward(0, GOLD);
        _player.Tap("Buy pass");
        _player.ConfirmPurchase();
        Assert.False(BattlePassPackPopup.IsOpen);
        Assert.DoesNotContain("Get Gold Pass", _player.Texts());

        _player.TapPassReward(0, GOLD);
        _player.Start(kill: true);
        Assert.Equal((300, 300, GOLD, false), (Coins, Diamonds, Season.battlePassType, Pass.HasUnclaimedReward()));
    }

    [Fact]
    public void Only_the_next_level_can_be_skipped_to_and_only_at_its_price()
    {
        CurrencyManager.AddCurrency(CurrencyType.Diamond, 160, null);
        _player.WithSeason(level: 1, exp: 20).Start();
        // Milestone 0 is already reached and 2 is one too far, so both calls do nothing.
        Pass.SkipMilestone(0);
        Pass.SkipMilestone(2);
        _player.SkipPassLevel();
        // The first skip took 75 of 160 diamonds and left exp at 20; with 85 left, this one is
        // refused.
        _player.SkipPassLevel();

        Assert.Equal((2, 20, 50, 85), (Season.level, Season.exp, Season.bonusProgress, Diamonds));
    }

    [Fact]
    public void A_skip_stops_looking_too_dear_once_its_diamonds_are_claimed()
    {
        _player.Start().BuyPass();
        Assert.Contains("<color", SkipCaption());

        _player.TapPassReward(0, GOLD);
        Assert.DoesNotContain("<color", SkipCaption());

        string SkipCaption() => _player.Texts().Single(text => text.StartsWith("Skip", StringComparison.Ordinal));
    }

    [Fact]
    public void A_whole_season_pays_all_that_it_shows()
    {
        _player.WithSeason(level: 30, bonus: 620).WithQuests(QuestSteps.Saved(QUEST_TYPE.KILL_BOSS, 2, 2, exp: 30)).Start().BuyPass();
        // Worked out before claiming, since claims empty the unclaimed list.
        var due = TotalCurrencyAmount.GetTotalAmount([.. Season.GetUnclaimedReward(), .. Pass.GetTotalBonusReward()]);

        // One quest, 30 levels on two tracks, and one claim of the bonus.
        Assert.Equal(1 + 60 + 1, _player.ClaimQuestsAndPass());
        // Designs are shared among equipment types, so their amounts are summed over all of them.
        Assert.All(due, reward => Assert.Equal(reward.Amount, reward.CurrencyType == CurrencyType.EquipmentDesign
            ? Enum.GetValues<EquipmentType>().Sum(type => CurrencyManager.GetCurrency(reward.CurrencyType, (int)type))
            : reward.GetAvailableAmount()));
        // 620 saved and 30 from the quest make 650, of which 600 is paid out.
        Assert.Equal(50, Season.bonusProgress);
        Assert.Contains("COMPLETED", _player.Texts());
    }

    [Fact]
    public void An_ended_season_rests_and_then_pays_what_was_left_once()
    {
        _player.WithSeason(level: 6).Start();
        var (number, end) = (Season.season, Pass.endTime);
        _player.Calendar.Advance(end.AddHours(10) - Clock.Now);
        _player.Start();
        // Ten hours into the rest, points no longer raise exp but still count towards the bonus.
        Pass.AddPoint(50);
        Assert.Equal((number, true, 0, 50), (Season.season, Pass.isCooldown, Season.exp, Season.bonusProgress));
        Assert.DoesNotContain("Get Gold Pass", _player.Texts(_player.OpenPass().Node));

        // 10 + 14 hours complete the rest. The new season is there but the last one's reward is
        // not yet paid, and a kill at this moment must not lose it.
        _player.Calendar.Advance(TimeSpan.FromHours(14));
        _player.Launch();
        _player.Wait(1);
        Assert.Equal((number + 1, 0), (Season.season, Coins));
        _player.Start(kill: true).SeePopup<RewardsPopup>();
        Assert.Contains("Last Season Reward", _player.Texts());
        Assert.Equal((900, 40), (Coins, Diamonds));

        // Five days back reads as a clock that had run ahead: the season of then comes back, paid already.
        foreach (var (days, season) in new[] { (-5, number), (5, number + 1) })
        {
            _player.Calendar.AdjustTime(_player.Calendar.GetUtcNow().AddDays(days));
            _player.Start();
            Assert.Equal((season, 900), (Season.season, Coins));
        }
    }

    [Theory]
    [InlineData("Coin 0", "Coin 0")]
    [InlineData("Coin 0-5", "Coin 0-5")]
    [InlineData("HeroCard:any 0", "HeroCard any 0")]
    [InlineData("EquipmentDesign:split 0-3", "EquipmentDesign split 0-3")]
    [InlineData("HeroCard:Chef 4-4", "HeroCard 2 4-4")]
    public void A_season_whose_rewards_include_nothing_or_a_range_from_nothing_survives_a_restart(string reward, string reread)
    {
        _player.WithSeason(level: 4, exp: 15);
        var saved = PrefsStore.Load<BattlePassSaveData>(BattlePassManager.SAVE_DATA, new())!;
        saved.milestones[2].basicReward = [Json.ReadTable<BaseCurrencyAmount>($"\"{reward}\"")];
        PrefsStore.Save(BattlePassManager.SAVE_DATA, saved);

        _player.Start();
        Pass.AddPoint(5);
        _player.Step();
        // The saved reward is read again here; were the season unreadable, level 4 would be lost.
        _player.Start(kill: true);

        Assert.Equal((4, 20), (Season.level, Season.exp));
        Assert.Equal(reread, Describe(Season.milestones[2].basicReward.Single().BaseCurrency));
    }

    private static string Describe(BaseCurrency currency)
    {
        var kind = currency switch
        {
            CurrencyHeroCard { IsAnyType: true } card => card.IsSplitAmount ? " split" : " any",
            CurrencyEquipmentDesign { IsAnyType: true } design => design.IsSplitAmount ? " split" : " any",
            CurrencyHeroCard or CurrencyEquipmentDesign => $" {currency.GetNestedType()}",
            _ => "",
        };
        // The pattern fails on a null RandomRange, leaving the fixed amount; a range is printed
        // without drawing from it.
        var amount = currency.RandomRange is var (min, max) ? $"{min}-{max}" : $"{currency.Amount}";
        return $"{currency.CurrencyType}{kind} {amount}";
    }

    public enum RestFound { AtStartUp, WhilePlaying, WithTheSaleOpen }

    [Theory]
    [InlineData(RestFound.AtStartUp)]
    [InlineData(RestFound.WhilePlaying)]
    [InlineData(RestFound.WithTheSaleOpen)]
    public void Between_seasons_nothing_sells_the_pass_and_a_locked_tile_says_when_the_next_one_is_on_sale(RestFound found)
    {
        _player.WithSeason(level: 3).Start();
        if (found == RestFound.WithTheSaleOpen)
            _player.Tap("Get Gold Pass", _player.OpenPass().Node);
        // 14 of the 24 hours of rest remain, and the wait of 1.1 seconds below brings the
        // countdown under 14:00:00.
        _player.Calendar.Advance(Pass.endTime.AddHours(10) - Clock.Now);
        if (found == RestFound.AtStartUp)
            _player.Start();
        _player.Wait(1.1f);

        // With the sale open nothing is tapped: the notice must come up by itself in place of the
        // sheet.
        if (found != RestFound.WithTheSaleOpen)
        {
            Assert.DoesNotContain("Get Gold Pass", _player.Texts(_player.OpenPass().Node));
            _player.TapPassReward(0, GOLD);
        }

        var notice = _player.SeePopup<NotifyPopup>().Node;
        Assert.Contains(_player.Texts(notice), text => text.StartsWith("The next season begins in 13:59:", StringComparison.Ordinal));
        Assert.Null(Shared.Find<StoreSheet>());
        Assert.False(BattlePassPackPopup.IsOpen);
        _player.Tap("OK", notice);
        _player.ClosePopup(DailyQuestPopup.Instance);
        Assert.False(_player.ShopEntry(PackData.Load(EIAPPack.BattlePass).Title).IsActive);
    }
}
