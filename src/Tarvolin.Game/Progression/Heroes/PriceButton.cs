namespace Tarvolin.Game.Progression;

/// <summary>A button with a price under its caption. Only its plate greys out, so a short balance still shows in red.</summary>
public sealed class PriceButton : KitButton
{
    public const float Height = 156;

    private Label _price = null!;

    public Tone LitTone { get; set; }

    public string Price { get => _price.Text; set => _price.Text = value; }

    protected override void Build()
    {
        base.Build();
        Node.Sized(510, Height);
        Plate = Face.Plate(LitTone).Fill().With(plate => (plate.Glossy, plate.Lip, plate.Corner) = (true, 17, 36));
        Caption = Face.Text("", 52).Fill(20, 10, 20, 84);
        _price = Face.Block(Palette.Ink.WithAlpha(0.55f), 26).Fill(50, 74, 50, 31).Node.Text("", 40).Fill(14, 0, 14, 0);
    }

    protected override void OnInteractableChanged() => Plate?.Tone = Interactable ? LitTone : Tone.Grey;
}
