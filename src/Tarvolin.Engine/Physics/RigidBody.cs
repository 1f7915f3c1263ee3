using nkast.Aether.Physics2D.Dynamics;

namespace Tarvolin.Engine.Physics;

/// <summary>
/// Lets the world move its node. It is added after the <see cref="CircleCollider"/> that gives it its shape, slides without
/// spinning, and starts at rest whenever it enters the world.
/// </summary>
public sealed class RigidBody : Component
{
    private Vector2 _placed;
    private Vector2 _lastMove;

    public CircleCollider Collider { get; private set; } = null!;

    public float Mass { get; set; } = 1;

    public float GravityScale { get; set; } = 1;

    /// <summary>The share of its speed that it keeps in a bounce.</summary>
    public float Bounciness { get; set; }

    public bool Simulated
    {
        get;
        set
        {
            field = value;
            Collider?.SyncPresence();
        }
    } = true;

    public Vector2 Velocity
    {
        get => Body?.LinearVelocity.FromAether() ?? default;
        set => Body?.LinearVelocity = value.ToAether();
    }

    /// <summary>False once it has come to rest, until something disturbs it.</summary>
    public bool IsAwake => Body is { Awake: true };

    /// <summary>The triggers that it overlapped after the last step.</summary>
    internal List<BoxCollider> Inside { get; } = [];

    /// <summary>Where the last step left it.</summary>
    internal Vector2 Position { get; private set; }

    /// <summary>Its place in the world's list of bodies.</summary>
    internal int Index { get; set; }

    private Body? Body => Collider.IsPresent ? Collider.Body : null;

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    /// <summary>Where to draw it: between its last two steps, by <see cref="Time.PhysicsBlend"/>.</summary>
    public Vector2 BlendedPosition(float blend) => Node.Position - _lastMove * (1 - blend);

    internal void Enter()
    {
        var body = Collider.Body!;
        (body.BodyType, body.FixedRotation, body.Awake) = (BodyType.Dynamic, true, true);
        body.ResetDynamics();
        ApplyMaterial();
        (_placed, Position) = (Node.LocalPosition, Node.Position);
        Collider.World.Add(this);
    }

    internal void Leave()
    {
        _lastMove = default;
        Inside.Clear();
        Collider.World.Remove(this);
    }

    internal void ApplyMaterial()
    {
        if (Body is { } body)
            (body.Mass, body.FixtureList[0].Restitution) = (Mass, Bounciness);
    }

    internal void BeforeStep()
    {
        var body = Collider.Body!;
        if (Node.LocalPosition != _placed)
        {
            Collider.MoveToNode();
            (Position, body.Awake) = (Node.Position, true);
        }

        if (GravityScale != 1 && body.Awake)
            body.LinearVelocity += (PhysicsWorld.Gravity * ((GravityScale - 1) * Time.PhysicsStep)).ToAether();
    }

    /// <summary>Undoes the step just taken, and takes away the speed along <paramref name="normal"/>.</summary>
    internal void TurnBack(Vector2 normal)
    {
        Collider.MoveToNode();
        Velocity -= normal * Vector2.Dot(Velocity, normal);
    }

    internal void AfterStep()
    {
        var position = Collider.Body!.Position.FromAether();
        _lastMove = position - Position;
        Node.Position = Position = position;
        _placed = Node.LocalPosition;
    }

    protected override void Build()
    {
        Collider = Node.Get<CircleCollider>();
        Collider.Enabled = false;
        Collider.Mover = this;
        Collider.Enabled = true;
    }

    protected override void OnEnabled() => Collider.SyncPresence();

    protected override void OnDisabled() => Collider.SyncPresence();
}
