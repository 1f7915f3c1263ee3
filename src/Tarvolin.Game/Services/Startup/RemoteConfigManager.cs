/*
 * Brings the remote values into the game once analytics reports its dependencies available.
 * OnStarted asks for the check, and HandleDependencies keeps the config, tells GlobalEventManager
 * and registers the defaults with FetchRemoteData as the callback. On any other status _app stays
 * null, so IsServiceReady is false and FetchRemoteData does nothing.
 */
namespace Tarvolin.Game.Services;

/// <summary>Checks that analytics can run, announces the opening of the app, and hands out the remote values.</summary>
public sealed class RemoteConfigManager : PersistentSingleton<RemoteConfigManager>
{
    private const string RevenueShare = "inapp_processed_percent";
    private const string InterCapping = "inter_capping";
    private const string InterAfterRewarded = "inter_rw_interval";
    private const string InterStartChapter = "inter_start_chapter";
    private const string GetAllChance = "get_all_skill_chance";

    /// <summary>
    /// A key that FetchRemoteData reads needs an entry here, or it has no default to fall back on.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, double> Defaults = new Dictionary<string, double>
    {
        [RevenueShare] = 0.7,
        [InterCapping] = 120,
        [InterAfterRewarded] = 60,
        [InterStartChapter] = 2,
        [GetAllChance] = 50,
    };

    private IRemoteConfig? _app;

    public bool IsServiceReady => _app is not null;

    public void FetchRemoteData()
    {
        if (_app is null)
            return;

        // Read as a double because it is a fraction; the values below are whole numbers and are
        // narrowed to int.
        EventTracking.Instance.iap_percent = _app.GetDouble(RevenueShare);
        AdsManager.Instance.interCappingSec = (int)_app.GetLong(InterCapping);
        AdsManager.Instance.rewardInterCapping = (int)_app.GetLong(InterAfterRewarded);
        AdsManager.Instance.interStartChapter = (int)_app.GetLong(InterStartChapter);
        UpgradeManager.SetGetAllRate((int)_app.GetLong(GetAllChance));
    }

    protected override void OnStarted() => Sdks.Analytics.CheckDependencies(HandleDependencies);

    private void HandleDependencies(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Analytics cannot run: its dependencies are {status}");
            return;
        }

        _app = Sdks.Analytics.DefaultApp;
        GlobalEventManager.Instance.OnRemoteConfigInitSuccessful();
        GlobalEventManager.Instance.OnOpenApp();
        // Needs _app to be set already, since the callback reads the values through it.
        _app.SetDefaults(Defaults, FetchRemoteData);
    }
}
