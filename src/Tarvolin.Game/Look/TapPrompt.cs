namespace Tarvolin.Game.Look;

/// <summary>Takes a tap anywhere, and says so at the foot of the screen for as long as it would.</summary>
public sealed class TapPrompt : Button
{
    public Label Caption { get; private set; } = null!;

    protected override void Build()
    {
        Caption = Node.Text("", 52).Sized(900, 70).At(Anchor.Bottom, 0, 130).Pulsing();
        Node.Add<PlaySoundOnClick>();
    }

    protected override void OnInteractableChanged() => Caption.Node.SetActive(Interactable);
}
