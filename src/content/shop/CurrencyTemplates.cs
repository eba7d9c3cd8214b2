/*
 * Builds the displays of the player's currencies and the shop window that sells currency packs.
 * Balances makes a row with a CurrencyPanel set to show all currencies; other windows place it in
 * their headers, and CurrencyPanel pins the same row to a corner. CurrencyItem and CurrencySlot
 * are two looks for one component, and CurrencyPackItem is a tile for the shop's strip.
 */
using Norvo.Scriptable;
using Norvo.UI;

namespace Spinhold.Content;

/// <summary>The bar of balances and the window of currency packs.</summary>
public static class CurrencyTemplates
{
    public static CurrencyPrefabs Table() => new()
    {
        CurrencyPanel = new(CurrencyPanel),
        CurrencyItem = new(CurrencyItem),
        CurrenciesPacks = new(CurrenciesPacks),
        CurrencyPackItem = new(CurrencyPackItem),
        CurrencySlot = new(CurrencySlot),
    };

    /// <summary>Every balance of the player, side by side.</summary>
    public static SceneObject Balances() => Ui.Row().With(new CurrencyPanel { DisplayOption = DisplayOptions.ALL });

    private static SceneObject CurrencyPanel() => Balances().At(Anchor.TopRight, -Gap.Medium, -Gap.Large);

    /// <summary>
    /// The negative spacing pulls the plus button over the end of the pill, so the two read as one
    /// control.
    /// </summary>
    private static SceneObject CurrencyItem() => Ui.Wired<CurrencyItem>(item => Ui.Row(
        Ui.Pill(item.IconImage = Ui.Icon(), item.ValueTitle = Ui.Heading()).Wide(152),
        Ui.IconButton(Glyphs.Plus, item.AddCurrency, Palette.Go, 48)).Spaced(-Gap.Medium)).Owner;

    /// <summary>
    /// Uses the CurrencyItem component as well, but without a button for AddCurrency, which suits
    /// places that just state an amount.
    /// </summary>
    private static SceneObject CurrencySlot() => Ui.Wired<CurrencyItem>(slot =>
        Ui.Row(slot.IconImage = Ui.Icon(size: 32), slot.ValueTitle = Ui.Heading()).Spaced(4)).Owner;

    /// <summary>
    /// The close argument sends the window's own close button through OnCloseWindow.
    /// </summary>
    private static SceneObject CurrenciesPacks() => Ui.Window<CurrencyShop>("Treasury", shop =>
    {
        var list = Ui.Strip("No packs are on offer");
        // Packs belong in the strip's content and not in the strip itself; as children of the
        // frame they would not scroll.
        shop.RootContent = list.Content.Owner;
        return [list];
    }, 1224, 496, shop => shop.OnCloseWindow);

    /// <summary>
    /// The price label is the button's caption, so setting Price changes the text on the button.
    /// The column of currencies takes the height left over by the fixed parts, which keeps the
    /// buttons of neighbouring tiles level.
    /// </summary>
    private static SceneObject CurrencyPackItem() => Ui.Wired<CurrencyPackItem>(pack => Ui.Tile(
        pack.Title = Ui.Body().Strong().High(30),
        Ui.Node("Stand", 0, 128).Holding(Ui.Icon(CommonArt.Halo).Fill(-12), pack.Icon = Ui.Icon().Fill()),
        pack.Description = Ui.Small().Wrapped().High(44),
        pack.CurrencySlots = Ui.Column().Spaced(0).Aligned(Anchor.Center).Grow(),
        Ui.Button(pack.Price = Ui.Heading(), pack.PurchasePack, Palette.Go).High(52)).Spaced(4).Wide(183)).Owner;
}
