/*
 * Sorts a box's contents into two rows of cells, granted items under one root and currencies under
 * the other. Display hides both pools before it fills them, so a smaller result leaves no cells of
 * the previous one visible.
 */
using Norvo.Scriptable;

namespace Norvo.UI;

/// <summary>What an opened loot box held.</summary>
public sealed class LootBoxResult : Component
{
    public SceneObject CurrencyRoot = null!;
    public SceneObject BundleRoot = null!;

    /// <summary>The template of a cell. None takes the common one.</summary>
    public Template? RewardPrefab;

    private readonly CellPool<SimpleIcon> LootPool = new();
    private readonly CellPool<SimpleIcon> CurrencyPool = new();

    public void Display(OpenLootboxResult result)
    {
        var cell = RewardPrefab ?? NorvoScriptable.Require<CommonPrefabs>().SimpleIcon;
        CurrencyPool.HideAll();
        LootPool.HideAll();
        foreach (var item in result.GrantedItems) LootPool.Next(cell, BundleRoot).ShowItem(item.ID);
        foreach (var (code, amount) in result.Currencies) CurrencyPool.Next(cell, CurrencyRoot).ShowCurrency(code, amount);
    }
}
