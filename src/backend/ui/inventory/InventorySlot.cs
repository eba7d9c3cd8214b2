using System.Globalization;
using static Norvo.Utils.ItemTXTHandler;

namespace Norvo.UI;

/// <summary>An owned item, which a click uses, unequips or applies. Applying hands a VIP village to the game.</summary>
public sealed class InventorySlot : Component
{
    public Image Icon = null!;
    public SceneObject CounterBack = null!;
    public Label Counter = null!;
    public Label? Title;

    private NorvoInventoryItem Item = null!;

    /// <summary>Which of the game's VIP slots is being filled. The game writes it.</summary>
    public static int Num { get; set; }

    /// <summary>The number of the village that was applied last.</summary>
    public static int VIPVillageNum { get; set; }

    /// <summary>The inventory id of the village that was applied last.</summary>
    public static string? invenId { get; set; }

    /// <summary>An applied village waits for the game, which clears this.</summary>
    public static bool Changed { get; set; }

    private static INorvoInventory NorvoInventory => NorvoModule.Get<NorvoInventory>();

    public void Init(NorvoInventoryItem item)
    {
        Item = item;
        Owner.Name = $"{nameof(ClickSlot)}_{item.ID}";
        Icon.Picture = Sprites.OfItem(item.ID);
        Title?.Text = item.DisplayName;
        ShowCount(item.Count ?? 0);
    }

    public void ClickSlot()
    {
        if (Item.IsConsumable) ConsumeItem();
        else if (Item is { IsEquippable: true, Equipped: true }) UnEquipItem();
        else if (Item.IsEquippable) ApplyVIP();
    }

    public void ConsumeItem() => Ask<ConsumeInventoryItemResult>(
        RequestConsumeTitle, RequestConsumeBody, NorvoInventory.ConsumeItem, (item, used) =>
        {
            if (used.CountLeft <= 0) HideRowOf(item);
            else if (Shows(item)) ShowCount(used.CountLeft);
        });

    public void UnEquipItem() => Ask<EquipInventoryItemResult>(
        RequestUnEquipTitle, RequestUnEquipBody, NorvoInventory.UnEquipItem, (item, _) =>
        {
            HideRowOf(item);
            // Taken off again before the game saw it, so there is nothing left to hand over.
            if (item.InventoryID == invenId) Changed = false;
        });

    public void EquipItem() => Ask<EquipInventoryItemResult>(
        RequestEquipTitle, RequestEquipBody, NorvoInventory.EquipItem, (item, _) => HideRowOf(item));

    public void ApplyVIP()
    {
        var iconName = Icon.Picture?.Name;
        Ask<EquipInventoryItemResult>(RequestApplyTitle, RequestApplyBody, NorvoInventory.EquipItem, (item, _) =>
        {
            HideRowOf(item);
            if (int.TryParse(iconName, NumberStyles.None, CultureInfo.InvariantCulture, out var village)) HandOver(item, village);
        });
    }

    private void Ask<TResult>(
        string title, string body, Action<string, Action<TResult>> request, Action<NorvoInventoryItem, TResult> done)
        where TResult : IResult
    {
        // The list may give this row another item before the answer comes.
        var item = Item;
        new PopupViewer().ShowYesNoPopup(new(title, body, () => request(item.InventoryID, result =>
        {
            if (result.IsSuccess) done(item, result);
        })));
    }

    private void HandOver(NorvoInventoryItem item, int village)
    {
        VIPVillageNum = village;
        // The choice is made, so the window that offered it goes.
        WindowOf(Owner).Destroy();
        invenId = item.InventoryID;
        Changed = true;
    }

    private static SceneObject WindowOf(SceneObject part) =>
        part.Parent is { } parent && parent.Get<Canvas>() is null ? WindowOf(parent) : part;

    private bool Shows(NorvoInventoryItem item) => Item.InventoryID == item.InventoryID;

    private void HideRowOf(NorvoInventoryItem item)
    {
        if (Shows(item)) Owner.SetActive(false);
    }

    private void ShowCount(int count)
    {
        CounterBack.SetActive(count != 0);
        Counter.Text = count != 0 ? $"{count}" : "";
    }
}
