namespace Tarvolin.Game.Screens.Tutorial;

/// <summary>
/// A hand or an arrow, with a few words from the hero. It stays on its target while that moves, and takes no taps. It stands on
/// its step's spot unless that would hide the target or the words beside it; then on the first spot around the target that
/// hides none of them, and as few other words as it can. The hero's words go where they hide neither those nor the pointer,
/// and then where they hide the least of the words anywhere on the screen, as the bubble is wide enough to cover a whole row.
/// </summary>
public abstract class TutorPointer : Component
{
    /// <summary>Seconds between two looks at what lies around a target that keeps still, for things that appear beside it.</summary>
    private const float LookAgain = 0.25f;

    /// <summary>Room kept between the words and what they must not hide.</summary>
    private const float TipGap = 24;

    private const float TipStep = 40;

    /// <summary>How much more the target and the words beside it count than other words on the screen.</summary>
    private const float Must = 100;

    private Node? _target;
    private PointerSpot _spot = null!;
    private Func<IEnumerable<Rect>> _subject = () => [];
    private Rect _placedFor;
    private float _sincePlaced;

    /// <summary>Stands on the spot that is pointed at; unturned, it points down.</summary>
    public Node Mark { get; private set; } = null!;

    public Node? Target => _target;

    public IEnumerable<Rect> Subject => _subject();

    public abstract Vector2 Point { get; }

    public abstract Vector2? Heading { get; }

    public Node? Pointed => _spot?.Pointee is { } part && part.IsAlive() ? part : _target.IsAlive() ? _target : null;

    /// <summary>Where the pointer is drawn now; none while it is hidden.</summary>
    public Rect? PointerArea => Mark.IsActive ? Body.Bounds : null;

    public Rect? TipArea => Tip.Node.IsActive ? Tip.Area : null;

    protected TutorTip Tip { get; private set; } = null!;

    /// <summary>What of the pointer is drawn.</summary>
    public abstract Node Body { get; }

    /// <summary>Where the body is drawn when it keeps still, around the spot that is pointed at.</summary>
    protected abstract Rect BodyAtRest { get; }

    /// <summary>How far the body strays from where it rests as it bobs or taps.</summary>
    protected abstract float Sway { get; }

    /// <summary>A hand rests its finger on the target; an arrow keeps off it.</summary>
    protected abstract bool Touches { get; }

    /// <summary>
    /// What the pointer, or the hero's words, must leave in view: what is pointed at, its words and the captions and badges beside
    /// it, and the whole target. The hero's words, which are large, keep clear of the words on neighbouring controls too; the
    /// pointer only avoids those as it can.
    /// </summary>
    public List<Rect> KeptClear(bool forPointer)
    {
        if (Pointed is not { } pointed)
            return [];

        var kept = Clearance.Around(pointed, Node, withTarget: !(forPointer && Touches), othersWords: !forPointer);
        if (!forPointer && pointed != _target)
            kept.AddRange(Clearance.Around(_target!, Node));
        else if (pointed != _target && !Touches)
            kept.Add(_target!.Bounds);
        return kept;
    }

    public void PointAt(Node target, PointerSpot spot, string tip, float delay, Func<IEnumerable<Rect>>? subject = null)
    {
        (_target, _spot, _placedFor, _subject) = (target, spot, default, subject ?? (() => []));
        Appear(tip, delay);
    }

    protected override void Build()
    {
        Tip = Node.Fill().Child<TutorTip>().Hidden();
        Mark = Node.Child("Mark").Hidden();
        Mark.Add<SequenceVisual>().InRealTime().FadeIn(Mark);
    }

    /// <summary>Spots to try after the step's own, nearest first, with the turn that points from each at the target.</summary>
    protected abstract IEnumerable<(Vector2 At, float Turn)> SpotsAround(Rect target);

    protected override void OnLateFrame()
    {
        if (Pointed is not { } pointed)
            return;

        _sincePlaced += Time.RealDelta;
        if (pointed.Bounds != _placedFor || _sincePlaced > LookAgain)
            Place();
    }

    protected void Appear(string tip, float delay) => After(Wait.Seconds(delay), () =>
    {
        Mark.SetActive(true);
        Tip.Say(tip);
        if (Pointed is not null)
            Place();
    });

    private void Place()
    {
        (_placedFor, _sincePlaced) = (Pointed!.Bounds, 0);
        var kept = KeptClear(forPointer: true);
        var words = Clearance.Around(Pointed!, Node, withTarget: false, anyWords: true);
        var spots = SpotsAround(_placedFor).Prepend((_target!.ToWorld(_spot.On(_target)), _spot.Turn));
        (Mark.Position, Mark.LocalRotation) = Best(spots, spot =>
        {
            (Mark.Position, Mark.LocalRotation) = spot;
            var area = Room;
            return Hidden(area, kept) * Must + Clearance.Covered(area, words);
        });

        var keptByTip = KeptClear(forPointer: false);
        keptByTip.Add(Room);
        Tip.Node.Position = Best(TipSpots(keptByTip).Select(at => (at, 0f)), spot =>
        {
            var area = TutorTip.AreaAt(spot.At);
            return (Hidden(area, keptByTip), Clearance.Covered(area, words));
        }).At;
    }

    /// <summary>How much of what is kept an area hides, counting what lies off the screen as hidden too.</summary>
    private static float Hidden(Rect area, List<Rect> kept) =>
        Clearance.Covered(area, kept) + Clearance.Area(area) - Clearance.Area(area.Intersect(Screen.Rect));

    /// <summary>The step's own place for the words, then places just clear of what is kept, above and below by turns.</summary>
    private IEnumerable<Vector2> TipSpots(List<Rect> kept)
    {
        var (x, area) = (Screen.Width / 2f, TutorTip.AreaAt(Vector2.Zero));
        yield return new(x, _target!.Bounds.Max.Y + _spot.TipRise);
        var (top, bottom) = (kept.Max(rect => rect.Max.Y) + TipGap - area.Min.Y, kept.Min(rect => rect.Min.Y) - TipGap - area.Max.Y);
        for (var step = 0f; step < Screen.Height; step += TipStep)
        {
            yield return new(x, top + step);
            yield return new(x, bottom - step);
        }
    }

    /// <summary>What the body may cover as it moves about where it rests.</summary>
    private Rect Room => BodyAtRest.Transformed(Mark.Matrix).Inset(-Sway);

    /// <summary>The first spot that hides nothing, or else the one that hides least.</summary>
    private static (Vector2 At, float Turn) Best<T>(IEnumerable<(Vector2 At, float Turn)> spots, Func<(Vector2 At, float Turn), T> hides)
        where T : struct, IComparable<T>
    {
        (Vector2 At, float Turn) best = default;
        T? least = null;
        foreach (var spot in spots)
        {
            var hidden = hides(spot);
            if (least is not { } fewest || hidden.CompareTo(fewest) < 0)
                (best, least) = (spot, hidden);
            if (hidden.CompareTo(default) <= 0)
                break;
        }

        return best;
    }
}

[Resource("Tutorial/Arrow")]
public sealed class TutorArrow : TutorPointer
{
    private const float Bob = 16;
    private const float Size = 150;

    private static readonly float[] Gaps = [75, 130, 190];

    private Node _body = null!;

    public override Node Body => _body;

    protected override Rect BodyAtRest => Rect.Around(new(0, Bob), new(Size));

    protected override float Sway => Bob;

    public override Vector2 Point => _body.ToWorld(new(_body.Rect.Centre.X, _body.Rect.Min.Y));

    public override Vector2? Heading => Vector2.Normalize(_body.ToWorld(new(_body.Rect.Centre.X, _body.Rect.Min.Y - 1)) - Point);

    protected override bool Touches => false;

    protected override void Build()
    {
        base.Build();
        _body = Mark.Icon("ui/tutor-arrow", Size).At(0, Bob).Bobbing(Bob, 0.8f).Node;
    }

    protected override IEnumerable<(Vector2 At, float Turn)> SpotsAround(Rect target)
    {
        var (min, max, centre) = (target.Min, target.Max, target.Centre);
        foreach (var gap in Gaps)
        {
            var slant = gap * 0.75f;
            yield return (new(centre.X, max.Y + gap), 0);
            yield return (new(min.X - gap, centre.Y), 90);
            yield return (new(max.X + gap, centre.Y), -90);
            yield return (new(centre.X, min.Y - gap), 180);
            yield return (new(min.X - slant, max.Y + slant), 45);
            yield return (new(max.X + slant, max.Y + slant), -45);
            yield return (new(min.X - slant, min.Y - slant), 135);
            yield return (new(max.X + slant, min.Y - slant), -135);
        }
    }
}

[Resource("Tutorial/Hand")]
public class TutorHand : TutorPointer
{
    private const float Beat = 0.45f;

    private static readonly Vector2 Lift = new(26, -30);
    private static readonly Vector2 Wrist = new(0.1f, 0.9f);

    private Node _body = null!;

    public override Node Body => _body;

    // It taps between its lifted place and the spot.
    protected override Rect BodyAtRest => new(Lift / 2 - _body.Size * Wrist, _body.Size);

    protected override float Sway => Lift.Length() / 2;

    public override Vector2 Point => _body.Position;

    public override Vector2? Heading => null;

    protected override bool Touches => true;

    protected override void Build()
    {
        base.Build();
        var ripple = Mark.Icon("effects/ring", 190);
        var hand = _body = Mark.Picture("ui/hand").Node;
        hand.Pivot = Wrist;
        hand.At(Lift.X, Lift.Y).TweenAnchored(Vector2.Zero, Beat).Eased(Ease.InOutSine).Yoyo().InRealTime();
        Tween.Value(this, 0, 1, Beat * 2, spread => ripple.Scaled(spread).Color = Color.White.WithAlpha(1 - spread))
            .Delayed(Beat).Looped().InRealTime();
    }

    /// <summary>The finger rests on the target, near an edge, so that the hand hangs off it.</summary>
    protected override IEnumerable<(Vector2 At, float Turn)> SpotsAround(Rect target)
    {
        var (min, max, centre) = (target.Min, target.Max, target.Centre);
        foreach (var x in (float[])[centre.X, max.X - 35, min.X + 35])
        {
            yield return (new(x, min.Y + 25), 0);
            yield return (new(x, min.Y + 75), 0);
        }

        yield return (new(max.X - 35, centre.Y), 0);
    }
}

/// <summary>Sweeps across the top of the board, where a touch pours.</summary>
[Resource("Tutorial/BoardHand")]
public sealed class TutorBoardHand : TutorHand
{
    private const float Height = 480;
    private const float Reach = 270;
    private const float CameraGlide = 0.9f;

    protected override void Build()
    {
        base.Build();
        var track = Node.Block(Color.White.WithAlpha(0.45f), 12).Sized(Reach * 2, 24).At(0, Height).Node;
        track.SiblingIndex = 0;
        track.Icon("ui/arrow-left", 90).At(Anchor.Left, -60);
        track.Icon("ui/arrow-right", 90).At(Anchor.Right, 60);
        track.TweenScale(1, 0.3f).From(0).Delayed(CameraGlide).Eased(Ease.OutBack);
        Mark.At(-Reach, Height).TweenAnchored(new(Reach, Height), 1.4f).Eased(Ease.InOutSine).Yoyo();
        Tip.At(0, -560);
        Appear("Touch to pour, drag to aim. Go for the big numbers!", CameraGlide);
    }
}
