/*
 * Edits its text once a frame from the characters typed while it has focus, then writes the result
 * to the label.
 */
namespace Tarvolin.Engine.UI;

/// <summary>One line of typed text. It takes the keyboard when clicked, until Enter or a press elsewhere.</summary>
public sealed class TextField : Component, IPointerHandler
{
    private bool _focused;

    public Label Label { get; set; } = null!;

    public string Text { get; set; } = "";

    public int MaxLength { get; set; } = 12;

    void IPointerHandler.OnPointerClick() => _focused = true;

    protected override void OnDisabled() => _focused = false;

    protected override void OnFrame()
    {
        // A press anywhere drops the focus, even one on this field, where the click has to set it
        // again.
        _focused &= !Pointer.Current.WentDown;
        // A lone 0 is replaced, so typing 7 after it gives 7 and not 07.
        foreach (var character in _focused ? Runtime.Current.Keyboard.Typed : "")
        {
            if (character == '\b')
                Text = Text[..Math.Max(0, Text.Length - 1)];
            else if (character == '\r')
                _focused = false;
            else if (!char.IsControl(character) && character != '<' && Text.Length < MaxLength)
                Text = (Text == "0" ? "" : Text) + character;
        }

        Label.Text = _focused ? Text + "_" : Text;
    }
}
