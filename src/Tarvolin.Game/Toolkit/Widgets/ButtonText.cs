namespace Tarvolin.Game.Toolkit;

/// <summary>A button with its label; unless they are given, the first of each on or below its node.</summary>
public sealed class ButtonText : Component
{
    public Label text { get => field ??= Node.FindBelow<Label>().First(); set; }

    public Button button { get => field ??= Node.FindBelow<Button>().First(); set; }

    public bool Interactable { get => button.Interactable; set => button.Interactable = value; }

    public void AddListener(Action action) => button.AddListener(action);

    public void SetText(string value) => text.Text = value;
}
