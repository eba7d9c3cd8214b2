/*
 * Simulates purchases without payment and keeps the uncompleted ones in a JSON ledger. Initialize
 * must come first, as it sets the customer that later callbacks go to. Buy only places an offer;
 * Confirm turns it into a recorded purchase and hands it to the listener, and Cancel reports it as
 * failed. A purchase stays in the ledger until Complete removes it, and until then Initialize
 * hands it again to the same buyer.
 */
using System.Text.Json;

namespace Spinhold.Services;

/// <summary>A store that charges nothing. Like a real one, it remembers a purchase until the game reports it complete.</summary>
public sealed class StandInStore(string folder) : IStore
{
    private readonly string ledger = Path.Combine(folder, "purchases.json");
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
        try
        {
            unfinished = ReadLedger();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            listener.OnInitializeFailed(failure.Message);
            return;
        }

        // The listener gets the store before any old purchase, so it can already call Complete
        // while processing one.
        listener.OnInitialized(this);
        // FindAll makes a separate list, so a listener that completes purchases during the loop
        // does not disturb it.
        unfinished.FindAll(purchase => purchase.Buyer == buyer).ForEach(listener.ProcessPurchase);
    }

    public Product? Find(string productId) => products.Find(product => product.Id == productId);

    public void Buy(Product product)
    {
        // One offer waits at a time: a second Buy is refused and the first offer stays.
        if (Offered is null) Offered = product;
        else customer.Listener.OnPurchaseFailed(product, PurchaseFailure.AnotherPurchaseUnderWay);
    }

    public void Confirm()
    {
        if (TakeOffer() is not { } product) return;
        var purchase = new Purchase(Guid.NewGuid().ToString("N"), product.Id, customer.Buyer);
        // The ledger is written before the goods are handed over, so a game that stops in between
        // meets the purchase again at the next Initialize.
        if (Record([.. unfinished, purchase])) customer.Listener.ProcessPurchase(purchase);
        else customer.Listener.OnPurchaseFailed(product, PurchaseFailure.NotRecorded);
    }

    public void Cancel()
    {
        if (TakeOffer() is { } product) customer.Listener.OnPurchaseFailed(product, PurchaseFailure.Cancelled);
    }

    /// <summary>
    /// Records compare by value, so an equal copy of the purchase will do. If the ledger cannot be
    /// written the result is false and the purchase stays unfinished.
    /// </summary>
    public bool Complete(Purchase purchase) => Record(unfinished.FindAll(other => other != purchase));

    public void Restore(Action<bool> done) => done(false);

    private Product? TakeOffer()
    {
        // The offer is cleared before any callback runs, so a listener may call Buy again from
        // inside one.
        var product = Offered;
        Offered = null;
        return product;
    }

    private List<Purchase> ReadLedger()
    {
        if (!File.Exists(ledger)) return [];
        if (BackendJson.Read<List<Purchase>>(File.ReadAllText(ledger)) is { } purchases) return purchases;
        // Kept rather than overwritten by the next purchase: it may still name one that was paid for.
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{ledger}.damaged{n}").First(free => !File.Exists(free));
        // If purchases.json.damaged1 exists, this one becomes purchases.json.damaged2. A failed
        // move surfaces in Initialize as OnInitializeFailed.
        File.Move(ledger, aside);
        return [];
    }

    private bool Record(List<Purchase> purchases)
    {
        try
        {
            var draft = ledger + ".new";
            using (var file = File.Create(draft))
            {
                JsonSerializer.Serialize(file, purchases);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, ledger, overwrite: true);
            // Memory follows the file only after the move has succeeded, so a failed write leaves
            // both with the old list.
            unfinished = purchases;
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
