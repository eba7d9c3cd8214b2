/*
 * Leads from a chosen tab to a list of offers. A tab that goes on picks a section and its
 * scroller; the section delivers category names, the bar spawns a row for each, and a selected
 * category makes the section fetch the offers for the active scroller. Replies arrive through
 * callbacks, so Section and CurrentCategories carry the state from one step to the next.
 */
using Norvo.Core;
using Norvo.Scriptable;
using Norvo.Utils;

namespace Norvo.UI;

/// <summary>The shop window: a tab for each section, a bar of its categories and a list of offers.</summary>
public sealed class ItemsShop : Component
{
    public Toggle[] ShopTabs = null!;
    public BaseScroller CategoryScroller = null!;
    public ItemsScroller ItemsScroller = null!;
    public ItemsScroller PacksScroller = null!;
    public ItemsScroller LootBoxScroller = null!;
    public ToggleGroup CategoryGroup = null!;

    private IShopSection? Section;
    private string[] CurrentCategories = [];

    private ItemsScroller[] Scrollers => [ItemsScroller, PacksScroller, LootBoxScroller];

    /// <summary>
    /// The scene itself is the record of which scroller is active: the getter takes the first one
    /// switched on, or ItemsScroller if none is, and the setter switches the others off.
    /// </summary>
    private ItemsScroller ActiveScroller
    {
        get => Scrollers.FirstOrDefault(scroller => scroller.Owner.IsActiveSelf, ItemsScroller);
        set => Array.ForEach(Scrollers, scroller => scroller.Owner.SetActive(scroller == value));
    }

    public void CloseShop() => Owner.SetActive(false);

    protected override void OnStart()
    {
        // Subscribed before the first OnTabChanged below, because that call can already spawn
        // category rows.
        CategoryScroller.OnSpawn += OnCategorySpawned;
        foreach (var tab in ShopTabs) tab.Changed += OnTabChanged;
        OnTabChanged(true);
    }

    private void OnTabChanged(bool isOn)
    {
        // The event carries only a state, so the tab is looked up; a tab going off is ignored.
        if (!isOn || ShopTabs.FirstOrDefault(tab => tab.IsOn) is not { } chosen) return;
        (Section, ActiveScroller) = chosen.Owner.Require<ShopTab>().GetTab() switch
        {
            ItemType.ITEMS => (new ItemsSection(), ItemsScroller),
            ItemType.PACKS => (new PacksSection(), PacksScroller),
            ItemType.LOOT_BOXES => (new LootBoxSection(), LootBoxScroller),
            _ => (Section, ActiveScroller),
        };
        DisplayCategories();
    }

    private void DisplayCategories() => Section?.GetCategories(OnCategoriesGetted);

    private void OnCategoriesGetted(string[] categories)
    {
        // Must be set before SpawnItems, since each spawned row reads its title from here by
        // index.
        CurrentCategories = CategoryTab.Titles(categories);
        CategoryScroller.SpawnItems(NorvoScriptable.Require<ShopPrefabs>().CategoryTab, CurrentCategories.Length);
    }

    private void OnCategorySpawned(SceneObject row, int index) =>
        row.Require<CategoryTab>().Join(CategoryGroup, CurrentCategories[index], OnCategorySelected, startsOn: index == 0);

    private void OnCategorySelected(string category)
    {
        // This title is no real category, so it asks for the unfiltered list.
        if (category == UIUtils.ALL_MENU_TITLE) Section!.GetItems(OnGetItems);
        else Section!.GetItemsByCategory(category, OnGetItems);
    }

    private void OnGetItems(List<NorvoBaseItem> offers) => ActiveScroller.Spawn(Section!.uiPrefab, offers);
}
