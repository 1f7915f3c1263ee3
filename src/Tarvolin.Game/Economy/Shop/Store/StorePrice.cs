namespace Tarvolin.Game.Economy;

/// <summary>Captions its button with a product's price, which it asks for whenever it is shown: the store may connect late.</summary>
internal sealed class StorePrice(EIAPPack pack) : Component
{
    private ProductInfo Product => IAPManager.Instance.config[pack];

    /// <summary>Adds the crossed-out price beside the button.</summary>
    public Label ShowFakePrice(float size, Anchor side, float x, float y)
    {
        var label = Node.Text(Product.PriceFake, size, Palette.Faint).At(side, x, y);
        label.Node.Block(Palette.Bad, 3).Sized(size * 0.56f * Product.PriceFake.Length, 4).Rotated(8);
        return label;
    }

    protected override void OnEnabled() => Node.Get<KitButton>().Text = IAPManager.Instance.GetPrice(Product.ProductID, "");
}
