namespace Tarvolin.Game.Vorkit.Tools.UI;

/// <summary>The hook through which a button tells another component whether it is interactable.</summary>
public class InteractableHandle : Component
{
    public virtual void Handle(bool interactable) { }
}

/// <summary>A button that shrinks while pressed and clicks when the pointer that pressed it is released over it.</summary>
public abstract class BaseButton : Component, IPointerHandler
{
    private const int MousePointer = 0;
    private const float PressedScale = 0.9f;
    private const float SpringSeconds = 0.3f;

    public Image? targetGraphic;

    private int _pointID = -1;
    private bool _isInside;
    private bool _isPressed;
    private Vector2 _contentScale;
    private Tween? _effectTween;

    public event Action? onClick;

    /// <summary>The part that is scaled; the whole button unless one is given.</summary>
    public Node Content { get => field ?? Node; set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            InteractController();
            OnInteractableChanged();
        }
    } = true;

    protected abstract InteractableHandle? DrivenHandle { get; }

    public void InteractController() => DrivenHandle?.Handle(Interactable);

    public void Press(int pointer)
    {
        if (!Interactable || _isPressed)
            return;

        (_isPressed, _pointID) = (true, pointer);
        ScaleContent(PressedScale, SpringSeconds).Eased(Ease.OutBack);
    }

    public void Release(int pointer)
    {
        if (!Interactable || !_isPressed || pointer != _pointID)
            return;

        _isPressed = false;
        var clicked = _isInside;
        if (clicked)
            onClick?.Invoke();
        if (IsRunning)
            OnReleased(clicked);
    }

    void IPointerHandler.OnPointerDown() => Press(MousePointer);

    void IPointerHandler.OnPointerUp() => Release(MousePointer);

    void IPointerHandler.OnPointerEnter() => _isInside = true;

    void IPointerHandler.OnPointerExit() => _isInside = false;

    protected override void OnEnabled()
    {
        InteractController();
        _contentScale = Content.LocalScale;
    }

    protected override void OnDisabled()
    {
        _effectTween?.Stop();
        Content.LocalScale = _contentScale;
    }

    protected virtual void OnInteractableChanged() { }

    protected virtual void OnReleased(bool clicked) => ScaleContent(1, SpringSeconds).Eased(Ease.OutBack);

    /// <summary>Replaces the running scale animation. Factors are relative to the content's resting scale.</summary>
    protected Tween ScaleContent(float factor, float seconds, bool fromRest = false)
    {
        _effectTween?.Stop();
        if (fromRest)
            Content.LocalScale = _contentScale;
        return _effectTween = Content.TweenScale(_contentScale * factor, seconds).InRealTime();
    }
}
