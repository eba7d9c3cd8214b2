/*
 * Draws owned items for its subclasses, which fetch a list and pass it to DrawItems. The scroller
 * then raises OnSpawn per row, and OnItemSpawn fills the slot from the item at that index.
 */
using Norvo.Core;
using Norvo.Scriptable;

namespace Norvo.UI;

/// <summary>A list of owned items, each in an <see cref="InventorySlot"/>.</summary>
public abstract class OwnedItemsList : Component
{
    public BaseScroller ItemsScroller = null!;

    private List<NorvoInventoryItem> CurrentItems = [];

    protected INorvoInventory NorvoInventory => field ??= NorvoModule.Get<NorvoInventory>();

    protected override void OnCreate() => ItemsScroller.OnSpawn += OnItemSpawn;

    protected void DrawItems(List<NorvoInventoryItem> items)
    {
        // Must precede SpawnItems, which raises OnSpawn before it returns.
        CurrentItems = items;
        ItemsScroller.SpawnItems(NorvoScriptable.Require<InventoryPrefabs>().InventorySlot, items.Count);
    }

    private void OnItemSpawn(SceneObject row, int index) => row.Require<InventorySlot>().Init(CurrentItems[index]);
}
