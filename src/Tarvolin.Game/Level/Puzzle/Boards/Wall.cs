namespace Tarvolin.Game.Level;

public sealed record WallSegment(WallSegmentType WallSegmentType, SpriteRenderer WallRender);

/// <summary>The shaft that every board sits in: its back, its sides and the funnel down to the cup.</summary>
public sealed class Wall : Component
{
    private const int Lamps = 5;
    private const float Thickness = 0.25f;
    private const float Left = -BoardDesign.HalfWidth - Thickness;

    // The collider's centre line. It starts far above the view, so that neither an early pour nor a jump can clear it.
    private static readonly Vector2[] LeftSide = [new(Left, 30), new(Left, -4.74f), new(-1.49f, -7.04f), new(-1.49f, -10)];

    private readonly List<WallSegment> _wallSegments = [];

    public void SetWallSegmentColor(WallColorsData colors)
    {
        foreach (var (type, sprite) in _wallSegments)
            sprite.Color = colors.WallColors[(int)type].Color;
    }

    protected override void Build()
    {
        _wallSegments.Add(new(WallSegmentType.Shadow, Node.BoardSprite("backdrop", PuzzleOrder.Backdrop)));
        BuildSide(1);
        BuildSide(-1);
        Segment(Node, WallSegmentType.Upper, "ledge", 0, 0);
    }

    private void BuildSide(float mirror)
    {
        Node.SolidLine(PuzzleLayers.Wall, Thickness, Array.ConvertAll(LeftSide, point => point with { X = point.X * mirror }));
        var side = Node.Child("Side");
        side.LocalScale = new(mirror, 1);
        Segment(side, WallSegmentType.Main, "column", 0, 0);
        Segment(side, WallSegmentType.Main, "slope", 0, 1396);
        Segment(side, WallSegmentType.Decor, "slope-stones", 0, 1510);
        Segment(side, WallSegmentType.Right, "column-edge", 38, 0);
        Segment(side, WallSegmentType.Right, "slope-edge", 0, 1396);

        // Lamps along the funnel, which light up one after another towards the cup.
        for (var i = 0; i < Lamps; i++)
        {
            var place = Vector2.Lerp(new(-4.95f, -5.2f), new(-2.1f, -7.1f), i / (Lamps - 1f));
            side.BoardSprite("lamp", PuzzleOrder.Label).At(place.X, place.Y)
                .TweenColor(new Color(0.6f, 0.5f, 0.55f), 0.5f).Delayed(i * 0.2f).Eased(Ease.InOutSine).Yoyo();
        }
    }

    /// <summary>Places a picture by its top left corner, in pixels of the view.</summary>
    private void Segment(Node parent, WallSegmentType type, string picture, float left, float top)
    {
        var corner = new Vector2(left - Screen.Width / 2f, Screen.Height / 2f - top) / Screen.PixelsPerUnit;
        var sprite = parent.BoardSprite(picture, PuzzleOrder.Wall).At(corner.X, corner.Y);
        sprite.Pivot = new(0, 1);
        _wallSegments.Add(new(type, sprite));
    }
}
