/*
 * Builds the popup's window with two overlaid pages in the same body, a spinner page and a message
 * page, and keeps the nodes that ShowMessage later switches between.
 */
using Tarvolin.Game.Vorkit.Tweening.Effect;

namespace Tarvolin.Game.Services;

[Resource("Popup/AdsPopup")]
public sealed partial class AdsPopup
{
    private Node _window = null!;
    private Node _loadingIcon = null!;
    private Node _notifyBoard = null!;
    private Label _notify = null!;

    protected override void Build()
    {
        (_window, var body, _, _) = this.Frame("Reward", 880, 760, Tone.Blue);
        _loadingIcon = Page(body, "Cancel", Tone.Blue, out var waiting);
        var wheel = waiting.Icon("ui/spinner", 240).At(0, 55).Node;
        // Each turn adds -360 degrees at constant speed, so the spinner ends where it began and
        // repeats without a jump.
        wheel.Repeat(new Transform_LocalRotate { target = wheel, EndValue = -360, RotateMode = RotateMode.AddAxis, Ease = Ease.Linear });
        waiting.Print("Loading...", 52).At(0, -125);

        _notifyBoard = Page(body, "OK", Tone.Yellow, out var message);
        message.Icon("ui/ad", 180).At(Anchor.Top, 0, -130);
        _notify = message.Print("", 50).Wrapped().Fill(110, 230, 110, 40);
    }

    /// <summary>
    /// Returns the whole page so that its paper and button are switched together.
    /// </summary>
    private Node Page(Node body, string button, Tone tone, out Node paper)
    {
        var page = body.Child("Page").Fill();
        paper = page.Paper().Fill(0, 0, 0, 160).Node;
        page.Button(button, tone, OnCloseClick).At(Anchor.Bottom, 0, 65);
        return page;
    }
}
