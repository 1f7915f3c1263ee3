namespace Tarvolin.Engine.Timing;

public enum Segment
{
    /// <summary>Every frame, in game time.</summary>
    Frame,

    /// <summary>Every <see cref="Scheduler.SlowInterval"/>, in real time.</summary>
    Slow,

    /// <summary>Every frame, in real time.</summary>
    RealTime,
}

/// <summary>Runs timed sequences: each at once up to its first wait, afterwards in the order they were started.</summary>
public sealed class Scheduler
{
    public const float SlowInterval = 1f / 7;

    private readonly List<Routine> _routines = [];
    private long _slowTicks;

    internal double SlowNow => _slowTicks / 7.0;

    /// <summary>Starts a sequence that outlives deactivation; it ends early only when <paramref name="owner"/> is destroyed.</summary>
    public static Routine Run(IEnumerable<Wait> steps, Segment segment = Segment.Frame, Node? owner = null) =>
        Runtime.Current.Scheduler.Start(new Routine(steps, segment, owner, null));

    /// <summary>Stops every sequence that <see cref="Run"/> started for this owner.</summary>
    public static void StopAll(Node owner) =>
        Runtime.Current.Scheduler.Stop(routine => routine.Node == owner && routine.Component is null);

    internal Routine Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Resume();
        return routine;
    }

    internal void Stop(Predicate<Routine> which)
    {
        foreach (var routine in _routines)
        {
            if (which(routine))
                routine.Stop();
        }
    }

    internal void Resume()
    {
        var ticks = (long)(Time.RealNow * 7);
        var slowTick = ticks != _slowTicks;
        _slowTicks = ticks;

        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (slowTick || _routines[i].Segment != Segment.Slow)
                _routines[i].ResumeIfDue();
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    internal void ResumeAfterPhysics()
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].WaitsForPhysics)
                _routines[i].Resume();
        }
    }
}
