using nkast.Aether.Physics2D.Collision.Shapes;

namespace Tarvolin.Engine.Physics;

/// <summary>A solid line through points, with round ends. No body gets through it, however fast or hard pressed.</summary>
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

    /// <summary>Turns back each body whose centre has crossed the line in this step. Only those near it have a contact.</summary>
    internal void StopCrossings()
    {
        for (var link = Body!.ContactList; link is not null; link = link.Next)
        {
            if (link.Contact is not { FixtureA.Shape: EdgeShape edge, FixtureB.Tag: CircleCollider { Mover: { } mover } })
                continue;

            var start = Body.GetWorldPoint(edge.Vertex1).FromAether();
            var along = Body.GetWorldVector(edge.Vertex2 - edge.Vertex1).FromAether();
            var (from, to) = (mover.Position - start, link.Other.Position.FromAether() - start);
            if (Separates(along, from, to) && Separates(to - from, -from, along - from))
                mover.TurnBack(Vector2.Normalize(new(-along.Y, along.X)));
        }
    }

    private protected override void Enter()
    {
        base.Enter();

        // Aether's sweep goes over every contact again after each hit, which in a heap of a thousand bodies is four fifths of
        // the step. StopCrossings does its job.
        Body!.IgnoreCCD = true;
    }

    // Separate edges, because Aether's chain shape works through a static scratch edge that all threads would share.
    private protected override IEnumerable<Shape> MakeShapes() =>
        Points.Zip(Points.Skip(1), (from, to) => new EdgeShape(from.ToAether(), to.ToAether()) { Radius = Radius });

    private static bool Separates(Vector2 line, Vector2 a, Vector2 b) => Vector2.Cross(line, a) < 0 != Vector2.Cross(line, b) < 0;
}
