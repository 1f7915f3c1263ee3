namespace Tarvolin.Engine.Timing;

/// <summary>The frame clocks, in seconds: game time, which follows <see cref="Scale"/>, and real time, which does not.</summary>
public sealed class Time
{
    public const float PhysicsStep = 0.02f;

    // After a hitch the game slows down rather than jumping ahead or spiralling into ever more physics steps; at a scale
    // above one the steps are the tighter bound, and game time keeps to them.
    private const float LongestFrame = 0.1f;
    private const int MostPhysicsSteps = 5;

    // The newest step's share of the cost that bounds a frame's steps, so that one slow step does not halve the next frame's.
    private const double NewestStepWeight = 0.25;

    private float _scale = 1;
    private float _delta;
    private float _realDelta;
    private double _now;
    private double _realNow;
    private long _frame;
    private double _physicsDebt;
    private int _stepsLeft;
    private TimeSpan _physicsShare;
    private TimeSpan _stepCost;

    public static float Scale
    {
        get => Current._scale;
        set => Current._scale = Math.Max(0, value);
    }

    public static float Delta => Current._delta;

    public static float RealDelta => Current._realDelta;

    public static double Now => Current._now;

    public static double RealNow => Current._realNow;

    public static long Frame => Current._frame;

    /// <summary>How far game time has run past the last physics step, as a fraction of a step.</summary>
    public static float PhysicsBlend => (float)(Current._physicsDebt / PhysicsStep);

    /// <summary>The physics steps taken so far.</summary>
    internal long PhysicsSteps { get; private set; }

    /// <summary>What a physics step has lately cost in real time, or zero where none is kept.</summary>
    internal TimeSpan StepCost => _stepCost;

    /// <summary>The clock that times the physics steps, once a window keeps real time.</summary>
    internal TimeProvider? RealClock { get; private set; }

    internal bool HasPhysicsStep => _stepsLeft > 0;

    private static Time Current => Runtime.Current.Time;

    // Where steps cost more than the frame's share, a frame takes fewer and the board runs slower; one that owes a step still steps.
    private int AffordableSteps => RealClock is null || _stepCost <= TimeSpan.Zero
        ? MostPhysicsSteps
        : Math.Clamp((int)(_physicsShare / _stepCost), 1, MostPhysicsSteps);

    /// <summary>From now on a frame's physics steps may take about <paramref name="share"/> of real time on the clock.</summary>
    internal void KeepRealTime(TimeSpan share, TimeProvider clock) => (_physicsShare, RealClock) = (share, clock);

    internal void NoteStepCost(TimeSpan cost) =>
        _stepCost = _stepCost == TimeSpan.Zero ? cost : _stepCost * (1 - NewestStepWeight) + cost * NewestStepWeight;

    internal void BeginFrame(float seconds)
    {
        _frame++;
        _realDelta = seconds;
        _realNow += seconds;
        _delta = Math.Min(seconds, LongestFrame) * _scale;

        // The frame's steps and its game time are settled here, before anything of the frame reads the time. The steps that
        // it cannot afford are given up, but not the part of a step that the next frame would take anyway; game time gives
        // them up too, so that the pour, its timers and the balls keep one pace and the board plays as it was made, only slower.
        var debt = _physicsDebt + _delta;
        var steps = 0;
        for (var affordable = AffordableSteps; steps < affordable && debt >= PhysicsStep; steps++)
            debt -= PhysicsStep;

        if (debt >= PhysicsStep)
        {
            var dropped = debt - debt % PhysicsStep;
            debt -= dropped;
            _delta = Math.Max(0, _delta - (float)dropped);
        }

        _now += _delta;
        _physicsDebt = debt;
        _stepsLeft = steps;
    }

    internal bool TakePhysicsStep()
    {
        if (_stepsLeft == 0)
            return false;

        _stepsLeft--;
        PhysicsSteps++;
        return true;
    }
}
