namespace Tarvolin.Engine.Input;

/// <summary>
/// The finger, in screen pixels from the bottom left. The window and the scripted player queue its events; a frame takes at
/// most one press or release, so even the quickest click is seen down for a frame.
/// </summary>
public sealed class Pointer
{
    private readonly Queue<(Change Change, Vector2 Position, float Notches)> _queue = [];
    private readonly HashSet<object> _holders = [];

    private enum Change
    {
        Move,
        Press,
        Release,
        Wheel,
    }

    public static Pointer Current => Runtime.Current.Pointer;

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public float WheelTurn { get; private set; }

    /// <summary>While anything holds the pointer, a press counts only as a move: nothing takes it, and it is not kept for later.</summary>
    public bool IsHeld => _holders.Count > 0;

    public void Hold(object holder) => _holders.Add(holder);

    public void LetGo(object holder) => _holders.Remove(holder);

    public void Move(Vector2 position) => _queue.Enqueue((Change.Move, position, 0));

    /// <summary>In the letterbox, where no popup can shield what lies beneath it, a press counts only as a move.</summary>
    public void Press(Vector2 position) => _queue.Enqueue((Screen.Rect.Contains(position) ? Change.Press : Change.Move, position, 0));

    public void Release(Vector2 position) => _queue.Enqueue((Change.Release, position, 0));

    public void Wheel(float notches) => _queue.Enqueue((Change.Wheel, default, notches));

    internal void BeginFrame()
    {
        (WentDown, WentUp, WheelTurn) = (false, false, 0);
        while (!WentDown && !WentUp && _queue.TryDequeue(out var next))
        {
            WheelTurn += next.Notches;
            if (next.Change != Change.Wheel)
                Position = next.Position;
            WentDown = next.Change == Change.Press && !IsDown && !IsHeld;
            WentUp = next.Change == Change.Release && IsDown;
            IsDown ^= WentDown || WentUp;
        }
    }
}
