/*
 * Loads and shows interstitial, rewarded and banner adverts and returns results through callbacks.
 * InitInfo reads the unit ids and starts the advert service; HandleInitialized then creates the
 * banner, attaches the event handlers and begins loading. A show call stores its callbacks only
 * when an advert is ready, and the closing events take them out again and load the next advert.
 * Failed loads are retried after a delay computed from the number of failures in a row.
 */
namespace Tarvolin.Game.Services.Zelvane.SDK;

/// <summary>The publisher's own advert wrapper. The game uses <see cref="AdsManager"/> and never starts this.</summary>
public sealed partial class AdMediationManager : Component
{
    private string _interId = "";
    private string _rewardedId = "";
    private string _bannerId = "";
    private string _placement = "";
    private int _interFailures;
    private int _rewardedFailures;
    private Action? _interCallback;
    private (Action? Earn, Action? Fail) _rewardCallbacks;

    public void InitInfo()
    {
        // The ids come first because HandleInitialized uses them, and that handler is attached
        // before Initialize so that the event cannot be missed.
        SetUnitAdId();
        Sdks.Ads.Initialized += HandleInitialized;
        Sdks.Ads.Initialize();
    }

    public void SetUnitAdId()
    {
        var config = ZelvaneSDKManager.Instance.AdsConfig;
        (_interId, _rewardedId, _bannerId) = (config.interId.GetID(), config.rewardedId.GetID(), config.bannerId.GetID());
    }

    public bool IsReadyInterstitial() => Sdks.Ads.IsReady(AdFormat.Interstitial, _interId);

    public bool IsRewardReady() => Sdks.Ads.IsReady(AdFormat.Rewarded, _rewardedId);

    public bool IsReadyVideoRewards() => IsRewardReady();

    public void ShowBanner() => Sdks.Ads.SetBannerVisible(_bannerId, true);

    public void HideBanner() => Sdks.Ads.SetBannerVisible(_bannerId, false);

    public int GetHeightBanner() => 150;

    /// <summary>
    /// The callback marks the end of the attempt: it runs after the advert closes or fails to
    /// display, or at once when none is ready, with a load started for next time.
    /// </summary>
    public void ShowInterAds(string placement, Action? callback)
    {
        Send("inter_attempt");
        _placement = placement;
        if (IsReadyInterstitial())
        {
            _interCallback = callback;
            Sdks.Ads.Show(AdFormat.Interstitial, _interId, placement);
        }
        else
        {
            LoadInterstitial();
            callback?.Invoke();
        }
    }

    public void ShowRewardAds(string placement, Action? callbackEarn, Action? callbackFail)
    {
        Send("reward_attempt");
        _placement = placement;
        if (IsRewardReady())
        {
            _rewardCallbacks = (callbackEarn, callbackFail);
            Sdks.Ads.Show(AdFormat.Rewarded, _rewardedId, placement);
        }
        else
        {
            LoadRewarded();
        }
    }

    private void LoadInterstitial() => Sdks.Ads.Load(AdFormat.Interstitial, _interId);

    private void LoadRewarded() => Sdks.Ads.Load(AdFormat.Rewarded, _rewardedId);

    private void HandleInitialized()
    {
        // Detached at once so that a repeated event cannot attach the handlers below a second
        // time.
        Sdks.Ads.Initialized -= HandleInitialized;
        Sdks.Ads.CreateBanner(_bannerId, Anchor.Bottom, Color.Clear, ("adaptive_banner", "false"));
        var (inter, rewarded) = (Sdks.Ads[AdFormat.Interstitial], Sdks.Ads[AdFormat.Rewarded]);
        Report(inter, rewarded);

        inter.Loaded += _ => _interFailures = 0;
        inter.LoadFailed += _ => After(AdsManager.RetryDelay(++_interFailures), LoadInterstitial);
        inter.DisplayFailed += _ => EndInterstitial();
        inter.Hidden += _ => EndInterstitial();

        rewarded.Loaded += _ => _rewardedFailures = 0;
        rewarded.LoadFailed += _ => After(AdsManager.RetryDelay(++_rewardedFailures), LoadRewarded);
        rewarded.RewardReceived += _ => AnswerReward(earned: true);
        rewarded.DisplayFailed += _ => EndRewarded();
        rewarded.Hidden += _ => EndRewarded();

        // With adverts turned off this skips the first interstitial load; rewarded adverts are
        // loaded either way.
        if (!ZelvaneSDKManager.Instance.IsNoAds())
            LoadInterstitial();
        LoadRewarded();
    }

    /// <summary>
    /// The field is emptied before the callback runs, so a callback that shows another advert can
    /// store its own without losing it.
    /// </summary>
    private void EndInterstitial()
    {
        (var callback, _interCallback) = (_interCallback, null);
        callback?.Invoke();
        After(Wait.Frame, LoadInterstitial);
    }

    private void EndRewarded()
    {
        AnswerReward(earned: false);
        LoadRewarded();
    }

    /// <summary>
    /// The pair is taken out on the first answer. After a reward has called Earn, the closing event
    /// finds an empty pair and Fail is not called.
    /// </summary>
    private void AnswerReward(bool earned)
    {
        (var callbacks, _rewardCallbacks) = (_rewardCallbacks, default);
        (earned ? callbacks.Earn : callbacks.Fail)?.Invoke();
    }
}
