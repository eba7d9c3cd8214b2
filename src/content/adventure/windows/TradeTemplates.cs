/*
 * Builds the shop window and the crafting window, each around a component supplied by the caller.
 * Both first create row objects, then let WareRow fill these with widgets, and wire each row's
 * click and hover to its index. That index is a row on the page, not a ware or recipe number,
 * since both windows have a pager. The menu panels start inactive, so nothing shows until the
 * component opens them.
 */
using static Spinhold.Content.WindowParts;

namespace Spinhold.Content;

/// <summary>The canvas windows of a shop and of a crafting station.</summary>
internal static class TradeTemplates
{
    /// <summary>
    /// Rows on a page, laid out in two columns: four lines of 76 take 304 of the window's height.
    /// </summary>
    private const int Rows = 8;

    public static SceneObject Shop(ShopCanvasC shop)
    {
        shop.shupUi = Many(Rows, () => new ShopButton());
        // The price label is created in the argument, which stores it in the row and also hands it
        // to WareRow to be placed after the name.
        var list = Ui.Grid(2, 396, 76, shop.shupUi.Select((row, i) =>
            Ui.Pressable(WareRow(row, row.priceText = Ui.Body().Strong().Tinted(Palette.Gold)), Ui.Call(shop.ButtonClick, i))
                .Explained(shop, i)));
        // Both confirmations are inside the group that is menuPanel, so hiding the menu hides an
        // open question too.
        return Screen(
            shop.menuPanel = Ui.Group(
                Window("Shop", 900, 620, shop.CloseMenu,
                    Ui.Row(
                        Ui.Tabs(Mode(shop, "Buy", 0), Mode(shop, "Sell items", 1), Mode(shop, "Sell equipment", 2)), Ui.Spacer(),
                        Ui.Pill(Ui.Icon(MoneyIcons.Coin), shop.cashText = Ui.Body())),
                    Ui.Well(shop.shopPanel = list, shop.emptyNote = Ui.Body("Nothing to sell").Tinted(Palette.Muted).Fill().Owner)
                        .Grow(),
                    Pager(shop).Holding(
                        shop.buyErrorPanel = (shop.buyErrorText = Ui.Heading().Tinted(Palette.Danger)).At(Anchor.Right).Owner)),
                Confirmation(shop, shop.buyConfirmation, "Buy", shop.ShopBuy),
                Confirmation(shop, shop.sellConfirmation, "Sell", shop.ShopSell)).Inactive(),
            Tooltip(shop));
    }

    public static SceneObject Crafting(CraftingCanvasC station)
    {
        (station.craftMenuUi, station.ingredientUi) = (Many(5, () => new CraftingButton()), Many(3, () => new CraftingButton()));
        (station.haveAllItemColor, station.notEnoughtItemColor) = (Palette.Go, Palette.Danger.Light());
        // Lazy, and making a row also stores its widgets in that row's object. Enumerate it only
        // once, as the Well below does: a second pass would point the rows at widgets that are not
        // in the window.
        var recipes = station.craftMenuUi.Select((row, i) =>
            Ui.Pressable(WareRow(row), Ui.Call(station.ButtonClick, i)).Explained(station, i));
        // The product and its ingredients use the same row type as the recipe list but are not
        // pressable. The panel is held by the same node as the "Choose a recipe" note, and Fill
        // stretches it over that node.
        station.ingredientPanel = Ui.Column(
        [
            WareRow(station.productUi = new CraftingButton()).On(Skins.CardOf(Palette.Blue)), Ui.Small("is made of"),
            .. station.ingredientUi.Select(row => WareRow(row).On(Skins.CardOf(Palette.Night))), Ui.Spacer(),
            station.gotItemText = Ui.Body().Strong().Tinted(Palette.Gold), Ui.Primary("Craft", station.CraftItem),
        ]).On(Skins.Well).Padded(Gap.Medium).Fill();
        return Screen(
            station.menuPanel = Window("Crafting", 860, 620, station.CloseMenu, Ui.Split(
                Ui.Column(Ui.Well(recipes).Grow(), Pager(station)).Wide(380),
                Ui.Node("Recipe").On(Skins.Well).Grow()
                    .Holding(Ui.Body("Choose a recipe").Tinted(Palette.Muted), station.ingredientPanel)))
                .Inactive(),
            Tooltip(station));
    }

    /// <summary>
    /// The mode numbers are a contract with SwitchMode: 0 buys, 1 sells items, 2 sells equipment.
    /// The tab that goes off also calls back and is ignored, so it cannot switch the mode back.
    /// </summary>
    private static Toggle Mode(ShopCanvasC shop, string caption, int mode) => Ui.Tab(caption, on =>
    {
        if (on) shop.SwitchMode(mode);
    });

    /// <summary>
    /// Buying and selling each get their own panel and widgets in deal, and only the verb and the
    /// confirm action differ. The quantity buttons and Cancel call the same shop methods from both
    /// panels, so the shop itself must know which deal is open.
    /// </summary>
    private static SceneObject Confirmation(ShopCanvasC shop, ConfirmationUI deal, string verb, Action confirm) =>
        deal.basePanel = Ui.Modal(Ui.Frame(Ui.Title(verb),
            Ui.Card(deal.icon = Ui.Icon(size: 64), deal.nameText = Ui.Heading().Aligned(Anchor.Left).Grow(),
                deal.priceText = Ui.Heading().Tinted(Palette.Gold)),
            deal.quantityPanel = Ui.Row(
                Ui.IconButton(Glyphs.Minus, Ui.Call(shop.QuantitySubtract, 1)),
                deal.inputField = Ui.Input("Quantity", limit: 12).Wide(120),
                Ui.IconButton(Glyphs.Plus, Ui.Call(shop.QuantityPlus, 1))),
            Ui.Row(Ui.Quiet("Cancel", shop.Cancel), Ui.Primary(verb, confirm))).Wide(520)).Closable(shop.Cancel).Inactive();
}
