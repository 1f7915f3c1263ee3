/*
 * Three buttons that leave pressing and clicking to the base class and differ in the handle that
 * hears whether they are interactable. The last also runs an icon animation beside the base's
 * scale animation.
 */
namespace Tarvolin.Game.Vorkit.Tools.UI;

public sealed class SimpleButton : BaseButton
{
    public Label? title;
    public ButtonInteractOption option;
    public InteractableHandle? mainHandle;
    public InteractableHandle? extraHandle;

    public bool UseMainHandle { private get; set; } = true;

    /// <summary>
    /// For TypeTwo the extra handle steps in when the main one is switched off or missing. Changing
    /// the option or the switch tells no handle by itself; the next InteractController call does.
    /// </summary>
    protected override InteractableHandle? DrivenHandle => option switch
    {
        ButtonInteractOption.TypeOne => mainHandle,
        ButtonInteractOption.TypeTwo => (UseMainHandle ? mainHandle : null) ?? extraHandle,
        _ => null,
    };

    public void SetText(string text) => title?.Text = text;
}

public sealed class SimpleButtonWithIcon : BaseButton
{
    public InteractableHandle? mainHandle;

    protected override InteractableHandle? DrivenHandle => mainHandle;
}

/// <summary>A button whose icon floats to <see cref="EndValue"/> and back for as long as it is interactable.</summary>
public sealed class SimpleButtonWithAnim : BaseButton
{
    public InteractableHandle? interactHandle;
    public Node Icon = null!;
    public float Duration = 2;
    public bool IgnoreTimeScale;
    public Vector2 EndValue;

    private Tween? _animTween;
    private Vector2 _startAnchorPos;

    protected override InteractableHandle? DrivenHandle => interactHandle;

    protected override void OnEnabled()
    {
        // Float(false) returns the icon here, so the position is recorded before the first call.
        _startAnchorPos = Icon.AnchoredPosition;
        Float(Interactable);
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Puts the icon back, or the next enabling would record a position in mid-float as its
        // start.
        Float(false);
    }

    protected override void OnInteractableChanged()
    {
        if (IsRunning)
            Float(Interactable);
    }

    private void Float(bool floating)
    {
        _animTween?.Stop();
        if (floating)
            _animTween = Icon.TweenAnchored(EndValue, Duration).Eased(Ease.InOutSine).Yoyo().InRealTime(IgnoreTimeScale);
        else
            Icon.AnchoredPosition = _startAnchorPos;
    }
}
