/*
 * Lists the equipped items, reading the inventory anew when enabled and after each equip event. It
 * listens only while enabled, so the read in OnEnable also covers changes made in between.
 */
namespace Norvo.UI;

/// <summary>The items that are equipped.</summary>
public sealed class Equipments : OwnedItemsList
{
    protected override void OnEnable()
    {
        NorvoInventory.OnItemEquiped += OnItemEquiped;
        DisplayEquipments();
    }

    protected override void OnDisable() => NorvoInventory.OnItemEquiped -= OnItemEquiped;

    private void DisplayEquipments() => NorvoInventory.GetInventory(OnGetInvertory);

    private void OnItemEquiped(EquipInventoryItemResult result) => DisplayEquipments();

    private void OnGetInvertory(GetInventoryResult result)
    {
        if (result.IsSuccess) DrawItems(result.EquippedItems);
    }
}
