/*
 * Draws a bundle's wide shop card in two steps. Show builds the clickable card, its picture, texts
 * and buy button, and keeps the crossed-out price; AddContents then adds the info icon and the
 * reward tiles, and sizes the card to their number. Show has to come first, since AddContents uses
 * the card and the price label that it leaves behind.
 */
namespace Tarvolin.Game.Economy;

/// <summary>The look of a wide entry: a picture in a sunburst, what it is, and its price.</summary>
internal sealed class OfferBanner : Component
{
    private const float TextLeft = 360;
    private const int MostContents = 6;

    private Label _fakePrice = null!;

    public KitButton Card { get; private set; } = null!;

    public OfferBanner Show(PackData pack, Action buy)
    {
        Card = Node.Sized(ShopKit.Width, 330).BareButton("Details").Fill();
        var face = Card.Face;
        face.Plate(pack.IapPack.Tone).Fill().With(plate => plate.Corner = 40);
        face.Child("Stage").Fill(0, 0, ShopKit.Width - TextLeft, 0).Sunburst(620);
        face.Well().Fill(TextLeft - 20, 22, 22, 34);
        face.Icon(null, 290).At(Anchor.Left, 176, 6).Bobbing(6).Sprite = pack.Picture;
        face.Text(pack.Title, 54, Palette.Gold).Sized(620, 66).Dock(Anchor.TopLeft, TextLeft + 6, -34).Aligned(Anchor.Left);
        face.Text(pack.Blurb, 32).Wrapped().Sized(604, 76).Dock(Anchor.TopLeft, TextLeft + 6, -100).Aligned(Anchor.TopLeft);
        var price = Node.Button("", Tone.Green, buy, 290, 100).Named("Buy").At(Anchor.BottomRight, -184, 100);
        _fakePrice = price.Node.Add(new StorePrice(pack.IapPack)).ShowFakePrice(42, Anchor.Left, -100, 4);
        return this;
    }

    public RewardItem[] AddContents(PackData pack)
    {
        Card.Face.Icon("ui/info", 60).At(Anchor.TopRight, -64, -64);
        var count = pack.RewardFeaturesCount + pack.RewardsCount;
        var row = Card.Face.Row(6, Anchor.Left).Sized(624, 140).Dock(Anchor.TopLeft, TextLeft, -150);

        // One or two tiles stand beside the price, and more have a row to themselves.
        if (count <= 2)
            _fakePrice.At(Anchor.Top, 0, 26);
        Node.Sized(ShopKit.Width, count <= 2 ? 344 : 450);
        // Four tiles of 140 with gaps of 6 take 578 of the row's 624. Five would take 724, so from
        // five on they shrink to 99, where the most allowed, six, fill exactly 624.
        return row.Contents(pack, count <= 4 ? 140 : 99, MostContents);
    }
}
