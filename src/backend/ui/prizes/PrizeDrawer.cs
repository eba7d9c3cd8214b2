using Norvo.Scriptable;

namespace Norvo.UI;

/// <summary>Shows a prize as cells: its items, then its loot boxes, then its currencies.</summary>
public class PrizeDrawer : Component
{
    public SceneObject BundleRoot = null!;

    private readonly CellPool<SimpleIcon> LootPool = new();
    private INorvoItems Items = null!;
    private CommonPrefabs Prefabs = null!;

    /// <summary>The template of a cell, which carries a <see cref="SimpleIcon"/>. None takes the common one.</summary>
    public virtual Template? RewardPrefab { get; set; }

    public void Display(PrizeObject? prize)
    {
        LootPool.HideAll();
        if (prize is null) return;
        foreach (var id in (prize.BundledItems ??= []).Concat(prize.Lootboxes ??= [])) NextCell().ShowItem(id, UsesOf(id));
        foreach (var (code, amount) in prize.BundledVirtualCurrencies ??= []) NextCell().ShowCurrency(code, amount);
    }

    protected virtual void Init()
    {
        Prefabs = NorvoScriptable.Require<CommonPrefabs>();
        Items = NorvoModule.Get<NorvoItems>();
    }

    protected override void OnCreate() => Init();

    private SimpleIcon NextCell() => LootPool.Next(RewardPrefab ?? Prefabs.SimpleIcon, BundleRoot);

    private int UsesOf(string id) => Items.GetFromCache(id) is NorvoItem { Type: ItemType.ITEMS } item ? item.UsageCount : 0;
}
