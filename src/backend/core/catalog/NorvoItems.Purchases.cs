namespace Norvo;

public partial class NorvoItems
{
    public event Action<NorvoPurchaseItemResult>? OnItemPurchased;
    public event Action<PurchasePackResult>? OnPackPurchased;
    public event Action<PurchaseLootboxResult>? OnLootboxPurchased;

    /// <summary>The instance that was asked for, and those that came with it.</summary>
    private delegate void Received(NorvoInventoryItem wanted, List<NorvoInventoryItem> contents);

    private static NorvoInventory Inventory => Get<NorvoInventory>();

    private static NorvoCurrency Currency => Get<NorvoCurrency>();

    public void PurchaseItem(string itemID, string currencyCode, int price, Action<NorvoPurchaseItemResult>? callback = null) =>
        Purchase(itemID, currencyCode, price, error => Fail(callback, error), (item, _) =>
        {
            Announce(new(true, default, item), callback, OnItemPurchased);
            Inventory.ChangeRequest(item);
            Currency.ChangeRequest(item.PurchaseCurrency ?? currencyCode);
        });

    public void PurchasePack(string packID, string currencyCode, int price, Action<PurchasePackResult>? callback = null)
    {
        Purchase(packID, currencyCode, price, Failed, (wrapping, contents) => Unpack(packID, contents, Failed, currencies =>
        {
            Announce(new(true, default, contents, currencies), callback, OnPackPurchased);
            Currency.ChangeRequest([.. currencies.Keys.Union([wrapping.PurchaseCurrency ?? currencyCode])]);
            FabInventory.RemoveInventoryItem(wrapping.InventoryID, null, null);
        }));

        void Failed(SimpleError error) => FailedToPurchasePack(callback, error);
    }

    public void PurchaseLootbox(
        string lootboxID, string currencyCode, int price, Action<PurchaseLootboxResult>? callback = null) =>
        Purchase(lootboxID, currencyCode, price, error => FailedToPurchaseLuBox(callback, error), (box, _) =>
        {
            Inventory.ChangeRequest(box);
            Announce(new(true, default, box), callback, OnLootboxPurchased);
            Currency.ChangeRequest(box.PurchaseCurrency ?? currencyCode);
        });

    private static void FailedToPurchasePack(Action<PurchasePackResult>? callback, SimpleError error) => Fail(callback, error);

    private static void FailedToPurchaseLuBox(Action<PurchaseLootboxResult>? callback, SimpleError error) =>
        Fail(callback, error);

    private void Purchase(string id, string currencyCode, int price, Action<SimpleError> failed, Received then) =>
        FabItems.PurchaseItem(
            new(ItemsCatalog, id, currencyCode, price), reply => Receive(id, reply.Items, failed, then), error =>
        {
            // Without an answer the server may still have made the purchase, so the balances are no longer known.
            if (error.ErrorCode == (int)ServiceErrorCode.ConnectionError) Currency.Doubt(currencyCode);
            failed(SimpleError.FromTemplate(error));
        });

    private void Receive(string id, List<ItemInstance> instances, Action<SimpleError> failed, Received then)
    {
        var items = instances.ConvertAll(Join);
        if (items.Find(item => item.ID == id) is { } wanted) then(wanted, items.FindAll(item => item != wanted));
        else failed(SimpleError.FromTemplate(ServiceError.Unreadable));
    }

    /// <summary>Hands a pack's items to the inventory and goes on with its currencies.</summary>
    private void Unpack(
        string packID, List<NorvoInventoryItem> contents, Action<SimpleError> failed, Action<Dictionary<string, uint>> then)
    {
        contents.ForEach(Inventory.ChangeRequest);
        GetPackByID(packID, found =>
        {
            if (found.IsSuccess) then(found.Pack?.PackCurrecnies ?? []);
            else failed(found.Error);
        });
    }
}
