namespace Spinhold.Services;

/// <summary>A consumable that the store sells.</summary>
public sealed record Product(string Id, bool IsAvailable = true);

/// <summary>A paid product. The store offers it to its buyer at every initialisation until it is completed.</summary>
public sealed record Purchase(string Id, string ProductId, string Buyer);

public enum PurchaseFailure { Cancelled, AnotherPurchaseUnderWay, NotRecorded }

public interface IStoreListener
{
    void OnInitialized(IStore store);

    void OnInitializeFailed(string reason);

    void ProcessPurchase(Purchase purchase);

    void OnPurchaseFailed(Product product, PurchaseFailure reason);
}

/// <summary>The platform's store. Every member and callback belongs to the main thread.</summary>
public interface IStore
{
    bool CanRestore { get; }

    /// <summary>Takes the place of any earlier listener, and hands it the buyer's purchases that are not completed.</summary>
    void Initialize(IEnumerable<string> consumables, string buyer, IStoreListener listener);

    Product? Find(string productId);

    void Buy(Product product);

    /// <summary>Reports that the buyer has received the goods, and tells whether the store took note.</summary>
    bool Complete(Purchase purchase);

    void Restore(Action<bool> done);
}
