/// <summary>A crafting station with a canvas window.</summary>
public sealed class CraftingCanvasC : CanvasCounter
{
    public CraftingDataC craftingDatabase = null!;
    /// <summary>
    /// Indexes into the recipe database, in the order of the list.
    /// </summary>
    public int[] craftingListId = new int[3];
    public CraftData[] craftingData = [];
    public CraftingButton[] craftMenuUi = [], ingredientUi = [];

    /// <summary>Shows the product over its ingredients.</summary>
    public CraftingButton productUi = null!;

    public SceneObject ingredientPanel = null!;
    public Label gotItemText = null!;
    public Color haveAllItemColor = Color.White, notEnoughtItemColor = DamagePopupC.Harm;
    public int selection;

    /// <summary>The catalogue the products and ingredients are looked up in; the player's own when not set.</summary>
    public ItemDataC? itemDatabase;

    /// <summary>How many of each of the selected recipe's ingredients the bag holds.</summary>
    public int itemQty1, itemQty2, itemQty3, itemQty4, itemQty5;

    /// <summary>Recipes on a page: one to a row of the list.</summary>
    public int uiPage => craftMenuUi.Length;

    protected override int Rows => uiPage;
    protected override int Length => craftingData.Length;

    private CraftData Selected => craftingData[selection];

    /// <summary>
    /// Without a catalogue of its own the station needs the player's bag, and so a successful Open
    /// first.
    /// </summary>
    private ItemDataC Catalogue => itemDatabase ?? Bag.database;

    /// <summary>
    /// Runs at creation, so later changes to craftingListId have no effect until it is called
    /// again.
    /// </summary>
    public void GetCraftingData() => craftingData = [.. craftingListId.Select(id => craftingDatabase.craftingData[id])];

    public void OpenCraftMenu()
    {
        // Open also sets the player, on whom Bag depends, so nothing may be filled in before it
        // succeeds.
        if (!Open()) return;
        SetMaxPage();
        // The window starts with the list alone; the panel would otherwise still show the recipe
        // chosen last time.
        CloseIngredientPanel();
    }

    public override void UpdateUi()
    {
        for (var row = 0; row < Rows; row++)
        {
            // cPage is the index of the first recipe on the page, not a page number: at 5, row 2
            // shows recipe 7. Past the end both lookups give null, and Show hides the row.
            craftMenuUi[row].Show(WareAt(row), craftingData.ElementAtOrDefault(cPage + row)?.itemName);
        }
    }

    public void ButtonClick(int row)
    {
        // Ignores rows past the end of the list, which would leave selection outside the array.
        if (cPage + row >= Length) return;
        selection = cPage + row;
        HideTooltip();
        // The message belongs to the recipe crafted before, so it is hidden until the next
        // attempt.
        gotItemText.Owner.SetActive(false);
        ingredientPanel.SetActive(true);
        ShowIngredients();
    }

    public void CraftItem()
    {
        // The check is made here and not in AddandRemoveItem, which goes straight to Craft.
        if (CheckIngredients()) AddandRemoveItem();
    }

    public bool CheckIngredients() => Selected.CanBeMadeFrom(Bag);

    public void AddandRemoveItem()
    {
        // Craft answers with a text, and it is displayed whatever the outcome.
        gotItemText.Text = Selected.Craft(Bag);
        gotItemText.Owner.SetActive(true);
        // Crafting may have changed the bag, so the tallies and colours are worked out again.
        ShowIngredients();
    }

    /// <summary>Nothing is held of an ingredient the recipe does not have.</summary>
    public int ShowItemQuantity(int i) =>
        Selected.ingredient.ElementAtOrDefault(i) is { } needed ? Bag.CountOf(needed.itemType, needed.itemId) : 0;

    public bool CheckEquipment(int i) => Bag.CountOf(ItType.Equipment, Selected.ingredient[i].itemId) > 0;

    public void CloseIngredientPanel() => ingredientPanel.SetActive(false);

    protected override void OnCreate() => GetCraftingData();

    /// <summary>
    /// Null past the end of the list, which UpdateUi relies on to hide a row.
    /// </summary>
    protected override Ware? WareAt(int row) => craftingData.ElementAtOrDefault(cPage + row)?.gotItem.In(Catalogue);

    private void ShowIngredients()
    {
        (itemQty1, itemQty2, itemQty3, itemQty4, itemQty5) =
            (ShowItemQuantity(0), ShowItemQuantity(1), ShowItemQuantity(2), ShowItemQuantity(3), ShowItemQuantity(4));
        // The recipe's own name is shown, which need not be that of the ware it yields.
        productUi.Show(Selected.gotItem.In(Catalogue), Selected.itemName);
        for (var i = 0; i < ingredientUi.Length; i++)
        {
            // With five rows and a recipe of three ingredients, the last two get null and are
            // hidden. Ingredients beyond the number of rows are not displayed.
            var needed = Selected.ingredient.ElementAtOrDefault(i);
            // The tally takes the place of the ware's name in the row.
            ingredientUi[i].Show(needed?.In(Catalogue), needed?.Tally(Bag));
            // The comparison with true is needed because the answer is null for a row without an
            // ingredient; such a row takes the second colour, unseen.
            ingredientUi[i].itemNameText.Color = needed?.IsHeldBy(Bag) == true ? haveAllItemColor : notEnoughtItemColor;
        }
    }
}
