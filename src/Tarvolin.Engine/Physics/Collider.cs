using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Tarvolin.Engine.Physics;

/// <summary>
/// A shape on its node's layer. Two colliders meet when each accepts the other's layer. Without a <see cref="RigidBody"/> it
/// follows its node's position and rotation, but not its scale.
/// </summary>
public abstract class Collider : Component
{
    private (Vector2 Position, float Rotation) _pose;

    /// <summary>A body began to overlap a trigger. Both are told once, after the step, the body first.</summary>
    public event Action<Collider>? TriggerEntered;

    /// <summary>Two solids began to touch. Both are told after the step.</summary>
    public event Action<Collider>? CollisionEntered;

    /// <summary>The layers that it always accepts.</summary>
    public LayerMask ContactLayers { get; set => Filter(ref field, value); } = LayerMask.All;

    /// <summary>The layers that it accepts besides those.</summary>
    public LayerMask IncludeLayers { get; set => Filter(ref field, value); }

    /// <summary>Two solids rub with the geometric mean of theirs. It counts from when the shape is next made.</summary>
    public float Friction { get; set; }

    /// <summary>The upright box around the shape, in the world.</summary>
    public abstract Rect Bounds { get; }

    internal PhysicsWorld World { get; } = Runtime.Current.Physics;

    /// <summary>Made when the collider first becomes solid, so that pooled objects cost the world nothing until they are used.</summary>
    internal Body? Body { get; private set; }

    internal LayerMask Accepted => ContactLayers | IncludeLayers;

    internal bool HearsCollisions => CollisionEntered is not null;

    internal bool IsPresent { get; private set; }

    private protected virtual bool ShouldBePresent => IsRunning;

    internal bool Meets(Collider other) => Accepted.Has(other.Node.Layer) && other.Accepted.Has(Node.Layer);

    internal void RaiseTrigger(Collider other) => TriggerEntered?.Invoke(other);

    internal void RaiseCollision(Collider other) => CollisionEntered?.Invoke(other);

    internal void SyncPresence()
    {
        if (IsPresent == ShouldBePresent)
            return;

        IsPresent = !IsPresent;
        if (IsPresent)
            Enter();
        else
            Leave();
    }

    internal void FollowNode()
    {
        if (_pose != (Node.Position, Node.Rotation))
            MoveToNode();
    }

    internal void MoveToNode()
    {
        _pose = (Node.Position, Node.Rotation);
        var position = _pose.Position.ToAether();
        Body!.SetTransformIgnoreContacts(ref position, float.DegreesToRadians(_pose.Rotation));
    }

    protected override void OnEnabled() => SyncPresence();

    protected override void OnDisabled() => SyncPresence();

    protected override void OnDestroyed()
    {
        if (Body is null)
            return;

        Body.World.Remove(Body);
        foreach (var fixture in Body.FixtureList)
            Forget(fixture);
    }

    private protected abstract IEnumerable<Shape> MakeShapes();

    private protected virtual void Enter()
    {
        Solidify();
        World.Solids.Add(this);
    }

    private protected virtual void Leave()
    {
        Body!.Enabled = false;
        World.Solids.Remove(this);
    }

    private protected void Solidify()
    {
        if (Body is null)
        {
            Body = World.CreateBody(Node.Position);
            Reshape();
        }

        MoveToNode();
        Body.Enabled = true;
    }

    private protected void Reshape()
    {
        if (Body is null)
            return;

        while (Body.FixtureList.Count > 0)
        {
            var old = Body.FixtureList[^1];
            Body.Remove(old);
            Forget(old);
        }

        foreach (var shape in MakeShapes())
        {
            var fixture = Body.CreateFixture(shape);
            (fixture.Tag, fixture.Friction, fixture.CollisionCategories) = (this, Friction, (Category)LayerMask.Of(Node.Layer).Bits);
        }

        ApplyFilter();
    }

    // Aether keeps removed fixtures in spare tree nodes and its island until it reuses them; they must not hold a closed scene.
    private static void Forget(Fixture fixture) => fixture.Tag = null;

    private void Filter(ref LayerMask layers, LayerMask value)
    {
        layers = value;
        ApplyFilter();
    }

    private void ApplyFilter()
    {
        for (var i = 0; i < Body?.FixtureList.Count; i++)
            Body.FixtureList[i].CollidesWith = (Category)Accepted.Bits;
    }
}
