/*
 * Gives a node a rectangle that either blocks bodies or only reports them. A solid one gets an
 * Aether body from the base class; a trigger is just listed in the world, which tests its Bounds
 * after each step.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Tarvolin.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = Vector2.One;

    /// <summary>Reports the bodies that enter its <see cref="Bounds"/> instead of stopping them. Set it in the template.</summary>
    public bool IsTrigger { get; set; }

    public override Rect Bounds => Rect.Around(default, Size).Transformed(Node.Matrix);

    /// <summary>
    /// CreateRectangle takes half extents: a Size of 2 by 1 passes 1 and 0.5.
    /// </summary>
    private protected override IEnumerable<Shape> MakeShapes() =>
        [new PolygonShape(PolygonTools.CreateRectangle(Size.X / 2, Size.Y / 2), 1)];

    private protected override void Enter()
    {
        if (IsTrigger)
            World.Triggers.Add(this);
        else
            base.Enter();
    }

    private protected override void Leave()
    {
        if (IsTrigger)
            World.Triggers.Remove(this);
        else
            base.Leave();
    }
}
