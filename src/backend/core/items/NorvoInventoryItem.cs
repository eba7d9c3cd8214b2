/*
 * Combines an owned PlayFab instance with its catalog entry into the object that the inventory
 * caches. The constructor takes identity, purchase and stored data from the instance, derives the
 * flags kept in that data, and lets Join add the catalog's texts, prices and kind last. Without an
 * entry, the members that only Join fills keep their defaults.
 */
namespace Norvo;

public enum PurchaseType { PURCHASED, GRANDED }

/// <summary>An owned instance joined with its catalog entry.</summary>
public class NorvoInventoryItem : NorvoBaseItem
{
    public string InventoryID;
    public bool IsEquippable;
    public bool IsConsumable;
    public bool IsTradable;
    public bool HasLifeTime;
    public DateTime? Expiration;
    public DateTime? PurchaseDate;
    public int? Count;
    public int PurchasePrice;
    public string? PurchaseCurrency;
    public PurchaseType PurchaseAction;
    public bool Equipped;
    public bool IsInTrading;
    public NorvoBaseItem? BaseItem;
    /// <summary>
    /// Empty when the instance has no record of its own. Any other text wins in GetCustomData even
    /// if it can't be read: the result is then null, with no fallback to the catalog.
    /// </summary>
    public string BaseDataRaw;
    public Dictionary<string, string>? InventoryData;

    public NorvoInventoryItem(ItemInstance instance, NorvoBaseItem? entry)
    {
        BaseItem = entry;
        ID = instance.ItemId;
        InventoryID = instance.ItemInstanceId;
        DisplayName = instance.DisplayName;
        ItemClass = instance.ItemClass;
        Expiration = instance.Expiration;
        HasLifeTime = Expiration is not null;
        PurchaseDate = instance.PurchaseDate;
        Count = instance.RemainingUses;
        PurchasePrice = (int)instance.UnitPrice;
        PurchaseCurrency = instance.UnitCurrency;
        // Both conditions must hold: price 0 without a currency counts as GRANDED, price 0 with a
        // currency named counts as PURCHASED.
        var wasFree = PurchasePrice == 0 && string.IsNullOrEmpty(PurchaseCurrency);
        PurchaseAction = wasFree ? PurchaseType.GRANDED : PurchaseType.PURCHASED;
        // Has to come before the next three lines, which look their keys up in it.
        InventoryData = instance.CustomData;
        Equipped = IsSet(NorvoConstants.InventoryEqvipedKey);
        IsInTrading = IsSet(NorvoConstants.InventoryTradeKey);
        BaseDataRaw = GetInventoryDataByKey(NorvoConstants.InventoryBaseDataKey);
        if (entry is not null) Join(entry);
    }

    /// <summary>The instance's own record when it has one, else the catalog entry's.</summary>
    public override T? GetCustomData<T>() where T : class =>
        BaseDataRaw.Length > 0 ? PlainJson.Read<T>(BaseDataRaw) : BaseItem?.GetCustomData<T>();

    public Dictionary<string, string> GetInventoryData() => InventoryData ?? [];

    /// <summary>
    /// A missing key and an instance without data both give an empty string, so callers can't tell
    /// them apart.
    /// </summary>
    public string GetInventoryDataByKey(string key) => InventoryData?.GetValueOrDefault(key) ?? "";

    /// <summary>
    /// "True" and "true" set the flag; "1", other text or an absent key leaves it false.
    /// </summary>
    private bool IsSet(string key) => bool.TryParse(GetInventoryDataByKey(key), out var value) && value;

    private void Join(NorvoBaseItem entry)
    {
        Category = entry.Category;
        Description = entry.Description;
        ExternalIconURL = entry.ExternalIconURL;
        Prices = entry.Prices;
        CustomData = entry.CustomData;
        // Replaces the class taken from the instance, so GetCustomDataAsDictionary looks for the
        // record class that the catalog names.
        ItemClass = entry.ItemClass;

        // The kind and the flags are the catalog's: a record stored on the instance never changes them.
        if (entry.GetCustomData<NorvoItemData>() is not { } data) return;
        Type = data.ItemType;
        IsEquippable = data.IsEquippable;
        IsConsumable = data.IsConsumable;
        IsTradable = data.IsTradable;
    }
}
