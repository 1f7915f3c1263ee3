namespace Tarvolin.Game.Screens.Tutorial;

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
