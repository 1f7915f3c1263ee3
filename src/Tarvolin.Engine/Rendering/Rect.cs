/*
 * Derives each edge and combination from Min and Size, with y growing upwards, so Max is the top
 * right corner. Nothing clamps a size: Between keeps a negative one when its corners cross, and
 * IsEmpty is how callers recognise that.
 */
namespace Tarvolin.Engine.Rendering;

/// <summary>An upright rectangle by its lowest corner and its size.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    /// <summary>
    /// Edges count as inside, so two rectangles that share an edge both contain its points,
    /// although Overlaps is false for them.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Rectangles that lie apart give a negative size: x spans 0 to 10 and 15 to 25 yield Min 15
    /// and width -5.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Inset(float margin) => Inset(margin, margin, margin, margin);

    /// <summary>
    /// Bottom raises Min and top lowers Max; margins of 60 on a width of 100 leave -20, which is
    /// empty.
    /// </summary>
    public Rect Inset(float left, float top, float right, float bottom) =>
        Between(Min + new Vector2(left, bottom), Max - new Vector2(right, top));

    /// <summary>The largest rectangle of the given proportions that fits inside, centred.</summary>
    public Rect Fit(Vector2 proportions) => Around(Centre, proportions * Math.Min(Width / proportions.X, Height / proportions.Y));

    /// <summary>The upright box around the transformed rectangle.</summary>
    public Rect Transformed(Matrix3x2 matrix) => Around(
        Vector2.Transform(Centre, matrix),
        Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height));
}
