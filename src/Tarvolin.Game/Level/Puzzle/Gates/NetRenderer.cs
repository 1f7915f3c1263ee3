/*
 * Turns the points set as Rope into a smooth rope, a hem below it and two zigzags between them,
 * which Draw strokes in two passes. Before Rope is set it draws nothing.
 */
namespace Tarvolin.Game.Level;

/// <summary>A rope with a band of mesh hanging under it.</summary>
internal sealed class NetRenderer : Renderer
{
    private const float MeshDepth = 0.42f;

    private Outline[] _cords = [];
    private Outline? _rope;

    public IReadOnlyList<Vector2> Rope
    {
        set
        {
            var last = value.Count - 1;
            // The end points are not lowered, so the band closes onto the rope at both sides.
            Vector2[] hem = [.. value.Select((point, i) => i == 0 || i == last ? point : point - new Vector2(0, MeshDepth))];
            _rope = new Outline(value, closed: false, smooth: true);
            // One zigzag takes its odd points from the hem, the other its even ones, so they cross
            // into a mesh.
            _cords = [Zigzag(value, hem), Zigzag(hem, value), new Outline(hem, closed: false, smooth: true)];
        }
    }

    protected override void Draw(Painter painter)
    {
        // The wider ink goes first and shows 0.04 past the colour on either side.
        Stroke(painter, Palette.Ink, 0.08f);
        Stroke(painter, Color, 0);
    }

    private static Outline Zigzag(IReadOnlyList<Vector2> even, IReadOnlyList<Vector2> odd) =>
        new([.. even.Select((point, i) => i % 2 == 0 ? point : odd[i])], closed: false);

    private void Stroke(Painter painter, Color color, float extraWidth)
    {
        foreach (var cord in _cords)
            painter.StrokeOutline(cord, color, 0.04f + extraWidth);
        if (_rope is not null)
            painter.StrokeOutline(_rope, color, 0.1f + extraWidth);
    }
}
