namespace Tarvolin.Game.Services;

/// <summary>The full-screen advert. It can be closed at any moment; a rewarded one earns once its countdown is over.</summary>
public sealed partial class HouseAdCard : Component
{
    public const float RewardSeconds = 3;

    private bool _isRewarded;

    public event Action? Clicked;
    public event Action? Earned;
    public event Action? Closed;

    public static HouseAdCard Open(bool isRewarded) =>
        new Node(nameof(HouseAdCard)).Add<HouseAdCard>(card => card._isRewarded = isRewarded);

    protected override void OnCreated()
    {
        // An interstitial opens by itself, where the player may still be clicking.
        Node.Add<PressGuard>();
        Node.KeepAcrossScenes();
        Shared.Set(this);
        if (_isRewarded)
            Tween.Value(this, RewardSeconds, 0, RewardSeconds, ShowTimeLeft).Eased(Ease.Linear).InRealTime().Then(Earn);
    }

    private void Earn()
    {
        ShowEarned();
        Earned?.Invoke();
    }

    private void Close()
    {
        Node.DestroyNow();
        Closed?.Invoke();
    }
}
