namespace Tarvolin.Engine.Rendering;

/// <summary>A streak that tapers away along the path its node has just taken.</summary>
public sealed class TrailRenderer : Renderer
{
    private const int Segments = 10;

    private readonly List<(Vector2 Position, double Time)> _points = [];

    /// <summary>Seconds of the path that stay visible.</summary>
    public float Lifetime { get; set; } = 0.15f;

    /// <summary>At the head, in units.</summary>
    public float Width { get; set; } = 0.2f;

    /// <summary>Forgets the path, after the node has jumped.</summary>
    public void Clear() => _points.Clear();

    protected internal override void Draw(Painter painter)
    {
        if (_points.Count < 2)
            return;

        // Cut by time rather than at the recorded points, so that the taper is as smooth at any frame rate.
        painter.SetTransform(Matrix3x2.Identity);
        var from = _points[^1].Position;
        for (var i = 0; i < Segments; i++)
        {
            var to = PositionAt(_points[^1].Time - Lifetime * (i + 1) / Segments);
            if (to != from)
                painter.DrawLine(from, to, Color, Width * (Segments - i) / Segments);
            from = to;
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (Time.Delta > 0)
            _points.Add((Node.Position, Time.Now));
        while (_points.Count > 2 && _points[1].Time < Time.Now - Lifetime)
            _points.RemoveAt(0);
    }

    private Vector2 PositionAt(double time)
    {
        for (var i = _points.Count - 1; i > 0; i--)
        {
            var (before, after) = (_points[i - 1], _points[i]);
            if (before.Time <= time)
                return Vector2.Lerp(before.Position, after.Position, (float)((time - before.Time) / (after.Time - before.Time)));
        }

        return _points[0].Position;
    }
}
