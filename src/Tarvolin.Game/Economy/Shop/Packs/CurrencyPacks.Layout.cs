/*
 * Builds the cards of the currency packs and the bulk sale block, filling fields that the other
 * halves of these classes read. BaseCurrencyPack makes the card, the amount label and the buy
 * button; the advert and bulk packs call that first and then add their own nodes. Prices, timers
 * and visibility are left to Begin and the refreshes that follow.
 */
namespace Tarvolin.Game.Economy;

public partial class BaseCurrencyPack
{
    private protected PackCard Card { get; private set; } = null!;

    protected override void Build()
    {
        var goods = new RewardCurrency(_receivedAmount);
        var tone = goods.CurrencyType switch
        {
            CurrencyType.Coin or CurrencyType.SkillBook => Tone.Blue,
            CurrencyType.Diamond or CurrencyType.HeroMedal => Tone.Purple,
            CurrencyType.EquipmentDesign => Tone.Orange,
            _ => Tone.OfRarity((int)goods.GetRewardRarity()),
        };
        Card = Node.Add<PackCard>().Show(PackData.PackName, PackData.Picture ?? goods.GetIcon(), tone);
        _textAmount = Card.Amount;
        _buttonBuy = Node.CardButton("Buy", Tone.Green, TryPurchase);
    }
}

public partial class CurrencyAdsPack
{
    protected override void Build()
    {
        base.Build();
        _buttonAds = Node.CardButton("Advert", Tone.Orange, PurchaseAds);
        // The card grows from 490 to 534 and the stage's foot inset from 146 to 190, so the 44
        // gained becomes a line for the timer.
        Node.Sized(ShopKit.CardWidth, 534);
        Card.Stage.Fill(22, 74, 22, 190);
        _textTime = Node.Print("", 32).Sized(ShopKit.CardWidth - 36, 44).At(Anchor.Bottom, 0, 162);
        // Shares the timer's place; ShowClaim turns one of the two on and the other off.
        _ready = Node.Print("Ready!", 32).At(Anchor.Bottom, 0, 162).Node;
    }
}

public sealed partial class BulkSalePack
{
    protected override void Build()
    {
        base.Build();
        _textDiscount = Card.Stage.Badge("", Tone.Red, Anchor.TopRight, -46, -30, 124).Fill(10, 4, 46, 8).Aligned(Anchor.Right);
        _discountParent = _textDiscount.Node.Parent!.Rotated(-8).Hidden();
        _discountParent.Text("%", 32).Fill(76, 4, 8, 8).Aligned(Anchor.Left);
        _sequence = _discountParent.Add<SequenceVisual>().Pop(_discountParent);

        _purchased = Card.Stage.Block(Palette.Ink.WithAlpha(0.7f), 26).Named("Bought").Fill().Hidden().Node;
        _purchased.Icon("ui/check", 120).At(0, 34);
        _purchased.Badge("Sold out", Tone.Red, Anchor.Bottom, 0, 46, 220).FontSize = 38;
    }
}

public sealed partial class BulkSaleManager
{
    protected override void Build()
    {
        Node.Sized(ShopKit.Width, 0).AsGrid(1, 26).FitsHeight = true;
        var shelf = Node.Shelf("Bulk Sale");
        // PackDatas must be set by now: the packs are made here, and an empty array leaves the
        // shelf bare.
        _packs = Array.ConvertAll(PackDatas, data => shelf.Child(data.PackName).Add(new BulkSalePack(data)));

        var sign = Node.Well(outlined: true).Sized(ShopKit.Width, 120).Node;
        // Takes the shelf's index to stand between the heading and the cards, though it was
        // created after both.
        sign.SiblingIndex = shelf.SiblingIndex;
        sign.Icon("shop/bulk-sale", 150).At(Anchor.Left, 90, 12);
        sign.Text($"Each pack you buy takes another <color=#FFE27A>{DISCOUNT_PER_PURCHASED}% off</color> the rest!", 36)
            .Wrapped().Fill(185, 12, 320, 12).Aligned(Anchor.Left);
        sign.Icon("ui/clock", 64).At(Anchor.Right, -256);
        _textTime = sign.Text("", 44).Sized(196, 60).At(Anchor.Right, -116).Aligned(Anchor.Left);
    }
}
