namespace Tarvolin.Game.Toolkit;

/// <summary>A button with its label; unless they are given, the first of each on or below its node.</summary>
public sealed class ButtonText : Component
{
    public Label Text { get => field ??= Node.FindBelow<Label>().First(); set; }

    public Button Button { get => field ??= Node.FindBelow<Button>().First(); set; }

    public bool Interactable { get => Button.Interactable; set => Button.Interactable = value; }

    public void AddListener(Action action) => Button.AddListener(action);

    public void SetText(string value) => Text.Text = value;
}
