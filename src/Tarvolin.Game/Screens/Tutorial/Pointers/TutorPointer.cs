namespace Tarvolin.Game.Screens.Tutorial;

/// <summary>
/// A hand or an arrow, with a few words from the hero. It stays on its target while that moves, and takes no taps. Its tip rests
/// on what it points at, from the step's spot or another around it; see <see cref="GuidePlacement"/> for where it and the words go.
/// </summary>
public abstract class TutorPointer : Component
{
    /// <summary>Seconds between two looks at what lies around a target that keeps still, for things that appear beside it.</summary>
    private const float LookAgain = 0.25f;

    private Node? _target;
    private PointerSpot _spot = null!;
    private Func<IEnumerable<Rect>> _subject = () => [];
    private Rect _placedFor;
    private float _sincePlaced;
    private bool _hasAppeared, _isAside;

    /// <summary>Stands where the tip rests; unturned, it points down.</summary>
    public Node Mark { get; private set; } = null!;

    public Node? Target => _target;

    /// <summary>What the step asks to be tapped: the target, or the part of it that is pointed at.</summary>
    public Node? Pointed => _spot?.Pointee is { } part && part.IsAlive() ? part : _target.IsAlive() ? _target : null;

    /// <summary>What the step is about, which neither the pointer nor the words may hide, such as the cards that a refresh changes.</summary>
    public IEnumerable<Rect> Subject => _subject();

    /// <summary>Where the pointer is drawn now; none while it is hidden.</summary>
    public Rect? PointerArea => Mark.IsActive ? Body.Bounds : null;

    public Rect? TipArea => Tip.Node.IsActive ? Tip.Area : null;

    /// <summary>Where the point of the drawn picture is now: an arrow's head, a hand's fingertip.</summary>
    public abstract Vector2 Point { get; }

    /// <summary>Which way the drawn picture points now, for a pointer that points from afar.</summary>
    public abstract Vector2? Heading { get; }

    /// <summary>The pointer's picture.</summary>
    public abstract Node Body { get; }

    protected TutorTip Tip { get; private set; } = null!;

    /// <summary>What the body covers through its motion, around an unturned spot.</summary>
    protected abstract IReadOnlyList<Rect> Shape { get; }

    /// <param name="subject">Looked at anew with each placing, as popups spring open and lists move.</param>
    public void PointAt(Node target, PointerSpot spot, string tip, float delay, Func<IEnumerable<Rect>>? subject = null)
    {
        (_target, _spot, _subject, _placedFor) = (target, spot, subject ?? (() => []), default);
        Appear(tip, delay);
    }

    protected override void Build()
    {
        Tip = Node.Fill().Child<TutorTip>().Hidden();
        Mark = Node.Child("Mark").Hidden();
        Mark.Add<SequenceVisual>().InRealTime().FadeIn(Mark);
    }

    /// <summary>Spots to try after the step's own, with the turn that points from each at the rectangle.</summary>
    protected abstract IEnumerable<PointerPose> SpotsAround(Rect pointed);

    protected override void OnLateFrame()
    {
        if (Pointed is not { } pointed)
            return;

        _sincePlaced += Time.RealDelta;
        if (pointed.Bounds != _placedFor || _sincePlaced > LookAgain)
            Place();
    }

    /// <summary>
    /// Hides the pointer and its words together while what it points at takes no tap, as a box does that closes after its
    /// purchase, so that neither stays behind when the step moves on.
    /// </summary>
    public void StandAside(bool aside)
    {
        if (_isAside == aside)
            return;

        _isAside = aside;
        Show();
    }

    protected void Appear(string tip, float delay) => After(Wait.Seconds(delay), () =>
    {
        _hasAppeared = true;
        Tip.Say(tip);
        Show();
        if (Pointed is not null)
            Place();
    });

    private void Show()
    {
        var shown = _hasAppeared && !_isAside;
        Mark.SetActive(shown);
        Tip.Node.SetActive(shown && Tip.HasWords);
    }

    private void Place()
    {
        var pointed = Pointed!;
        _placedFor = pointed.Bounds;
        _sincePlaced = 0;
        var around = new GuideSurroundings(pointed, _target!, Node, [.. Subject]);
        var own = new PointerPose(pointed.ToWorld(_spot.On(pointed)), _spot.Turn);
        var wordsAt = _target!.Bounds.Max.Y + _spot.TipRise;
        var placed = GuidePlacement.Find(around, SpotsAround(_placedFor).Prepend(own), pose => pose.Cover(Shape), wordsAt);
        (Mark.Position, Mark.LocalRotation) = (placed.Pointer.At, placed.Pointer.Turn);
        Tip.StandAt(placed.WordsAt, placed.WordsScale);
    }
}
