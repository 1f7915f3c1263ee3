using nkast.Aether.Physics2D.Collision.Shapes;

namespace Tarvolin.Engine.Physics;

/// <summary>A solid disc: fixed by itself, or the shape of the <see cref="RigidBody"/> on its node.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;

            // A growing ball keeps its fixture, and with it the contacts that the world would otherwise have to find again.
            if (Mover is not null && Body is { FixtureList: [{ Shape: CircleShape circle }] } body)
                (circle.Radius, body.Awake) = (value, true);
            else
                Reshape();
            Mover?.ApplyMaterial();
        }
    } = 0.5f;

    public override Rect Bounds => Rect.Around(Node.Position, new Vector2(2 * Radius));

    internal RigidBody? Mover { get; set; }

    private protected override bool ShouldBePresent => IsRunning && Mover is null or { IsRunning: true, Simulated: true };

    private protected override IEnumerable<Shape> MakeShapes() => [new CircleShape(Radius, 1)];

    private protected override void Enter()
    {
        if (Mover is null)
        {
            base.Enter();
            return;
        }

        Solidify();
        Mover.Enter();
    }

    private protected override void Leave()
    {
        base.Leave();
        Mover?.Leave();
    }
}
