namespace Tarvolin.Game.Services;

public sealed class PurchaseItemData
{
    public const string priceDefault = "?";

    /// <summary>Absent until the store has answered.</summary>
    public ProductMetadata? metadata;
}

/// <summary>
/// Talks to the store for <see cref="IAPManager"/>, and tells it the identifier of every product bought. A payment stays pending
/// with the store until its goods are granted and saved, so that neither a missing grant nor a closed game loses it.
/// </summary>
[StoredRecord(GRANTED_PURCHASES, typeof(List<string>))]
public sealed class BaseIAP(Func<string, bool> purchased) : IStoreListener
{
    /// <summary>Payments granted and not yet confirmed, saved with their goods, so that one handed over again is not paid twice.</summary>
    public const string GRANTED_PURCHASES = nameof(GRANTED_PURCHASES);

    private const string StoreName = "GooglePlay";
    private const float OfflineSeconds = 1;
    private const float RetrySeconds = 10;

    private readonly List<StorePurchase> _waiting = [];
    private IStoreController? _controller;

    public IReadOnlyDictionary<string, PurchaseItemData> AndroidItems { get; private set; } = new Dictionary<string, PurchaseItemData>();

    private static List<string> Granted
    {
        get => PrefsStore.Load(GRANTED_PURCHASES, new List<string>());
        set => PrefsStore.Save(GRANTED_PURCHASES, value);
    }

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

    PurchaseOutcome IStoreListener.OnPurchased(StorePurchase purchase)
    {
        if (!AndroidItems.ContainsKey(purchase.Product.Id))
            Log.Error($"{purchase.Product.Id} was paid for, and the game sells no such product; the store keeps it.");
        else if (!TryGrant(purchase) && !_waiting.Contains(purchase))
            AwaitGrant(purchase);
        return PurchaseOutcome.Pending;
    }

    private bool TryGrant(StorePurchase purchase)
    {
        var granted = Granted;
        if (!granted.Contains(purchase.TransactionId))
        {
            if (!purchased(purchase.Product.Id))
                return false;

            Granted = [.. granted, purchase.TransactionId];
            LogTracking(purchase.Product);
        }

        // Only once the grant is on the disk, and in every copy that a damaged file could be restored from, may the store
        // forget the payment.
        DataFolder.Current.OnceSecured(() => Confirm(purchase));
        return true;
    }

    private void AwaitGrant(StorePurchase purchase)
    {
        Log.Info($"{purchase.Product.Id} was paid for; it is granted once the game can receive it.");
        _waiting.Add(purchase);
        if (_waiting.Count == 1)
            Scheduler.Run(GrantWhenPossible(), Segment.Slow);
    }

    private IEnumerable<Wait> GrantWhenPossible()
    {
        while (_waiting.Count > 0)
        {
            yield return Wait.Seconds(1);
            _waiting.RemoveAll(TryGrant);
        }
    }

    private void Confirm(StorePurchase purchase)
    {
        _controller?.ConfirmPendingPurchase(purchase);
        Granted = [.. Granted.Where(id => id != purchase.TransactionId)];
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
