using Norvo;
using Norvo.Scriptable;
using Norvo.UI;

// The lobby equips and unequips villages too, and the game can end between the backend's answer and the slot. So each visit
// to the menu brings the slots into line with the inventory.
public sealed partial class VIPVillage
{
    private static INorvoInventory NorvoInventory => NorvoModule.Get<NorvoInventory>();

    /// <summary>Whether the slot shows the village of which this item is a copy.</summary>
    public bool Shows(int slot, NorvoInventoryItem item) => VIPVillages[slot].Picture == PictureOf(item);

    private IEnumerable<Wait> MatchInventory(string? appliedLast)
    {
        while (!ProgressSync.IsUpToDate) yield return Wait.NextFrame;
        NorvoInventory.GetInventoryByCategory(Category, owned =>
        {
            if (!owned.IsSuccess || IsDestroyed) return;
            var unplaced = owned.EquippedItems.FindAll(item => PictureOf(item) is not null);
            for (var slot = 0; slot < VIPVillages.Length; slot++) Recognise(slot, unplaced, owned.NonEquippedItems);
            foreach (var item in unplaced) Place(item, mayDisplace: item.InventoryID == appliedLast);
        });
    }

    /// <summary>Gives a filled slot its instance again, or empties it if its village has been taken off.</summary>
    private void Recognise(int slot, List<NorvoInventoryItem> unplaced, List<NorvoInventoryItem> takenOff)
    {
        if (unplaced.Find(item => Shows(slot, item)) is { } instance)
        {
            unplaced.Remove(instance);
            VIPVillages[slot].Owner.Name = instance.InventoryID;
        }
        else if (takenOff.Exists(item => Shows(slot, item)))
        {
            Clear(slot);
        }
    }

    /// <summary>A village that ends up in no slot is unequipped, so that the window offers it again.</summary>
    private void Place(NorvoInventoryItem item, bool mayDisplace)
    {
        var wanted = InventorySlot.Num;
        var free = VIPVillages[wanted].Picture == None ? wanted : Array.FindIndex(VIPVillages, image => image.Picture == None);
        if (free < 0) NorvoInventory.UnEquipItem(mayDisplace ? VIPVillages[wanted].Owner.Name : item.InventoryID);
        if (free >= 0 || mayDisplace) Fill(free >= 0 ? free : wanted, PictureOf(item)!, item.InventoryID);
    }

    private Picture? PictureOf(NorvoInventoryItem item) =>
        int.TryParse(NorvoScriptable.Require<ItemsIcons>().GetSprite(item.ID)?.Name, out var village) ? PictureOf(village) : null;
}
