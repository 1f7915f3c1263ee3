namespace Tarvolin.Game.Screens.Tutorial;

/// <summary>Sweeps across the top of the board, where a touch pours.</summary>
[Resource("Tutorial/BoardHand")]
public sealed class TutorBoardHand : TutorHand
{
    private const float Height = 530;
    private const float Reach = 270;
    private const float CameraGlide = 0.9f;

    /// <summary>Between the hand and the words of the gates below it.</summary>
    private const float Clear = 16;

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
        After(Wait.Seconds(CameraGlide), FitAboveGates);
        Appear("Touch to pour, drag to aim. Go for the big numbers!", CameraGlide);
    }

    // The sweep runs just under the cup's count, and the gates' words below it stand higher on some boards than on others.
    private void FitAboveGates()
    {
        if (Camera.Main is not { } camera)
            return;

        var track = Node.ToWorld(new(0, Height)).Y;
        var gates = SceneManager.Current.FindAll<BaseGate>().Where(gate => gate.IsRunning)
            .Select(gate => camera.WorldToScreen(gate.Label.WorldBounds.Max).Y).Where(top => top < track).ToList();
        if (gates.Count > 0)
            FitAbove(track - gates.Max() - Clear);
    }
}
