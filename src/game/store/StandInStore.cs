using System.Text;
using System.Text.Json;
using Spinhold.Services;

/// <summary>
/// A store that charges nothing. Like a real one, it remembers a purchase until the game reports it complete, in a
/// ledger in the data folder.
/// </summary>
public sealed class StandInStore : IStore
{
    private const string Ledger = "purchases.json";

    private List<Purchase> unfinished = [];
    private List<Product> products = [];
    private (string Buyer, IStoreListener Listener) customer;

    /// <summary>The product that waits for <see cref="Confirm"/> or <see cref="Cancel"/>.</summary>
    public Product? Offered { get; private set; }

    public bool CanRestore => false;

    public void Initialize(IEnumerable<string> consumables, string buyer, IStoreListener listener)
    {
        (customer, Offered) = ((buyer, listener), null);
        products = [.. consumables.Select(id => new Product(id))];
        var failure = DataFolder.Try(ReadLedger, out var ledger);
        if (ledger is null)
        {
            listener.OnInitializeFailed(failure?.Message ?? $"The file {Ledger} is damaged and cannot be set aside.");
            return;
        }
        unfinished = ledger;

        listener.OnInitialized(this);
        unfinished.FindAll(purchase => purchase.Buyer == buyer).ForEach(listener.ProcessPurchase);
    }

    public Product? Find(string productId) => products.Find(product => product.Id == productId);

    public void Buy(Product product)
    {
        if (Offered is null) Offered = product;
        else customer.Listener.OnPurchaseFailed(product, PurchaseFailure.AnotherPurchaseUnderWay);
    }

    public void Confirm()
    {
        if (TakeOffer() is not { } product) return;
        var purchase = new Purchase(Guid.NewGuid().ToString("N"), product.Id, customer.Buyer);
        if (Record([.. unfinished, purchase])) customer.Listener.ProcessPurchase(purchase);
        else customer.Listener.OnPurchaseFailed(product, PurchaseFailure.NotRecorded);
    }

    public void Cancel()
    {
        if (TakeOffer() is { } product) customer.Listener.OnPurchaseFailed(product, PurchaseFailure.Cancelled);
    }

    public bool Complete(Purchase purchase) => Record(unfinished.FindAll(other => other != purchase));

    public void Restore(Action<bool> done) => done(false);

    private Product? TakeOffer()
    {
        var product = Offered;
        Offered = null;
        return product;
    }

    /// <summary>The purchases in the ledger; none when it is damaged and cannot be set aside.</summary>
    private static List<Purchase>? ReadLedger()
    {
        if (DataFolder.Read(Ledger) is not { } bytes) return [];
        if (BackendJson.Read<List<Purchase>>(Encoding.UTF8.GetString(bytes)) is { } purchases) return purchases;
        // Kept rather than overwritten by the next purchase: it may still name one that was paid for.
        return DataFolder.SetAside(Ledger) ? [] : null;
    }

    private bool Record(List<Purchase> purchases)
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(purchases);
        if (DataFolder.Try(() => DataFolder.Write(Ledger, bytes)) is not null) return false;
        unfinished = purchases;
        return true;
    }
}
