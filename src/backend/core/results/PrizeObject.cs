namespace Norvo;

/// <summary>A reward: items, loot boxes and currencies, each of which may be missing.</summary>
public class PrizeObject
{
    public List<string>? BundledItems;
    public List<string>? Lootboxes;
    public Dictionary<string, uint>? BundledVirtualCurrencies;

    public int GetPositionCount() =>
        (BundledItems?.Count ?? 0) + (Lootboxes?.Count ?? 0) + (BundledVirtualCurrencies?.Count ?? 0);

    /// <summary>The items, then the loot boxes.</summary>
    public IEnumerable<string> GetItemIDs() => (BundledItems ?? []).Concat(Lootboxes ?? []);

    public bool IsEmpty() => GetPositionCount() == 0;
}
