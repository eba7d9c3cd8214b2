/*
 * Builds the shop window and the animator that opens and closes it. Each tile or chest button
 * carries its position in its own list, and that index is what the store or the hub receives on a
 * click. PictureOf pairs packs with pictures by order, and the purchase sheet uses it too.
 */
namespace Spinhold.Content;

/// <summary>The menu's shop: coin packs, spin packs and, at its foot, the keepsake chests.</summary>
public static class ShopPanel
{
    /// <summary>
    /// In the order of ChestPanel.Closed, since one index picks the name, the picture and the chest
    /// to show.
    /// </summary>
    private static readonly string[] ChestNames = ["Wooden", "Silver", "Golden"];

    public static SceneObject Build(MenuParts menu)
    {
        var (hub, store) = (menu.Hub, menu.Store);
        var coins = StorePack.Coins.Select((pack, i) => Pack(pack, Palette.Violet, Ui.Call(store.BuyCoins, i)));
        var spins = StorePack.Spins.Select((pack, i) => Pack(pack, Palette.Blue, Ui.Call(store.BuySpins, i)));
        var chests = ChestNames.Select((name, i) => Ui.Quiet(name, Ui.Call(hub.ShowChest, i), ChestPanel.Closed[i]));
        var shop = Ui.Window<ForceScrolling>("Shop", scrolling =>
        [
            scrolling.View = Ui.List("", Shelf("Coins", coins), Shelf("Spins", spins)),
            Ui.Row(Ui.Body("Keepsake chests: all sparkle, no prize")).Holding(chests),
        ], width: 1120, height: 664, close: _ => hub.HideShop);

        // HideShop is called only at 0.15 s, when the fade has reached zero; any earlier and the
        // window would vanish in mid-fade.
        store.ani = new Animator()
            .State(new AnimationClip("Open", 0.1f).Send(0, nameof(ForceScrolling.ForceScoll)))
            .State(new AnimationClip("Close", 0.15f).Fade(AnimationClip.Self, (0, 1), (0.15f, 0)).At(0.15f, hub.HideShop))
            .OnTrigger("Close", to: "Close");
        return menu.Panel(HubPanel.Shop, shop.Named("Shop").With(store.ani));
    }

    /// <summary>
    /// Works only while StorePack.All lists the coin packs before the spin packs, each in the order
    /// of its pictures. A pack without a partner makes First throw.
    /// </summary>
    public static Picture PictureOf(StorePack pack) =>
        MenuIcons.CoinPacks.Concat(MenuIcons.SpinPacks).Zip(StorePack.All).First(pair => pair.Second == pack).First;

    private static SceneObject Shelf(string title, IEnumerable<IScenePart> tiles) =>
        Ui.Column(Ui.Heading(title), Ui.Row(tiles).Spaced(Gap.Small)).Spaced(Gap.Small);

    private static SceneObject Pack(StorePack pack, Color color, Action buy) => Ui.Tile(
        Ui.Icon(PictureOf(pack), 84), Ui.Heading($"{pack.Amount:N0}"), Ui.Button("Buy", buy, Palette.Go).Sized(128, 48))
        .Spaced(0).On(Skins.CardOf(color.Shade(0.6f)));
}
