/*
 * Sends level, purchase and advert-count events. The Log methods build parameters and go through
 * Send, which checks readiness; the advert counters bypass that check and go to the attribution
 * service, with counts and sent flags kept in stored preferences. Analytics offers the checked
 * path by name alone, while AnalyticsEventLog writes to the log and calls the analytics service
 * directly.
 */
namespace Tarvolin.Game.Services.Zelvane.SDK;

/// <summary>The publisher's standard events. Those for analytics are dropped until that service is ready.</summary>
public static class AnalyticsManager
{
    /// <summary>
    /// Serves both as the stored key and as the name of the user property.
    /// </summary>
    private const string LevelReach = "level_reach";
    private const string FirstPurchase = "first_purchase";
    private const string PurchaseCount = "count_iap";

    /// <summary>
    /// Looked up on each use, and false while no manager is found.
    /// </summary>
    private static bool IsReady => Shared.Find<RemoteConfigManager>() is { IsServiceReady: true };

    public static void LogStartLevel(int level) => Send("start_level", ("level", $"{level}"));

    public static void LogWinLevel(int level) => Send("win_level", ("level", $"{level}"));

    public static void LogLoseLevel(int level) => Send("lose_level", ("level", $"{level}"));

    public static void LogLoseLevelTime(int level, int seconds) => SendTimed("lose_level_time", level, seconds);

    public static void LogInterInLevel(int level, int seconds) => SendTimed("ad_inter_middle_log", level, seconds);

    public static void LogStartLevelIndex(int stage, int level) => Send("start_level_index", ("stage", stage), ("level", level));

    public static void LogStartLevelByName(int level) => Send($"start_level_{level}");

    public static void CountInter() => Count("af_count_inter", "watch_inter_", AdMediationManager.InterMilestones);

    public static void CountRewarded() => Count("af_count_rw", "watch_rw_", AdMediationManager.RewardedMilestones);

    public static void SetLevelReach()
    {
        if (IsReady)
            Sdks.Analytics.SetUserProperty(LevelReach, $"{PrefsStore.GetInt(LevelReach, 1)}");
    }

    /// <summary>
    /// The first call sends first_purchase with count 1, the second event_purchase with count 2.
    /// Both values are stored before Send, so a purchase counts even when its event is dropped.
    /// </summary>
    public static void LogPurchase(string productId, string position)
    {
        var count = ZVPrefs.GetInt(PurchaseCount, 0) + 1;
        var name = ZVPrefs.GetBool(FirstPurchase, false) ? "event_purchase" : FirstPurchase;
        ZVPrefs.SetInt(PurchaseCount, count);
        ZVPrefs.SetBool(FirstPurchase, true);
        Send(name, ("product_id", productId), ("position", position), ("count_inapp", count));
    }

    internal static void Send(string name, params EventParameter[] parameters)
    {
        if (IsReady)
            Sdks.Analytics.LogEvent(name, parameters);
    }

    private static void SendTimed(string name, int level, int seconds) =>
        Send(name, ("level", $"{level}"), ("time_in_level", $"{seconds}"));

    /// <summary>
    /// Reaching 3 interstitials sends watch_inter_3 and sets the flag af_watch_inter_3, which keeps
    /// that milestone from being sent again if the stored count is ever lowered. The count is saved
    /// at other values too.
    /// </summary>
    private static void Count(string counter, string prefix, ReadOnlySpan<int> milestones)
    {
        var count = PrefsStore.GetInt(counter) + 1;
        var name = prefix + count;
        PrefsStore.SetInt(counter, count);
        if (!milestones.Contains(count) || PrefsStore.GetBool($"af_{name}"))
            return;

        Sdks.Attribution.SendEvent(name, ("af_quantity", "1"));
        PrefsStore.SetBool($"af_{name}", true);
    }
}

public static class Analytics
{
    public static void LogEventByName(string name) => AnalyticsManager.Send(name);
}

/// <summary>Sends an event, and spells it out in the log.</summary>
public static class AnalyticsEventLog
{
    /// <summary>
    /// A parameter takes its own line in the log, as in level: 3.
    /// </summary>
    public static void LogEvent(string name, params EventParameter[] parameters)
    {
        Log.Info($"eventname: {name}" + string.Concat(parameters.Select(parameter => $"\n{parameter.Name}: {parameter.Value}")));
        Sdks.Analytics.LogEvent(name, parameters);
    }
}
