/*
 * An unlock event, once the currency gains have landed, fills the box through InitButton and opens
 * it. Close reverses the panel while the icon flies to the feature's place, where Land unlocks the
 * feature and posts the end event. _flight marks the icon as under way and the arrival gate tests
 * it, so Land and InitIcon both clear it.
 */
namespace Tarvolin.Game.Screens;

/// <summary>
/// Announces an unlocked feature. Once it is closed, the icon flies to the feature's place and unlocks it; presses wait for that,
/// and for the lesson that the landing brings.
/// </summary>
public sealed partial class TabUnlockedBox : BaseNoticeBox
{
    private const float ReadingSeconds = 1;
    private const float FlightSeconds = 0.5f;

    private Node _iconParent = null!;
    private Image _icon = null!;
    private Label _textUnlocked = null!;
    private IUnlockable _unlockable = null!;
    private Routine? _reading;
    private Sequence? _flight;

    public void InitButton(IUnlockable unlockable)
    {
        _unlockable = unlockable;
        InitIcon(unlockable.Sprite);
        InitFeatureName(unlockable.Name);
    }

    public void InitIcon(Sprite? sprite)
    {
        _flight?.Stop();
        _flight = null;
        RestIcon();
        _icon.Sprite = sprite;
    }

    public void InitFeatureName(string name) => _textUnlocked.Text = $"Unlocked <color=#EFC418>{name}";

    public override void OnOpen()
    {
        base.OnOpen();
        this.PostEvent(EventID.OnSound, SoundInstances.FEATURE_UNLOCK);
        _confetti.Play();
        // Has to follow base.OnOpen, which enables the button; the timer below enables it again
        // after a second.
        DisableButton();
        // A timer left from an earlier opening would enable the button too soon.
        _reading?.Stop();
        _reading = After(Wait.Seconds(ReadingSeconds), EnableButton);
    }

    public override void Close()
    {
        var icon = _icon.Node;
        // Out of the panel, the icon does not fade away with it.
        icon.SetParent(Node);
        base.Close();
        ArrivalGate.Instance.RefuseUntilArrived(() => _flight is null || !Node.IsAlive());
        // The scale goes by width alone: an icon 460 wide flying to an entry 115 wide ends at
        // 0.25.
        _flight = new Sequence(this)
            .Group(icon.TweenPosition(_unlockable.Position, FlightSeconds).Eased(Ease.Linear))
            .Group(icon.TweenScale(_unlockable.SizeDelta.X / icon.Size.X, FlightSeconds))
            .Chain(Land);
    }

    protected override void OnStarted() =>
        this.Listen<IUnlockable>(EventID.OnFeatureUnlock, unlockable => CurrencyManager.ShowOnceLanded(() =>
        {
            InitButton(unlockable);
            OnOpen();
        }));

    private void Land()
    {
        _flight = null;
        RestIcon();
        _unlockable.OnUnlocked();
        this.PostEvent(EventID.OnFeatureUnlockEnd);
    }

    private void RestIcon()
    {
        _icon.Node.SetParent(_iconParent, keepWorldPose: false);
        _icon.At(0, 0).Scaled(1);
    }
}
