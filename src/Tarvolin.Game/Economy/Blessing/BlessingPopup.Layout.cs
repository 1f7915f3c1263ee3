/*
 * Builds the popup's nodes and leaves the changing parts blank: the hint, the button's caption and
 * the choice between button and owned mark are filled in by Display. Each card is handed the
 * method that runs its own advert.
 */
namespace Tarvolin.Game.Economy;

[Resource("Popup/BlessingPopup")]
public sealed partial class BlessingPopup
{
    protected override void Build()
    {
        var body = this.Frame("Blessing", 1020, 1590, Tone.Purple).Body;
        body.Picture("scenes/blessing").Sized(940, 439).Dock(Anchor.Top, 0, 10);
        _hint = body.Text("", 42).Sized(920, 60).Dock(Anchor.Top, 0, -446);

        var row = body.Row(14).Sized(940, 660).Dock(Anchor.Top, 0, -522);
        // Card looks these up by the integer value of BlessingType, so their order must follow the
        // enum; swapping two would put one boost's text on another's card.
        _cards =
        [
            row.Child<BlessingCard>().For(BlessingType.Attack, "blessings/attack", Tone.Orange, GetAtkBlessing),
            row.Child<BlessingCard>().For(BlessingType.Health, "blessings/health", Tone.Green, GetHpBlessing),
            row.Child<BlessingCard>().For(BlessingType.Gold, "blessings/gold", Tone.Blue, GetGoldBlessing),
        ];

        var offer = body.Plate(Tone.Purple).Sized(940, 236).Dock(Anchor.Bottom).Node;
        offer.Icon("shop/blessing", 192).At(Anchor.Left, 124, 6).Bobbing(4);
        offer.Text("Permanent Blessing", 44, Palette.Gold).Sized(400, 66).Dock(Anchor.Left, 244, 54).Aligned(Anchor.Left);
        offer.Text("All three blessings, always on.", 36).Wrapped().Sized(390, 100).Dock(Anchor.Left, 244, -28).Aligned(Anchor.Left);
        var buy = offer.Button("", Tone.Green, BuyBlessing, 260, 128).Named("Buy blessing").At(Anchor.Right, -160, 6);
        (_buyBtn, _price) = (buy, buy.Caption!);
        // Stands exactly where the buy button does, so Display switches one on and the other off.
        _sold = offer.Child("Sold").At(Anchor.Right, -160, 6);
        _sold.Icon("ui/check", 110).At(0, 30);
        _sold.Text("OWNED", 48, Palette.Good).At(0, -52);
    }
}
