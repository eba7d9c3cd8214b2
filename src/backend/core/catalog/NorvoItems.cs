using Norvo.Playfab;

namespace Norvo;

/// <inheritdoc cref="INorvoItems"/>
public partial class NorvoItems : NorvoModule, INorvoItems
{
    private const string ItemsCatalog = NorvoConstants.ItemsCatalogID;

    private static readonly string[] CategoriesKeys =
        [NorvoConstants.CategoriesKey, NorvoConstants.PackCategoriesKey, NorvoConstants.LootboxesCategoriesKey];

    private readonly Dictionary<string, NorvoBaseItem> ItemsDictionaty = [];
    private List<NorvoItem> AllItems = [];
    private List<NorvoItemsPack> AllPacks = [];
    private List<NorvoLootbox> AllLootboxes = [];
    private string[] ItemCategories = [];
    private string[] PackCategories = [];
    private string[] LootboxCategories = [];
    private IFabItems FabItems = null!;
    private IFabTitle FabTitle = null!;
    private IFabInventory FabInventory = null!;

    /// <summary>Survives a sign-out: the next sign-in loads the catalog again anyway.</summary>
    public bool IsLoaded { get; private set; }

    public void FetchAll(Action<FetchAllResult>? callback = null) => FabItems.GetCatalogItems(ItemsCatalog, reply =>
    {
        ParceItems(reply.Catalog);
        FabTitle.GetTitleData(CategoriesKeys, title =>
        {
            ParceCategories(title.Data);
            callback?.Invoke(
                new(true, default, AllItems, AllPacks, AllLootboxes, ItemCategories, PackCategories, LootboxCategories));
            IsLoaded = true;
        }, OnError(callback));
    }, OnError(callback));

    public void GetCategories(ItemType type, Action<GetCategoriesResult>? callback = null) =>
        WhenLoaded(callback, () => new() { Categories = GetCategoryFromType(type) });

    public void GetItems(Action<GetItemsResult>? callback = null) => WhenLoaded(callback, () => new() { Items = AllItems });

    public void GetItemsByCategory(string category, Action<GetItemsResult>? callback = null) =>
        WhenLoaded(callback, () => new() { Items = AllItems.FindAll(item => item.Category == category) });

    public void GetItemByID(string itemID, Action<GetItemResult>? callback = null) =>
        WhenLoaded(callback, () => new() { Item = AllItems.Find(item => item.ID == itemID) });

    public void GetPacks(Action<GetPacksResult>? callback = null) => WhenLoaded(callback, () => new() { Packs = AllPacks });

    public void GetPacksByCategory(string category, Action<GetPacksResult>? callback = null) =>
        WhenLoaded(callback, () => new() { Packs = AllPacks.FindAll(pack => pack.Category == category) });

    public void GetPackByID(string packID, Action<GetPackResult>? callback = null) =>
        WhenLoaded(callback, () => new() { Pack = AllPacks.Find(pack => pack.ID == packID) });

    public void GetLootboxes(Action<GetLootboxesResult>? callback = null) =>
        WhenLoaded(callback, () => new() { Lootboxes = AllLootboxes });

    public void GetLootboxesByCategory(string category, Action<GetLootboxesResult>? callback = null) =>
        WhenLoaded(callback, () => new() { Lootboxes = AllLootboxes.FindAll(box => box.Category == category) });

    public void GetLootboxByID(string lootboxID, Action<GetLootboxResult>? callback = null) =>
        WhenLoaded(callback, () => new() { Lootbox = AllLootboxes.Find(box => box.ID == lootboxID) });

    public NorvoBaseItem? GetFromCache(string? itemID) => GetFromDictionary(itemID);

    /// <summary>Joins an owned instance with its catalog entry.</summary>
    internal NorvoInventoryItem Join(ItemInstance instance) => new(instance, GetFromDictionary(instance.ItemId));

    protected override void Init()
    {
        FabItems = FabExecuter.Get<FabItems>();
        FabTitle = FabExecuter.Get<FabTitleData>();
        FabInventory = FabExecuter.Get<FabInventory>();
    }

    protected override void OnLogout()
    {
        ParceItems([]);
        ItemsDictionaty.Clear();
        ItemCategories = PackCategories = LootboxCategories = [];
    }

    /// <summary>Answers from the cache, loading it first if need be. A failed load still answers with what is cached.</summary>
    private void WhenLoaded<TResult>(Action<TResult>? callback, Func<TResult> payload) where TResult : struct, IResult
    {
        if (IsLoaded) callback?.Invoke(payload() with { IsSuccess = true });
        else FetchAll(fetch => callback?.Invoke(payload() with { IsSuccess = fetch.IsSuccess, Error = fetch.Error }));
    }

    private NorvoBaseItem? GetFromDictionary(string? itemID) => itemID is null ? null : ItemsDictionaty.GetValueOrDefault(itemID);

    private string[] GetCategoryFromType(ItemType type) => type switch
    {
        ItemType.ITEMS => ItemCategories,
        ItemType.PACKS => PackCategories,
        ItemType.LOOT_BOXES => LootboxCategories,
        _ => [],
    };

    private void ParceItems(List<CatalogItem> catalog)
    {
        AllItems = [.. catalog.Where(entry => entry is { Bundle: null, Container: null }).Select(entry => new NorvoItem(entry))];
        AllPacks = [.. catalog.Where(entry => entry.Bundle is not null).Select(entry => new NorvoItemsPack(entry))];
        AllLootboxes = [.. catalog.Where(entry => entry.Container is not null).Select(entry => new NorvoLootbox(entry))];
        foreach (var item in AllItems.Concat<NorvoBaseItem>(AllPacks).Concat(AllLootboxes)) ItemsDictionaty[item.ID] = item;
    }

    // A list that is missing or unreadable keeps its previous names.
    private void ParceCategories(Dictionary<string, string> titleData)
    {
        ItemCategories = Names(NorvoConstants.CategoriesKey) ?? ItemCategories;
        PackCategories = Names(NorvoConstants.PackCategoriesKey) ?? PackCategories;
        LootboxCategories = Names(NorvoConstants.LootboxesCategoriesKey) ?? LootboxCategories;

        string[]? Names(string key) => PlainJson.Read<Categories>(titleData.GetValueOrDefault(key))?.List.ToArray();
    }
}
