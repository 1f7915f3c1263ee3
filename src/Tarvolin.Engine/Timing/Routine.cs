/*
 * Steps through an iterator of waits, moving on only when the current wait is over. The scheduler
 * resumes it once on starting, then through ResumeIfDue on a frame or slow tick, or directly
 * through Resume after a physics step. It ends when the steps run out, on Stop, on an exception or
 * with the loss of its owner.
 */
namespace Tarvolin.Engine.Timing;

/// <summary>The handle of a running timed sequence.</summary>
public sealed class Routine
{
    // Summed frame times fall a hair short of the round figure they add up to.
    private const double Tolerance = 1e-5;

    private readonly IEnumerator<Wait> _steps;
    private readonly int _activation;
    private Wait _wait;
    private double _due;
    private long _yieldedInFrame;
    private bool _ended;

    internal Routine(IEnumerable<Wait> steps, Segment segment, Node? node, Component? component)
    {
        _steps = steps.GetEnumerator();
        (Segment, Node, Component) = (segment, node, component);
        _activation = node?.Activation ?? 0;
    }

    /// <summary>
    /// With a component, a changed activation ends the routine even if the node is active again.
    /// </summary>
    public bool IsRunning => !_ended && (Component is null ? Node is null || Node.IsAlive() : OwnerStayedActive);

    internal Segment Segment { get; }

    internal Node? Node { get; }

    internal Component? Component { get; }

    internal bool WaitsForPhysics => _wait.Kind == WaitKind.PhysicsStep;

    private bool OwnerStayedActive => Component.IsAlive() && Node!.IsActive && Node.Activation == _activation;

    private double Now => _wait.Kind == WaitKind.RealSeconds || Segment != Segment.Frame ? RealNow : Time.Now;

    private double RealNow => Segment == Segment.Slow ? Runtime.Current.Scheduler.SlowNow : Time.RealNow;

    public void Stop() => _ended = true;

    internal void ResumeIfDue()
    {
        var timed = _wait.Kind is WaitKind.Seconds or WaitKind.RealSeconds;
        // A routine that already moved on in this frame is held until a later one.
        if (_yieldedInFrame != Time.Frame && !WaitsForPhysics && (!timed || Now + Tolerance >= _due))
            Resume();
    }

    internal void Resume()
    {
        try
        {
            // A false condition keeps the wait, to be asked again at the next resume.
            if (!IsRunning || _wait.Condition?.Invoke() == false)
                return;

            _ended |= !_steps.MoveNext();
            _wait = _ended ? default : _steps.Current;
            // Now picks its clock by the kind of wait, so the new wait must be stored first.
            _due = Now + _wait.Duration;
            _yieldedInFrame = Time.Frame;
        }
        catch (Exception exception)
        {
            _ended = true;
            Log.Error(exception);
        }
    }
}
