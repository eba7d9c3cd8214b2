/*
 * Shows the unequipped VIP villages as rows, and reads them anew when the window is enabled or an
 * item is unequipped. Read asks the inventory, the answer fills CurrentItems, and the scroller
 * calls OnItemSpawn for the rows, which take their item by index.
 */
using Norvo.Core;
using Norvo.Scriptable;

namespace Norvo.UI;

/// <summary>The window that lists the owned VIP villages which are in no slot.</summary>
public sealed class Equipment : Component
{
    public BaseScroller ItemsScroller = null!;

    private List<NorvoInventoryItem> CurrentItems = [];
    private INorvoInventory NorvoInventory = null!;
    private InventoryPrefabs Prefabs = null!;

    public void CloseButton() => Owner.Destroy();

    protected override void OnCreate()
    {
        NorvoInventory = NorvoModule.Get<NorvoInventory>();
        Prefabs = NorvoScriptable.Require<InventoryPrefabs>();
    }

    protected override void OnEnable()
    {
        ItemsScroller.OnSpawn += OnItemSpawn;
        NorvoInventory.OnItemUnEquiped += OnItemUnequiped;
        Read();
    }

    protected override void OnDisable()
    {
        ItemsScroller.OnSpawn -= OnItemSpawn;
        NorvoInventory.OnItemUnEquiped -= OnItemUnequiped;
    }

    private void Read() => NorvoInventory.GetInventoryByCategory(VIPVillage.Category, result =>
    {
        // The answer may come after the window has closed, when there are no rows to fill.
        if (!result.IsSuccess || !IsRunning) return;
        // Set before spawning, since OnItemSpawn indexes it.
        CurrentItems = result.NonEquippedItems;
        ItemsScroller.SpawnItems(Prefabs.InventorySlot, CurrentItems.Count);
    });

    private void OnItemSpawn(SceneObject row, int index) => row.Require<InventorySlot>().Init(CurrentItems[index]);

    private void OnItemUnequiped(EquipInventoryItemResult result) => Read();
}
