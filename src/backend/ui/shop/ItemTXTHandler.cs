/*
 * Fixed English titles and bodies for popups, in pairs: OfferUI.Report shows the purchase pair
 * after a success, and the Request pairs each phrase a question to confirm. Being constants, they
 * are copied into calling code when it is compiled.
 */
namespace Norvo.Utils;

/// <summary>The texts of purchases and of the inventory's questions.</summary>
public static class ItemTXTHandler
{
    public const string PurchaseTitle = "Success Purchase";
    public const string PurchaseBody = "Congratulations! you have successfully purchased an item.";
    public const string RequestConsumeTitle = "Use this item?";
    public const string RequestConsumeBody = "Are you sure you want to use this item?";
    public const string RequestEquipTitle = "Equip this item?";
    public const string RequestEquipBody = "Are you sure you want to equip this item?";
    public const string RequestUnEquipTitle = "Unequip this item?";
    public const string RequestUnEquipBody = "Are you sure you want to unequip this item?";
    public const string RequestApplyTitle = "Apply VIP Village";
    public const string RequestApplyBody = "Do you want to apply this VIP village?";
}
