/*
 * Builds a level out of its BoardDesign: gates, posts, obstacles, colliders and sprites. The
 * template stores the design on the level, and Build reads it, so a level cannot be built without
 * one. Gates go under one parent and fixed obstacles under another, both inside a content node
 * that stays hidden until OnActiveLevel shows it. Sprites are gathered in lists on the way, and
 * InitializeWallSprites colours what those lists hold, so it has to come after Build.
 */
namespace Tarvolin.Game.Level;

public sealed partial class PuzzleLevel
{
    private const float StickRadius = 0.16f;
    private const float PostReach = 0.42f;

    private static readonly Curve Glide = new((0, 0), (0.15f, 0.06f), (0.5f, 0.5f), (0.85f, 0.94f), (1, 1));

    private readonly GateData _gates = new();
    private BoardDesign _design = null!;
    private Node _levelParent = null!;
    private Node _gateParent = null!;
    private Node _wallParent = null!;
    private Node _cupParent = null!;
    private SequenceVisual _sequence = null!;

    public List<Wall> Walls { get; } = [];

    public List<SpriteRenderer> WallStickSpriteRenderers { get; } = [];

    public List<SpriteRenderer> WallStickFlatSpriteRenderers { get; } = [];

    public List<SpriteRenderer> WallHouseSpriteRenderers { get; } = [];

    public static Template<PuzzleLevel> TemplateOf(BoardDesign design, string? name = null) =>
        Templates.Of<PuzzleLevel>(level => level._design = design, name);

    protected override void Build()
    {
        // The shaft stays while the camera leaves; only what is in it opens and closes.
        Walls.Add(Node.Child<Wall>());
        _cupParent = Node.Child("Cup").At(0, -8.3f);
        _levelParent = Node.Child("Content").Hidden();
        _gateParent = _levelParent.Child("Gates");
        _wallParent = _levelParent.Child("Obstacles");

        Array.ForEach(_design.Rows, BuildRow);
        Array.ForEach(_design.Movers, BuildMover);
        // Each stick needs four numbers; a shorter array fails here with an index error.
        Array.ForEach(_design.Sticks, stick => BuildStick(_wallParent, new(stick[0], stick[1]), new(stick[2], stick[3])));
        Array.ForEach(_design.Houses, BuildHouse);
        Array.ForEach(_design.Pegs, BuildPeg);

        // The pieces spring up from the top down, as the camera reaches them.
        _sequence = _levelParent.Add<SequenceVisual>().OnClosed(OnDeactiveLevelComplete);
        // This must follow the building steps, because only direct children that exist by now
        // become pieces. A row at y = 4.3 waits about 0.12 and one at -3.5 about 0.36.
        foreach (var piece in _gateParent.Children.Concat(_wallParent.Children))
            _sequence.Pop(piece, delay: 0.25f - piece.LocalPosition.Y * 0.03f);
    }

    [Resource(ResourcesLoadManager.PUZZLE_LEVEL)]
    private static Template<PuzzleLevel>? Load(string name) => BoardDesign.Read(name) is { } design ? TemplateOf(design, name) : null;

    private void BuildRow(BoardDesign.Row row)
    {
        // Taken once before the loop, so that all gates of the row share a layer.
        var layer = _gates.TakeLayer();
        foreach (var (index, gate) in row.Gates.Index())
        {
            var (left, right) = (row.Edge(index), row.Edge(index + 1));
            if (index > 0)
                BuildPost(_wallParent, left, row.Y);
            // A gap gets no gate, but the post on its left already stands, and the next gate
            // builds the one on its right.
            if (gate.Type == GateType.None)
                continue;

            // Only sides that meet a post give way, not those at the walls. Of two equal gates,
            // the first runs from -4.7 to -0.16, so it is 4.54 wide and centred on -2.43.
            left += index > 0 ? StickRadius : 0;
            right -= index < row.Gates.Length - 1 ? StickRadius : 0;
            _gates.Create(_gateParent.Child("Holder").At((left + right) / 2, row.Y), gate, right - left, layer);
        }
    }

    private void BuildMover(BoardDesign.Mover mover)
    {
        // The track stands at the first stop, so everything below it is measured from there, and a
        // mover needs at least one stop.
        var track = _gateParent.Child("Track").At(mover.Stops[0], mover.Y);
        var (left, right) = (mover.Stops.Min(), mover.Stops.Max());
        // With stops -2 and 2 and width 2, the rail is centred 2 to the right of the track and is
        // 6.6 long.
        track.BoardSprite("rail", PuzzleOrder.Rail).At((left + right) / 2 - mover.Stops[0], 0)
            .With(rail => (rail.Size, rail.Border) = (new(right - left + mover.Width + 0.6f, 0.2f), 10));

        var holder = track.Child<MoveGate>(move =>
        {
            (move.MoveTime, move.MoveCurve, move.LayerCollide) = (mover.Seconds, Glide, LayerMask.Of(PuzzleLayers.Ball));
            move.Positions = Array.ConvertAll(mover.Stops, x => new Vector2(x - mover.Stops[0], 0));
        }).Node;
        _gates.Create(holder, mover.Gate, mover.Width - 2 * StickRadius, _gates.TakeLayer());
        // The posts hang from the holder, so they travel with the gate.
        BuildPost(holder, -mover.Width / 2, 0);
        BuildPost(holder, mover.Width / 2, 0);
    }

    private void BuildPost(Node parent, float x, float y) => BuildStick(parent, new(x, y + PostReach), new(x, y - PostReach));

    private void BuildStick(Node parent, Vector2 from, Vector2 to)
    {
        var (centre, span) = ((from + to) / 2, to - from);
        var stick = parent.Child("Stick").At(centre.X, centre.Y);
        stick.SolidLine(PuzzleLayers.Wall, StickRadius, -span / 2, span / 2);

        // The exact comparison holds for posts, whose two ends share the same x. A post spans
        // 0.84, so its picture is 1.2 long.
        var (isUpright, size) = (span.X == 0, new Vector2(span.Length() + 0.36f, 0.36f));
        // Atan ignores which end comes first, so a slide given in either direction gets the same
        // angle.
        var sprite = stick.BoardSprite(isUpright ? "stick" : "stick-flat", PuzzleOrder.Obstacle)
            .Rotated(isUpright ? 0 : float.RadiansToDegrees(MathF.Atan(span.Y / span.X)));
        (sprite.Size, sprite.Border) = (isUpright ? new(size.Y, size.X) : size, 17);
        (isUpright ? WallStickSpriteRenderers : WallStickFlatSpriteRenderers).Add(sprite);
    }

    private void BuildHouse(Vector2 place)
    {
        var house = _wallParent.BoardSprite("house", PuzzleOrder.Obstacle).At(place.X, place.Y);
        house.Node.SolidLine(PuzzleLayers.Wall, 0.12f, new(-0.74f, 0), new(0, 0.62f), new(0.74f, 0));
        house.Node.SolidLine(PuzzleLayers.Wall, 0.12f, new(-0.56f, 0), new(-0.56f, -0.64f), new(0.56f, -0.64f), new(0.56f, 0));
        WallHouseSpriteRenderers.Add(house);
    }

    private void BuildPeg(Vector2 place)
    {
        var peg = _wallParent.BoardSprite("peg", PuzzleOrder.Obstacle).At(place.X, place.Y);
        peg.Node.Add<CircleCollider>(circle => (circle.Node.Layer, circle.Radius) = (PuzzleLayers.Wall, 0.29f));
        // Pegs join the upright sticks' list so that they are coloured too.
        WallStickSpriteRenderers.Add(peg);
    }
}
