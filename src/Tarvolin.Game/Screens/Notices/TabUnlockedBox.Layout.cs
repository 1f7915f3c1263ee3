/*
 * Builds the hidden panel that announces a feature, on a canvas of its own. The close button and
 * the visual are the ones the base class works with: Close reverses the visual, and its end calls
 * OnClose.
 */
namespace Tarvolin.Game.Screens;

public sealed partial class TabUnlockedBox
{
    private ParticleSystem _confetti = null!;

    protected override void Build()
    {
        Node.AsCanvas(Layers.OverScreen);
        _panel = Node.Child("Panel").Fill().Hidden();
        // Keeps presses from reaching what lies beneath while the panel is shown.
        _panel.Gradient(Tone.Purple.Shade, Palette.Well).Fill().BlocksPointer = true;
        _panel.Picture("ui/pattern").Fill().Mode = ImageMode.Tiled;
        var prize = _panel.Child("Prize").At(0, 60);
        prize.Rays(1300);
        prize.Icon("ui/glow", 820).Color = Palette.Gold;
        _confetti = prize.Confetti();
        // The holder marks the icon's resting place: Close takes the icon out of it and RestIcon
        // puts it back.
        _iconParent = prize.Child("Icon holder");
        _icon = _iconParent.Icon(null, 460);
        var heading = _panel.Ribbon("New feature!", 680, Tone.Orange).At(0, 600);
        _textUnlocked = _panel.Text("", 96).Sized(980, 124).At(0, -400);
        _buttonClose = _panel.TapPrompt("Tap to continue");
        _visual = _panel.Add<SequenceVisual>().FadeIn(_panel).Pop(prize, 0.1f, seconds: 0.45f).Pop(heading.Node)
            .Slide(_textUnlocked.Node, 0, -80).OnClosed(OnClose);
    }
}
