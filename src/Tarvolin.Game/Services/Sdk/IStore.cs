namespace Tarvolin.Game.Services;

/// <summary>A product as the game registers it, with its identifier in each store that sells it.</summary>
public sealed record ProductRequest(string Id, ProductType Type, IReadOnlyDictionary<string, string> StoreIds);

public sealed record ProductMetadata(string LocalizedPriceText, decimal LocalizedPrice, string IsoCurrencyCode);

public sealed record StoreProduct(string Id, bool IsAvailable, ProductMetadata Metadata);

/// <summary>One payment. Until the game confirms it, the store keeps it and hands it over again at every connection.</summary>
public sealed record StorePurchase(StoreProduct Product, string TransactionId);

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

    void ConfirmPendingPurchase(StorePurchase purchase);
}

public interface IStoreListener
{
    void OnConnected(IStoreController controller);

    void OnConnectFailed(StoreFailure reason, string? message = null);

    /// <summary>Complete lets the store forget the payment at once; Pending keeps it until it is confirmed.</summary>
    PurchaseOutcome OnPurchased(StorePurchase purchase);

    void OnPurchaseFailed(StoreProduct product, StoreFailure reason) { }

    void OnPurchaseDeferred(StoreProduct product) { }
}
