/*
 * Lays out the shortfall text, picture, amount and price button that the coin and diamond popups
 * share. A popup calls Frame from its Build and then Show for each new offer, which only replaces
 * the texts and the picture.
 */
namespace Tarvolin.Game.Economy;

/// <summary>The inside of a popup that offers one pack to make up a shortfall.</summary>
internal sealed class NeedMoreSheet : Component
{
    private Label _textTitle = null!;
    private Label _textAmount = null!;
    private Image _picture = null!;

    public KitButton Buy { get; private set; } = null!;

    /// <summary>
    /// The buy action is attached here and stays through later Show calls, so it must look up the
    /// current pack when pressed.
    /// </summary>
    public static NeedMoreSheet Frame(BasePopup popup, string title, Action buy) =>
        popup.Frame(title, 860, 940).Body.Add<NeedMoreSheet>().With(sheet => sheet.Buy.AddListener(buy));

    public void Show(int needs, string currency, Sprite? picture, int amount, string price)
    {
        _textTitle.Text = $"You need <color=#F9D82A>{needs.KiloFormat()}</color> more {currency}";
        (_picture.Sprite, _textAmount.Text, Buy.Text) = (picture, $"({amount.KiloFormat()})", price);
    }

    protected override void Build()
    {
        _textTitle = Node.Text("", 52).Sized(760, 70).At(Anchor.Top, 0, -40);
        var stage = Node.Well().Fill(0, 96, 0, 176).Node;
        stage.Rays(470).At(0, 20);
        _picture = stage.Icon(null, 370).At(0, 44).Bobbing(8);
        _textAmount = stage.Text("", 72, Palette.Gold).Sized(600, 86).At(Anchor.Bottom, 0, 62);
        Buy = Node.Button("", Tone.Green, null, 440, 136).Named("Buy").At(Anchor.Bottom, 0, 76);
    }
}
