namespace Spinhold.Content;

/// <summary>The menu's shop: coin packs, spin packs and, below them, the keepsake chests.</summary>
public static class ShopPanel
{
    private static readonly string[] ChestNames = ["Wooden", "Silver", "Golden"];

    public static SceneObject Build(MenuParts menu)
    {
        var (hub, store) = (menu.Hub, menu.Store);
        var coins = StorePack.Coins.Select((pack, i) => Pack(pack, Palette.Violet, Ui.Call(store.BuyCoins, i)));
        var spins = StorePack.Spins.Select((pack, i) => Pack(pack, Palette.Blue, Ui.Call(store.BuySpins, i)));
        var chests = ChestNames.Select((name, i) =>
            Tile(ChestPanel.Closed[i], name, Palette.Raised, Ui.Quiet("Open", Ui.Call(hub.ShowChest, i))));
        var shop = Ui.Window<ForceScrolling>("Shop", scrolling =>
        [
            scrolling.View = Ui.List("",
                Shelf("Coins", coins), Shelf("Spins", spins), Shelf("Keepsake chests: all sparkle, no prize", chests)),
        ], width: 1120, height: 664, close: _ => hub.HideShop);

        store.ani = new Animator()
            .State(new AnimationClip("Open", 0.1f).Send(0, nameof(ForceScrolling.ForceScoll)))
            .State(new AnimationClip("Close", 0.15f).Fade(AnimationClip.Self, (0, 1), (0.15f, 0)).At(0.15f, hub.HideShop))
            .OnTrigger("Close", to: "Close");
        return menu.Panel(HubPanel.Shop, shop.Named("Shop").With(store.ani));
    }

    public static Picture PictureOf(StorePack pack) =>
        MenuIcons.CoinPacks.Concat(MenuIcons.SpinPacks).Zip(StorePack.All).First(pair => pair.Second == pack).First;

    private static SceneObject Shelf(string title, IEnumerable<IScenePart> tiles) =>
        Ui.Column(Ui.Heading(title), Ui.Row(tiles).Spaced(Gap.Small));

    private static SceneObject Pack(StorePack pack, Color color, Action buy) =>
        Tile(PictureOf(pack), $"{pack.Amount:N0}", color, Ui.Button("Buy", buy, Palette.Go));

    private static SceneObject Tile(Picture picture, string caption, Color color, Button button) =>
        Ui.Tile(Ui.Icon(picture, 96), Ui.Heading(caption), button.Sized(128, 48)).Spaced(0).On(Skins.CardOf(color.Shade(0.6f)));
}
