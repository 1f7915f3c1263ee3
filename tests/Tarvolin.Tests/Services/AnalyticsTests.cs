/*
 * Checks which events reach the local analytics and attribution services, in which order and with
 * which parameters, along with the publisher's helpers for preferences, adverts and pausing. The
 * player is created but not started, so a test can call EventTracking.Init itself or play a real
 * chapter. Events are raised through GlobalEventManager or by playing, and read back with
 * Reported, which takes the attribution service as an option.
 */
using Tarvolin.Game.Services.Zelvane.SDK;

namespace Tarvolin.Tests.Services;

public sealed class AnalyticsTests : IDisposable
{
    private readonly ScriptedPlayer _player = new ScriptedPlayer().WithoutTutorial();

    private static GlobalEventManager Events => GlobalEventManager.Instance;

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(true, DependencyStatus.Available, 1)]
    [InlineData(false, DependencyStatus.Available, 1)]
    [InlineData(false, DependencyStatus.Unavailable, 0)]
    public void The_opening_is_reported_once_whichever_service_starts_first(bool trackingFirst, DependencyStatus status, int reports)
    {
        LocalAnalytics.Instance.Status = status;
        if (trackingFirst)
            EventTracking.Instance.Init();
        // Reading Instance is enough to bring the remote configuration up. The frames that follow
        // give its start-up time to finish before or after the tracking.
        _ = RemoteConfigManager.Instance;
        for (var frame = 0; frame < 5; frame++)
            _player.Runtime.Step(_player.FrameTime);
        if (!trackingFirst)
            EventTracking.Instance.Init();

        // One number drives three checks: with 1 there is no error, one opening and a rate of 0.5;
        // with 0 there is one error, no opening and a rate of 0.
        Assert.Equal(1 - reports, _player.TakeErrors().Count);
        Assert.Equal(reports, _player.Reported().Count(sent => sent.Name == "open_app"));
        Assert.Equal(reports * 0.5f, UpgradeManager.GetAllRate());
    }

    [Fact]
    public void A_played_chapter_leaves_its_events_in_order()
    {
        var run = _player.Start().EnterBattle().PlayRun();
        // Counts the waves that were started: a defeat after three cleared waves gives 4, while a
        // win must not count one past the last.
        var waves = Math.Min(run.WavesCleared + 1, BattleLevel.Instance.MaxWave);
        _player.TakeResult();

        const string FirstWave = "start_chapter_wave play_chapter play_again_chapter start_chapter_1";
        const string LaterWave = "start_chapter_wave play_chapter puzzle_map_show( skill_show)+( skill_reroll)* skill_buy";
        // Adverts finish loading at times that have nothing to do with the chapter, so their
        // events would break the fixed order.
        var reported = _player.Reported().Where(sent => !sent.Name.EndsWith("_ad_load_complete")).ToList();
        // The first wave has its own pattern and the later ones repeat: four waves give the count
        // {3}. Showing skills has to happen at least once per later wave, rerolls may be absent.
        Assert.Matches(
            $"^open_app {FirstWave}( {LaterWave}){{{waves - 1}}} {(run.Won ? "win" : "lose")}_chapter( resource_earn)+",
            string.Join(' ', reported.Select(sent => sent.Name)));
        Assert.Equal(
            Enumerable.Range(0, waves).Select(wave => $$"""{"chapter":0,"wave":{{wave}}}"""),
            reported.Where(sent => sent.Name == "play_chapter").Select(sent => sent.Parameters));
    }

    [Fact]
    public void Parameters_keep_their_order_and_form()
    {
        EventTracking.Instance.Init();
        Events.OnStartChapterWave(11, 3);
        Events.OnWinChapter(11);
        // Currency added without a source must report nothing, so the expected list goes straight
        // from the win to the spending.
        CurrencyManager.AddCurrency(CurrencyType.Diamond, 5, source: null);
        CurrencyManager.PayCurrency(CurrencyType.Diamond, 2, "Shop");
        Assert.Equal(
            [
                new("start_chapter_wave", """{"chapter_wave":"11_3"}"""),
                new("play_chapter", """{"chapter":11,"wave":3}"""),
                new("win_chapter", """{"chapter":"11"}"""),
                new("resource_spend", """{"resourceName":"Diamond","amount":2,"source":"Shop","level":1,"chapter":0}"""),
            ],
            _player.Reported());
    }

    [Fact]
    public void Milestones_are_sent_once_per_install()
    {
        // Chapters count from 0, so 0 and 14 give start_chapter_1 and start_chapter_15, while 9
        // and 12 give nothing. The rewards add up across both sessions: the third one falls in the
        // second session.
        foreach (var chapters in (int[][])[[0, 12], [0, 9, 14]])
        {
            _player.Reopen();
            EventTracking.Instance.Init();
            Array.ForEach(chapters, chapter => Events.OnStartChapterWave(chapter, 0));
            Events.OnShowRewardSuccess("revive");
            Events.OnShowRewardSuccess("revive");
        }

        var milestones = _player.Reported(LocalAttribution.Service).Select(sent => sent.Name).Where(name => name != "af_rewarded");
        Assert.Equal(["start_chapter_1", "start_chapter_15", "watch_rw_3"], milestones);
    }

    [Fact]
    public void The_social_service_gives_back_the_time_scale_it_found()
    {
        var social = new Node("Social").Add<SocialSdkController>();
        GameManager.SetTimeScale(1.6f);
        social.OnHideGame(isGameShown: false);
        // The second hide finds the scale at 0 already and must not remember that as the value to
        // restore.
        social.OnHideGame(isGameShown: false);
        Assert.Equal(0, Time.Scale);
        social.OnHideGame(isGameShown: true);
        Assert.Equal(1.6f, Time.Scale);
    }

    [Theory]
    [InlineData("1,5", 1.5f)]
    [InlineData("plenty", 0)]
    public void The_publishers_preferences_read_any_text_as_a_float(string stored, float expected)
    {
        ZVPrefs.SetString("key", stored);
        // The restart makes the value come from storage. A comma is read as the decimal sign, and
        // text that is no number gives 0.
        _player.Reopen(kill: true);
        Assert.Equal(expected, ZVPrefs.GetFloat("key"));
    }

    [Fact]
    public void The_publishers_wrapper_settles_each_advert_once_and_sums_its_revenue()
    {
        List<string> outcomes = [];
        HouseAds.Instance.RevenuePerAd = 0.015;
        var wrapper = new Node("Adverts").Add<AdMediationManager>();
        wrapper.InitInfo();
        foreach (var leave in (Action[])[_player.WatchAd, _player.SkipAd, _player.WatchAd])
        {
            _player.WaitUntil(wrapper.IsRewardReady);
            wrapper.ShowRewardAds("revive", () => outcomes.Add("earned"), () => outcomes.Add("failed"));
            leave();
        }

        Assert.Equal(["earned", "failed", "earned"], outcomes);
        var milestones = _player.Reported().Select(sent => sent.Name).Where(name => name.Any(char.IsDigit));
        // Three adverts bring 0.015 each, so the sum passes 0.02 with the second, at 0.03. The two
        // count milestones follow with the third.
        Assert.Equal(["ads_revenue_0_02", "watch_ads_3", "watch_rw_3"], milestones);
        // The last report carries the revenue of one advert with four decimals, not the running
        // sum.
        Assert.Contains("\"value\":\"0.0150\"", _player.Reported(LocalAttribution.Service)[^1].Parameters);
    }
}
