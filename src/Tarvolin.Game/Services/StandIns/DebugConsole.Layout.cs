/*
 * Builds the console's screen: a small button that opens a hidden panel, with a row for number
 * fields and a three-column grid for option buttons. Build has to run before AddField and
 * AddButton, which fill those two containers.
 */
namespace Tarvolin.Game.Services;

public sealed partial class DebugConsole
{
    private Node _fields = null!;
    private Node _buttons = null!;

    protected override void Build()
    {
        Node.AsCanvas(Layers.System);
        var panel = Node.Child("Options").Fill().Hidden();
        Node.IconButton("ui/bug", Tone.Purple, () => panel.SetActive(true), 76).At(Anchor.Left, 42, -260).Node.SiblingIndex = 0;

        panel.Dim();
        var window = panel.Window("Debug", 980, 800, () => panel.Hidden(), Tone.Purple).Window;
        _fields = window.Row().At(Anchor.Top, 0, -190);
        _buttons = window.Grid(3).At(Anchor.Top, 0, -510);
        panel.Add<SequenceVisual>().InRealTime().Pop(window, from: 0.75f);
    }

    private TextField AddField(string name, string text)
    {
        var cell = _fields.Child("Number").Sized(290, 150);
        cell.Text(name, 36, Palette.Faint).At(Anchor.Top, 0, -20);
        // Nine characters keep typed digits within an int: 999999999 fits, while ten digits could
        // pass 2147483647.
        return cell.TextField(290).Named(name).Dock(Anchor.Bottom).With(field => (field.Text, field.MaxLength) = (text, 9));
    }

    private void AddButton(string caption, Action clicked) => _buttons.Button(caption, Tone.Blue, clicked, 290, 120);
}
