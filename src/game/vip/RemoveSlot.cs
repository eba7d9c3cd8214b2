namespace Norvo.UI;

/// <summary>On a VIP slot's small image: takes the village in it off.</summary>
public sealed class RemoveSlot : Component
{
    public VIPVillage Slots = null!;

    private static INorvoInventory NorvoInventory => NorvoModule.Get<NorvoInventory>();

    public void ClickSlot(int num) => new PopupViewer().ShowYesNoPopup(new YesNoPopupRequest
    {
        Title = "Unequip this item?",
        Body = "Are you sure you want to unequip this item?",
        OnYesAction = () => NorvoInventory.GetInventoryByCategory(VIPVillage.Category, owned => TakeOff(num, owned)),
    });

    private void TakeOff(int num, GetInventoryResult owned)
    {
        if (!owned.IsSuccess) return;
        if (FindInstance(num, owned.EquippedItems) is not { } instance)
        {
            // It was taken off elsewhere, so only the slot still has it.
            Empty(num);
            return;
        }

        NorvoInventory.UnEquipItem(instance.InventoryID, result =>
        {
            if (result.IsSuccess) Empty(num);
        });
    }

    /// <summary>The object bears the instance's id, unless the inventory could not be read. Then any copy will do.</summary>
    private NorvoInventoryItem? FindInstance(int num, List<NorvoInventoryItem> equipped)
    {
        var copies = equipped.FindAll(item => Slots.Shows(num, item));
        return copies.Find(item => item.InventoryID == Owner.Name) ?? copies.FirstOrDefault();
    }

    private void Empty(int num)
    {
        InventorySlot.VIPVillageNum = Holdings.SlotRow.Empty;
        Slots.Clear(num);
    }
}
