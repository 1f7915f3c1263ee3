using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Tarvolin.Engine.Physics;

/// <summary>
/// A runtime's bodies and colliders. Aether solves the solid contacts; triggers are tested here, which reports each entry once
/// and makes no garbage. A step visits every body several times, so this is a hot path.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly World _world = new(Gravity.ToAether());
    private readonly List<RigidBody> _bodies = [];
    private readonly List<(Collider First, Collider Second)> _collisions = [];
    private readonly List<(RigidBody Body, BoxCollider Trigger)> _entries = [];
    private readonly List<Rect> _triggerBounds = [];
    private readonly AetherStep _solver;
    private TimeProvider? _clock;
    private TimeSpan _preparing;
    private bool _isStepping;

    internal PhysicsWorld()
    {
        // Half the usual effort: loose heaps of circles need no more.
        _solver = new(_world, new() { VelocityIterations = 4, PositionIterations = 2, TOIVelocityIterations = 4, TOIPositionIterations = 10 });
        _world.ContactManager.BeginContact += NoteCollision;
    }

    public static Vector2 Gravity => new(0, -9.81f);

    internal World Aether => _world;

    internal SolverIterations Iterations => _solver.Iterations;

    internal List<Collider> Solids { get; } = [];

    internal List<BoxCollider> Triggers { get; } = [];

    /// <summary>What the step last finished cost in all, on whichever threads, when it was timed.</summary>
    internal TimeSpan StepCost { get; private set; }

    /// <summary>Fills the buffer with the colliders on the given layers whose bounds overlap the box, and returns their number.</summary>
    public static int OverlapBox(Rect box, LayerMask layers, Span<Collider> found)
    {
        var (world, count) = (Runtime.Current.Physics, 0);
        foreach (var body in world._bodies)
            Test(body.Collider, found);
        foreach (var solid in world.Solids)
            Test(solid, found);
        foreach (var trigger in world.Triggers)
            Test(trigger, found);
        return count;

        void Test(Collider collider, Span<Collider> buffer)
        {
            if (count < buffer.Length && layers.Has(collider.Node.Layer) && collider.Bounds.Overlaps(box))
                buffer[count++] = collider;
        }
    }

    internal Body CreateBody(Vector2 position) => _world.CreateBody(position.ToAether());

    internal void Add(RigidBody body)
    {
        body.Index = _bodies.Count;
        _bodies.Add(body);
    }

    internal void Remove(RigidBody body)
    {
        var last = _bodies[^1];
        (_bodies[body.Index], last.Index) = (last, body.Index);
        _bodies.RemoveAt(_bodies.Count - 1);
    }

    internal void Step()
    {
        StartStep(inBackground: false);
        FinishStep();
    }

    /// <summary>
    /// Hands the bodies to Aether and starts its step. Until <see cref="FinishStep"/>, nothing may touch the world, and when it
    /// runs in the background, nothing the step reads either: the colliders and their listeners. Returns whether it started.
    /// </summary>
    /// <param name="clock">Times the step; without one it is not timed.</param>
    internal bool StartStep(bool inBackground, TimeProvider? clock = null)
    {
        if (_bodies.Count == 0)
        {
            StepCost = TimeSpan.Zero;
            return false;
        }

        var began = clock?.GetTimestamp() ?? 0;
        foreach (var solid in Solids)
            solid.FollowNode();
        foreach (var body in _bodies)
            body.BeforeStep();

        (_clock, _preparing) = (clock, clock?.GetElapsedTime(began) ?? TimeSpan.Zero);
        _solver.Start(inBackground, clock);
        return _isStepping = true;
    }

    /// <summary>Waits for the step, moves the nodes and tells the listeners.</summary>
    internal void FinishStep()
    {
        if (!_isStepping)
            return;

        _isStepping = false;
        _solver.Finish();
        var began = _clock?.GetTimestamp() ?? 0;
        foreach (var solid in Solids)
            (solid as EdgeCollider)?.StopCrossings();

        _triggerBounds.Clear();
        foreach (var trigger in Triggers)
            _triggerBounds.Add(trigger.Bounds);
        foreach (var body in _bodies)
        {
            body.AfterStep();
            FindEntries(body);
        }

        Deliver();
        StepCost = _preparing + _solver.Took + (_clock?.GetElapsedTime(began) ?? TimeSpan.Zero);
    }

    private static bool Touches(Rect box, Vector2 centre, float radius) =>
        Vector2.DistanceSquared(Vector2.ClampNative(centre, box.Min, box.Max), centre) < radius * radius;

    private static void Tell(Collider listener, Collider other, bool isTrigger)
    {
        try
        {
            if (isTrigger)
                listener.RaiseTrigger(other);
            else
                listener.RaiseCollision(other);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private void FindEntries(RigidBody body)
    {
        var (inside, circle) = (body.Inside, body.Collider);
        var before = inside.Count;
        for (var i = 0; i < Triggers.Count; i++)
        {
            if (!Touches(_triggerBounds[i], body.Position, circle.Radius) || !circle.Meets(Triggers[i]))
                continue;

            if (inside.IndexOf(Triggers[i], 0, before) < 0)
                _entries.Add((body, Triggers[i]));
            inside.Add(Triggers[i]);
        }

        inside.RemoveRange(0, before);
    }

    private bool NoteCollision(Contact contact)
    {
        var (first, second) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        if (first.HearsCollisions || second.HearsCollisions)
            _collisions.Add((first, second));
        return true;
    }

    // The world is locked while it steps, so listeners hear afterwards. An earlier one may have changed what a later pair depends on.
    private void Deliver()
    {
        foreach (var (first, second) in _collisions)
        {
            Tell(first, second, isTrigger: false);
            Tell(second, first, isTrigger: false);
        }

        foreach (var (body, trigger) in _entries)
        {
            if (!trigger.IsPresent || !body.Inside.Contains(trigger) || !body.Collider.Meets(trigger))
                continue;

            Tell(body.Collider, trigger, isTrigger: true);
            Tell(trigger, body.Collider, isTrigger: true);
        }

        _collisions.Clear();
        _entries.Clear();
    }
}
