/*
 * Carries catalog entries as plain data, where the optional Consumable, Bundle and Container parts
 * tell what an entry is beyond a plain item.
 */
namespace Spinhold.Services;

public sealed class GetCatalogItemsResult
{
    public List<CatalogItem> Catalog = [];
}

/// <summary>A catalog entry: a plain item, a bundle or a container.</summary>
public sealed class CatalogItem
{
    public string ItemId = "";
    public string? ItemClass;
    public string? DisplayName;
    public string? Description;
    public string? ItemImageUrl;
    public string? CustomData;
    public List<string> Tags = [];
    /// <summary>
    /// Unsigned, while the balances in CombinedInfo are int: C# compares the two as long, but a
    /// price above 2147483647 does not fit a cast to int.
    /// </summary>
    public Dictionary<string, uint> VirtualCurrencyPrices = [];
    public bool IsStackable;
    public bool IsTradable;
    public ConsumableInfo? Consumable;
    public BundleInfo? Bundle;
    public ContainerInfo? Container;
}

public sealed class ConsumableInfo
{
    /// <summary>
    /// Null means that no count was given, which differs from 0.
    /// </summary>
    public int? UsageCount;
    public int? UsagePeriod;
}

public sealed class BundleInfo
{
    public List<string> BundledItems = [];
    public Dictionary<string, uint> BundledVirtualCurrencies = [];
}

public sealed class ContainerInfo
{
    public List<string> ResultTableContents = [];
    public Dictionary<string, uint> VirtualCurrencyContents = [];
}
