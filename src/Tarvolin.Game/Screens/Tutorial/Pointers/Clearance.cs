namespace Tarvolin.Game.Screens.Tutorial;

/// <summary>
/// What guidance must leave in view: the target, and the words on it and right beside it, which tell what it does and what is
/// next to it. The boxes of neighbouring controls may be touched where nothing else will do, but not their words.
/// </summary>
public static class Clearance
{
    /// <summary>How near words must come to the target to belong to it, as a level badge or a caption does.</summary>
    public const float Reach = 150;

    /// <summary>Larger things are panels, not the target's own parts.</summary>
    private const float LargestPart = Screen.Width * Screen.Height / 8f;

    /// <param name="guide">The guidance itself, whose own words do not count.</param>
    /// <param name="withTarget">False for a pointer, whose tip rests on the target, though never on its words.</param>
    /// <param name="anyWords">Every word on the screen, not only those beside the target, for a pointer to avoid where it can.</param>
    /// <param name="othersWords">Whether the words on neighbouring controls count too, as they do for the hero's words.</param>
    public static List<Rect> Around(Node target, Node guide, bool withTarget = true, bool anyWords = false, bool othersWords = true)
    {
        List<Rect> kept = withTarget ? [target.Bounds] : [];
        kept.AddRange(WordsAround(target, guide, anyWords, othersWords).Select(label => label.TextBounds));
        return kept;
    }

    /// <summary>The labels whose words <see cref="Around"/> keeps in view.</summary>
    public static IEnumerable<Label> WordsAround(Node target, Node guide, bool anyWords = false, bool othersWords = true)
    {
        var near = anyWords ? Screen.Rect : target.Bounds.Inset(-Reach);

        // Words under a popup still show through its shade.
        return SceneManager.Current.FindAll<Label>().Where(label =>
            label is { IsRunning: true, Text: not "", Color.A: > 0 } && IsPart(label.TextBounds, near) && !label.Node.IsBelow(guide)
            && (othersWords || !IsOnOtherControl(label.Node, target)));
    }

    /// <summary>The boxes of the other controls on the screen, which a pointer or the hero's words had better not lie on either.</summary>
    public static IEnumerable<Rect> OtherControls(Node target, Node guide) =>
        SceneManager.Current.FindAll<Button>().Where(control => control.IsRunning && control.Node != target
            && !control.Node.IsBelow(target) && !target.IsBelow(control.Node) && !control.Node.IsBelow(guide))
            .Select(control => control.Node.Bounds).Where(box => IsPart(box, Screen.Rect));

    /// <summary>How much of these rectangles a box covers.</summary>
    public static float Covered(Rect box, IEnumerable<Rect> kept) => kept.Sum(rect => Area(box.Intersect(rect)));

    public static float Covered(IEnumerable<Rect> boxes, IEnumerable<Rect> kept) => boxes.Sum(box => Covered(box, kept));

    /// <summary>How much of these rectangles boxes cover outside a place that they are meant to touch.</summary>
    public static float CoveredOutside(IEnumerable<Rect> boxes, IEnumerable<Rect> kept, Rect touched) =>
        boxes.Sum(box => Covered(box, kept) - Covered(box.Intersect(touched), kept));

    public static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    private static bool IsPart(Rect box, Rect near) => !box.IsEmpty && box.Overlaps(near) && Area(box) < LargestPart;

    private static bool IsOnOtherControl(Node words, Node target) =>
        words.FindAbove<Button>() is { } control && control.Node != target && !control.Node.IsBelow(target) && !target.IsBelow(control.Node);

    private static bool IsBelow(this Node node, Node above)
    {
        for (var step = node.Parent; step is not null; step = step.Parent)
        {
            if (step == above)
                return true;
        }

        return false;
    }
}
