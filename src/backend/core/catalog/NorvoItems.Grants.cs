namespace Norvo;

public partial class NorvoItems
{
    public event Action<GrantItemResult>? OnItemGranted;
    public event Action<GrandPackResult>? OnPackGranted;
    public event Action<GrandLootboxResult>? OnLootboxGranted;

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
            Unpack(packID, contents, error => FailedToGrandPack(callback, error), currencies =>
            {
                Announce(new(true, default, contents, currencies), callback, OnPackGranted);
                Currency.ChangeRequest([.. currencies.Keys]);
            })), OnError(callback));

    public void GrantLootbox(string lootboxID, Action<GrandLootboxResult>? callback = null) =>
        FabItems.GrandItems([lootboxID], ItemsCatalog, OnGranted(lootboxID, callback, (box, _) =>
        {
            Inventory.ChangeRequest(box);
            GetLootboxByID(lootboxID, found =>
            {
                if (!found.IsSuccess)
                {
                    FailedToGrandLootBox(callback, found.Error);
                    return;
                }

                var currencies = found.Lootbox?.PackCurrecnies ?? [];
                Announce(new(true, default, box, currencies), callback, OnLootboxGranted);
                Currency.ChangeRequest([.. currencies.Keys]);
            });
        }), OnError(callback));

    private static void FailedToGrandPack(Action<GrandPackResult>? callback, SimpleError error) => Fail(callback, error);

    private static void FailedToGrandLootBox(Action<GrandLootboxResult>? callback, SimpleError error) => Fail(callback, error);

    private OnExecuted OnGranted<TResult>(string id, Action<TResult>? callback, Received then) where TResult : struct, IResult =>
        OnPlainReply(callback, (GrandResult reply) => Receive(id, reply.ItemGrantResults, error => Fail(callback, error), then));
}
