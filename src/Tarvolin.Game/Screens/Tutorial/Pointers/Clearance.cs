namespace Tarvolin.Game.Screens.Tutorial;

/// <summary>
/// What guidance must leave in view: the target, and the words on it and right beside it, which tell what it does and what is
/// next to it. The boxes of neighbouring controls may be touched, but not their words.
/// </summary>
public static class Clearance
{
    /// <summary>How near words must come to the target to belong to it, as a level badge or a caption does.</summary>
    private const float Reach = 120;

    /// <summary>Larger things are panels, not the target's own parts.</summary>
    private const float LargestPart = Screen.Width * Screen.Height / 8f;

    /// <param name="withTarget">False for a hand, whose finger rests on the target, though never on its words.</param>
    /// <param name="anyWords">Keeps all the words on the screen clear, not only those beside the target: a pointer is small enough to.</param>
    public static List<Rect> Around(Node target, bool withTarget = true, bool anyWords = false)
    {
        var area = target.Bounds;
        var near = anyWords ? Screen.Rect : area.Inset(-Reach);
        var root = target;
        while (root.Parent is not null)
            root = root.Parent;

        List<Rect> kept = withTarget ? [area] : [];
        foreach (var label in root.FindBelow<Label>())
        {
            if (label is { IsRunning: true, Text: not "", Color.A: > 0 } && label.TextBounds is var words && IsPart(words, near))
                kept.Add(words);
        }

        return kept;
    }

    /// <summary>How much of these rectangles a box covers.</summary>
    public static float Covered(Rect box, IEnumerable<Rect> kept) => kept.Sum(rect => Area(box.Intersect(rect)));

    public static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    private static bool IsPart(Rect box, Rect near) => !box.IsEmpty && box.Overlaps(near) && Area(box) < LargestPart;
}
