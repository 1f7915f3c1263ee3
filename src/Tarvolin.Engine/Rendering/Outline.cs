using SkiaSharp;

namespace Tarvolin.Engine.Rendering;

/// <summary>A polygon, line or spline to fill or stroke. Make it once and keep it: it is prepared when it is first drawn.</summary>
public sealed class Outline(IReadOnlyList<Vector2> points, bool closed = true, bool smooth = false)
{
    internal SKPath Path => field ??= Trace();

    private SKPath Trace()
    {
        using var path = new SKPathBuilder();
        path.MoveTo(Point(0));
        for (var i = 1; i < points.Count + (closed ? 1 : 0); i++)
        {
            // A Catmull-Rom spline, which passes through every point.
            if (smooth)
                path.CubicTo(Handle(i - 1, 1), Handle(i, -1), Point(i));
            else
                path.LineTo(Point(i));
        }

        if (closed)
            path.Close();
        return path.Detach();
    }

    private SKPoint Handle(int index, int side)
    {
        var tangent = Point(index + 1) - Point(index - 1);
        return Point(index) + new SKPoint(tangent.X * side / 6, tangent.Y * side / 6);
    }

    private SKPoint Point(int index)
    {
        var point = points[closed ? (index + points.Count) % points.Count : Math.Clamp(index, 0, points.Count - 1)];
        return new SKPoint(point.X, -point.Y);
    }
}
