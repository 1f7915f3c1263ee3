/*
 * A press goes to OpenSpeedUp, which reports it and then toggles the speed if the speed-up is
 * owned, or opens the offer if not. ChangeSpeed, SpeedUp and SpeedNormal all end in SetSpeed,
 * which keeps battle speed, label and button look in step. The popup calls SpeedUp after a
 * purchase.
 */
namespace Tarvolin.Game.Screens;

/// <summary>The speed button. Until the speed-up is owned, it opens the offer instead.</summary>
public sealed partial class SpeedUpUI : Component
{
    private KitButton _buttonSpeed = null!;
    private Label _textSpeed = null!;

    public PackData PackData => Resources.Require<PackData>("shop/packs/speed");

    public void OpenSpeedUp()
    {
        GlobalEventManager.Instance.OnSpeedUpPress();
        if (DataManager.IsSpeedUp)
            ChangeSpeed();
        else
            OnOpen();
    }

    public void ChangeSpeed() => SetSpeed(!BattleSpeed.Instance.IsFast);

    public void SpeedUp() => SetSpeed(isFast: true);

    public void SpeedNormal() => SetSpeed(isFast: false);

    public void OnOpen()
    {
        // The popup takes its pack from this button, so it is initialized before it opens.
        SpeedPopup.Instance.Initialize(this);
        SpeedPopup.Instance.OnOpen();
    }

    public void OnClose() => Shared.Find<SpeedPopup>()?.OnClose();

    protected override void OnStarted() => this.Listen(EventID.OnLevelEnd, () => _buttonSpeed.Interactable = false);

    private void SetSpeed(bool isFast)
    {
        BattleSpeed.Instance.IsFast = isFast;
        _textSpeed.Text = isFast ? "x2" : "x1";
        ShowSpeed(isFast);
    }
}
