/*
 * Keeps the list of owned boxes, the picked box and the open button in step. Enabling the window
 * requests the boxes, the answer spawns one row for each, and a row's toggle hands its box back to
 * OnBoxSelected. Opening a box sends its inventory id, then reloads the list and shows the
 * contents in a second window.
 */
using Norvo.Core;
using Norvo.Scriptable;

namespace Norvo.UI;

/// <summary>The owned loot boxes, of which the player picks one to open.</summary>
public sealed class LootBoxWindow : Component
{
    public SceneObject OpenBtn = null!;
    public BaseScroller Scroller = null!;
    public ToggleGroup Group = null!;

    private List<NorvoInventoryItem> CurrentBoxes = [];
    private NorvoInventoryItem? SelectedBox;

    private static INorvoInventory NorvoInventory => NorvoModule.Get<NorvoInventory>();

    private static LootboxPrefabs Prefabs => NorvoScriptable.Require<LootboxPrefabs>();

    public void OpenLootBox()
    {
        if (SelectedBox is not null) NorvoInventory.OpenLootbox(SelectedBox.InventoryID, OnOpenLootBox);
    }

    protected override void OnCreate() => Scroller.OnSpawn += OnItemSpawn;

    protected override void OnEnable()
    {
        Scroller.Clear();
        GetLootBoxes();
    }

    private void GetLootBoxes()
    {
        // Drops the old pick before asking, so the button stays hidden if the request fails or no
        // box is left.
        OnBoxSelected(null);
        NorvoInventory.GetLootboxes(OnLootBoxGetted);
    }

    private void OnLootBoxGetted(GetInventoryLootboxesResult result)
    {
        if (!result.IsSuccess) return;
        CurrentBoxes = result.Lootboxes;
        Scroller.SpawnItems(Prefabs.LootBoxSlot, CurrentBoxes.Count);
    }

    private void OnItemSpawn(SceneObject row, int index)
    {
        var slot = row.Require<LootBoxSlot>();
        slot.Configurate(CurrentBoxes[index], Group);
        slot.SetSelectAction(OnBoxSelected);
        // Comes after the box and the action are set, so that switching the first row on can
        // select its box.
        slot.SetToggleValue(index == 0);
    }

    private void OnBoxSelected(NorvoInventoryItem? box)
    {
        SelectedBox = box;
        OpenBtn.SetActive(box is not null);
    }

    private void OnOpenLootBox(OpenLootboxResult result)
    {
        if (!result.IsSuccess)
        {
            Log.Info("Failed to open box. " + result.Error.Message);
            return;
        }

        // The opened box is deselected here; after a failure the pick stays and can be tried
        // again.
        GetLootBoxes();
        UIView.ShowWindow(Prefabs.LootBoxResult).Require<LootBoxResult>().Display(result);
    }
}
