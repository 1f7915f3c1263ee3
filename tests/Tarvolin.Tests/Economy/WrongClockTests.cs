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

    public static TheoryData<string> Records => [.. Kinds.Keys];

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

    [Theory]
    [MemberData(nameof(Records))]
    public void A_clock_that_ran_a_month_ahead_and_was_put_right_renews_within_a_day(string record)
    {
        var (offer, take) = Kinds[record];
        MoveClock(days: 30);
        var full = Begin(record);
        take(_player);
        var left = Offer(offer);
        Assert.True(left < full, $"Nothing of the {record} was taken.");

        MoveClock(days: -30);
        _player.Start();
        take(_player);
        Assert.Equal(left, Offer(offer));

        MoveClock(days: 1);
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

        MoveClock(-days);
        for (var day = 0; day <= days; day++, MoveClock(1))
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

        MoveClock(days: 30);
        _player.WithSeason(level: 5).Start();
        _player.BuyPass();
        MoveClock(days: -30);
        _player.Start();

        var pass = BattlePassManager.Instance;
        Assert.Equal((today.Season, today.End), (pass.saveData.season, pass.endTime));
        Assert.Equal((5, BATTLE_PASS_TYPE.GOLD, false), (pass.saveData.level, pass.saveData.battlePassType, pass.isCooldown));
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

    private void MoveClock(double days) => _player.Calendar.AdjustTime(_player.Calendar.GetUtcNow().AddDays(days));
}
