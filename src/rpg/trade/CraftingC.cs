/// <summary>A crafting station with an immediate-mode window.</summary>
public sealed class CraftingC : Counter
{
    private const float Width = 860, Height = 600;
    public CraftingDataC craftingDatabase = null!;

    /// <summary>The catalogue the products and ingredients are looked up in; the player's own when not set.</summary>
    public ItemDataC? itemDatabase;

    /// <summary>The catalogues in use, once the station has opened.</summary>
    public ItemDataC? itemdb;

    public CraftingDataC? craftdb;

    /// <summary>Recipes on a page.</summary>
    public int uiPage = 5;

    /// <summary>How many of each of the selected recipe's ingredients the bag holds.</summary>
    public int itemQty1, itemQty2, itemQty3, itemQty4, itemQty5;
    /// <summary>
    /// Indexes into the recipe database, in the order in which the station lists them.
    /// </summary>
    public int[] craftingListId = new int[3];
    public CraftData[] craftingData = [];

    /// <summary>Counted from 1.</summary>
    public int page = 1;

    public int maxPage;
    public int selection;

    /// <summary>What came of the last attempt, until it is acknowledged.</summary>
    public string showError = "";

    protected override string Prompt => "[E] Craft";

    public GuiSkin uiSkin
    {
        get => skin;
        set => skin = value;
    }

    private CraftData Selected => craftingData[selection];

    /// <summary>
    /// Falls back on the bag's catalogue until Reset has chosen one, and that needs a player.
    /// </summary>
    private ItemDataC Catalogue => itemdb ?? Bag.database;

    public void GetCraftingData()
    {
        craftdb = craftingDatabase;
        // An id outside the database throws here, when the station starts, and not while it is in
        // use.
        craftingData = [.. craftingListId.Select(id => craftdb.craftingData[id])];
        // Rounds up: with five to a page, 10 recipes make 2 pages and 11 make 3. No recipes make
        // none, and uiPage must not be 0.
        maxPage = (craftingData.Length + uiPage - 1) / uiPage;
    }

    /// <summary>Nothing is held of an ingredient the recipe does not have.</summary>
    public int ShowItemQuantity(int i) =>
        Selected.ingredient.ElementAtOrDefault(i) is { } needed ? Bag.CountOf(needed.itemType, needed.itemId) : 0;

    public bool CheckIngredients() => Selected.CanBeMadeFrom(Bag);

    /// <summary>
    /// Craft works on the bag and answers with a text, which DrawWindow shows as a notice.
    /// </summary>
    public void AddandRemoveItem() => showError = Selected.Craft(Bag);

    protected override void OnStart() => GetCraftingData();

    /// <summary>
    /// OnOffMenu calls this on opening and on closing alike, and only once it has a player, so Bag
    /// can be used here.
    /// </summary>
    protected override void Reset()
    {
        (page, selection, showError) = (1, 0, "");
        itemdb = itemDatabase ?? Bag.database;
    }

    protected override void DrawWindow()
    {
        var window = Gui.Window(Width, Height, "Crafting Menu", skin);
        window.Box(new Box(32, 68, 380, 420));
        // Pages count from 1 and recipes from 0: page 2 covers 5 to 9, cut short at the end of the
        // list.
        for (var i = (page - 1) * uiPage; i < Math.Min(page * uiPage, craftingData.Length); i++)
        {
            var product = craftingData[i].gotItem.In(Catalogue);
            // The remainder gives the row on the page: recipe 7 is in row 2, at a height of 80 +
            // 160 = 240.
            var area = new Box(44, 80 + i % uiPage * 80, 360, 74);
            // The selection is an index into the whole list, so it survives a turn of the page and
            // the recipe stays on view.
            if (window.Entry(area, product.icon, craftingData[i].itemName, product.description2)) selection = i;
        }
        for (var number = 1; number <= maxPage; number++)
        {
            if (window.Toggle(new Box(32 + (number - 1) * 72, 500, 64, 52), page == number, Wording.Of(number))) page = number;
        }
        // Without recipes, Selected would index an empty array.
        if (craftingData.Length > 0) DrawRecipe(window);
        // Closing goes through the same toggle as opening, which also lifts the pause and the
        // interacting flag.
        if (window.Close(Width)) OnOffMenu();
        // The notice returns at every pass until its answer is true; emptying the text is what
        // dismisses it.
        if (showError != "" && skin.Notice("Crafting", showError)) showError = "";
    }

    private void DrawRecipe(GuiArea window)
    {
        // The counts below are taken anew at every pass, so they follow the bag right after
        // crafting.
        window.Box(new Box(428, 68, 400, 420));
        (itemQty1, itemQty2, itemQty3, itemQty4, itemQty5) =
            (ShowItemQuantity(0), ShowItemQuantity(1), ShowItemQuantity(2), ShowItemQuantity(3), ShowItemQuantity(4));
        window.Picture(new Box(444, 84, 88, 88), Selected.gotItem.In(Catalogue).icon);
        window.Label(new Box(544, 84, 272, 40), Selected.itemName, skin.Heading);
        window.Label(new Box(544, 124, 272, 56), Selected.gotItem.In(Catalogue).description, skin.Small);
        // Rows are 56 apart: a fifth ingredient ends at 468, inside the box that ends at 488, and
        // a sixth would run past it.
        for (var i = 0; i < Selected.ingredient.Length; i++)
        {
            window.Picture(new Box(464, 196 + i * 56, 48, 48), Selected.ingredient[i].In(Catalogue).icon);
            // The tally is worked out from the bag at each draw, as the counts are.
            window.Label(new Box(544, 196 + i * 56, 272, 48), Selected.ingredient[i].Tally(Bag));
        }
        if (window.Primary(new Box(528, 498, 200, 56), "Craft")) AddandRemoveItem();
    }
}
