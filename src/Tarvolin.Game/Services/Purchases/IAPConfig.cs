namespace Tarvolin.Game.Services;

[Table(Path)]
public sealed class IAPConfig
{
    public const string Path = "services/products";

    /// <summary>Indexed by <see cref="EIAPPack"/>.</summary>
    public required ProductInfo[] productIDs;

    public ProductInfo this[EIAPPack pack] => productIDs[(int)pack];
}

public sealed class ProductInfo
{
    public required string ProductID { get; init; }
    public required ProductType ProductType { get; init; }

    /// <summary>The price to show until the store has told its own.</summary>
    public required string PriceSale { get; init; }

    /// <summary>The crossed-out price of an offer.</summary>
    public required string PriceFake { get; init; }
}
