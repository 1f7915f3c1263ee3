/*
 * Moves a projectile's node frame by frame and raises OnHit on arrival. The user binds the node,
 * sets the end points and the speed, calls StartMoving, then calls Move every frame. The
 * destination is a stored point, so a flight does not follow a victim that moves later. Clone is
 * shallow and would copy a bound node and listeners too, so Bullet clones the authored trajectory
 * before attaching its own.
 */
namespace Tarvolin.Game.Battle.Trajectory;

/// <summary>The path that a projectile takes.</summary>
public abstract class BaseTrajectory(BaseTrajectory.TrajectoryType type)
{
    public enum TrajectoryType { Linear, Curved, Instant }

    /// <summary>Raised on arrival, once the trajectory has stopped; a listener may start it again.</summary>
    public event Action? OnHit;

    public TrajectoryType Type => type;

    protected Node Projectile { get; private set; } = null!;
    protected Vector2 Origin { get; private set; }
    protected Vector2 Destination { get; private set; }
    protected bool IsMoving { get; private set; }

    protected Vector2 Remaining => Destination - Projectile.Position;

    /// <summary>How far the projectile's speed takes it in this frame.</summary>
    protected float Stride => Speed * Time.Delta;

    private float Speed { get; set; }

    public void Initialize(Node projectile) => Projectile = projectile;

    public void Initialize(Vector2 origin, Vector2 destination) => (Origin, Destination) = (origin, destination);

    public void Initialize(float speed) => Speed = speed;

    public virtual void StartMoving() => IsMoving = true;

    public void StopMoving() => IsMoving = false;

    public abstract void Move();

    /// <summary>Each bullet flies its own copy of the authored trajectory.</summary>
    public BaseTrajectory Clone() => (BaseTrajectory)MemberwiseClone();

    protected void Hit()
    {
        StopMoving();
        OnHit?.Invoke();
    }
}

public sealed class TrajectoryLinear() : BaseTrajectory(TrajectoryType.Linear)
{
    private const float TurnRate = 15;

    public override void Move()
    {
        if (!IsMoving)
            return;

        // Tested before the step, so the projectile cannot overshoot: at speed 5 and a 0.02-second
        // frame, anything nearer than 0.1 units counts as arrived.
        if (Remaining.Length() < Stride)
        {
            Hit();
            return;
        }

        // Takes the shorter way round: from 10 to 350 degrees the plain difference is 340, which
        // becomes -20.
        var turn = MathF.IEEERemainder(Remaining.Angle() - Projectile.Rotation, 360);
        // A 0.02-second frame closes 30% of the angle; the cap at 1 stops long frames from turning
        // too far. Only the facing eases, as the position heads straight for the destination.
        Projectile.Rotation += turn * Math.Min(Time.Delta * TurnRate, 1);
        Projectile.Position += Remaining.Normalized() * Stride;
    }
}

/// <summary>An arc that takes <see cref="Duration"/> seconds whatever the speed.</summary>
public sealed class TrajectoryCurve() : BaseTrajectory(TrajectoryType.Curved)
{
    private static readonly Curve Height = new((0, 0), (0.25f, 0.75f), (0.5f, 1), (0.75f, 0.75f), (1, 0));

    private float _timePast;

    public float Duration { get; init; } = 1;
    public float MaxHeightY { get; init; } = 3;

    public override void StartMoving()
    {
        base.StartMoving();
        // Ricochets and pooled bullets reuse the same trajectory; without this reset the next
        // flight would begin at the end of its arc.
        _timePast = 0;
    }

    public override void Move()
    {
        if (!IsMoving)
            return;

        // Speed matters only here, as the arrival radius. At full progress the height is 0 and the
        // projectile sits on its destination, so a later frame's test succeeds.
        if (Remaining.Length() < Stride)
        {
            Hit();
            return;
        }

        _timePast += Time.Delta;
        var progress = Math.Min(_timePast / Duration, 1);
        var height = Math.Clamp(Height.Evaluate(progress), 0, 1) * MaxHeightY;
        Projectile.Position = Vector2.Lerp(Origin, Destination, progress) + new Vector2(0, height);
    }
}

public sealed class TrajectoryInstant() : BaseTrajectory(TrajectoryType.Instant)
{
    public override void Move()
    {
        if (!IsMoving)
            return;

        // Moved before Hit, so that listeners find the projectile at its destination.
        Projectile.Position = Destination;
        Hit();
    }
}
