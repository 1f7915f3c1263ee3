namespace Tarvolin.Game.Level;

/// <summary>An aid for designing boards: add it to a node to see how a ball would fly from there under a force.</summary>
public sealed class DrawTrajectory : Renderer
{
    public Vector2 Force { get; set; }

    public float Mass { get; set; } = 1;

    public float GravityScale { get; set; } = PhysicsBall.RbGravityScale;

    public int LineSegmentCount { get; set; } = 20;

    /// <summary>Points at equal times, from the launch until the ball is back at its height.</summary>
    public Vector2[] Sample()
    {
        var (velocity, gravity) = (Force / Mass, PhysicsWorld.Gravity * GravityScale);
        var step = -2 * velocity.Y / gravity.Y / (LineSegmentCount - 1);
        return [.. Enumerable.Range(0, LineSegmentCount).Select(i => (velocity + gravity * (i * step / 2)) * (i * step))];
    }

    protected override void Draw(Painter painter) => painter.StrokeOutline(new Outline(Sample(), closed: false), Color, 0.04f);
}
