namespace Norvo;

/// <summary>A list of category names as title data holds it.</summary>
public class Categories
{
    public List<string> List = [];

    /// <summary>For tools that write the list: its key in title data, which is no part of the stored text.</summary>
    public string? TitleKey { get; set; }
}

/// <summary>The reply of a grant.</summary>
public class GrandResult
{
    public List<ItemInstance> ItemGrantResults = [];
}

public readonly record struct FetchAllResult(
    bool IsSuccess, SimpleError Error, List<NorvoItem> Items, List<NorvoItemsPack> Packs, List<NorvoLootbox> Lootboxes,
    string[] ItemsCategories, string[] PacksCategories, string[] LootboxCategories) : IResult;

public readonly record struct GetCategoriesResult(bool IsSuccess, SimpleError Error, string[] Categories) : IResult;

public readonly record struct GetItemsResult(bool IsSuccess, SimpleError Error, List<NorvoItem> Items) : IResult;

public readonly record struct GetItemResult(bool IsSuccess, SimpleError Error, NorvoItem? Item) : IResult;

public readonly record struct NorvoPurchaseItemResult(
    bool IsSuccess, SimpleError Error, NorvoInventoryItem PurchasedItem) : IResult;

public readonly record struct GrantItemResult(bool IsSuccess, SimpleError Error, NorvoInventoryItem GrantItem) : IResult;

public readonly record struct GrantItemsResult(bool IsSuccess, SimpleError Error, List<NorvoInventoryItem> GrantItems) : IResult;

public readonly record struct GetPacksResult(bool IsSuccess, SimpleError Error, List<NorvoItemsPack> Packs) : IResult;

public readonly record struct GetPackResult(bool IsSuccess, SimpleError Error, NorvoItemsPack? Pack) : IResult;

public readonly record struct PurchasePackResult(
    bool IsSuccess, SimpleError Error, List<NorvoInventoryItem> GrandedItem, Dictionary<string, uint> GrandedCurrencies)
    : IResult;

public readonly record struct GrandPackResult(
    bool IsSuccess, SimpleError Error, List<NorvoInventoryItem> GrandedItem, Dictionary<string, uint> GrandedCurrencies)
    : IResult;

public readonly record struct GetLootboxesResult(bool IsSuccess, SimpleError Error, List<NorvoLootbox> Lootboxes) : IResult;

public readonly record struct GetLootboxResult(bool IsSuccess, SimpleError Error, NorvoLootbox? Lootbox) : IResult;

public readonly record struct PurchaseLootboxResult(
    bool IsSuccess, SimpleError Error, NorvoInventoryItem PurchasedItem) : IResult;

public readonly record struct GrandLootboxResult(
    bool IsSuccess, SimpleError Error, NorvoInventoryItem GrandedBox, Dictionary<string, uint> GrandedCurrencies) : IResult;
