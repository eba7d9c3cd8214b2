using Norvo.Scriptable;

namespace Norvo.UI;

/// <summary>The lobby's hub bar: a button for each window, and the one that starts the game.</summary>
public sealed partial class IconsPanel : Component
{
    public string GameScene = null!;

    public void ShowItemsShop() => UIView.ShowWindow((ShopPrefabs shop) => shop.ItemsShop);

    public void ShowInvertory() => UIView.ShowWindow((InventoryPrefabs inventory) => inventory.Inventory);

    public void ShowLootBox() => UIView.ShowWindow((LootboxPrefabs boxes) => boxes.LootBoxes);

    public void ShowRoulette() => UIView.ShowWindow((RoulettePrefabs roulette) => roulette.RouletteWindow);

    public void LoadGame() => Scenes.Load(GameScene);
}
