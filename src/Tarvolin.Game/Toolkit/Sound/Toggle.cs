namespace Tarvolin.Game.Vorkit.Tools.Sound;

/// <summary>A button that shows one of two pairs of pictures, and flips between them when clicked.</summary>
public class Toggle : Component
{
    public Image icon = null!;
    public Image panel = null!;
    public Sprite? onIcon;
    public Sprite? onPanel;
    public Sprite? offIcon;
    public Sprite? offPanel;
    public string clickClip = PlaySoundOnClick.DefaultKey;
    public SimpleButton button = null!;

    private readonly List<Action> _listeners = [];

    public bool IsOn { get; private set; }

    public virtual void Setup(bool isOn)
    {
        AddListener(ToggleHandle);
        Show(isOn);
    }

    public virtual void ToggleHandle()
    {
        SoundManager.Instance.PlaySFX(clickClip);
        Show(!IsOn);
    }

    public void AddListener(Action action)
    {
        _listeners.Add(action);
        button.onClick += action;
    }

    public void RemoveListener(Action action)
    {
        _listeners.Remove(action);
        button.onClick -= action;
    }

    /// <summary>Leaves the toggle flipping, and the handlers that its template gave the button.</summary>
    public void RemoveAllListener()
    {
        _listeners.ToList().ForEach(RemoveListener);
        AddListener(ToggleHandle);
    }

    private void Show(bool isOn) => (IsOn, icon.Sprite, panel.Sprite) = isOn ? (true, onIcon, onPanel) : (false, offIcon, offPanel);
}

/// <summary>A toggle whose icon is a knob. Place the knob in its on position, measured from the panel's left edge.</summary>
public sealed class ToggleSwitch : Toggle
{
    private Vector2 _onPosition;
    private Vector2 _offPosition;

    public override void Setup(bool isOn)
    {
        base.Setup(isOn);
        _onPosition = icon.Node.AnchoredPosition;
        _offPosition = _onPosition with { X = panel.Node.Size.X - _onPosition.X };
        PlaceKnob();
    }

    public override void ToggleHandle()
    {
        base.ToggleHandle();
        PlaceKnob();
    }

    private void PlaceKnob() => icon.Node.AnchoredPosition = IsOn ? _onPosition : _offPosition;
}
