/// <summary>A crafting station with a canvas window.</summary>
public sealed class CraftingCanvasC : CanvasCounter
{
    public CraftingDataC craftingDatabase = null!;
    public int[] craftingListId = new int[3];
    public CraftData[] craftingData = [];
    public CraftingButton[] craftMenuUi = [], ingredientUi = [];

    /// <summary>Shows the product over its ingredients.</summary>
    public CraftingButton productUi = null!;

    public SceneObject ingredientPanel = null!;
    public Label gotItemText = null!;
    public Color haveAllItemColor = Color.White, notEnoughtItemColor = DamagePopupC.Harm;
    public int selection;

    protected override int Rows => craftMenuUi.Length;
    protected override int Length => craftingData.Length;

    private CraftData Selected => craftingData[selection];

    public void GetCraftingData() => craftingData = [.. craftingListId.Select(id => craftingDatabase.craftingData[id])];

    public void OpenCraftMenu()
    {
        if (!Open()) return;
        SetMaxPage();
        CloseIngredientPanel();
    }

    public override void UpdateUi()
    {
        for (var row = 0; row < Rows; row++)
        {
            craftMenuUi[row].Show(WareAt(row), craftingData.ElementAtOrDefault(cPage + row)?.itemName);
        }
    }

    public void ButtonClick(int row)
    {
        if (cPage + row >= Length) return;
        selection = cPage + row;
        HideTooltip();
        gotItemText.Owner.SetActive(false);
        ingredientPanel.SetActive(true);
        ShowIngredients();
    }

    public void CraftItem()
    {
        if (CheckIngredients()) AddandRemoveItem();
    }

    public bool CheckIngredients() => Selected.CanBeMadeFrom(Bag);

    public void AddandRemoveItem()
    {
        gotItemText.Text = Selected.Craft(Bag);
        gotItemText.Owner.SetActive(true);
        ShowIngredients();
    }

    public int ShowItemQuantity(int i) => Bag.CountOf(Selected.ingredient[i].itemType, Selected.ingredient[i].itemId);

    public bool CheckEquipment(int i) => Bag.CountOf(ItType.Equipment, Selected.ingredient[i].itemId) > 0;

    public void CloseIngredientPanel() => ingredientPanel.SetActive(false);

    protected override void OnCreate() => GetCraftingData();

    protected override Ware? WareAt(int row) => craftingData.ElementAtOrDefault(cPage + row)?.gotItem.In(Bag.database);

    private void ShowIngredients()
    {
        productUi.Show(Selected.gotItem.In(Bag.database), Selected.itemName);
        for (var i = 0; i < ingredientUi.Length; i++)
        {
            var needed = Selected.ingredient.ElementAtOrDefault(i);
            ingredientUi[i].Show(needed?.In(Bag.database), needed?.Tally(Bag));
            ingredientUi[i].itemNameText.Color = needed?.IsHeldBy(Bag) == true ? haveAllItemColor : notEnoughtItemColor;
        }
    }
}
