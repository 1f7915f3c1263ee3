namespace Tarvolin.Game.Level;

public sealed partial class PhysicsBall
{
    public const float RbGravityScale = 1.3f;

    public static Template<PhysicsBall> Template { get; } = Templates.Of<PhysicsBall>();

    /// <summary>What the <see cref="BallRenderer"/> draws it as.</summary>
    internal BallLook Look { get; private set; }

    protected override void Build()
    {
        (Node.Layer, Node.Tag) = (PuzzleLayers.Ball, TagInstances.BALL_TAG);
        _gravityScale = 0.9f;

        // In a jump a ball meets only walls and the cup, so that it can rise through the stream and the gates above.
        _originalLayerMask = PuzzleLayers.Gates | LayerMask.Of(PuzzleLayers.Ball) | LayerMask.Of(PuzzleLayers.Net);
        _flyLayerMask = LayerMask.None;
        _collider = Node.Add<CircleCollider>(circle =>
        {
            (circle.Radius, circle.Friction) = (0.15f, 0.01f);
            circle.ContactLayers = LayerMask.Of(PuzzleLayers.Wall) | LayerMask.Of(PuzzleLayers.Cup);
        });
        _rb = Node.Add<RigidBody>(body => (body.GravityScale, body.Bounciness, body.Simulated) = (RbGravityScale, 0.3f, false));
    }
}
