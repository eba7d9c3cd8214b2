namespace Norvo;

/// <summary>What items, packs, loot boxes and owned instances have in common.</summary>
public class NorvoBaseItem
{
    public string ID = "";
    public string? DisplayName;
    public string? Description;
    public string? Category;
    public string? ItemClass;
    public string? ExternalIconURL;
    public ItemType Type;
    public Dictionary<string, uint> Prices = [];
    public string? CustomData;

    protected NorvoBaseItem() { }

    /// <param name="usualType">The kind of an entry whose custom data names none.</param>
    protected NorvoBaseItem(CatalogItem entry, ItemType usualType)
    {
        ID = entry.ItemId;
        DisplayName = entry.DisplayName;
        Description = entry.Description;
        Category = entry.Tags.FirstOrDefault(NorvoConstants.UndefinedCategory);
        ItemClass = entry.ItemClass;
        ExternalIconURL = entry.ItemImageUrl;
        Prices = entry.VirtualCurrencyPrices;
        CustomData = entry.CustomData;
        Type = PlainJson.Read<NorvoItemData>(CustomData)?.ItemType ?? usualType;
    }

    /// <summary>None when the text is empty or unreadable.</summary>
    public virtual T? GetCustomData<T>() where T : class => PlainJson.Read<T>(CustomData);

    /// <summary>The values that the item's own class adds to <see cref="NorvoItemData"/>; empty for an unknown class.</summary>
    public Dictionary<string, object?> GetCustomDataAsDictionary()
    {
        var values = NorvoBaseCustomData.FromJson(ItemClass, CustomData)?.ToDictionary() ?? [];
        foreach (var common in typeof(NorvoItemData).GetFields()) values.Remove(common.Name);
        return values;
    }
}
