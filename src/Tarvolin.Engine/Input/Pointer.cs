namespace Tarvolin.Engine.Input;

/// <summary>
/// The finger, in screen pixels from the bottom left. The window and the scripted player queue its events; a frame takes at
/// most one press or release, so even the quickest click is seen down for a frame.
/// </summary>
public sealed class Pointer
{
    private readonly Queue<(Change Change, Vector2 Position, float Notches, double At)> _queue = [];
    private readonly HashSet<object> _refusers = [];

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

    /// <summary>
    /// The real time at which the press now down came in, which may be frames before it is taken. What has opened since, or only
    /// just before, is not what the player pressed.
    /// </summary>
    public double PressedAt { get; private set; }

    /// <summary>While anything has it refuse presses, a press counts only as a move: nothing takes it, and it is not kept for later.</summary>
    public bool IsRefusing => _refusers.Count > 0;

    public void RefusePresses(object refuser) => _refusers.Add(refuser);

    public void StopRefusing(object refuser) => _refusers.Remove(refuser);

    public void Move(Vector2 position) => Enqueue(Change.Move, position);

    /// <summary>In the letterbox, where no popup can shield what lies beneath it, a press counts only as a move.</summary>
    public void Press(Vector2 position) => Enqueue(Screen.Rect.Contains(position) ? Change.Press : Change.Move, position);

    public void Release(Vector2 position) => Enqueue(Change.Release, position);

    public void Wheel(float notches) => Enqueue(Change.Wheel, default, notches);

    internal void BeginFrame()
    {
        (WentDown, WentUp, WheelTurn) = (false, false, 0);
        while (!WentDown && !WentUp && _queue.TryDequeue(out var next))
        {
            WheelTurn += next.Notches;
            if (next.Change != Change.Wheel)
                Position = next.Position;
            WentDown = next.Change == Change.Press && !IsDown && !IsRefusing;
            WentUp = next.Change == Change.Release && IsDown;
            IsDown ^= WentDown || WentUp;
            if (WentDown)
                PressedAt = next.At;
        }
    }

    private void Enqueue(Change change, Vector2 position, float notches = 0) => _queue.Enqueue((change, position, notches, Time.RealNow));
}
