using System.Text.Json.Nodes;

namespace Tarvolin.Tests.Economy;

/// <summary>Every record that renews by day, period or season, under a clock that ran ahead and was put right, or was set back.</summary>
public sealed class WrongClockTests : IDisposable
{
    private readonly ScriptedPlayer _player = new ScriptedPlayer().WithoutTutorial();
    private TimeSpan _ahead;

    /// <summary>What one kind of record has on offer now, and how the player takes all of it through the pointer.</summary>
    private static readonly Dictionary<string, (Func<ScriptedPlayer, int> Offer, Action<ScriptedPlayer> Take)> Kinds = new()
    {
        ["quests"] = (_ => Quests.Count(quest => !quest.claimed), player => player.ClaimQuestsAndPass()),
        ["blessing"] = (_ => Enum.GetValues<BlessingType>().Sum(type => BlessingManager.Instance.saveData.AdsLeft(type)), TakeBlessings),
        ["free and advert packs"] = (player => Lit(player.All<CurrencyAdsPack>()), player => player.TakeFreePacks()),
        ["chest adverts"] = (player => Lit(player.All<Chest>()), player => player.OpenChests()),
        ["bulk sale"] = (player => player.All<BulkSalePack>().Count(pack => !pack.HasBought), BuyBulkPack),
    };

    /// <summary>
    /// How far the clock ran ahead, and whether that reads as a clock set back, as a time zone or a day does. From 9 in the
    /// morning, 2 d 12 h ahead is less than two days past its own midnight.
    /// </summary>
    private static readonly Dictionary<string, (TimeSpan By, bool IsSetBack)> Leads = new()
    {
        ["1 h"] = (TimeSpan.FromHours(1), true),
        ["1 d"] = (TimeSpan.FromDays(1), true),
        ["2 d 12 h"] = (TimeSpan.FromDays(2) + TimeSpan.FromHours(12), false),
        ["3 d"] = (TimeSpan.FromDays(3), false),
        ["7 d"] = (TimeSpan.FromDays(7), false),
        ["7 d 14 h"] = (TimeSpan.FromDays(7) + TimeSpan.FromHours(14), false),
        ["40 d"] = (TimeSpan.FromDays(40), false),
    };

    public static TheoryData<string, string> RecordsAndLeads
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var record in Kinds.Keys)
                Array.ForEach([.. Leads.Keys], lead => cases.Add(record, lead));
            return cases;
        }
    }

    public static TheoryData<string, int> SetBack
    {
        get
        {
            var cases = new TheoryData<string, int>();
            foreach (var record in Kinds.Keys)
            {
                cases.Add(record, 1);
                cases.Add(record, 2);
            }

            return cases;
        }
    }

    private static QuestSave[] Quests => DailyQuestManager.Instance.saveData.quest;

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// What was taken while the clock ran ahead is not given again once it is put right. A short lead waits for the clock to catch
    /// up; a longer one counts from now, and renews at the next renewal.
    /// </summary>
    [Theory]
    [MemberData(nameof(RecordsAndLeads))]
    public void A_clock_that_ran_ahead_and_was_put_right_grants_nothing_twice(string record, string lead)
    {
        var (offer, take) = Kinds[record];
        var (ahead, isSetBack) = Leads[lead];
        MoveClock(ahead);
        var full = Begin(record);
        take(_player);
        var left = Offer(offer);
        Assert.True(left < full, $"Nothing of the {record} was taken.");

        MoveClock(-ahead);
        _player.Start();
        take(_player);
        Assert.Equal(left, Offer(offer));

        if (isSetBack)
        {
            MoveClock(ahead);
            _player.Start();
            take(_player);
            Assert.Equal(left, Offer(offer));
        }

        MoveClock(TimeSpan.FromDays(1));
        _player.Start();
        Assert.Equal(full, Offer(offer));
    }

    [Theory]
    [MemberData(nameof(SetBack))]
    public void A_clock_set_back_a_day_or_two_renews_nothing_until_the_next_day(string record, int days)
    {
        var (offer, take) = Kinds[record];
        var full = Begin(record);
        take(_player);
        var left = Offer(offer);

        MoveClock(TimeSpan.FromDays(-days));
        for (var day = 0; day <= days; day++, MoveClock(TimeSpan.FromDays(1)))
        {
            _player.Start();
            take(_player);
            Assert.Equal(left, Offer(offer));
        }

        _player.Start();
        Assert.Equal(full, Offer(offer));
    }

    [Fact]
    public void A_season_made_a_month_ahead_becomes_todays_with_all_it_holds()
    {
        var config = Resources.Require<BattlePassConfigData>(BattlePassConfigData.Path);
        _player.Start();
        var today = config.SeasonAt(Clock.Now);

        MoveClock(TimeSpan.FromDays(30));
        _player.WithSeason(level: 5).Start();
        _player.BuyPass();
        MoveClock(TimeSpan.FromDays(-30));
        _player.Start();

        var pass = BattlePassManager.Instance;
        Assert.Equal((today.Season, today.End), (pass.saveData.season, pass.endTime));
        Assert.Equal((5, BATTLE_PASS_TYPE.GOLD, false), (pass.saveData.level, pass.saveData.battlePassType, pass.isCooldown));
    }

    /// <summary>
    /// A clock run past the season's end begins the next season and pays what the gold pass had waiting; each later season that it
    /// visits pays its own first level. Put right, it comes back to the season that the pass was bought for, with its levels and
    /// the rest of its gold track still to earn, and nothing is paid again, there or in the seasons visited when the clock goes
    /// back to them. The trips are days ahead of the right time, in turn.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(20, 48)]
    [InlineData(20, 48, 20)]
    [InlineData(30, 60, 90)]
    [InlineData(90, 30, 60)]
    public void A_clock_run_past_seasons_and_back_leaves_the_bought_pass_with_its_season(params int[] trips)
    {
        _player.WithSeason(level: 5).Start();
        _player.BuyPass();
        var bought = Pass.saveData.season;

        foreach (var days in trips)
        {
            ClockAhead(days);
            Assert.Equal((false, BATTLE_PASS_TYPE.BASIC), (Pass.saveData.season == bought, Pass.saveData.battlePassType));
        }

        var paid = Coins;
        ClockAhead(0);
        var season = Pass.saveData;
        Assert.Equal((bought, 5, BATTLE_PASS_TYPE.GOLD, false), (season.season, season.level, season.battlePassType, Pass.IsPassOnSale));
        Assert.Equal((false, true), (Pass.HasUnclaimedReward(), season.milestones[5..].All(level => !level.claimGolden)));
        Assert.DoesNotContain("Get Gold Pass", _player.Texts(_player.OpenPass().Node));
        Assert.Equal(paid, Coins);

        // Every season that pays has been paid: the same trips again pay nothing, and come back to the same.
        Array.ForEach(trips, ClockAhead);
        ClockAhead(0);
        season = Pass.saveData;
        Assert.Equal((paid, bought, 5, BATTLE_PASS_TYPE.GOLD), (Coins, season.season, season.level, season.battlePassType));
    }

    /// <summary>
    /// A clock set back to a season never played makes the season in play that one, with all it holds. Put right, it pays what
    /// that season had waiting and comes back to the season that the pass was bought for, with its levels; the same trip again
    /// pays nothing.
    /// </summary>
    [Fact]
    public void A_clock_set_back_to_a_season_never_played_leaves_the_bought_pass_with_its_season()
    {
        _player.WithSeason(level: 5).Start();
        _player.BuyPass();
        var bought = Pass.saveData.season;
        List<(int, int, int, BATTLE_PASS_TYPE, bool)> seen = [];
        for (var round = 0; round < 2; round++)
        {
            ClockAhead(-40);
            var then = Pass.saveData;
            Assert.Equal((true, 5, BATTLE_PASS_TYPE.GOLD), (then.season < bought, then.level, then.battlePassType));
            ClockAhead(0);
            var season = Pass.saveData;
            seen.Add((Coins, season.season, season.level, season.battlePassType, Pass.IsPassOnSale));
        }

        Assert.Equal((bought, 5, BATTLE_PASS_TYPE.GOLD, false), (seen[0].Item2, seen[0].Item3, seen[0].Item4, seen[0].Item5));
        Assert.Equal(seen[0], seen[1]);
    }

    /// <summary>
    /// Years of seasons keep the record from growing, whether they pass or the clock runs through them, and the season with the
    /// bought pass comes back all the same.
    /// </summary>
    [Fact]
    public void Years_of_seasons_keep_the_record_small_and_the_bought_pass_with_its_season()
    {
        _player.WithSeason(level: 5).Start();
        _player.BuyPass();
        var bought = Pass.saveData.season;
        var period = (int)Pass.bpConfigData.Period.TotalDays;
        List<int> sizes = [];
        for (var season = 1; season <= 16; season++)
        {
            ClockAhead(season * period);
            sizes.Add(PrefsStore.GetString(BattlePassManager.SAVE_DATA).Length);
        }

        Assert.InRange(sizes[^1], sizes[4] * 0.95, sizes[4] * 1.05);
        ClockAhead(0);
        Assert.Equal((bought, 5, BATTLE_PASS_TYPE.GOLD), (Pass.saveData.season, Pass.saveData.level, Pass.saveData.battlePassType));
    }

    /// <summary>A record that kept one season aside, as an earlier version wrote it, still brings that season back.</summary>
    [Fact]
    public void A_season_kept_aside_by_an_earlier_version_comes_back_with_its_pass()
    {
        _player.WithSeason(level: 5).Start();
        _player.BuyPass();
        var bought = JsonNode.Parse(Json.Write(Pass.saveData))!.AsObject();
        MoveClock(TimeSpan.FromDays(30));
        var later = JsonNode.Parse(Json.Write(new BattlePassSaveData(Pass.bpConfigData)))!.AsObject();
        foreach (var record in new[] { bought, later })
            record.Remove(nameof(BattlePassSaveData.seasonsAside));
        later[nameof(BattlePassSaveData.aside)] = bought;
        PrefsStore.SetString(BattlePassManager.SAVE_DATA, later.ToJsonString());

        _player.Start();
        Assert.NotEqual(bought["season"]!.GetValue<int>(), Pass.saveData.season);
        MoveClock(TimeSpan.FromDays(-30));
        _player.Start();
        var season = Pass.saveData;
        Assert.Equal((bought["season"]!.GetValue<int>(), 5, BATTLE_PASS_TYPE.GOLD), (season.season, season.level, season.battlePassType));
    }

    /// <summary>
    /// While the popup shows, the clock is set back a day and then moved on to half an hour before midnight: the day's countdown
    /// reads the time left each time, in the format that fits it, as reopening would show.
    /// </summary>
    [Fact]
    public void The_days_countdown_reads_the_time_left_whatever_the_clock_does_while_it_shows()
    {
        _player.Start();
        var popup = _player.OpenQuests();
        var toMidnight = DailyQuestManager.Instance.endTime - Clock.Now;
        foreach (var moved in new[] { TimeSpan.FromDays(-1), TimeSpan.FromDays(1) + toMidnight - TimeSpan.FromMinutes(30) })
        {
            MoveClock(moved);
            _player.Wait(1.5f);
            var left = DailyQuestManager.Instance.endTime - Clock.Now;
            var shown = left.TotalDays >= 1 ? $@"{left.Days}D {left:hh\:mm}" : left.TotalHours >= 1 ? $@"{left:hh\:mm}" : $@"{left:mm\:}";
            Assert.Contains(_player.Texts(popup.Node), text => text.StartsWith($"Ends in {shown}", StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// The season ends while the pass shows, and then a clock set back opens it again: the gold track's dots and the sale follow at
    /// once, so that a dot stands only on what can be had now.
    /// </summary>
    [Fact]
    public void The_pass_shows_dots_only_on_what_can_be_had_whatever_the_clock_does_while_it_shows()
    {
        _player.WithSeason(level: 3).Start();
        var popup = _player.OpenPass();
        var end = Pass.endTime;
        foreach (var (at, isOpen) in new[] { (end.AddMinutes(1), false), (end.AddHours(-2), true) })
        {
            MoveClock(at - Clock.Now);
            _player.Wait(1.1f);
            var dotted = Enumerable.Range(0, 3).Select(level => Dotted(_player.PassLevel(level).goldReward.Node));
            var onSale = _player.Texts(popup.Node).Contains("Get Gold Pass");
            Assert.Equal((isOpen, isOpen, isOpen), (dotted.All(dot => dot), dotted.Any(dot => dot), onSale));
            Assert.True(Dotted(_player.PassLevel(0).freeReward.Node));
        }
    }

    /// <summary>The sale closes as the season ends; a payment that arrives in its rest buys the next season's pass, and says so.</summary>
    [Fact]
    public void A_payment_for_the_pass_that_arrives_after_its_season_goes_to_the_next_season()
    {
        _player.WithSeason(level: 3).Start();
        var season = Pass.saveData.season;
        _player.Tap("Get Gold Pass", _player.OpenPass().Node);
        _player.Tap("Buy pass");
        _player.Calendar.Advance(Pass.endTime.AddMinutes(1) - Clock.Now);
        _player.Wait(1.1f);
        Assert.False(BattlePassPackPopup.IsOpen);

        _player.ConfirmPurchase();
        Assert.Contains(_player.Texts(_player.SeePopup<NotifyPopup>().Node), text => text.Contains("for the next season"));
        Assert.Equal(BATTLE_PASS_TYPE.BASIC, Pass.saveData.battlePassType);

        _player.Calendar.Advance(Pass.bpConfigData.Cooldown);
        _player.Start();
        Assert.Equal((season + 1, BATTLE_PASS_TYPE.GOLD), (Pass.saveData.season, Pass.saveData.battlePassType));
    }

    [Fact]
    public void The_shops_red_dot_shows_at_midnight_on_whichever_tab_is_open()
    {
        _player.Start();
        _player.VisitShop();
        _player.OpenTab(MainHomeButton.EMainHomeButton.Battle);
        Assert.False(HasShopDot());

        _player.Calendar.Advance(Clock.Now.Date.AddDays(1) - Clock.Now);
        _player.Wait(1.5f);
        Assert.True(HasShopDot());

        static bool HasShopDot() => MainHomeUI.Instance.GetMainHomeButton(MainHomeButton.EMainHomeButton.Shop)!.Node
            .FindBelow<RedDot>().Any(dot => dot.IsRunning);
    }

    // Each boost is offered again once the last has run out.
    private static void TakeBlessings(ScriptedPlayer player)
    {
        while (player.TakeBlessings() > 0)
        {
            player.Calendar.Advance(TimeSpan.FromMinutes(BlessingManager.Instance.blessingMinute + 1));
            player.Wait(1.1f);
        }
    }

    private static void BuyBulkPack(ScriptedPlayer player)
    {
        if (player.ShopEntry("Hero Medals").Find<BulkSalePack>() is { HasBought: false })
            player.TapInShop("Hero Medals", "Buy");
    }

    private static int Lit(IEnumerable<Component> entries) =>
        entries.Sum(entry => entry.Node.FindBelow<KitButton>().Count(button =>
            button is { IsRunning: true, Interactable: true } && (button.Text == "Free" || button.Node.Name == "Advert")));

    /// <summary>Starts the game with something to claim on each record, and returns what is on offer.</summary>
    private int Begin(string record)
    {
        CurrencyManager.AddCurrency(CurrencyType.Coin, 5000, null);
        _player.WithQuests(QuestSteps.Saved(QUEST_TYPE.KILL_BOSS, 1, 1), QuestSteps.Saved(QUEST_TYPE.KILL_ENEMY, 1, 1)).Start();
        return Offer(Kinds[record].Offer);
    }

    private int Offer(Func<ScriptedPlayer, int> offer)
    {
        _player.OpenShop();
        return offer(_player);
    }

    private static BattlePassManager Pass => BattlePassManager.Instance;

    private static int Coins => CurrencyManager.GetCurrency(CurrencyType.Coin);

    private static bool Dotted(Node tile) => tile.FindBelow<RedDot>().Any(dot => dot.IsRunning);

    private void MoveClock(TimeSpan by) => _player.Calendar.AdjustTime(_player.Calendar.GetUtcNow() + by);

    /// <summary>Starts the game with the clock this many days ahead of the right time, and takes what it pays.</summary>
    private void ClockAhead(int days)
    {
        MoveClock(TimeSpan.FromDays(days) - _ahead);
        _ahead = TimeSpan.FromDays(days);
        _player.Start().Wait(1);
        if (RewardsPopup.IsOpen)
            _player.Tap("Tap to continue", _player.SeePopup<RewardsPopup>().Node);
    }
}
