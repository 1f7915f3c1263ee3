namespace Tarvolin.Engine.Timing;

/// <summary>What a timed sequence yields. Every wait lasts at least until the next frame, tick or physics step.</summary>
public readonly record struct Wait
{
    private Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    public static Wait Frame => default;

    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Seconds on the sequence's own clock: game time, except on the slow and real-time segments.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Frame, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

internal enum WaitKind
{
    Frame,
    PhysicsStep,
    Seconds,
    RealSeconds,
}
