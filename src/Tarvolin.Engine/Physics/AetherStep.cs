using System.Runtime.ExceptionServices;
using nkast.Aether.Physics2D.Dynamics;

namespace Tarvolin.Engine.Physics;

/// <summary>
/// One of Aether's steps, on the calling thread or on the pool's while the window shows the last frame. Whichever thread comes
/// to it first takes it, so a busy pool never keeps the window waiting in a queue.
/// </summary>
internal sealed class AetherStep(World world, SolverIterations iterations) : IThreadPoolWorkItem
{
    private readonly ManualResetEventSlim _done = new(initialState: true);
    private SolverIterations _iterations = iterations;
    private ExceptionDispatchInfo? _failure;
    private TimeProvider? _clock;
    private int _taken = 1;

    public SolverIterations Iterations => _iterations;

    /// <summary>What the last step took, wherever it ran, when it was timed.</summary>
    public TimeSpan Took { get; private set; }

    /// <param name="clock">Times the step; without one it is not timed.</param>
    public void Start(bool inBackground, TimeProvider? clock)
    {
        (_taken, _failure, _clock) = (0, null, clock);
        _done.Reset();
        if (inBackground)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        else
            Execute();
    }

    /// <summary>Waits for the step, and throws what it threw.</summary>
    public void Finish()
    {
        Execute();
        _done.Wait();
        _failure?.Throw();
    }

    public void Execute()
    {
        if (Interlocked.Exchange(ref _taken, 1) != 0)
            return;

        var began = _clock?.GetTimestamp() ?? 0;
        try
        {
            world.Step(Time.PhysicsStep, ref _iterations);
        }
        catch (Exception exception)
        {
            _failure = ExceptionDispatchInfo.Capture(exception);
        }
        finally
        {
            Took = _clock?.GetElapsedTime(began) ?? TimeSpan.Zero;
            _done.Set();
        }
    }
}
