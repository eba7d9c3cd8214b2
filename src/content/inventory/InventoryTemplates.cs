/*
 * Builds the inventory window, with the bag beside the worn equipment, and the slot used for its
 * items. Table hands the builder methods over as templates for the Norvo UI. The builders assign
 * each widget to its component's field in the same expression that places it in the tree, so
 * removing a widget from the layout also leaves its field unset.
 */
using Norvo.Core;
using Norvo.Scriptable;
using Norvo.UI;

namespace Spinhold.Content;

/// <summary>The inventory window and its rows.</summary>
public static class InventoryTemplates
{
    public static InventoryPrefabs Table() => new() { Inventory = new(Inventory), InventorySlot = new(InventorySlot) };

    /// <summary>A grid for <see cref="Norvo.UI.InventorySlot"/> rows.</summary>
    public static BaseScroller Slots(string empty) =>
        Ui.GridList(empty, 132, 156).Aligned(Anchor.TopLeft).Adding(list => new BaseScroller { Root = list.Content.Owner });

    /// <summary>
    /// Bag and equipment have separate scrollers, because Equipments is a component of its own
    /// inside the window and fills its own list.
    /// </summary>
    private static SceneObject Inventory() => Ui.Window<Inventory>("Inventory", window =>
    [
        window.CategoryScroller = ShopTemplates.CategoryBar(1088, out window.CategoryGroup),
        Ui.Split(
            Titled("In your bag", window.ItemsScroller = Slots("Nothing here yet. Visit the shop!")).Named("Bag").Grow(),
            Ui.Wired<Equipments>(worn => Titled("Equipped", worn.ItemsScroller = Slots("Click gear to equip it")))
                .Named("Equipments").Wide(326)),
    ], 1152);

    /// <summary>
    /// Takes the scroller itself as the column's second part; it sits on the list's object, so
    /// placing it places the list.
    /// </summary>
    private static SceneObject Titled(string title, BaseScroller list) => Ui.Column(Ui.Heading(title).Aligned(Anchor.Left), list);

    /// <summary>
    /// The node's 132 by 156 repeats the cell size given in Slots, so change both together.
    /// </summary>
    private static SceneObject InventorySlot() => Ui.Wired<InventorySlot>(slot => Ui.Pressable(
        Ui.Node("Slot", 132, 156).On(Skins.Card).Holding(
            slot.Icon = Ui.Icon(size: 96).At(Anchor.Top, 0, -Gap.Small),
            slot.Title = Ui.Small().Tinted(Palette.Cream).Wrapped().Sized(120, 40).At(Anchor.Bottom, 0, 12),
            slot.CounterBack = Ui.Node("Counter", 48, 28).On(Skins.Track).At(Anchor.TopRight, -6, -6)
                .Holding(slot.Counter = Ui.Body().Strong().Fill(new Insets(4, 0)))),
        slot.ClickSlot)).Owner;
}
