namespace Tarvolin.Game.Screens.Tutorial;

/// <summary>Where a pointer stands and turns, and where the hero's words stand and at what size.</summary>
public readonly record struct GuideLayout(PointerPose Pointer, Vector2 WordsAt, float WordsScale);

/// <summary>
/// Places a pointer and the hero's words together. The pointer's tip rests on what it points at, from the first spot whose body
/// hides neither the words there nor the subject of the step. The words hide none of that, nor the target, nor the pointer, and
/// stay near the target, smaller where the screen leaves no room there at full size. Among places that all do, the one that hides
/// least of the other words and controls on the screen wins, and the nearest of those. Looking moves nothing.
/// </summary>
public static class GuidePlacement
{
    /// <summary>Words farther than this from their target read as being about something else.</summary>
    private const float Near = 300;

    private const float WordsStep = 40;

    private static readonly float[] WordsScales = [1, 0.85f, 0.7f];

    /// <param name="poses">The step's own spot first.</param>
    /// <param name="cover">What the pointer's body covers, standing so.</param>
    /// <param name="wordsAt">The height at which the step would like the words.</param>
    public static GuideLayout Find(GuideSurroundings around, IEnumerable<PointerPose> poses, Func<PointerPose, List<Rect>> cover, float wordsAt)
    {
        // What the words would hide in each place, but for the pointer, is the same whatever pose the pointer takes.
        var places = WordsSpots(around.Target, wordsAt).Select(spot => new WordsPlace(spot.At, spot.Scale, around)).ToList();
        GuideLayout best = default;
        Cost? least = null;
        foreach (var pose in poses)
        {
            var body = cover(pose);
            var hides = Whole(Hidden(body, around.KeptByPointer) + Clearance.CoveredOutside(body, around.Subject, around.Pointed));
            if (least is { } fewest && hides > fewest.PointerHides)
                continue;

            var (besides, covers) = (Whole(Clearance.Covered(body, around.Beside)), Clearance.Covered(body, around.Others));
            foreach (var place in places)
            {
                var cost = new Cost(hides, place.Hides + Whole(Clearance.Covered(place.Area, body)), place.Far, besides, place.Shrunk,
                    Whole(covers + place.Covers), place.Distance);
                if (least is { } lowest && cost.CompareTo(lowest) >= 0)
                    continue;

                (best, least) = (new(pose, place.At, place.Scale), cost);
                if (cost.IsPerfect)
                    return best;
            }
        }

        return best;
    }

    /// <summary>How much of what is kept an area hides, counting what lies off the screen as hidden too.</summary>
    private static float Hidden(List<Rect> areas, List<Rect> kept) =>
        Whole(areas.Sum(area => Clearance.Covered(area, kept) + Clearance.Area(area) - Clearance.Area(area.Intersect(Screen.Rect))));

    /// <summary>In whole square pixels, so that what rounding leaves of a difference counts for nothing.</summary>
    private static float Whole(float area) => Math.Max(0, MathF.Round(area));

    /// <summary>The step's own height, and then heights all down the screen, nearest the target first, at each size.</summary>
    private static IEnumerable<(Vector2 At, float Scale)> WordsSpots(Rect target, float wordsAt)
    {
        var x = Screen.Width / 2f;
        var heights = Enumerable.Range(0, (int)(Screen.Height / WordsStep) + 1).Select(step => step * WordsStep)
            .OrderBy(y => Math.Abs(y - target.Centre.Y)).Prepend(wordsAt).ToList();
        return WordsScales.SelectMany(scale => heights.Select(y => (new Vector2(x, y), scale)));
    }

    private static float Gap(Rect area, Rect target) => Math.Max(0, Math.Max(area.Min.Y - target.Max.Y, target.Min.Y - area.Max.Y));

    /// <summary>A place for the words, with what they hide there of all but the pointer.</summary>
    private sealed class WordsPlace
    {
        public WordsPlace(Vector2 at, float scale, GuideSurroundings around)
        {
            (At, Scale, Area) = (at, scale, TutorTip.AreaAt(at, scale));
            Hides = Hidden([Area], around.KeptByWords);
            Covers = Clearance.Covered(Area, around.Others);
            Distance = Gap(Area, around.Target);
        }

        public Vector2 At { get; }

        public float Scale { get; }

        public Rect Area { get; }

        public float Hides { get; }

        public float Covers { get; }

        public float Distance { get; }

        public bool Far => Distance > Near;

        public float Shrunk => 1 - Scale;
    }

    /// <summary>
    /// Worse the earlier a member is worse: the pointer hiding what it must not, then the words doing so, the words standing far
    /// off, the pointer lying on a neighbour or its words, the words shrunk, and what else both hide.
    /// </summary>
    private readonly record struct Cost(
        float PointerHides, float WordsHide, bool Far, float PointerOnNeighbours, float Shrunk, float OthersHidden, float Distance)
        : IComparable<Cost>
    {
        public bool IsPerfect => this with { Distance = 0 } == default;

        public int CompareTo(Cost other) =>
            (PointerHides, WordsHide, Far, PointerOnNeighbours, Shrunk, OthersHidden, Distance).CompareTo(
                (other.PointerHides, other.WordsHide, other.Far, other.PointerOnNeighbours, other.Shrunk, other.OthersHidden, other.Distance));
    }
}
