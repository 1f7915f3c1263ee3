/*
 * Wraps the advert SDK: it loads adverts, decides when an interstitial may show, and passes the
 * SDK's callbacks on as game events. Init must run first, since it hooks the callbacks, publishes
 * the unit ids and starts the SDK, whose Initialized event then brings the first loads through
 * HandleInit. After that KeepLoaded refills interstitials and rewarded adverts, while app-open
 * adverts are shown or loaded whenever the app resumes.
 */
namespace Tarvolin.Game.Services;

/// <summary>The game's one door to adverts: it keeps them loaded, rations interstitials and reports every step.</summary>
public sealed class AdsManager : PersistentSingleton<AdsManager>
{
    private static readonly Slot<(string Banner, string AppOpen, string Inter, string Reward)> Units = new(("", "", "", ""));
    private static readonly Color BannerBackground = new(0, 0, 1);

    public bool bannerAds = true;
    public bool appOpenAds = true;
    public bool interstitialAds = true;
    public bool rewardedAds = true;
    public string AndroidBannerID = "house-banner";
    public string AndroidOpenAppID = "house-app-open";
    public string AndroidInterstitialID = "house-interstitial";
    public string AndroidRewardedAdsID = "house-rewarded";

    /// <summary>Seconds of game time from one interstitial to the next.</summary>
    public int interCappingSec = 120;

    /// <summary>Seconds of game time from a rewarded advert to the next interstitial.</summary>
    public int rewardInterCapping = 60;

    /// <summary>The first chapter with interstitials, counted from 1.</summary>
    public int interStartChapter = 2;

    /// <summary>
    /// Shared by interstitials and rewarded adverts: a failed load of either raises it, and a
    /// successful load of either resets it.
    /// </summary>
    private int _retryAttempt;
    /// <summary>
    /// The moment the interstitial cap counts from. It starts at 0, so with a cap of 120 none shows
    /// in the first 120 seconds of the clock.
    /// </summary>
    private float _lastInterTime;
    private string _lastInterPlacement = "";
    private string _lastRewardPlacement = "";

    public static string bannerID => Units.Value.Banner;

    public static string appOpenID => Units.Value.AppOpen;

    public static string interID => Units.Value.Inter;

    public static string rewardID => Units.Value.Reward;

    private static GlobalEventManager Events => GlobalEventManager.Instance;

    private static float GameClock => (float)Time.Now;

    /// <summary>The wait before another load: it doubles with every failure, up to 64 seconds.</summary>
    public static Wait RetryDelay(int failures) => Wait.Seconds(1 << Math.Min(6, failures));

    public void Init()
    {
        Sdks.Ads.Initialized += HandleInit;
        if (interstitialAds)
            HookInterstitial(Sdks.Ads[AdFormat.Interstitial]);
        if (rewardedAds)
            HookRewarded(Sdks.Ads[AdFormat.Rewarded]);
        // Set before Initialize, because HandleInit loads by these ids. Changing the id fields
        // afterwards has no effect until Init runs again.
        Units.Value = (AndroidBannerID, AndroidOpenAppID, AndroidInterstitialID, AndroidRewardedAdsID);
        Sdks.Ads.Initialize();
    }

    public void ShowInterstitialAds(INTER_PLACEMENT placement) => ShowInterstitialAds(placement.ToString());

    public void ShowInterstitialAds(string? placement, string? customData = null)
    {
        // Level counts from 0, so with a start chapter of 2, level 0 is refused and level 1
        // passes. The cap is exclusive: after a display at 300 seconds, a request at 420 is still
        // refused and a later one passes.
        if (DataManager.IsNoAds || DataManager.Level + 1 < interStartChapter || GameClock <= _lastInterTime + interCappingSec)
            return;

        if (placement is not null)
        {
            Events.OnTryShowInter(placement);
            Events.OnPressInterButton(placement);
        }

        // Kept for the callbacks, which report the placement after this method has returned. It
        // must be set before Show.
        _lastInterPlacement = placement ?? "";
        if (Sdks.Ads.IsReady(AdFormat.Interstitial, interID))
            Sdks.Ads.Show(AdFormat.Interstitial, interID, placement, customData);
    }

    /// <summary><paramref name="callback"/> runs once, after the advert has closed, and only if the reward was earned.</summary>
    public void ShowRewardedAd(Action? callback, REWARD_PLACEMENT placement) => ShowRewardedAd(callback, placement.ToString());

    public void ShowRewardedAd(Action? callback, string? placement, string? customData = null)
    {
        if (placement is not null)
            Events.OnTryShowReward(placement);
        _lastRewardPlacement = placement ?? "";
        AdsPopup.Instance.Show(rewardID, placement, customData, callback);
        Events.OnPressRewardAdsButton(_lastRewardPlacement);
    }

    public void ShowAppOpenAd()
    {
        if (!appOpenAds || DataManager.IsNoAds)
            return;

        // With nothing ready this call only starts a load, and a later resume can show the result.
        if (Sdks.Ads.IsReady(AdFormat.AppOpen, appOpenID))
            Sdks.Ads.Show(AdFormat.AppOpen, appOpenID);
        else
            Sdks.Ads.Load(AdFormat.AppOpen, appOpenID);
    }

    public void LoadInterstitial() => Sdks.Ads.Load(AdFormat.Interstitial, interID);

    public void LoadRewardedAd() => Sdks.Ads.Load(AdFormat.Rewarded, rewardID);

    public void LoadBannerAd() => Sdks.Ads.CreateBanner(bannerID, Anchor.Bottom, BannerBackground);

    public void ShowBannerAd()
    {
        if (!DataManager.IsNoAds)
            Sdks.Ads.SetBannerVisible(bannerID, true);
    }

    /// <summary>
    /// Does not test IsNoAds, so a banner already on screen can still be hidden once adverts are
    /// turned off.
    /// </summary>
    public void HideBanner() => Sdks.Ads.SetBannerVisible(bannerID, false);

    public void DestroyBanner() => Sdks.Ads.DestroyBanner(bannerID);

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            ShowAppOpenAd();
    }

    private void HandleInit()
    {
        var showsAds = !DataManager.IsNoAds;
        if (interstitialAds && showsAds)
            LoadInterstitial();
        // Rewarded adverts load even with IsNoAds set, unlike the other three formats.
        if (rewardedAds)
            LoadRewardedAd();
        if (bannerAds && showsAds)
            LoadBannerAd();
        if (appOpenAds && showsAds)
        {
            Sdks.Ads[AdFormat.AppOpen].Hidden += _ => Sdks.Ads.Load(AdFormat.AppOpen, appOpenID);
            ShowAppOpenAd();
        }
    }

    private void HookInterstitial(AdCallbacks ads)
    {
        KeepLoaded(ads, LoadInterstitial);
        ads.Loaded += _ => Events.OnInterLoadComplete();
        ads.LoadFailed += _ => Events.OnInterLoadFail();
        ads.Displayed += _ => _lastInterTime = GameClock;
        ads.Displayed += _ => Events.OnShowInterSuccess(_lastInterPlacement);
        ads.DisplayFailed += _ => Events.OnInterShowFail(_lastInterPlacement);
        ads.Clicked += _ => Events.OnInterClick(_lastInterPlacement);
    }

    private void HookRewarded(AdCallbacks ads)
    {
        KeepLoaded(ads, LoadRewardedAd);
        ads.Loaded += _ => Events.OnRewardAdsLoadComplete();
        ads.LoadFailed += _ => Events.OnRewardAdsLoadFail();
        // Backdated so that the one cap check serves both waits. With 120 and 60, a rewarded
        // advert at 300 seconds stores 240, and interstitials are allowed again after 360.
        ads.Displayed += _ => _lastInterTime = GameClock - (interCappingSec - rewardInterCapping);
        ads.Displayed += _ => Events.OnShowRewardSuccess(_lastRewardPlacement);
        ads.DisplayFailed += _ => Events.OnRewardAdsShowFail(_lastRewardPlacement);
        ads.Clicked += _ => Events.OnRewardAdsClick(_lastRewardPlacement);
    }

    private void KeepLoaded(AdCallbacks ads, Action load)
    {
        ads.Loaded += _ => _retryAttempt = 0;
        // The counter rises before the delay is worked out, so the first failure waits 2 seconds,
        // the second 4, and the sixth and later ones 64.
        ads.LoadFailed += _ => After(RetryDelay(++_retryAttempt), load);
        // A failed display reloads at once, without the growing delay that failed loads get.
        ads.DisplayFailed += _ => load();
        ads.Hidden += _ => load();
    }
}
