/*
 * Runs the revive offer from its opening to its single answer. OnOpen starts the countdown, and a
 * finished advert, the give-up button or the end of the time all reach Answer, which calls the
 * listeners and closes the box. HasRevived marks the offer as spent and keeps later answers and
 * closings from doing anything.
 */
namespace Tarvolin.Game.Screens;

/// <summary>The run's one offer to bring the hero back for an advert. It destroys itself when it closes.</summary>
public sealed partial class ReviveBox : BaseBox
{
    private const int CountDownTime = 5;

    private Image _circleFill = null!;
    private Label _textCounter = null!;
    private Action? _onRevive;
    private Action? _onContinue;
    private Routine? _countDown;

    public static ReviveBox Instance => Shared.Get<ReviveBox>();

    /// <summary>The offer is spent, whatever the answer was.</summary>
    public bool HasRevived { get; private set; }

    public bool IsOpen => _panel.ActiveSelf;

    public void AddListenerRevive(Action callback) => _onRevive += callback;

    public void AddListenerContinue(Action callback) => _onContinue += callback;

    public void OnRevive() => AdsManager.Instance.ShowRewardedAd(() => Answer(_onRevive), REWARD_PLACEMENT.revive);

    public void OnContinue() => Answer(_onContinue);

    public void SetTextCountDown(int seconds) => _textCounter.Text = seconds.ToString();

    public void SetProgress(float fraction) => _circleFill.FillAmount = fraction;

    public override void OnOpen()
    {
        base.OnOpen();
        _countDown = Run(CountDown());
    }

    public override void OnClose()
    {
        if (HasRevived)
            return;

        // Set on refusal and timeout too, and before the rest of the closing, so a nested call to
        // OnClose returns at once.
        HasRevived = true;
        base.OnClose();
        _countDown?.Stop();
        Node.Destroy();
        BattleSpeed.Instance.Uncap(this);
    }

    protected override void OnCreated() => Shared.Set(this);

    protected override void OnDestroyed() => _onRevive = _onContinue = null;

    private void Answer(Action? outcome)
    {
        if (HasRevived)
            return;

        // The listeners run before the box closes, so they still see HasRevived as false.
        outcome?.Invoke();
        OnClose();
    }

    private IEnumerable<Wait> CountDown()
    {
        // Holds the battle to a scale of 1 while the offer is open; OnClose lifts the cap.
        BattleSpeed.Instance.Cap(this, 1);
        for (float left = CountDownTime; left > 0;)
        {
            // Whoever has asked for the advert must not run out of time while it loads.
            if (!AdsPopup.IsOpen)
                left -= Time.Delta;
            SetProgress(left / CountDownTime);
            // Rounded up, so 3.2 seconds left shows 4 with the ring at 0.64. The last step may
            // fall below zero, and the clamp keeps the text at 0.
            SetTextCountDown((int)MathF.Ceiling(Math.Max(left, 0)));
            yield return Wait.Frame;
        }

        OnContinue();
    }
}
