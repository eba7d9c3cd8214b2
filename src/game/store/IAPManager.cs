/*
 * Sells packs by index through a store that answers later. OnStart passes the product ids of
 * StorePack.All to the store, which replies with OnInitialized, setting the store and its
 * HeldPurchases together, or with OnInitializeFailed, leaving both null. A purchase then runs from
 * BuyCoins or BuySpins over Buy and BuyProductID to the store, and comes back as ProcessPurchase
 * or OnPurchaseFailed. Finished purchases are handed to HeldPurchases, and each frame asks it to
 * offer the next one.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using Spinhold.Services;

/// <summary>Sells the coin and spin packs.</summary>
public sealed class IAPManager : Component, IStoreListener
{
    public static IAPManager? instance;

    public Animator ani = null!;

    private IStore? store;
    private HeldPurchases? held;

    /// <summary>
    /// An index outside the list gives null, which Buy ignores. Index 2 buys coins15000.
    /// </summary>
    public void BuyCoins(int i) => Buy(StorePack.Coins.ElementAtOrDefault(i));

    public void BuySpins(int i) => Buy(StorePack.Spins.ElementAtOrDefault(i));

    [MemberNotNullWhen(true, nameof(store))]
    public bool IsInitialized() => store is not null;

    public void InitializePurchasing()
    {
        // Once a store is set, a further call does nothing; after a failed start it is still null,
        // so a call tries again.
        if (!IsInitialized()) Commerce.Store.Initialize(StorePack.All.Select(pack => pack.ProductId), ProgressSync.Account, this);
    }

    public void BuyProductID(string id)
    {
        if (!IsInitialized())
        {
            Log.Info("BuyProductID FAIL. Not initialized.");
        }
        else if (store.Find(id) is { IsAvailable: true } product)
        {
            Log.Info($"Purchasing product asychronously: '{product.Id}'");
            store.Buy(product);
        }
        else
        {
            Log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        }
    }

    public void RestorePurchases()
    {
        if (!IsInitialized())
        {
            Log.Info("RestorePurchases FAIL. Not initialized.");
        }
        else if (store.CanRestore)
        {
            Log.Info("RestorePurchases started ...");
            store.Restore(result =>
                Log.Info($"RestorePurchases continuing: {result}. If no further messages, no purchases available to restore."));
        }
        else
        {
            Log.Info($"RestorePurchases FAIL. Not supported on this platform. Current = {RuntimeInformation.RuntimeIdentifier}");
        }
    }

    /// <summary>Keeps the first manager across scene loads and destroys later ones.</summary>
    public void TestSingleton()
    {
        if (instance.Exists() && instance != this) Owner.Destroy();
        else (instance, Owner.SurvivesLoads) = (this, true);
    }

    public void OnInitialized(IStore store)
    {
        Log.Info("OnInitialized: PASS");
        this.store = store;
        // Has to exist when this method returns: the store may report unfinished purchases
        // straight afterwards, as StandInStore does, and ProcessPurchase passes nothing on while
        // held is null.
        held = new HeldPurchases(store, WheelGameManager.instance);
    }

    public void OnInitializeFailed(string reason) => Log.Info($"OnInitializeFailed InitializationFailureReason:{reason}");

    public void ProcessPurchase(Purchase purchase)
    {
        if (ani.IsRunning) ani.SetTrigger("Close");
        held?.Hold(purchase);
    }

    public void OnPurchaseFailed(Product product, PurchaseFailure reason) =>
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}");

    protected override void OnStart() => InitializePurchasing();

    protected override void OnFrame() => held?.OfferNext();

    private void Buy(StorePack? pack)
    {
        if (pack is not null) BuyProductID(pack.ProductId);
    }
}
