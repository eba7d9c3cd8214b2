/*
 * Builds the inventory window: worn equipment and a discard bin on the left, two tabs of cells on
 * the right. The icon and label arrays are stored in the bag first, and the cells are then built
 * around those same widgets, so the bag can change a cell by its index alone. Clicks, drags and
 * hovers go back to the bag with the cell's or place's number. The dragged icon, the tooltip and
 * the discard question are layers beside the window, not parts of it.
 */
using static Spinhold.Content.WindowParts;

namespace Spinhold.Content;

internal static class BagTemplate
{
    private const float Cell = 80;

    public static SceneObject Build() => Ui.Wired<InventoryUiCanvasC>(bag =>
    {
        (bag.itemIcons, bag.itemQty) = (Many(16, () => Ui.Icon()), Many(16, () => Ui.Small()));
        (bag.equipmentIcons, bag.wornIcons) = (Many(8, () => Ui.Icon()), Many(InventoryC.WornPlaces, () => Ui.Icon()));
        // Held in a local because it is used twice: its rectangle goes to the bag as the discard
        // area, and the row itself goes into the layout below.
        var bin = Ui.Row(Ui.Icon(Glyphs.Trash, 36), Ui.Small("Drag here to discard")).On(Skins.Well).High(56).Named("Discard");
        bag.discardArea = bin.Rect;
        return Screen(
            Window("Inventory", 840, 620, bag.CloseMenu, Ui.Split(
                Ui.Column(
                    Ui.Row(Ui.Heading("Worn"), Ui.Spacer(), Ui.Pill(Ui.Icon(MoneyIcons.Coin), bag.moneyText = Ui.Body()))
                        .High(48),
                    Ui.Well(Ui.Grid(3, Cell + Gap.Medium, Cell + 22,
                        bag.wornIcons.Select((icon, place) => Worn(bag, icon, place)))).High(376),
                    bin).Grow(),
                Ui.Column(
                    Ui.Tabs(Tab(bag, "Items", ItType.Usable), Tab(bag, "Equipment", ItType.Equipment)),
                    Ui.Node("Bag").On(Skins.Well).High(376).Holding(
                        bag.usableTab = Cells(bag, bag.itemIcons, bag.itemQty, bag.UseItem),
                        bag.equipmentTab = Cells(bag, bag.equipmentIcons, [], bag.EquipItem)),
                    Pager(bag)).Wide(384))),
            bag.draggingItemIcon = Ui.Icon(size: 64),
            Tooltip(bag),
            bag.discardItemConfirmation = Ui.Modal(Ui.Frame(Ui.Title("Discard"), Ui.Body("Throw it away for good?"),
                Ui.Row(Ui.Quiet("Keep", bag.CancelDiscard), Ui.Danger("Discard", bag.DiscardItem))).Wide(440))
                    .Closable(bag.CancelDiscard));
    }).Owner;

    /// <summary>
    /// A tab reports being switched off as well as on. Only the tab that comes on may act, or the
    /// one being left would open its own page again.
    /// </summary>
    private static Toggle Tab(InventoryUiCanvasC bag, string caption, ItType type) => Ui.Tab(caption, on =>
    {
        if (on) bag.OpenTab(type);
    });

    /// <summary>
    /// The grip around each button carries the drag, while the button keeps the click and the
    /// hover. Ended is given no cell, so the bag has to know the dragged one from BeginDrag.
    /// Equipment passes an empty counts array, for which ElementAtOrDefault gives null: a cell
    /// without a quantity.
    /// </summary>
    private static SceneObject Cells(InventoryUiCanvasC bag, Image[] icons, Label[] counts, Action<int> click) =>
        Ui.Grid(4, Cell, Cell, icons.Select((icon, cell) =>
            Ui.Node("Grip").With(new DragActions { Began = () => bag.BeginDrag(cell), Ended = bag.EndDrag }).Holding(
                Ui.Pressable(ImmediateSkin.Cell(icon, counts.ElementAtOrDefault(cell)), Ui.Call(click, cell))
                    .Explained(bag, cell).Fill())))
        .Fill(Gap.Medium);

    /// <summary>
    /// The place is an index into wornIcons and is also cast to EqType, so the two numberings must
    /// agree. The one exception is SubWeaponPlace, where a click swaps weapons instead of taking
    /// the item off.
    /// </summary>
    private static SceneObject Worn(InventoryUiCanvasC bag, Image icon, int place)
    {
        var spare = place == InventoryC.SubWeaponPlace;
        return Ui.Node("Place").Holding(
            Ui.Pressable(ImmediateSkin.Cell(icon), spare ? bag.SwapWeapon : Ui.Call(bag.UnEquip, (EqType)place)).Sized(Cell, Cell)
                .With(new HoverActions { Entered = () => bag.ShowWornTooltip(place), Left = bag.HideTooltip }).At(Anchor.Top),
            Ui.Small(spare ? "Swap (R)" : $"{(EqType)place}").At(Anchor.Bottom));
    }
}
