namespace Tarvolin.Game.Services;

/// <summary>A product as the game registers it, with its identifier in each store that sells it.</summary>
public sealed record ProductRequest(string Id, ProductType Type, IReadOnlyDictionary<string, string> StoreIds);

public sealed record ProductMetadata(string LocalizedPriceText, decimal LocalizedPrice, string IsoCurrencyCode);

public sealed record StoreProduct(string Id, bool IsAvailable, ProductMetadata Metadata);

public enum StoreFailure { Unavailable, Cancelled, Declined }

public enum PurchaseOutcome { Complete, Pending }

/// <summary>The purchasing service. It answers its listener on a later frame.</summary>
public interface IStore
{
    bool IsOnline { get; }

    void Connect(IStoreListener listener, IReadOnlyList<ProductRequest> products);
}

public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    void StartPurchase(StoreProduct product);
}

public interface IStoreListener
{
    void OnConnected(IStoreController controller);

    void OnConnectFailed(StoreFailure reason, string? message = null);

    PurchaseOutcome OnPurchased(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, StoreFailure reason) { }

    void OnPurchaseDeferred(StoreProduct product) { }
}
