namespace Tarvolin.Game.Services;

/// <summary>What the store itself knows of the products.</summary>
[Table(Path)]
public sealed class StoreCatalogue
{
    public const string Path = "services/store";

    public required Listing[] Listings { get; init; }

    public sealed class Listing
    {
        public required string Id { get; init; }
        public required string Title { get; init; }
        public required Sprite Picture { get; init; }
        public required decimal Price { get; init; }

        public ProductMetadata Metadata => new($"${Price:0.00}", Price, "USD");
    }
}

/// <summary>A store that asks for a confirmation and charges nothing.</summary>
public sealed class LocalStore : StandIn<LocalStore>, IStore, IStoreController
{
    private readonly Dictionary<string, StoreCatalogue.Listing> _listings =
        Resources.Require<StoreCatalogue>(StoreCatalogue.Path).Listings.ToDictionary(listing => listing.Id);

    private IStoreListener? _listener;

    public bool IsOnline { get; set; } = true;

    /// <summary>Seconds that every answer takes.</summary>
    public float Latency { get; set; }

    /// <summary>Turns down connections and payments.</summary>
    public bool Refuses { get; set; }

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    public void Connect(IStoreListener listener, IReadOnlyList<ProductRequest> products) => Later(() => Admit(listener, products), Latency);

    public void StartPurchase(StoreProduct product)
    {
        if (Shared.Find<StoreSheet>() is not null)
            return;

        var sheet = StoreSheet.Open(_listings[product.Id]);
        sheet.Answered += confirmed => Later(() => Settle(sheet, product, confirmed), confirmed ? Latency : 0);
    }

    private void Admit(IStoreListener listener, IReadOnlyList<ProductRequest> products)
    {
        if (Refuses)
        {
            listener.OnConnectFailed(StoreFailure.Unavailable, "The store refused the connection");
            return;
        }

        _listener = listener;
        var listed = products.Select(product => _listings.GetValueOrDefault(product.Id)).OfType<StoreCatalogue.Listing>();
        Products = [.. listed.Select(listing => new StoreProduct(listing.Id, IsAvailable: true, listing.Metadata))];
        listener.OnConnected(this);
    }

    private void Settle(StoreSheet sheet, StoreProduct product, bool confirmed)
    {
        sheet.Close();
        if (confirmed && IsOnline && !Refuses)
            _listener!.OnPurchased(product);
        else
            _listener!.OnPurchaseFailed(product, confirmed ? StoreFailure.Declined : StoreFailure.Cancelled);
    }
}
