namespace Tarvolin.Game.Screens;

public sealed partial class TabUnlockedBox
{
    protected override void Build()
    {
        Node.AsCanvas(Layers.OverScreen);
        _panel = Node.Child("Panel").Fill().Hidden();
        _panel.Dim();
        var prize = _panel.Child("Prize").At(0, 120);
        prize.Rays(1000);
        prize.Icon("ui/glow", 620).Color = Palette.Gold;
        _iconParent = prize.Child("Icon holder");
        _icon = _iconParent.Icon(null, 340);
        var heading = _panel.Ribbon("New feature!", 640, Tone.Purple).At(0, 560);
        _textUnlocked = _panel.Text("", 84).Sized(980, 110).At(0, -230);
        _buttonClose = _panel.TapPrompt("Tap to continue");
        _visual = _panel.Add<SequenceVisual>().FadeIn(_panel).Pop(prize, 0.1f, seconds: 0.45f).Pop(heading.Node)
            .Slide(_textUnlocked.Node, 0, -80).OnClosed(OnClose);
    }
}
