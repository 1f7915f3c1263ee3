namespace Tarvolin.Engine.UI;

/// <summary>The edge that a list starts from.</summary>
public enum ScrollStart
{
    Top,
    Bottom,
    Left,
}

/// <summary>A window on a longer <see cref="Content"/>, moved by dragging, inertia and the wheel, in real time.</summary>
public class ScrollView : Component, IDragHandler
{
    private const float WheelStep = 220;
    private const float Friction = 4;
    private const float SpringBack = 14;
    private const float RestSpeed = 12;

    private (float From, float To, float Duration, float Elapsed, Action? Arrived, Ease Ease)? _glide;

    public event Action? Scrolled;

    /// <summary>Set it when the view is added: it decides how the content hangs.</summary>
    public ScrollStart StartsAt { get; set; }

    /// <summary>It spans the view's breadth; its length is the owner's to set, or a layout group's.</summary>
    public Node Content { get; private set; } = null!;

    /// <summary>Whether the player can move it.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsDragging { get; private set; }

    public bool IsMoving => IsDragging || _glide is not null || Velocity != 0;

    /// <summary>How many pixels of the content lie before the view's starting edge.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.AnchoredPosition, Backwards);
        set
        {
            Content.AnchoredPosition = Backwards * value;
            OnScrolled();
        }
    }

    public float MaxOffset => Math.Max(0, Along(Content.Size) - ViewLength);

    protected float ViewLength => Along(Node.Size);

    protected float Velocity { get; private set; }

    /// <summary>Where the view is heading, or else where it is.</summary>
    protected float Destination => _glide?.To ?? Offset;

    /// <summary>The way the content moves as the offset grows.</summary>
    protected Vector2 Backwards =>
        StartsAt switch { ScrollStart.Top => Vector2.UnitY, ScrollStart.Bottom => -Vector2.UnitY, _ => -Vector2.UnitX };

    protected Anchor StartEdge => StartsAt switch { ScrollStart.Top => Anchor.Top, ScrollStart.Bottom => Anchor.Bottom, _ => Anchor.Left };

    public void ScrollTo(float offset, float duration = 0, Action? arrived = null, Ease ease = Ease.OutCubic)
    {
        (Velocity, _glide) = (0, (Offset, Math.Clamp(offset, 0, MaxOffset), duration, 0, arrived, ease));
        if (duration <= 0)
            Glide(0);
    }

    /// <summary>Brings a node of the content to the middle of the view, as far as the ends allow.</summary>
    public void ScrollTo(Node item, float duration = 0, Action? arrived = null) =>
        ScrollTo(Offset - Vector2.Dot(Node.ToLocal(item.Bounds.Centre) - Node.Rect.Centre, Backwards), duration, arrived);

    void IDragHandler.OnDragBegin()
    {
        if (!Interactable)
            return;

        (var interrupted, _glide, IsDragging) = (_glide, null, true);
        interrupted?.Arrived?.Invoke();
    }

    void IDragHandler.OnDrag(Vector2 delta)
    {
        if (!IsDragging)
            return;

        var step = Vector2.Dot(delta, Backwards) * (Offset < 0 || Offset > MaxOffset ? 0.35f : 1);
        Offset += step;
        Velocity = float.Lerp(Velocity, step / Math.Max(Time.RealDelta, 1e-3f), 0.4f);
    }

    void IDragHandler.OnDragEnd()
    {
        if (!IsDragging)
            return;

        IsDragging = false;
        OnReleased(Offset + Velocity / Friction);
    }

    void IDragHandler.OnWheel(float notches)
    {
        if (Interactable && !IsDragging)
            OnWheel(StartsAt == ScrollStart.Bottom ? notches : -notches);
    }

    protected float Along(Vector2 size) => StartsAt == ScrollStart.Left ? size.X : size.Y;

    protected override void Build()
    {
        Node.Add<Mask>();
        var (edge, across) = (StartEdge.Point(), Vector2.Abs(new Vector2(Backwards.Y, Backwards.X)) / 2);
        Content = Node.Child("Content");
        (Content.Pivot, Content.AnchorMin, Content.AnchorMax) = (edge, edge - across, edge + across);
    }

    protected override void OnDisabled() => (IsDragging, Velocity) = (false, 0);

    protected override void OnFrame()
    {
        if (_glide is not null)
            Glide(Time.RealDelta);
        else if (!IsDragging)
            Coast(Time.RealDelta);
    }

    protected virtual void OnScrolled() => Scrolled?.Invoke();

    /// <param name="restingOffset">Where inertia would carry the view.</param>
    protected virtual void OnReleased(float restingOffset) { }

    /// <param name="notches">Positive towards the end.</param>
    protected virtual void OnWheel(float notches) => ScrollTo(Destination + notches * WheelStep, 0.2f, _glide?.Arrived);

    private void Glide(float seconds)
    {
        var (from, to, duration, elapsed, arrived, ease) = _glide!.Value;
        elapsed += seconds;
        var done = elapsed >= duration;
        _glide = done ? null : (from, to, duration, elapsed, arrived, ease);
        Offset = done ? to : float.Lerp(from, to, ease.Evaluate(elapsed / duration));
        if (done)
            arrived?.Invoke();
    }

    private void Coast(float seconds)
    {
        var overshoot = Offset - Math.Clamp(Offset, 0, MaxOffset);
        Velocity = Math.Abs(Velocity) < RestSpeed ? 0 : Velocity * MathF.Exp(-seconds * (overshoot == 0 ? Friction : Friction * 8));
        if (Velocity != 0 || overshoot != 0)
            Offset += Velocity * seconds - overshoot * (Math.Abs(overshoot) < 1 ? 1 : 1 - MathF.Exp(-seconds * SpringBack));
    }
}
