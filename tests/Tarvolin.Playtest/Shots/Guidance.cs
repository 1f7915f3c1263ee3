using Tarvolin.Game.Screens.Tutorial;

namespace Tarvolin.Playtest;

/// <summary>
/// Measures the tutorial's guidance on the screen, from the pictures as they are drawn: how far the pointer's tip keeps from what
/// the step asks to be tapped, whether it points at it, and what the pointer and the hero's words lie over.
/// </summary>
public static class Guidance
{
    /// <summary>Long enough for an arrow's bob and a hand's tap to come round once.</summary>
    public const float Beat = 1;

    /// <summary>How far ahead of its tip an arrow that points at a thing finds it.</summary>
    private const float Lead = 30;

    /// <summary>The spacing of the points at which a pointer's picture is looked at.</summary>
    private const float Grain = 6;

    /// <summary>
    /// Waits, keeping each pointer's tip's nearest approach and the words of other things that its picture passes over through
    /// the whole wait, and then measures every pointer that is showing.
    /// </summary>
    public static List<GuideMeasure> Watch(Sandbox game, float seconds)
    {
        var nearest = new Dictionary<TutorPointer, (float Off, bool PointsAt)>();
        var over = new Dictionary<TutorPointer, HashSet<string>>();
        for (var frames = (int)MathF.Ceiling(seconds / game.FrameTime); frames > 0; frames--)
        {
            game.Step();
            foreach (var pointer in Drawn())
                (over.TryGetValue(pointer, out var seen) ? seen : over[pointer] = []).UnionWith(OthersWordsUnder(pointer));

            if (frames * game.FrameTime > Beat)
                continue;

            foreach (var pointer in Showing())
            {
                var (off, pointsAt) = Tip(pointer);
                if (!nearest.TryGetValue(pointer, out var best) || off < best.Off)
                    nearest[pointer] = (off, pointsAt);
            }
        }

        // A pointer that points at nothing, as the board's sweeping hand, is measured by what it passes over alone.
        var aimless = Drawn().Where(pointer => pointer.Pointed is null && over.ContainsKey(pointer))
            .Select(pointer => new GuideMeasure(pointer.Node.Path, 0, true, 0, 0, 0, 0, 0) { OthersWords = [.. over[pointer]] });
        return [.. Showing().Where(nearest.ContainsKey).Select(pointer => Measure(pointer, nearest[pointer]) with
        {
            OthersWords = [.. over.GetValueOrDefault(pointer, [])],
        }), .. aimless];
    }

    private static IEnumerable<TutorPointer> Showing() => Drawn().Where(pointer => pointer.Pointed is not null);

    private static IEnumerable<TutorPointer> Drawn() =>
        SceneManager.Current.FindAll<TutorPointer>().Where(pointer => pointer is { IsRunning: true, PointerArea: not null });

    /// <summary>How far the tip is from the rectangle of what is pointed at, and whether a little way on it lies inside it.</summary>
    private static (float Off, bool PointsAt) Tip(TutorPointer pointer)
    {
        var (box, tip) = (pointer.Pointed!.Bounds, pointer.Point);
        var off = Vector2.Distance(tip, Vector2.Clamp(tip, box.Min, box.Max));
        return (off, pointer.Heading is not { } heading || box.Contains(tip + heading * Lead));
    }

    private static GuideMeasure Measure(TutorPointer pointer, (float Off, bool PointsAt) tip)
    {
        var (pointed, target) = (pointer.Pointed!, pointer.Target!);
        var subject = pointer.Subject.ToList();
        var words = SceneManager.Current.FindAll<Label>().Where(label => label is { IsRunning: true, Text: not "", Color.A: > 0 })
            .Where(label => IsWithin(label.Node, pointed) || IsWithin(label.Node, target) || subject.Any(label.TextBounds.Overlaps))
            .Select(label => label.TextBounds).ToList();
        var bubble = pointer.TipArea;
        return new GuideMeasure(
            pointed.Path,
            tip.Off,
            tip.PointsAt,
            PointerCovers(pointer, words, pointed.Bounds),
            PointerCovers(pointer, subject, pointed.Bounds),
            bubble is { } area ? Clearance.Covered(area, [pointed.Bounds, target.Bounds]) : 0,
            bubble is { } over ? Clearance.Covered(over, subject) : 0,
            bubble is { } away ? Gap(away, target.Bounds) : 0);
    }

    private static float Gap(Rect one, Rect other) =>
        Vector2.Max(Vector2.Zero, Vector2.Max(one.Min - other.Max, other.Min - one.Max)).Length();

    /// <summary>
    /// The area of these rectangles under the pointer's picture, outside what it points at: an arrow is a head below a shaft half
    /// as wide, a hand its whole picture.
    /// </summary>
    private static float PointerCovers(TutorPointer pointer, List<Rect> kept, Rect touched)
    {
        var body = pointer.Body;
        var (size, covered) = (body.Size, 0f);
        for (var y = Grain / 2; y < size.Y; y += Grain)
        {
            for (var x = Grain / 2; x < size.X; x += Grain)
            {
                var (across, up) = (Math.Abs(x / size.X - 0.5f), y / size.Y);
                if (pointer is TutorArrow && across > (up < 0.5f ? up : 0.2f))
                    continue;

                var point = body.ToWorld(body.Rect.Min + new Vector2(x, y));
                if (!touched.Contains(point) && kept.Any(box => box.Contains(point)))
                    covered += Grain * Grain;
            }
        }

        return covered;
    }

    /// <summary>The words under the pointer's picture now of anything but what it points at and its own hero's words.</summary>
    private static IEnumerable<string> OthersWordsUnder(TutorPointer pointer)
    {
        var (pointed, target) = (pointer.Pointed, pointer.Target);
        var labels = SceneManager.Current.FindAll<Label>()
            .Where(label => label is { IsRunning: true, Color.A: > 0 } && label.Text.Any(char.IsLetterOrDigit))
            .Where(label => !IsWithin(label.Node, pointer.Node) && (pointed is null || !IsWithin(label.Node, pointed))
                && (target is null || !IsWithin(label.Node, target)));
        var inWorld = SceneManager.Current.FindAll<TextRenderer>()
            .Where(text => text is { IsRunning: true, Color.A: > 0 } && text.Text.Any(char.IsLetterOrDigit) && Camera.Main is not null)
            .Select(text => (text.Text, text.Node.Path, Bounds: OnScreen(text.WorldBounds)));
        foreach (var (text, path, bounds) in labels.Select(label => (label.Text, label.Node.Path, Bounds: label.TextBounds)).Concat(inWorld))
        {
            if (PointerCovers(pointer, [bounds], default) > 0)
                yield return $"\"{text}\" ({path})";
        }
    }

    private static Rect OnScreen(Rect world)
    {
        var (one, other) = (Camera.Main!.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max));
        return Rect.Between(Vector2.Min(one, other), Vector2.Max(one, other));
    }

    private static bool IsWithin(Node node, Node above)
    {
        for (var step = node; step is not null; step = step.Parent)
        {
            if (step == above)
                return true;
        }

        return false;
    }

    /// <summary>Words elsewhere on the screen under the hero's words, which they avoid as they can but may not always.</summary>
    public static IEnumerable<string> WordsUnder(ScriptedPlayer player)
    {
        foreach (var pointer in player.All<TutorPointer>())
        {
            if (pointer is not { Target: { } target, TipArea: { } tip } || !target.IsAlive())
                continue;

            var under = Clearance.WordsAround(target, pointer.Node, anyWords: true).Where(label => label.TextBounds.Overlaps(tip)).ToList();
            if (under.Count > 0)
                yield return $"the hero's words at {target.Path} lie over {string.Join(", ", under.Select(label => $"\"{label.Text}\""))}";
        }
    }
}

/// <summary>
/// One pointer's guidance as drawn, in pixels and square pixels of the screen. A pointer may touch the subject of its step, as
/// an arrow's shaft the corner of a talent's box does, though not its words; the hero's words may touch none of it.
/// </summary>
/// <param name="TipOff">The tip's nearest approach to the rectangle of what it points at; 0 on or in it.</param>
/// <param name="PointerOverWords">The words on what is pointed at, on the target and in the subject under the pointer.</param>
/// <param name="WordsOff">How far the hero's words stand from the target.</param>
public sealed record GuideMeasure(
    string Pointed,
    float TipOff,
    bool PointsAt,
    float PointerOverWords,
    float PointerOverSubject,
    float WordsOverTarget,
    float WordsOverSubject,
    float WordsOff)
{
    /// <summary>The words of other things that the pointer's picture passed over, by text and place.</summary>
    public IReadOnlyList<string> OthersWords { get; init; } = [];

    public IEnumerable<string> Faults()
    {
        foreach (var words in OthersWords)
            yield return $"the pointer at {Pointed} lies over the words {words}";
        if (TipOff > 0)
            yield return $"the pointer's tip is {TipOff:0} px from {Pointed}";
        if (!PointsAt)
            yield return $"the arrow at {Pointed} points away from it";
        if (PointerOverWords > 0)
            yield return $"the pointer lies over {PointerOverWords:0} px² of the words at {Pointed}";
        if (WordsOverTarget > 0)
            yield return $"the hero's words lie over {WordsOverTarget:0} px² of {Pointed}";
        if (WordsOverSubject > 0)
            yield return $"the hero's words lie over {WordsOverSubject:0} px² of what the step at {Pointed} is about";
    }

    public override string ToString() =>
        $"guidance at {Pointed[(Pointed.LastIndexOf('/') + 1)..]}: tip {TipOff:0} px off{(PointsAt ? "" : ", pointing away")}, pointer over "
        + $"{PointerOverWords:0} px² of its words and {PointerOverSubject:0} px² of the subject, words over {WordsOverTarget:0} px² of the "
        + $"target and {WordsOverSubject:0} px² of the subject, {WordsOff:0} px from the target";
}
