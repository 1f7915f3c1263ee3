/*
 * Builds the message frame; title, text, answers and their tones are set by each call of Show.
 */
namespace Tarvolin.Game.Popup;

[Resource("Popup/NotifyPopup")]
public sealed partial class NotifyPopup
{
    private Label _title = null!;
    private Label _content = null!;
    private KitButton _yesBtn = null!;
    private KitButton _noBtn = null!;

    protected override void Build()
    {
        var frame = this.Frame("", 920, 620);
        // With the frame's close button hidden, the player leaves through an answer, so its
        // callback is not skipped.
        frame.Close.Hidden();
        _title = frame.Title;
        _content = frame.Body.Well().Fill(0, 0, 0, 170).Node.Text("", 52).Wrapped().Fill(36);
        var answers = frame.Body.Row(40).At(Anchor.Bottom, 0, 68);
        _noBtn = answers.Button("No", Tone.Blue, OnNoClick);
        _yesBtn = answers.Button("Yes", Tone.Yellow, OnYesClick);
    }
}
