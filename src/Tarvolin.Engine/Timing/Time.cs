namespace Tarvolin.Engine.Timing;

/// <summary>The frame clocks, in seconds: game time, which follows <see cref="Scale"/>, and real time, which does not.</summary>
public sealed class Time
{
    public const float PhysicsStep = 0.02f;

    // After a hitch the game slows down rather than jumping ahead or spiralling into ever more physics steps.
    private const float LongestFrame = 0.1f;
    private const int MostPhysicsSteps = 5;

    private float _scale = 1;
    private float _delta;
    private float _realDelta;
    private double _now;
    private double _realNow;
    private long _frame;
    private double _physicsDebt;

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

    private static Time Current => Runtime.Current.Time;

    internal void BeginFrame(float seconds)
    {
        _frame++;
        _realDelta = seconds;
        _realNow += seconds;
        _delta = Math.Min(seconds, LongestFrame) * _scale;
        _now += _delta;
        _physicsDebt = Math.Min(_physicsDebt + _delta, MostPhysicsSteps * (double)PhysicsStep);
    }

    internal bool HasPhysicsStep => _physicsDebt >= PhysicsStep;

    internal bool TakePhysicsStep()
    {
        if (_physicsDebt < PhysicsStep)
            return false;

        _physicsDebt -= PhysicsStep;
        return true;
    }
}
