/*
 * Turns PlayFab catalog entries into typed items, packs and loot boxes. The base constructor takes
 * over the common fields and gets a kind to use when the entry has no readable custom data. Each
 * class then adds what its own section of the entry holds, with zero, false or an empty collection
 * where that section is missing.
 */
namespace Norvo;

/// <summary>A plain item of the catalog.</summary>
public class NorvoItem : NorvoBaseItem
{
    public bool IsConsumable;
    public bool IsStackable;
    public bool IsTradable;
    public bool HasLifeTime;
    public int UsageCount;
    public int LifeTime;
    public bool IsEquippable;

    public NorvoItem(CatalogItem entry) : base(entry, ItemType.ITEMS)
    {
        UsageCount = entry.Consumable?.UsageCount ?? 0;
        // Follows the use count alone: an entry with a UsagePeriod of 3600 and no UsageCount gets
        // HasLifeTime true and LifeTime 3600, yet IsConsumable false.
        IsConsumable = UsageCount != 0;
        IsStackable = entry.IsStackable;
        IsTradable = entry.IsTradable;
        HasLifeTime = entry.Consumable?.UsagePeriod is not null;
        LifeTime = entry.Consumable?.UsagePeriod ?? 0;
        // Reads CustomData, which the base constructor has already set.
        IsEquippable = GetCustomData<NorvoItemData>()?.IsEquippable ?? false;
    }
}

/// <summary>A bundle of the catalog: fixed items and currencies.</summary>
public class NorvoItemsPack(CatalogItem entry) : NorvoBaseItem(entry, ItemType.PACKS)
{
    public List<string> PackItemsIDs = entry.Bundle?.BundledItems ?? [];
    public Dictionary<string, uint> PackCurrecnies = entry.Bundle?.BundledVirtualCurrencies ?? [];
}

/// <summary>A container of the catalog: random items and fixed currencies.</summary>
public class NorvoLootbox(CatalogItem entry) : NorvoBaseItem(entry, ItemType.LOOT_BOXES)
{
    public List<string> RandomItemsIDs = entry.Container?.ResultTableContents ?? [];
    public Dictionary<string, uint> PackCurrecnies = entry.Container?.VirtualCurrencyContents ?? [];
}
