namespace Norvo;

/// <summary>The catalog of items, packs and loot boxes. Once it is loaded, reads answer at once.</summary>
public interface INorvoItems
{
    event Action<NorvoPurchaseItemResult>? OnItemPurchased;
    event Action<PurchasePackResult>? OnPackPurchased;
    event Action<PurchaseLootboxResult>? OnLootboxPurchased;
    event Action<GrantItemResult>? OnItemGranted;
    event Action<GrandPackResult>? OnPackGranted;
    event Action<GrandLootboxResult>? OnLootboxGranted;

    void FetchAll(Action<FetchAllResult>? callback = null);
    void GetCategories(ItemType type, Action<GetCategoriesResult>? callback = null);

    void GetItems(Action<GetItemsResult>? callback = null);
    void GetItemsByCategory(string category, Action<GetItemsResult>? callback = null);
    void GetItemByID(string itemID, Action<GetItemResult>? callback = null);
    void PurchaseItem(string itemID, string currencyCode, int price, Action<NorvoPurchaseItemResult>? callback = null);
    void GrantItem(string itemID, Action<GrantItemResult>? callback = null);
    void GrantItems(string[] itemIDs, Action<GrantItemsResult>? callback = null);

    void GetPacks(Action<GetPacksResult>? callback = null);
    void GetPacksByCategory(string category, Action<GetPacksResult>? callback = null);
    void GetPackByID(string packID, Action<GetPackResult>? callback = null);
    void PurchasePack(string packID, string currencyCode, int price, Action<PurchasePackResult>? callback = null);
    void GrantPack(string packID, Action<GrandPackResult>? callback = null);

    void GetLootboxes(Action<GetLootboxesResult>? callback = null);
    void GetLootboxesByCategory(string category, Action<GetLootboxesResult>? callback = null);
    void GetLootboxByID(string lootboxID, Action<GetLootboxResult>? callback = null);
    void PurchaseLootbox(string lootboxID, string currencyCode, int price, Action<PurchaseLootboxResult>? callback = null);
    void GrantLootbox(string lootboxID, Action<GrandLootboxResult>? callback = null);

    NorvoBaseItem? GetFromCache(string? itemID);
}
