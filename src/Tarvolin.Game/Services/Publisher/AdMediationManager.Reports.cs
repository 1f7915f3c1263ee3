/*
 * Reports the wrapper's advert activity to analytics and attribution. Report attaches the handlers
 * after the advert service is initialized; the display handlers raise counters in UserData and
 * send milestone records, and ReportRevenue sends each payment and also gathers it into a stored
 * total. The handlers read _placement when an event arrives, so the records name the placement of
 * the latest show request.
 */
namespace Tarvolin.Game.Services.Zelvane.SDK;

public sealed partial class AdMediationManager
{
    private const string RevenueTotalKey = "total_ads_revenue";
    private const float RevenueThreshold = 0.02f;

    internal static ReadOnlySpan<int> InterMilestones => [3, 5, 7, 10, 12, 15];

    internal static ReadOnlySpan<int> RewardedMilestones => [3, 5, 7, 10];

    /// <summary>
    /// Compared with a count that joins interstitial and rewarded displays, unlike the two lists
    /// above.
    /// </summary>
    private static ReadOnlySpan<int> DisplayMilestones => [3, 5, 7, 10, 12, 15, 20, 25, 30];

    private static void Send(string name, params EventParameter[] parameters) => Sdks.Analytics.LogEvent(name, parameters);

    /// <summary>
    /// The count must equal a list entry: 5 with watch_ads_ sends watch_ads_5, and 6 sends nothing.
    /// </summary>
    private static void SendMilestone(string prefix, int count, ReadOnlySpan<int> milestones, params EventParameter[] parameters)
    {
        if (milestones.Contains(count))
            Send(prefix + count, parameters);
    }

    private static void CountDisplay(AdInfo ad) =>
        SendMilestone("watch_ads_", ++UserData.adShowedCount, DisplayMilestones, EventTracking.RevenueParameters(ad));

    private static void ReportRevenue(AdInfo ad)
    {
        var parameters = EventTracking.RevenueParameters(ad);
        Send("ad_impression", parameters);
        Send("ad_quorvik_impression", parameters);
        // Numbers are rounded to four decimals as text, so a revenue of 0.01234 goes out as
        // 0.0123.
        Sdks.Attribution.LogAdRevenue([.. parameters.Select(parameter => (parameter.Name, $"{parameter.Value:0.0000}"))]);

        // A stored 0.015 plus 0.01 gives 0.025, which passes 0.02: the full 0.025 is sent under
        // both names and the total restarts from 0. Below the threshold the sum is only stored.
        var total = PrefsStore.GetFloat(RevenueTotalKey) + (float)ad.Revenue;
        if (total >= RevenueThreshold)
        {
            foreach (var name in (string[])["Total_Ads_Revenue", $"ads_revenue_{RevenueThreshold}".Replace('.', '_')])
                Send(name, ("value", (double)total), ("currency", "USD"));
            total = 0;
        }

        PrefsStore.SetFloat(RevenueTotalKey, total);
    }

    private void Report(AdCallbacks inter, AdCallbacks rewarded)
    {
        ReportProgress(inter, "ads_inter");
        ReportProgress(rewarded, "ads_reward");
        inter.Displayed += ReportInterDisplayed;
        rewarded.Displayed += ReportRewardedDisplayed;
        rewarded.RewardReceived += _ => Send("ads_reward_complete", ("placement", _placement));
        foreach (var format in Enum.GetValues<AdFormat>())
            Sdks.Ads[format].RevenuePaid += ReportRevenue;
    }

    private void ReportProgress(AdCallbacks ads, string prefix)
    {
        ads.Loaded += _ => Send($"{prefix}_load");
        ads.Clicked += _ => Send($"{prefix}_click", ("placement", _placement));
        ads.DisplayFailed += error => Send($"{prefix}_fail", ("placement", _placement), ("error_message", $"error_code_{error.Code}"));
    }

    private void ReportInterDisplayed(AdInfo ad)
    {
        Send("ads_inter_show", ("placement", _placement));
        Send("af_inters");
        Sdks.Attribution.SendEvent("af_inters");
        CountDisplay(ad);
        SendMilestone("watch_inter_", ++UserData.adInterCount, InterMilestones);
    }

    /// <summary>
    /// The level is padded to two digits, so 7 is sent as 07.
    /// </summary>
    private void ReportRewardedDisplayed(AdInfo ad)
    {
        var (level, type) = (("level", $"{GameManager.LevelCurrent:00}"), ("reward_type", _placement));
        Sdks.Attribution.SendEvent("af_rewarded", level, type);
        Send("af_rewarded", level, type);
        CountDisplay(ad);
        SendMilestone("watch_rw_", ++UserData.adVideoCount, RewardedMilestones);
    }
}
