/// <summary>A shop with an immediate-mode window.</summary>
public sealed class ShopC : Counter
{
    private const float Width = 1000, Height = 600;

    /// <summary>
    /// A list of nothing but zeros shows "Nothing here", and an id that the database doesn't know
    /// gets no entry.
    /// </summary>
    public int[] itemShopSlot = new int[8];
    public int[] equipmentShopSlot = new int[8];
    public string buyErrorLog = Trade.NotEnoughCash;
    public bool buyerror;

    /// <summary>The place in the list of what is about to be bought or sold.</summary>
    public int? select;

    /// <summary>The quantity, and the field it is read from.</summary>
    public int num = 1;

    /// <summary>
    /// Set back to "1" with each pick. Equipment has no quantity field, so its deal keeps that 1.
    /// </summary>
    public string text = "1";

    /// <summary>Which list is shown: what is on sale (items or equipment), or what the bag holds.</summary>
    public bool shopItem = true, shopEquip, itemInven, equipInven;

    /// <summary>The lists are shown, with nothing open over them.</summary>
    public bool shopMain = true;

    /// <summary>The dialog of a purchase, or of a sale, is open.</summary>
    public bool buywindow, sellwindow;

    protected override string Prompt => "[E] Shop";

    private bool Selling => itemInven || equipInven;

    private ItType Shelf => shopEquip || equipInven ? ItType.Equipment : ItType.Usable;

    /// <summary>
    /// The list in which select is a place: the bag's slots when selling, the stock when buying.
    /// </summary>
    private int[] Listed => Selling ? Bag.Slots(Shelf) : Shelf == ItType.Usable ? itemShopSlot : equipmentShopSlot;

    public void OpenShop() => OnOffMenu();

    /// <summary>
    /// Trade.Buy answers null when the purchase went through; any other answer becomes the notice
    /// that DrawWindow shows.
    /// </summary>
    public void ShopBuy(int id, ItType type, int quan)
    {
        if (Trade.Buy(Bag, type, id, quan) is not { } error) return;
        (buyErrorLog, buyerror) = (error, true);
        if (error == Trade.NotEnoughCash) Log.Info(Wording.Of(Trade.Cost(Bag.database.Of(type, id), quan)));
    }

    public void ShopSell(int slot, ItType type, int quan) => Trade.Sell(Bag, type, slot, quan);

    protected override void Reset()
    {
        Show(selling: false, ItType.Usable);
        (select, buyerror) = (null, false);
        FollowDialog();
    }

    /// <summary>
    /// Each control draws itself and answers whether it was used. The tabs come before the list, so
    /// that the list drawn after them already follows a new tab.
    /// </summary>
    protected override void DrawWindow()
    {
        var window = Gui.Window(Width, Height, "Shop", skin);
        if (window.Toggle(new Box(32, 64, 120, 52), !Selling, "Buy")) Show(selling: false, Shelf);
        if (window.Toggle(new Box(160, 64, 120, 52), Selling, "Sell")) Show(selling: true, Shelf);
        if (window.Toggle(new Box(344, 64, 160, 52), Shelf == ItType.Usable, Selling ? "Item" : "Items"))
        {
            Show(Selling, ItType.Usable);
        }
        if (window.Toggle(new Box(512, 64, 160, 52), Shelf == ItType.Equipment, Selling ? "Equip" : "Equipment"))
        {
            Show(Selling, ItType.Equipment);
        }
        window.Purse(new Box(704, 68, 264, 44), Bag.cash);
        window.Describe(new Box(704, 132, 264, 420), DrawList(window));
        if (window.Close(Width)) OnOffMenu();
        // A failed purchase clears select and sets buyerror inside DrawDeal, so its notice comes
        // up at the next drawing.
        if (select is { } chosen) DrawDeal(chosen);
        else if (buyerror && skin.Notice("Shop", buyErrorLog)) buyerror = false;
        FollowDialog();
    }

    /// <summary>
    /// Sets exactly one of the four flags, from which Selling and Shelf are read back.
    /// </summary>
    private void Show(bool selling, ItType shelf)
    {
        (shopItem, shopEquip) = (!selling && shelf == ItType.Usable, !selling && shelf == ItType.Equipment);
        (itemInven, equipInven) = (selling && shelf == ItType.Usable, selling && shelf == ItType.Equipment);
    }

    private void FollowDialog()
    {
        (buywindow, sellwindow) = (select is not null && !Selling, select is not null && Selling);
        shopMain = !buywindow && !sellwindow && !buyerror;
    }

    private Ware? DrawList(GuiArea window)
    {
        Ware? hovered = null;
        window.Box(new Box(32, 132, 656, 420), Array.TrueForAll(Listed, id => id == 0) ? "Nothing here" : "");
        // Up to 8 places go in two columns with rows 100 apart, so 4 rows take 400 of the box's
        // 420; longer lists get three columns with rows 66 apart.
        var (columns, pitch) = Listed.Length > 8 ? (3, 66f) : (2, 100f);
        for (var i = 0; i < Listed.Length; i++)
        {
            // A skipped place leaves a gap, because i still counts it.
            if (!Bag.database.Knows(Shelf, Listed[i])) continue;
            var ware = Bag.database.Of(Shelf, Listed[i]);
            var price = Selling
                ? Wording.Of("$ {0}   x {1}", Trade.Proceeds(ware, 1), Trade.Held(Bag, Shelf, i))
                : Wording.Of("$ {0}", ware.price);
            // Place 5 in two columns is column 1 of row 2: x is 44 + 320 = 364 and y is 146 + 200
            // = 346.
            var area = new Box(44 + i % columns * 640 / columns, 146 + i / columns * pitch, 640f / columns, pitch * 0.9f);
            if (window.Entry(area, ware.icon, ware.itemName, price)) (select, text) = (i, "1");
            if (window.IsLastHovered) hovered = ware;
        }
        return hovered;
    }

    private void DrawDeal(int chosen)
    {
        var (window, ware) = (Gui.Window(480, 330, Selling ? "Sell" : "Buy", skin), Bag.database.Of(Shelf, Listed[chosen]));
        var most = Selling ? Trade.Held(Bag, Shelf, chosen) : Trade.MostBought;
        window.Picture(new Box(40, 68, 80, 80), ware.icon);
        window.Label(new Box(136, 68, 310, 40), ware.itemName, skin.Heading);
        if (Shelf == ItType.Usable)
        {
            window.Label(new Box(136, 160, 110, 48), "Quantity");
            text = window.TextField(new Box(248, 160, 120, 48), text, "Quantity", limit: 12);
        }
        // When buying, "250" gives 99, and an empty or unreadable text gives 1. Only num is
        // limited; the field keeps what was typed.
        num = Trade.Typed(text, most);
        window.Label(
            new Box(136, 108, 310, 36), Wording.Of("Price {0}", Selling ? Trade.Proceeds(ware, num) : Trade.Cost(ware, num)));
        if (window.Button(new Box(72, 230, 160, 56), "Cancel")) select = null;
        if (!window.Primary(new Box(248, 230, 160, 56), "OK")) return;
        // The deal goes on with chosen, a copy, after select is cleared, and the dialog closes
        // whether or not the deal succeeds.
        select = null;
        if (Selling) ShopSell(chosen, Shelf, num);
        else ShopBuy(Listed[chosen], Shelf, num);
    }
}
