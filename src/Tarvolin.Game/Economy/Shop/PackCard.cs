namespace Tarvolin.Game.Economy;

/// <summary>The look of a small entry: its name, its goods in a spotlight, and room for a button at the foot.</summary>
internal sealed class PackCard : Component
{
    private Plate _stage = null!;
    private Image _picture = null!;
    private Label _title = null!;

    public Label Amount { get; private set; } = null!;

    public Node Stage => _stage.Node;

    public PackCard Show(string title, Sprite? picture, Tone tone)
    {
        // An icon fills its box, where the shop's own pictures leave a margin.
        var size = picture?.Size.X > 200 ? 204 : 176;
        (_title.Text, _picture.Sprite, _stage.Tone) = (title, picture, tone);
        _picture.Sized(size, size);
        return this;
    }

    protected override void Build()
    {
        Node.Sized(ShopKit.CardWidth, 490).Paper().Fill();
        _title = Node.Print("", 36).Sized(ShopKit.CardWidth - 36, 48).At(Anchor.Top, 0, -44);
        _stage = Node.Plate(Tone.Blue).Fill(22, 74, 22, 146).With(stage => (stage.HasHalo, stage.Lip, stage.Corner) = (true, 8, 26));
        _picture = Stage.Icon(null, 0).At(0, 28);
        Amount = Stage.Text("", 54).Sized(250, 62).At(Anchor.Bottom, 0, 44);
    }
}
