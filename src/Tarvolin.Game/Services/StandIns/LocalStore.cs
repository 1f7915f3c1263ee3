/*
 * Sells the catalogue's listings for no money: Connect matches the requested products to listings,
 * StartPurchase opens a StoreSheet, and the player's answer reaches the listener as a purchase or
 * a failure. A payment is written to a book in the data folder first, and stays there until the
 * game returns Complete or calls ConfirmPendingPurchase. Connecting hands over what is still
 * pending, so a payment outlives a restart. A connection must have succeeded before a purchase is
 * answered, because Reply and Hand use the listener it stored.
 */
using System.Text.Json;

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

/// <summary>A store that asks for a confirmation and charges nothing. It keeps the payments that the game has not confirmed.</summary>
public sealed class LocalStore : StandIn<LocalStore>, IStore, IStoreController
{
    /// <summary>The store's own book, which a real store keeps on its side.</summary>
    public const string BookFile = "store-book.json";

    /// <summary>
    /// Ids must be unique in the catalogue, or ToDictionary throws while the store is being
    /// created.
    /// </summary>
    private readonly Dictionary<string, StoreCatalogue.Listing> _listings =
        Resources.Require<StoreCatalogue>(StoreCatalogue.Path).Listings.ToDictionary(listing => listing.Id);

    private IStoreListener? _listener;

    public bool IsOnline { get; set; } = true;

    /// <summary>Seconds that every answer takes.</summary>
    public float Latency { get; set; }

    /// <summary>Turns down connections and payments.</summary>
    public bool Refuses { get; set; }

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    /// <summary>Payments taken and not yet confirmed by the game.</summary>
    public IReadOnlyList<StorePurchase> Pending =>
        [.. Read().Pending.Where(entry => _listings.ContainsKey(entry.ProductId)).Select(entry => new StorePurchase(Listed(_listings[entry.ProductId]), entry.TransactionId))];

    public void Connect(IStoreListener listener, IReadOnlyList<ProductRequest> products) => Later(() => Admit(listener, products), Latency);

    public void StartPurchase(StoreProduct product)
    {
        // The sheet registers itself in Shared, which allows one at a time. A request made while
        // it is up is dropped, and the listener hears nothing of it.
        if (Shared.Find<StoreSheet>() is not null)
            return;

        var sheet = StoreSheet.Open(_listings[product.Id]);
        sheet.Answered += confirmed => Answer(sheet, product, confirmed);
    }

    public void ConfirmPendingPurchase(StorePurchase purchase)
    {
        var book = Read();
        book.Pending.RemoveAll(entry => entry.TransactionId == purchase.TransactionId);
        Write(book);
    }

    private static StoreProduct Listed(StoreCatalogue.Listing listing) => new(listing.Id, IsAvailable: true, listing.Metadata);

    private static Book Read()
    {
        try
        {
            // No text, a JSON null and, through the catch, malformed JSON all give an empty book,
            // whose count starts from 0.
            return DataFolder.Current.Read(BookFile) is { } text ? Json.Read<Book>(text) ?? new() : new();
        }
        catch (JsonException)
        {
            return new();
        }
    }

    private static void Write(Book book) => DataFolder.Current.Write(BookFile, Json.Write(book));

    private void Admit(IStoreListener listener, IReadOnlyList<ProductRequest> products)
    {
        if (Refuses)
        {
            listener.OnConnectFailed(StoreFailure.Unavailable, "The store refused the connection");
            return;
        }

        // The listener and Products are set before OnConnected, so that its handler can already
        // use them.
        _listener = listener;
        // An id that is not in the catalogue becomes null here, and OfType drops it.
        var listed = products.Select(product => _listings.GetValueOrDefault(product.Id)).OfType<StoreCatalogue.Listing>();
        Products = [.. listed.Select(Listed)];
        listener.OnConnected(this);
        // Pending builds a fresh list from the file, so Hand can confirm entries and rewrite the
        // book during the loop.
        foreach (var purchase in Pending)
            Hand(purchase);
    }

    private void Answer(StoreSheet sheet, StoreProduct product, bool confirmed)
    {
        if (!confirmed || !IsOnline || Refuses)
        {
            // The null purchase stands for failure; Reply tells a cancelled one from a declined
            // one by confirmed.
            Later(() => Reply(sheet, null, product, confirmed), 0);
            return;
        }

        // The payment is taken now, whether or not the game lives to hear of it.
        var book = Read();
        // Taken is saved with the book and shared by the products: when it is 4, a purchase of
        // "gems" becomes "gems-5".
        var purchase = new StorePurchase(product, $"{product.Id}-{++book.Taken}");
        book.Pending.Add(new() { ProductId = product.Id, TransactionId = purchase.TransactionId });
        Write(book);
        Later(() => Reply(sheet, purchase, product, confirmed), Latency);
    }

    private void Reply(StoreSheet sheet, StorePurchase? purchase, StoreProduct product, bool confirmed)
    {
        sheet.Close();
        if (purchase is not null)
            Hand(purchase);
        else
            _listener!.OnPurchaseFailed(product, confirmed ? StoreFailure.Declined : StoreFailure.Cancelled);
    }

    private void Hand(StorePurchase purchase)
    {
        // Any other outcome leaves the payment in the book, to be handed over again at the next
        // connection.
        if (_listener!.OnPurchased(purchase) == PurchaseOutcome.Complete)
            ConfirmPendingPurchase(purchase);
    }

    private sealed class Book
    {
        public int Taken;
        public List<Entry> Pending = [];
    }

    private sealed class Entry
    {
        public string ProductId = "";
        public string TransactionId = "";
    }
}
