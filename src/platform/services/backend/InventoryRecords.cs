/*
 * Data holders for items, purchases and currency, whose public field names are the JSON keys that
 * BackendJson reads and writes.
 */
namespace Spinhold.Services;

/// <summary>An item, or a stack of them, that a player owns.</summary>
public class ItemInstance
{
    public string ItemId = "";
    public string ItemInstanceId = "";
    public string? ItemClass;
    public string? DisplayName;
    public string? CatalogVersion;
    public string? Annotation;
    public List<string>? BundleContents;
    public string? BundleParent;
    public Dictionary<string, string>? CustomData;
    public DateTime? Expiration;
    public DateTime? PurchaseDate;
    /// <summary>
    /// Null when the reply has no such key, which keeps an absent count apart from a count of zero.
    /// </summary>
    public int? RemainingUses;
    public int? UsesIncrementedBy;
    public string? UnitCurrency;
    public uint UnitPrice;
}

public sealed class GetUserInventoryResult
{
    public List<ItemInstance> Inventory = [];
    public Dictionary<string, int> VirtualCurrency = [];
}

public sealed class PurchaseItemResult
{
    public List<ItemInstance> Items = [];
}

public sealed class ConsumeItemResult
{
    public string ItemInstanceId = "";
    public int RemainingUses;
}

public sealed class UnlockContainerItemResult
{
    public List<ItemInstance> GrantedItems = [];
    /// <summary>
    /// Unsigned, unlike the balances in GetUserInventoryResult: a negative number fails the whole
    /// read, and BackendJson.Read returns null.
    /// </summary>
    public Dictionary<string, uint> VirtualCurrency = [];
}
