/*
 * Runs one rewarded advert from request to payment. Show attaches handlers to the shared rewarded
 * callbacks, then shows the advert at once or starts WaitForAd, which polls until one is ready or
 * time runs out. The reward event only sets a flag and hides the window; the hidden event reads
 * the flag and either pays and closes or leaves a notice. Hide and OnDestroyed both detach the
 * handlers.
 */
namespace Tarvolin.Game.Services;

/// <summary>Waits for a rewarded advert, shows it, and pays only if the reward was earned.</summary>
public sealed partial class AdsPopup : SingletonPopup<AdsPopup>
{
    private const string CannotLoad = "Cannot load any ad. Please try again later!";
    private const string NotEarned = "You have not earned the reward yet!";

    public float maxWaitTime = 5;

    private Action? _successCallback;
    private bool _hasReward;
    private Routine? _waiting;

    private static AdCallbacks Rewarded => Sdks.Ads[AdFormat.Rewarded];

    public void Show(string id, string? placement, string? customData, Action? successCallback)
    {
        Show();
        // Detaching first keeps a second Show without a Hide from attaching the handlers twice,
        // and stops an earlier wait.
        StopListening();
        (_successCallback, _hasReward) = (successCallback, false);
        Rewarded.RewardReceived += HandleReceiveReward;
        Rewarded.Hidden += HandleCloseAd;
        Rewarded.DisplayFailed += HandleDisplayFailed;
        ShowMessage(null);
        if (Sdks.Ads.IsReady(AdFormat.Rewarded, id))
            Sdks.Ads.Show(AdFormat.Rewarded, id, placement, customData);
        else
            _waiting = Scheduler.Run(WaitForAd(id), Segment.Slow, Node);
    }

    public override void Hide()
    {
        base.Hide();
        StopListening();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        StopListening();
    }

    private IEnumerable<Wait> WaitForAd(string id)
    {
        Sdks.Ads.Load(AdFormat.Rewarded, id);
        // The check follows the pause, so an interval of 1 and a limit of 5 would give five checks
        // before the notice.
        for (var remaining = maxWaitTime; remaining > 0; remaining -= Scheduler.SlowInterval)
        {
            yield return Wait.Seconds(Scheduler.SlowInterval);
            if (Sdks.Ads.IsReady(AdFormat.Rewarded, id))
            {
                Sdks.Ads.Show(AdFormat.Rewarded, id);
                yield break;
            }
        }

        ShowMessage(CannotLoad);
    }

    private void HandleReceiveReward(AdInfo _)
    {
        _hasReward = true;

        // There is nothing left to say, and it would flash up between the advert and the reward.
        _window.SetActive(false);
    }

    private void HandleDisplayFailed(AdError _) => ShowMessage(CannotLoad);

    /// <summary>
    /// Pays only if the reward event came first; otherwise the popup stays open with the notice.
    /// </summary>
    private void HandleCloseAd(AdInfo _)
    {
        if (!_hasReward)
        {
            ShowMessage(NotEarned);
            return;
        }

        Log.Guard(_successCallback);
        Hide();
    }

    private void StopListening()
    {
        _waiting?.Stop();
        Rewarded.RewardReceived -= HandleReceiveReward;
        Rewarded.Hidden -= HandleCloseAd;
        Rewarded.DisplayFailed -= HandleDisplayFailed;
    }

    /// <summary>
    /// Null selects the spinner page, text the message page. The window is switched on again
    /// because HandleReceiveReward may have hidden it during an earlier advert.
    /// </summary>
    private void ShowMessage(string? message)
    {
        _window.SetActive(true);
        _loadingIcon.SetActive(message is null);
        _notifyBoard.SetActive(message is not null);
        _notify.Text = message ?? "";
    }
}
