/*
 * Builds a tab per category each time it is enabled, and the selected tab decides which items are
 * read. The first tab starts switched on, which triggers the first read, so OnEnable asks only for
 * categories. While the window is enabled, an unequipped item causes the current category to be
 * read again.
 */
using Norvo.Core;
using Norvo.Scriptable;
using Norvo.Utils;

namespace Norvo.UI;

/// <summary>The inventory window: the items that are not equipped, by category.</summary>
public sealed class Inventory : OwnedItemsList
{
    public ToggleGroup CategoryGroup = null!;
    public BaseScroller CategoryScroller = null!;

    private string[] CurrentCategories = [];
    private string CurrentCategory = UIUtils.ALL_MENU_TITLE;

    protected override void OnCreate()
    {
        // Without the base call, item rows would be spawned but never filled.
        base.OnCreate();
        CategoryScroller.OnSpawn += OnCategorySpawned;
    }

    protected override void OnEnable()
    {
        NorvoInventory.OnItemUnEquiped += OnItemUnequiped;
        DisplayCategories();
    }

    protected override void OnDisable() => NorvoInventory.OnItemUnEquiped -= OnItemUnequiped;

    private void DisplayCategories() => NorvoModule.Get<NorvoItems>().GetCategories(ItemType.ITEMS, OnCategoriesGetted);

    private void OnCategoriesGetted(GetCategoriesResult result)
    {
        // Set before SpawnItems, which calls OnCategorySpawned for each row and so reads this
        // array. A failed request counts as an empty category list.
        CurrentCategories = CategoryTab.Titles(result.IsSuccess ? result.Categories : []);
        CategoryScroller.SpawnItems(NorvoScriptable.Require<ShopPrefabs>().CategoryTab, CurrentCategories.Length);
    }

    private void OnCategorySpawned(SceneObject row, int index)
    {
        // The tabs share the bar evenly: a width of 600 and three titles give 200 each.
        row.Rect.Width = CategoryScroller.Owner.Rect.Width / CurrentCategories.Length;
        row.Require<CategoryTab>().Join(CategoryGroup, CurrentCategories[index], OnCategorySelected, startsOn: index == 0);
    }

    private void OnCategorySelected(string category)
    {
        CurrentCategory = category;
        // Hides the previous category's rows at once, so they are not on show while the answer is
        // awaited or if it fails.
        ItemsScroller.Clear();
        ReadCategory();
    }

    private void OnItemUnequiped(EquipInventoryItemResult result) => ReadCategory();

    private void ReadCategory()
    {
        if (CurrentCategory == UIUtils.ALL_MENU_TITLE) NorvoInventory.GetInventory(OnGetInventory);
        else NorvoInventory.GetInventoryByCategory(CurrentCategory, OnGetInventory);
    }

    private void OnGetInventory(GetInventoryResult result)
    {
        if (result.IsSuccess) DrawItems(result.NonEquippedItems);
    }
}
