/*
 * Holds the saved counters, the sending helpers and the handlers that need both. Init loads the
 * counters before subscribing, so events are counted on top of the stored values. The counting
 * handlers raise a counter, save it and send a milestone at chosen counts. Send reaches analytics
 * only, while SendMilestone also reaches the attribution service.
 */
namespace Tarvolin.Game.Services;

[StoredRecord(EventTracking.EVENT_TRACKING_SAVE)]
public struct EventTrackingSave(int currentChapter, int interShown, int rewardShown)
{
    /// <summary>The highest chapter whose start has been reported.</summary>
    public int currentChapter = currentChapter;
    public int interShown = interShown;
    public int rewardShown = rewardShown;
}

/// <summary>The one sender of analytics: it gives the global events their names and parameters, and counts milestones.</summary>
public sealed partial class EventTracking : PersistentSingleton<EventTracking>
{
    public const string EVENT_TRACKING_SAVE = "EventTrackingSave";

    /// <summary>The share of a purchase's price that is reported as revenue.</summary>
    public double iap_percent = 0.7;

    /// <summary>
    /// The chapter starts at -1 because chapters count from 0: chapter 0 must be higher than the
    /// stored value for its milestone to be sent.
    /// </summary>
    private EventTrackingSave _counters = new(-1, 0, 0);

    public static EventParameter[] RevenueParameters(AdInfo ad) =>
    [
        ("ad_platform", Sdks.Ads.ProviderName), ("ad_source", ad.NetworkName), ("ad_unit_name", ad.AdUnitId),
        ("ad_format", $"{ad.Format}"), ("value", ad.Revenue), ("currency", "USD"),
    ];

    public void Init()
    {
        _counters = PrefsStore.Load(EVENT_TRACKING_SAVE, _counters);
        foreach (var format in (AdFormat[])[AdFormat.Interstitial, AdFormat.Rewarded, AdFormat.Banner, AdFormat.MediumRectangle])
            Sdks.Ads[format].RevenuePaid += OnAdRevenuePaidEvent;
        // Subscribing before the readiness check lets a later OpenApp still reach its handler when
        // the service is not ready yet.
        Subscribe(GlobalEventManager.Instance);

        // The opening was announced before anything listened.
        if (Shared.Find<RemoteConfigManager>() is { IsServiceReady: true })
            HandleOpenApp();
    }

    public void Save() => PrefsStore.Save(EVENT_TRACKING_SAVE, _counters);

    private static void Send(string name, params EventParameter[] parameters) => Sdks.Analytics.LogEvent(name, parameters);

    private static void SendMilestone(string name)
    {
        Send(name);
        Sdks.Attribution.SendEvent(name);
    }

    private static void OnAdRevenuePaidEvent(AdInfo ad) => Send("ad_impression", RevenueParameters(ad));

    private void HandleShowInterSuccess(string placement)
    {
        // Raised first, so the value includes this advert: a stored 2 becomes 3 and sends
        // watch_inter_3, while 4 sends no milestone.
        var shown = ++_counters.interShown;
        Save();
        Send("af_inters");
        Send("inter_ad_show_complete", ("placement", placement));
        Sdks.Attribution.SendEvent("af_inters");
        if (shown is 3 or 5 or 7 or 10 or 12 or 15 or 20 or 25)
            SendMilestone($"watch_inter_{shown}");
    }

    private void HandleShowRewardSuccess(string placement)
    {
        // The same scheme with its own list of counts, which has no 12 or 25.
        var shown = ++_counters.rewardShown;
        Save();
        var (type, chapter) = (("Reward Type", placement), ("chapter", $"{DataManager.Level}"));
        Send("af_rewarded", type, chapter);
        Sdks.Attribution.SendEvent("af_rewarded", type, chapter);
        Send("reward_ad_show_complete", ("placement", placement));
        if (shown is 3 or 5 or 7 or 10 or 15 or 20)
            SendMilestone($"watch_rw_{shown}");
    }

    private void HandleStartChapterWave(int chapter, int wave)
    {
        Send("start_chapter_wave", ("chapter_wave", $"{chapter}_{wave}"));
        Send("play_chapter", ("chapter", chapter), ("wave", wave));
        if (wave == 0)
            Send("play_again_chapter", ("chapter", chapter));
        // Replays and later waves stop here, so a chapter already counted does not send its
        // milestone again.
        if (chapter <= _counters.currentChapter)
            return;

        _counters.currentChapter = chapter;
        Save();
        // The name is one higher than the index: chapter 0 sends start_chapter_1, 9 sends
        // start_chapter_10, 10 sends none and 14 sends start_chapter_15.
        if (chapter + 1 is <= 10 or 15 or 20 or 25 or 30)
            SendMilestone($"start_chapter_{chapter + 1}");
    }
}
