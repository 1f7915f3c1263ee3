using nkast.Aether.Physics2D.Collision.Shapes;

namespace Tarvolin.Engine.Physics;

/// <summary>A solid line through points, with round ends.</summary>
public sealed class EdgeCollider : Collider
{
    public IReadOnlyList<Vector2> Points
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = [];

    /// <summary>Half the line's thickness. Set it before the points.</summary>
    public float Radius { get; set; } = 0.01f;

    public override Rect Bounds =>
        Rect.Between(Points.Aggregate(Vector2.Min), Points.Aggregate(Vector2.Max)).Inset(-Radius).Transformed(Node.Matrix);

    // Separate edges, because Aether's chain shape works through a static scratch edge that all threads would share.
    private protected override IEnumerable<Shape> MakeShapes() =>
        Points.Zip(Points.Skip(1), (from, to) => new EdgeShape(from.ToAether(), to.ToAether()) { Radius = Radius });
}
