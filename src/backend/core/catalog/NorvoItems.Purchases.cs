namespace Norvo;

public partial class NorvoItems
{
    public event Action<NorvoPurchaseItemResult>? OnItemPurchased;
    public event Action<PurchasePackResult>? OnPackPurchased;
    public event Action<PurchaseLootboxResult>? OnLootboxPurchased;
    public event Action<GrantItemResult>? OnItemGranted;
    public event Action<GrandPackResult>? OnPackGranted;
    public event Action<GrandLootboxResult>? OnLootboxGranted;

    private static NorvoInventory Inventory => Get<NorvoInventory>();

    private static NorvoCurrency Currency => Get<NorvoCurrency>();

    public void PurchaseItem(string itemID, string currencyCode, int price, Action<NorvoPurchaseItemResult>? callback = null) =>
        Purchase(itemID, currencyCode, price, callback, (item, _) =>
        {
            Announce(new(true, default, item), callback, OnItemPurchased);
            Inventory.ChangeRequest(item);
            Currency.ChangeRequest(currencyCode);
        });

    public void PurchasePack(string packID, string currencyCode, int price, Action<PurchasePackResult>? callback = null) =>
        Purchase(packID, currencyCode, price, callback, (wrapping, contents) => Unpack(packID, contents, callback, currencies =>
        {
            Announce(new(true, default, contents, currencies), callback, OnPackPurchased);
            Currency.ChangeRequest([.. currencies.Keys.Union([currencyCode])]);
            FabInventory.RemoveInventoryItem(wrapping.InventoryID, null, null);
        }));

    public void PurchaseLootbox(
        string lootboxID, string currencyCode, int price, Action<PurchaseLootboxResult>? callback = null) =>
        Purchase(lootboxID, currencyCode, price, callback, (box, _) =>
        {
            Inventory.ChangeRequest(box);
            Announce(new(true, default, box), callback, OnLootboxPurchased);
            Currency.ChangeRequest(currencyCode);
        });

    public void GrantItem(string itemID, Action<GrantItemResult>? callback = null) =>
        FabItems.GrandItems([itemID], ItemsCatalog, Logged(OnGranted(itemID, callback, (item, _) =>
        {
            Inventory.ChangeRequest(item);
            Announce(new(true, default, item), callback, OnItemGranted);
        })), OnError(callback));

    public void GrantItems(string[] itemIDs, Action<GrantItemsResult>? callback = null) =>
        FabItems.GrandItems(itemIDs, ItemsCatalog, Logged(OnPlainReply(callback, (GrandResult reply) =>
        {
            var items = reply.ItemGrantResults.ConvertAll(Join);
            foreach (var item in items)
            {
                Inventory.ChangeRequest(item);
                OnItemGranted?.Invoke(new(true, default, item));
            }
            callback?.Invoke(new(true, default, items));
        })), OnError(callback));

    public void GrantPack(string packID, Action<GrandPackResult>? callback = null) =>
        FabItems.GrandBundle(packID, ItemsCatalog, OnGranted(packID, callback, (_, contents) =>
            Unpack(packID, contents, callback, currencies =>
            {
                Announce(new(true, default, contents, currencies), callback, OnPackGranted);
                Currency.ChangeRequest([.. currencies.Keys]);
            })), OnError(callback));

    public void GrantLootbox(string lootboxID, Action<GrandLootboxResult>? callback = null) =>
        FabItems.GrandItems([lootboxID], ItemsCatalog, OnGranted(lootboxID, callback, (box, _) =>
        {
            Inventory.ChangeRequest(box);
            GetLootboxByID(lootboxID, OnStep(callback, (GetLootboxResult found) =>
            {
                var currencies = found.Lootbox?.PackCurrecnies ?? [];
                Announce(new(true, default, box, currencies), callback, OnLootboxGranted);
                Currency.ChangeRequest([.. currencies.Keys]);
            }));
        }), OnError(callback));

    private static OnExecuted Logged(OnExecuted then) => reply =>
    {
        if (reply.Error is null) Log.Info(reply.ResultText);
        then(reply);
    };

    private void Purchase<TResult>(string id, string currencyCode, int price, Action<TResult>? callback, Received then)
        where TResult : struct, IResult =>
        FabItems.PurchaseItem(new(ItemsCatalog, id, currencyCode, price), reply => Receive(id, reply.Items, callback, then),
            OnError(callback));

    private OnExecuted OnGranted<TResult>(string id, Action<TResult>? callback, Received then) where TResult : struct, IResult =>
        OnPlainReply(callback, (GrandResult reply) => Receive(id, reply.ItemGrantResults, callback, then));

    private void Receive<TResult>(string id, List<ItemInstance> instances, Action<TResult>? callback, Received then)
        where TResult : struct, IResult
    {
        var items = instances.ConvertAll(Join);
        if (items.Find(item => item.ID == id) is { } wanted) then(wanted, items.FindAll(item => item != wanted));
        else Fail(callback, SimpleError.FromTemplate(ServiceError.Unreadable));
    }

    /// <summary>Hands a pack's items to the inventory and goes on with its currencies.</summary>
    private void Unpack<TResult>(
        string packID, List<NorvoInventoryItem> contents, Action<TResult>? callback, Action<Dictionary<string, uint>> then)
        where TResult : struct, IResult
    {
        contents.ForEach(Inventory.ChangeRequest);
        GetPackByID(packID, OnStep(callback, (GetPackResult found) => then(found.Pack?.PackCurrecnies ?? [])));
    }

    /// <summary>The instance that was asked for, and those that came with it.</summary>
    private delegate void Received(NorvoInventoryItem wanted, List<NorvoInventoryItem> contents);
}
