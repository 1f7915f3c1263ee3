namespace Tarvolin.Game.Screens.Tutorial;

/// <summary>What lies around a target, gathered once for each placing of its guidance.</summary>
public sealed class GuideSurroundings
{
    public GuideSurroundings(Node pointed, Node target, Node guide, List<Rect> subject)
    {
        (Pointed, Target, Subject) = (pointed.Bounds, target.Bounds, subject);

        // A pointer's tip rests on the target, never on its words nor on anyone else's; the words it points with keep clear of all of it.
        KeptByPointer = Clearance.Around(pointed, guide, withTarget: false, anyWords: true);
        var controls = Clearance.OtherControls(target, guide).ToList();
        var near = pointed.Bounds.Inset(-Clearance.Reach);
        Beside = [.. Clearance.Around(pointed, guide, withTarget: false), .. controls.Where(near.Overlaps)];
        KeptByWords = [.. Clearance.Around(pointed, guide), .. subject];
        if (pointed != target)
            KeptByWords.AddRange(Clearance.Around(target, guide));

        Others = [.. Clearance.Around(pointed, guide, withTarget: false, anyWords: true), .. controls];
    }

    public Rect Pointed { get; }

    public Rect Target { get; }

    public List<Rect> Subject { get; }

    /// <summary>Every word on the screen: those on what is pointed at tell what it does, and those of others what they do.</summary>
    public List<Rect> KeptByPointer { get; }

    /// <summary>The words on and beside what is pointed at, and the neighbouring controls with their words.</summary>
    public List<Rect> Beside { get; }

    /// <summary>What is pointed at, the target and the subject, and the words on and beside them, those of neighbours included.</summary>
    public List<Rect> KeptByWords { get; }

    /// <summary>The words and controls anywhere on the screen, to be left in view where the guidance can.</summary>
    public List<Rect> Others { get; }
}
