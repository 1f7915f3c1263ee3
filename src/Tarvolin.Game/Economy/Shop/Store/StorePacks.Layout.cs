/*
 * Builds the nodes of the currency card, the bundle card and the details panel, and fills the
 * fields that the rest of these classes work with. A bundle card uses its own node as its panel,
 * while the details panel is a hidden child on a canvas layer of its own.
 */
namespace Tarvolin.Game.Economy;

public sealed partial class CurrencyIAPPack
{
    protected override void Build()
    {
        _textAmount = Node.Add<PackCard>().Show(packData.Title, packData.Picture, Tone.Purple).Amount;
        Node.CardButton("Buy", Tone.Green, () => Purchase(packData.ProductId)).Node.Add(new StorePrice(packData.IapPack));
    }
}

public partial class BasePack
{
    protected override void Build()
    {
        var banner = Node.Add<OfferBanner>().Show(data, () => Purchase(ShopTab.Placement));
        (_panel, ButtonSelect, _rewardItems) = (Node, banner.Card, banner.AddContents(data));
    }
}

public sealed partial class PackInfoBox
{
    protected override void Build()
    {
        _panel = Node.Child("Panel").Fill(0, -MainHomeUI.CurrencyBarHeight, 0, -MainHomeUI.TabBarHeight).Hidden();
        _panel.AsCanvas(Layers.OverScreen);
        _panel.Dim();
        var frame = _panel.Window(data.Title, OfferSheet.Width, OfferSheet.HeightFor(data), OnClose);
        var sheet = frame.Body.Add<OfferSheet>().Show(data);
        (_rewardItems, _buttonBuy, _buttonClose) = (sheet.Contents, sheet.Buy, frame.Close);
        _buttonBuy.GreysOut = _buttonClose.GreysOut = false;
        // Closing takes two steps: OnClose only plays this sequence backwards, and Close runs the
        // base closing once it has ended.
        _sequenceVisual = _panel.Add<SequenceVisual>().Pop(frame.Window, from: 0.75f).FadeIn(_panel).InRealTime().OnClosed(Close);
    }
}
