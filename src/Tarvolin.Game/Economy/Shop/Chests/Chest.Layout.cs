/*
 * Lays out the chest's card from its Offer, which must be set before Build runs. The cost text
 * starts blank, and Initialize and CheckButton later set it, the captions and the button states
 * from the balance and the adverts left.
 */
namespace Tarvolin.Game.Economy;

public sealed partial class Chest
{
    protected override void Build()
    {
        // The cost is wrapped as a reward to borrow its rarity: a chest paid for in ChestKeyEpic
        // gets the Epic tone.
        var tone = Tone.OfRarity((int)new RewardCurrency(Offer.Data.Cost).GetRewardRarity());
        Node.Named(GetChestTitle()).Sized(ShopKit.CardWidth, 790).Plate(tone).Fill();
        Node.Text(GetChestTitle(), 37).Sized(ShopKit.CardWidth - 48, 52).At(Anchor.Top, 0, -48);
        Node.Rays(300, Color.White).At(Anchor.Top, 0, -196);
        Node.Child<RigGraphic>(chest => chest.Load(Offer.Rig).SetAnimation(0, "idle", loop: true)).At(Anchor.Top, 0, -300).Scaled(0.92f);

        var odds = Node.Well().Sized(ShopKit.CardWidth - 44, 156).At(Anchor.Top, 0, -400).Node.Column(2);
        foreach (var row in Offer.Data.RewardRates)
        {
            var rarity = row.BaseReward.GetRewardRarity();
            var line = odds.Child("Odds").Sized(ShopKit.CardWidth - 80, 44);
            line.Text($"{rarity}", 32, Tone.OfRarity((int)rarity).Light).Fill().Aligned(Anchor.Left);
            // Rates are fractions, shown with at most one decimal: 0.125 reads 12.5%.
            line.Text($"{row.Rate * 100:0.#}%", 32).Fill().Aligned(Anchor.Right);
        }

        _buttonBuy = Node.CardButton("Open", Tone.Green, Buy).Sized(ShopKit.CardWidth - 52, 150).At(Anchor.Bottom, 0, 221);
        _buttonBuy.Caption!.Fill(20, 12, 20, 80);
        _textCost = _buttonBuy.Face.Text("", 44).Fill(20, 68, 20, 22);
        _buttonBuyAds = Node.CardButton("Advert", Tone.Orange, BuyAds);
    }
}
