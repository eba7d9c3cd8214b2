namespace Norvo;

/// <summary>
/// The item instances that the player owns. The cache follows reads, purchases and grants; what consuming, equipping or
/// opening changed shows after the next read.
/// </summary>
public interface INorvoInventory
{
    /// <summary>Raised only by the form of <c>ConsumeItem</c> that takes a count.</summary>
    event Action<ConsumeInventoryItemResult>? OnItemConsumed;
    event Action<EquipInventoryItemResult>? OnItemEquiped;
    event Action<EquipInventoryItemResult>? OnItemUnEquiped;
    event Action<InventoryItemGrandResult>? OnItemAdded;
    event Action<InventoryLootboxGrandResult>? OnLootboxAdded;
    event Action<OpenLootboxResult>? OnLootboxOpen;

    void GetInventory(Action<GetInventoryResult>? callback = null);
    void GetInventoryByCategory(string category, Action<GetInventoryResult>? callback = null);
    void ConsumeItem(string inventoryID, Action<ConsumeInventoryItemResult>? callback = null);
    void ConsumeItem(string inventoryID, int count, Action<ConsumeInventoryItemResult>? callback = null);
    void GetInventoryItem(string inventoryID, Action<GetInventoryItemResult>? callback = null);
    void SetInventoryItemData(string inventoryID, string key, string value, Action<SetInventoryDataResult>? callback = null);
    void UpdateItemCustomData<T>(T record, string inventoryID, Action<SetInventoryDataResult>? callback = null);
    void EquipItem(string inventoryID, Action<EquipInventoryItemResult>? callback = null);
    void UnEquipItem(string inventoryID, Action<EquipInventoryItemResult>? callback = null);
    void GetLootboxes(Action<GetInventoryLootboxesResult>? callback = null);
    void GetLootboxesByCategory(string category, Action<GetInventoryLootboxesResult>? callback = null);
    void OpenLootbox(string inventoryID, Action<OpenLootboxResult>? callback = null);

    GetInventoryResult GetInventoryFromCache();
    GetInventoryLootboxesResult GetLootboxesFromCache();
    NorvoInventoryItem? GetInventoryItemFromCache(string inventoryID);
}
