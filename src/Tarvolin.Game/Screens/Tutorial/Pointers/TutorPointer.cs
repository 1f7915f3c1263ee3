namespace Tarvolin.Game.Screens.Tutorial;

/// <summary>A hand or an arrow, with a few words from the hero. It stays on its target while that moves, and takes no taps.</summary>
public abstract class TutorPointer : Component
{
    private Node? _target;
    private PointerSpot _spot = null!;

    /// <summary>Stands on the spot that is pointed at; unturned, it points down.</summary>
    public Node Mark { get; private set; } = null!;

    protected TutorTip Tip { get; private set; } = null!;

    public void PointAt(Node target, PointerSpot spot, string tip, float delay)
    {
        (_target, _spot) = (target, spot);
        Mark.Rotated(spot.Turn);
        Appear(tip, delay);
    }

    protected override void Build()
    {
        Tip = Node.Fill().Child<TutorTip>().Hidden();
        Mark = Node.Child("Mark").Hidden();
        Mark.Add<SequenceVisual>().InRealTime().FadeIn(Mark);
    }

    protected override void OnLateFrame()
    {
        if (!_target.IsAlive())
            return;

        Mark.Position = _target.ToWorld(_spot.On(_target));
        Tip.Node.Position = new(Screen.Width / 2f, _target.Bounds.Max.Y + _spot.TipRise);
    }

    protected void Appear(string tip, float delay) => After(Wait.Seconds(delay), () =>
    {
        Mark.SetActive(true);
        Tip.Say(tip);
    });
}

[Resource("Tutorial/Arrow")]
public sealed class TutorArrow : TutorPointer
{
    protected override void Build()
    {
        base.Build();
        Mark.Icon("ui/tutor-arrow", 150).At(0, 16).Bobbing(16, 0.8f);
    }
}

[Resource("Tutorial/Hand")]
public class TutorHand : TutorPointer
{
    private const float Beat = 0.45f;

    protected override void Build()
    {
        base.Build();
        var ripple = Mark.Icon("effects/ring", 190);
        var hand = Mark.Picture("ui/hand").Node;
        hand.Pivot = new(0.1f, 0.9f);
        hand.At(26, -30).TweenAnchored(Vector2.Zero, Beat).Eased(Ease.InOutSine).Yoyo().InRealTime();
        Tween.Value(this, 0, 1, Beat * 2, spread => ripple.Scaled(spread).Color = Color.White.WithAlpha(1 - spread))
            .Delayed(Beat).Looped().InRealTime();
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
