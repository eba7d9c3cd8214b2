/*
 * Serves the signed-in player's owned items and loot boxes from one in-memory list, which backend
 * replies rebuild as a whole. The asynchronous getters go through Refresh, which reloads that list
 * and then filters it for the answer, while the FromCache methods read it as it stands. Consuming,
 * equipping and opening send their request first and report once the reply arrives. Init has to
 * run before any request, because it supplies the backend client; login can fill the list and
 * logout empties it.
 */
using Norvo.Playfab;
using Norvo.Scriptable;

namespace Norvo;

/// <inheritdoc cref="INorvoInventory"/>
public class NorvoInventory : NorvoModule, INorvoInventory
{
    private const string ItemsCatalog = NorvoConstants.ItemsCatalogID;

    private IFabInventory FabInventory = null!;
    private AuthData AuthData = null!;
    /// <summary>
    /// The list itself isn't handed out: readers get fresh lists from FindAll, so sorting or
    /// trimming an answer leaves the cache intact, though the item objects are shared.
    /// </summary>
    private List<NorvoInventoryItem> CacheInventory = [];

    public event Action<ConsumeInventoryItemResult>? OnItemConsumed;
    public event Action<EquipInventoryItemResult>? OnItemEquiped;
    public event Action<EquipInventoryItemResult>? OnItemUnEquiped;
    public event Action<InventoryItemGrandResult>? OnItemAdded;
    public event Action<InventoryLootboxGrandResult>? OnLootboxAdded;
    public event Action<OpenLootboxResult>? OnLootboxOpen;

    public void GetInventory(Action<GetInventoryResult>? callback = null) => Refresh(callback, GetInventoryFromCache);

    /// <summary>
    /// The match is exact and case-sensitive, against the category that the joined catalog entry
    /// supplied.
    /// </summary>
    public void GetInventoryByCategory(string category, Action<GetInventoryResult>? callback = null) =>
        Refresh(callback, () => GenerateInventoryCallback(Cached(ItemType.ITEMS).FindAll(item => item.Category == category)));

    /// <summary>
    /// The ID of a loot box gives a successful result with a null item, because only ITEMS are
    /// searched.
    /// </summary>
    public void GetInventoryItem(string inventoryID, Action<GetInventoryItemResult>? callback = null) =>
        Refresh(callback, () => new(true, default, Cached(ItemType.ITEMS).Find(item => item.InventoryID == inventoryID)));

    public void GetLootboxes(Action<GetInventoryLootboxesResult>? callback = null) => Refresh(callback, GetLootboxesFromCache);

    public void GetLootboxesByCategory(string category, Action<GetInventoryLootboxesResult>? callback = null) =>
        Refresh(callback, () => new(true, default, Cached(ItemType.LOOT_BOXES).FindAll(box => box.Category == category)));

    public GetInventoryResult GetInventoryFromCache() => GenerateInventoryCallback(Cached(ItemType.ITEMS));

    public GetInventoryLootboxesResult GetLootboxesFromCache() => new(true, default, Cached(ItemType.LOOT_BOXES));

    /// <summary>
    /// Searches all kinds, loot boxes included, which ChangeRequest relies on to recognise an
    /// instance it already holds.
    /// </summary>
    public NorvoInventoryItem? GetInventoryItemFromCache(string inventoryID) =>
        CacheInventory.Find(item => item.InventoryID == inventoryID);

    public void ConsumeItem(string inventoryID, Action<ConsumeInventoryItemResult>? callback = null) =>
        FabInventory.ConsumeItem(inventoryID, 1, reply => callback?.Invoke(Consumed(reply)), OnError(callback));

    public void ConsumeItem(string inventoryID, int count, Action<ConsumeInventoryItemResult>? callback = null) =>
        FabInventory.ConsumeItem(inventoryID, count, reply => Announce(Consumed(reply), callback, OnItemConsumed),
            OnError(callback));

    public void SetInventoryItemData(
        string inventoryID, string key, string value, Action<SetInventoryDataResult>? callback = null) =>
        FabInventory.SetItemCustomData(new(inventoryID, null, key, value),
            OnText(callback, _ => callback?.Invoke(new(true, default, inventoryID))), OnError(callback));

    /// <summary>
    /// The JSON lands under the key that NorvoInventoryItem reads into BaseDataRaw, so once the
    /// item is loaded again this record takes precedence over the catalog entry's custom data.
    /// </summary>
    public void UpdateItemCustomData<T>(T record, string inventoryID, Action<SetInventoryDataResult>? callback = null) =>
        SetInventoryItemData(inventoryID, NorvoConstants.InventoryBaseDataKey, PlainJson.Write(record), callback);

    public void EquipItem(string inventoryID, Action<EquipInventoryItemResult>? callback = null) =>
        InternalEquipUnequipItem(inventoryID, true, callback);

    public void UnEquipItem(string inventoryID, Action<EquipInventoryItemResult>? callback = null) =>
        InternalEquipUnequipItem(inventoryID, false, callback);

    public void OpenLootbox(string inventoryID, Action<OpenLootboxResult>? callback = null) =>
        FabInventory.UnlockContainer(inventoryID, reply =>
        {
            var granted = reply.GrantedItems.ConvertAll(Get<NorvoItems>().Join);
            // Listeners get a copy of the list, so one that edits it can't disturb the loop below,
            // which caches and announces each granted item.
            Announce(new(true, default, [.. granted], reply.VirtualCurrency), callback, OnLootboxOpen);
            granted.ForEach(ChangeRequest);
            // The currency codes alone are passed on, not the amounts.
            Get<NorvoCurrency>().ChangeRequest([.. reply.VirtualCurrency.Keys]);
        }, OnError(callback));

    /// <summary>Takes in an instance that was just bought or granted. One that is cached already is only announced.</summary>
    public void ChangeRequest(NorvoInventoryItem item)
    {
        // Keeps a second entry with the same InventoryID out; for a known ID the older object
        // stays cached although the new one is announced.
        if (GetInventoryItemFromCache(item.InventoryID) is null) CacheInventory.Add(item);

        // A PACKS instance is cached too but raises neither event.
        if (item.Type == ItemType.LOOT_BOXES) OnLootboxAdded?.Invoke(new(true, default, item));
        else if (item.Type == ItemType.ITEMS) OnItemAdded?.Invoke(new(true, default, item));
    }

    protected override void Init()
    {
        FabInventory = FabExecuter.Get<FabInventory>();
        AuthData = NorvoScriptable.Require<AuthData>();
        Get<NorvoAuth>().OnLoginEvent += OnLoginSuccess;
    }

    protected override void OnLogout() => CacheInventory = [];

    /// <summary>
    /// CountLeft is the backend's own figure after the use, not a local subtraction.
    /// </summary>
    private static ConsumeInventoryItemResult Consumed(ConsumeItemResult reply) =>
        new(true, default, reply.ItemInstanceId, reply.RemainingUses);

    /// <summary>
    /// The lists overlap: an equipped consumable is in AllItems, EquippedItems and ConsumableItems
    /// at once. EquippedItems and NonEquippedItems together make up AllItems.
    /// </summary>
    private static GetInventoryResult GenerateInventoryCallback(List<NorvoInventoryItem> items) => new(true, default, items,
        EquippedItems: items.FindAll(item => item.Equipped),
        NonEquippedItems: items.FindAll(item => !item.Equipped),
        EquippableItems: items.FindAll(item => item.IsEquippable),
        TradableItems: items.FindAll(item => item.IsTradable),
        ConsumableItems: items.FindAll(item => item.IsConsumable));

    private List<NorvoInventoryItem> Cached(ItemType type) => CacheInventory.FindAll(item => item.Type == type);

    /// <summary>
    /// The cache is replaced before answer runs, so the lambda filters the new data. Without a
    /// callback the answer isn't computed, but the cache is still renewed.
    /// </summary>
    private void Refresh<TResult>(Action<TResult>? callback, Func<TResult> answer) where TResult : struct, IResult =>
        FabInventory.GetInventory(reply =>
        {
            ParseInventory(reply.Inventory);
            callback?.Invoke(answer());
        }, OnError(callback));

    /// <summary>
    /// The state is stored as text in the instance's data, and NorvoInventoryItem parses it with
    /// bool.TryParse, so both words must stay readable to that method.
    /// </summary>
    private void InternalEquipUnequipItem(string inventoryID, bool equip, Action<EquipInventoryItemResult>? callback) =>
        SetInventoryItemData(inventoryID, NorvoConstants.InventoryEqvipedKey, equip ? "True" : "False",
            OnStep(callback, (SetInventoryDataResult _) =>
                Announce(new(true, default, inventoryID), equip ? OnItemEquiped : OnItemUnEquiped, callback)));

    private void OnLoginSuccess(NorvoLoginResult login)
    {
        // Uses the inventory that came with the login reply, so preloading needs no request of its
        // own here.
        if (login.IsSuccess && AuthData.PreloadInventory) ParseInventory(login.Result.InfoResultPayload.UserInventory);
    }

    /// <summary>
    /// Replaces the whole list, so instances that the backend no longer reports disappear. Those of
    /// another catalog are dropped before the join, those in trading after it, since IsInTrading is
    /// worked out while the joined item is built.
    /// </summary>
    private void ParseInventory(List<ItemInstance> instances) => CacheInventory =
    [
        .. instances.Where(instance => instance.CatalogVersion == ItemsCatalog)
            .Select(Get<NorvoItems>().Join)
            .Where(item => !item.IsInTrading),
    ];
}
