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

    private static SceneObject CurrencyPanel() =>
        Ui.Row().At(Anchor.TopRight, -Gap.Medium, -Gap.Large).With(new CurrencyPanel { DisplayOption = DisplayOptions.ALL });

    private static SceneObject CurrencyItem() => Ui.Wired<CurrencyItem>(item => Ui.Row(
        Ui.Pill(item.IconImage = Ui.Icon(), item.ValueTitle = Ui.Heading()).Wide(152),
        Ui.IconButton(Glyphs.Plus, item.AddCurrency, Palette.Go, 48)).Spaced(-Gap.Medium)).Owner;

    private static SceneObject CurrencySlot() => Ui.Wired<CurrencyItem>(slot =>
        Ui.Row(slot.IconImage = Ui.Icon(size: 32), slot.ValueTitle = Ui.Heading()).Spaced(4)).Owner;

    private static SceneObject CurrenciesPacks() => Ui.Window<CurrencyShop>("Treasury", shop =>
    {
        var list = Ui.GridList("No packs are on offer", 336, 256);
        shop.RootContent = list.Content.Owner;
        return [list];
    }, 1128, 644, shop => shop.OnCloseWindow);

    private static SceneObject CurrencyPackItem() => Ui.Wired<CurrencyPackItem>(pack => Ui.Tile(
        Ui.Row(
            pack.Icon = Ui.Icon(size: 128),
            Ui.Column(pack.Title = Ui.Heading().Wrapped().High(60), pack.Description = Ui.Small().Wrapped().High(60)).Spaced(0).Grow())
            .Spaced(Gap.Small),
        pack.CurrencySlots = Ui.Row().High(36),
        Ui.Button(pack.Price = Ui.Heading(), pack.PurchasePack, Palette.Go).High(52)).Spaced(4)).Owner;
}
