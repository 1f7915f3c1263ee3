namespace Tarvolin.Game.Services;

public sealed class PurchaseItemData
{
    public const string priceDefault = "?";

    /// <summary>Absent until the store has answered.</summary>
    public ProductMetadata? metadata;
}

/// <summary>Talks to the store for <see cref="IAPManager"/>, and tells it the identifier of every product bought.</summary>
public sealed class BaseIAP(Action<string> purchased) : IStoreListener
{
    private const string StoreName = "GooglePlay";
    private const float OfflineSeconds = 1;
    private const float RetrySeconds = 10;

    private IStoreController? _controller;

    public IReadOnlyDictionary<string, PurchaseItemData> AndroidItems { get; private set; } = new Dictionary<string, PurchaseItemData>();

    public bool IsInitialized() => _controller is not null;

    public IEnumerable<Wait> TryInit(ProductInfo[] products)
    {
        yield return Wait.Seconds(1);
        while (!IsInitialized())
        {
            var isOnline = Sdks.Store.IsOnline;
            if (isOnline)
                InitPurchase(products);
            yield return Wait.Seconds(isOnline ? RetrySeconds : OfflineSeconds);
        }
    }

    public void Purchase(string productId)
    {
        if (_controller?.Products.FirstOrDefault(product => product.Id == productId) is { IsAvailable: true } product)
            _controller.StartPurchase(product);
    }

    void IStoreListener.OnConnected(IStoreController controller)
    {
        _controller = controller;
        foreach (var product in controller.Products)
            AndroidItems.GetValueOrDefault(product.Id)?.metadata = product.Metadata;
    }

    void IStoreListener.OnConnectFailed(StoreFailure reason, string? message)
    {
        if (message is not null)
            Log.Error($"OnInitializeFailed: {reason} _{message}");
    }

    PurchaseOutcome IStoreListener.OnPurchased(StoreProduct product)
    {
        purchased(product.Id);
        LogTracking(product);
        return PurchaseOutcome.Complete;
    }

    private static void LogTracking(StoreProduct product)
    {
        var (_, price, currency) = product.Metadata;
        var revenue = $"{(float)price * EventTracking.Instance.iap_percent:0.#####}";
        Sdks.Attribution.SendEvent("af_iap", ("af_content_id", product.Id), ("af_revenue", revenue), ("af_currency", currency));
    }

    private static ProductRequest Request(ProductInfo product) =>
        new(product.ProductID, product.ProductType, new Dictionary<string, string> { [StoreName] = product.ProductID });

    private void InitPurchase(ProductInfo[] products)
    {
        AndroidItems = products.ToDictionary(product => product.ProductID, _ => new PurchaseItemData());
        Sdks.Store.Connect(this, Array.ConvertAll(products, Request));
    }
}
