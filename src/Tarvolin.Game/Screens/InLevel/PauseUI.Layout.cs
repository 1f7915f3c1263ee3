/*
 * Builds the pause button and the hidden pause window, whose stat rows come later: OnStarted calls
 * AddRow for each stat in the data, so the column has to be built by then.
 */
namespace Tarvolin.Game.Screens;

public sealed partial class PauseUI
{
    private Node _statsParent = null!;

    protected override void Build()
    {
        _buttonOpen = Node.IconButton("ui/pause", Tone.Blue, Pause, 116).At(Anchor.TopLeft, 82, -86);

        _panel = Node.Child("Panel").Fill().Hidden();
        var shade = _panel.Dim().Node;
        var window = _panel.Plate(Tone.Navy).Named("Window").Sized(940, 1290).With(plate => (plate.Corner, plate.Lip) = (48, 16)).Node;
        window.Ribbon("Paused", 560, Tone.Blue).At(Anchor.Top, 0, 5);
        _statsParent = window.Column(12, Anchor.Top).Fill(40, 110, 40, 230);

        var buttons = window.Row(30).At(Anchor.Bottom, 0, 125);
        _buttonLeave = buttons.Button("<sprite name=ui/home> Leave", Tone.Red, Leave, 360, 140).Named("Leave chapter");
        buttons.Button("<sprite name=ui/play> Resume", Tone.Green, () => OpenPause(false), 470, 140).Named("Resume");
        // Opening the pause caps the battle's speed at 0, so an animation on game time would stand
        // still; this one runs in real time.
        _panel.Add<SequenceVisual>().InRealTime().FadeIn(shade, seconds: 0.15f).Pop(window, from: 0.75f);
    }

    private StatUI AddRow(BaseStatUI line) => _statsParent.Child<StatUI>().With(row => row.SetBaseStat(line));
}
