using Spinhold.Services;

/// <summary>
/// Paid packs on their way to the player, one popup at a time. The store hears that a purchase is complete only once its
/// grant is on the disk, and so offers again whatever the game did not live to hand out.
/// </summary>
public sealed class HeldPurchases
{
    private readonly Queue<(Purchase Purchase, StorePack Pack)> waiting = [];
    private readonly IStore store;
    private readonly WheelGameManager economy;
    private Purchase? offered;

    public HeldPurchases(IStore store, WheelGameManager economy)
    {
        (this.store, this.economy) = (store, economy);
        economy.OfferCollected += OnCollected;
    }

    public void Hold(Purchase purchase)
    {
        if (PreferenceStore.HasKey(Keys.GrantedPurchase + purchase.Id))
        {
            Complete(purchase);
        }
        else if (StorePack.Find(purchase.ProductId) is not { } pack)
        {
            Log.Info("Purchase Failed");
            store.Complete(purchase);
        }
        else if (purchase != offered && !waiting.Contains((purchase, pack)))
        {
            waiting.Enqueue((purchase, pack));
        }
    }

    public void OfferNext()
    {
        // A grant made before the account's progress is on this device would be replaced by the download.
        if (waiting.Count == 0 || offered is not null || !economy.IsIdle || !ProgressSync.IsOnDevice) return;
        (offered, var pack) = waiting.Dequeue();
        if (pack.Kind == PackKind.Coins) economy.UI.ShowBuyCoin(pack.Amount);
        else economy.SpinsOffer(pack.Amount);
    }

    private void OnCollected()
    {
        if (offered is not { } purchase) return;
        offered = null;
        // This mark reaches the disk in the same write as the grant.
        PreferenceStore.SetInt(Keys.GrantedPurchase + purchase.Id, 1);
        Complete(purchase);
    }

    private void Complete(Purchase purchase)
    {
        if (PreferenceStore.Save() && store.Complete(purchase)) PreferenceStore.DeleteKey(Keys.GrantedPurchase + purchase.Id);
    }
}
