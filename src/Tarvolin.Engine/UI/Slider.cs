/*
 * Turns a held press into a value: OnPointerDown sets _held, and until release OnFrame divides the
 * pointer's distance from the node's left edge by the node's width, leaving the setter to limit,
 * show and announce the result.
 */
namespace Tarvolin.Engine.UI;

/// <summary>A value from 0 to 1, shown by an image's fill and a handle, and set by pressing along the node's width.</summary>
public sealed class Slider : Component, IPointerHandler
{
    private bool _held;

    public event Action<float>? ValueChanged;

    public Image? Fill { get; set; }

    public Node? Handle { get; set; }

    public bool Interactable { get; set; } = true;

    public float Value
    {
        get;
        // Anything not above 0, NaN included, becomes 0, and 1.3 becomes 1. Fill and handle are
        // updated before the event, which is raised only on a change.
        set
        {
            (var old, field) = (field, value > 0 ? Math.Min(value, 1) : 0);
            Show();
            if (field != old)
                ValueChanged?.Invoke(field);
        }
    }

    void IPointerHandler.OnPointerDown() => _held = Interactable;

    void IPointerHandler.OnPointerUp() => _held = false;

    protected override void OnEnabled()
    {
        _held = false;
        Show();
    }

    protected override void OnFrame()
    {
        if (_held)
            Value = (Node.ToLocal(Pointer.Current.Position).X - Node.Rect.Min.X) / Node.Size.X;
    }

    private void Show()
    {
        Fill?.FillAmount = Value;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(Value, 0.5f);
    }
}
