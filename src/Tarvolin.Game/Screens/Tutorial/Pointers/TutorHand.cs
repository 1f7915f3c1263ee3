namespace Tarvolin.Game.Screens.Tutorial;

[Resource("Tutorial/Hand")]
public class TutorHand : TutorPointer
{
    private const float Beat = 0.45f;

    private static readonly Vector2 Lift = new(26, -30);

    /// <summary>Where the fingertip lies in the picture, which is the point that it presses with.</summary>
    private static readonly Vector2 Fingertip = new(0.1f, 0.9f);

    private Node _body = null!;

    public override Vector2 Point => _body.Position;

    public override Vector2? Heading => null;

    public override Node Body => _body;

    // It taps between its lifted place and the spot.
    protected override IReadOnlyList<Rect> Shape =>
        [new(Vector2.Min(Lift, Vector2.Zero) - _body.Size * Fingertip, _body.Size + Vector2.Abs(Lift))];

    protected override void Build()
    {
        base.Build();
        var ripple = Mark.Icon("effects/ring", 190);
        var hand = _body = Mark.Picture("ui/hand").Node;
        hand.Pivot = Fingertip;
        hand.At(Lift.X, Lift.Y).TweenAnchored(Vector2.Zero, Beat).Eased(Ease.InOutSine).Yoyo().InRealTime();
        Tween.Value(this, 0, 1, Beat * 2, spread => ripple.Scaled(spread).Color = Color.White.WithAlpha(1 - spread))
            .Delayed(Beat).Looped().InRealTime();
    }

    /// <summary>Shrinks the hand so that through its tap it reaches no lower than this below its fingertip.</summary>
    protected void FitAbove(float room) => _body.Scaled(Math.Clamp(room / (_body.Size.Y * Fingertip.Y - Lift.Y), 0.5f, 1));

    /// <summary>The finger rests on the target, near an edge, so that the hand hangs off it.</summary>
    protected override IEnumerable<PointerPose> SpotsAround(Rect pointed)
    {
        var (min, max, centre) = (pointed.Min, pointed.Max, pointed.Centre);
        foreach (var x in (float[])[centre.X, max.X - 35, min.X + 35])
        {
            yield return new(new(x, min.Y + 25), 0);
            yield return new(new(x, min.Y + 75), 0);
        }

        yield return new(new(max.X - 35, centre.Y), 0);
    }
}
