/// <summary>A crafting station with an immediate-mode window.</summary>
public sealed class CraftingC : Counter
{
    private const float Width = 860, Height = 600;
    private const int Rows = 5;

    public CraftingDataC craftingDatabase = null!;
    public int[] craftingListId = new int[3];
    public CraftData[] craftingData = [];

    /// <summary>Counted from 1.</summary>
    public int page = 1;

    public int maxPage;
    public int selection;

    /// <summary>What came of the last attempt, until it is acknowledged.</summary>
    public string showError = "";

    protected override string Prompt => "[E] Craft";

    private CraftData Selected => craftingData[selection];

    public void GetCraftingData()
    {
        craftingData = [.. craftingListId.Select(id => craftingDatabase.craftingData[id])];
        maxPage = (craftingData.Length + Rows - 1) / Rows;
    }

    public int ShowItemQuantity(int i) => Bag.CountOf(Selected.ingredient[i].itemType, Selected.ingredient[i].itemId);

    public bool CheckIngredients() => Selected.CanBeMadeFrom(Bag);

    public void AddandRemoveItem() => showError = Selected.Craft(Bag);

    protected override void OnStart() => GetCraftingData();

    protected override void Reset() => (page, selection, showError) = (1, 0, "");

    protected override void DrawWindow()
    {
        var window = Gui.Window(Width, Height, "Crafting Menu", skin);
        window.Box(new Box(32, 68, 380, 420));
        for (var i = (page - 1) * Rows; i < Math.Min(page * Rows, craftingData.Length); i++)
        {
            var product = craftingData[i].gotItem.In(Bag.database);
            var area = new Box(44, 80 + i % Rows * 80, 360, 74);
            if (window.Entry(area, product.icon, craftingData[i].itemName, product.description2)) selection = i;
        }
        for (var number = 1; number <= maxPage; number++)
        {
            if (window.Toggle(new Box(32 + (number - 1) * 72, 500, 64, 52), page == number, Wording.Of(number))) page = number;
        }
        if (craftingData.Length > 0) DrawRecipe(window);
        if (window.Close(Width)) OnOffMenu();
        if (showError != "" && skin.Notice("Crafting", showError)) showError = "";
    }

    private void DrawRecipe(GuiArea window)
    {
        window.Box(new Box(428, 68, 400, 420));
        window.Picture(new Box(444, 84, 88, 88), Selected.gotItem.In(Bag.database).icon);
        window.Label(new Box(544, 84, 272, 40), Selected.itemName, skin.Heading);
        window.Label(new Box(544, 124, 272, 56), Selected.gotItem.In(Bag.database).description, skin.Small);
        for (var i = 0; i < Selected.ingredient.Length; i++)
        {
            window.Picture(new Box(464, 196 + i * 56, 48, 48), Selected.ingredient[i].In(Bag.database).icon);
            window.Label(new Box(544, 196 + i * 56, 272, 48), Selected.ingredient[i].Tally(Bag));
        }
        if (window.Primary(new Box(528, 498, 200, 56), "Craft")) AddandRemoveItem();
    }
}
