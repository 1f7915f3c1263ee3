namespace Tarvolin.Tests.Economy;

/// <summary>Every record that renews by day, period or season, under a clock that ran ahead and was put right, or was set back.</summary>
public sealed class WrongClockTests : IDisposable
{
    private readonly ScriptedPlayer _player = new ScriptedPlayer().WithoutTutorial();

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
    /// A clock run past the season's end begins the next season and pays what the gold pass had waiting; put right, it comes back
    /// to the season that the pass was bought for, with its levels, and the rest of its gold track still to earn.
    /// </summary>
    [Fact]
    public void A_clock_run_past_the_season_and_back_leaves_the_bought_pass_with_its_season()
    {
        _player.WithSeason(level: 5).Start();
        _player.BuyPass();
        var bought = Pass.saveData.season;

        MoveClock(TimeSpan.FromDays(20));
        _player.Start();
        _player.SeePopup<RewardsPopup>();
        var paid = Coins;
        Assert.Equal((bought + 1, BATTLE_PASS_TYPE.BASIC), (Pass.saveData.season, Pass.saveData.battlePassType));

        MoveClock(TimeSpan.FromDays(-20));
        _player.Start();
        var season = Pass.saveData;
        Assert.Equal((bought, 5, BATTLE_PASS_TYPE.GOLD, false), (season.season, season.level, season.battlePassType, Pass.IsPassOnSale));
        Assert.Equal((false, true), (Pass.HasUnclaimedReward(), season.milestones[5..].All(level => !level.claimGolden)));
        Assert.Equal(paid, Coins);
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

    private void MoveClock(TimeSpan by) => _player.Calendar.AdjustTime(_player.Calendar.GetUtcNow() + by);
}
