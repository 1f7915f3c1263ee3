using Tarvolin.Game.Toolkit.Effect;

namespace Tarvolin.Game.Services;

[Resource("Popup/AdsPopup")]
public sealed partial class AdsPopup
{
    private Node _loadingIcon = null!;
    private Node _notifyBoard = null!;
    private Label _notify = null!;

    protected override void Build()
    {
        var frame = this.Frame("Reward", 880, 760, Tone.Blue);
        _notifyBoard = frame.Window;
        var paper = frame.Body.Paper().Fill(0, 0, 0, 160).Node;
        paper.Icon("ui/ad", 180).At(Anchor.Top, 0, -130);
        _notify = paper.Print("", 50).Wrapped().Fill(40, 230, 40, 40);
        frame.Body.Button("OK", Tone.Yellow, OnCloseClick).At(Anchor.Bottom, 0, 65);

        _loadingIcon = frame.Window.Parent!.Child("Loading");
        var wheel = _loadingIcon.Icon("ui/spinner", 180).At(0, 120).Node;
        wheel.Repeat(new Transform_LocalRotate { target = wheel, EndValue = -360, RotateMode = RotateMode.AddAxis, Ease = Ease.Linear });
        _loadingIcon.Text("Loading...", 52).At(0, -40);
        _loadingIcon.Button("Cancel", Tone.Navy, OnCloseClick, 300, 110).At(0, -190);
    }
}
