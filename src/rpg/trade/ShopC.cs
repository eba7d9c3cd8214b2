/// <summary>A shop with an immediate-mode window.</summary>
public sealed class ShopC : Counter
{
    private const float Width = 1000, Height = 600;

    public int[] itemShopSlot = new int[8];
    public int[] equipmentShopSlot = new int[8];
    public string buyErrorLog = Trade.NotEnoughCash;
    public bool buyerror;

    /// <summary>The place in the list of what is about to be bought or sold.</summary>
    public int? select;

    /// <summary>The quantity, and the field it is read from.</summary>
    public int num = 1;

    public string text = "1";

    private bool selling;
    private ItType shelf;

    protected override string Prompt => "[E] Shop";

    private int[] Listed => selling ? Bag.Slots(shelf) : shelf == ItType.Usable ? itemShopSlot : equipmentShopSlot;

    public void OpenShop() => OnOffMenu();

    public void ShopBuy(int id, ItType type, int quan)
    {
        if (Trade.Buy(Bag, type, id, quan) is not { } error) return;
        (buyErrorLog, buyerror) = (error, true);
        if (error == Trade.NotEnoughCash) Log.Info(Wording.Of(Trade.Cost(Bag.database.Of(type, id), quan)));
    }

    public void ShopSell(int slot, ItType type, int quan) => Trade.Sell(Bag, type, slot, quan);

    protected override void Reset() => (selling, shelf, select, buyerror) = (false, ItType.Usable, null, false);

    protected override void DrawWindow()
    {
        var window = Gui.Window(Width, Height, "Shop", skin);
        selling &= !window.Toggle(new Box(32, 64, 120, 52), !selling, "Buy");
        selling |= window.Toggle(new Box(160, 64, 120, 52), selling, "Sell");
        if (window.Toggle(new Box(344, 64, 160, 52), shelf == ItType.Usable, selling ? "Item" : "Items")) shelf = ItType.Usable;
        if (window.Toggle(new Box(512, 64, 160, 52), shelf == ItType.Equipment, selling ? "Equip" : "Equipment"))
        {
            shelf = ItType.Equipment;
        }
        window.Purse(new Box(704, 68, 264, 44), Bag.cash);
        window.Describe(new Box(704, 132, 264, 420), DrawList(window));
        if (window.Close(Width)) OnOffMenu();
        if (select is { } chosen) DrawDeal(chosen);
        else if (buyerror && skin.Notice("Shop", buyErrorLog)) buyerror = false;
    }

    private Ware? DrawList(GuiArea window)
    {
        Ware? hovered = null;
        window.Box(new Box(32, 132, 656, 420), Array.TrueForAll(Listed, id => id == 0) ? "Nothing here" : "");
        var (columns, pitch) = Listed.Length > 8 ? (3, 66f) : (2, 100f);
        for (var i = 0; i < Listed.Length; i++)
        {
            if (!Bag.database.Knows(shelf, Listed[i])) continue;
            var ware = Bag.database.Of(shelf, Listed[i]);
            var price = selling
                ? Wording.Of("$ {0}   x {1}", Trade.Proceeds(ware, 1), Trade.Held(Bag, shelf, i))
                : Wording.Of("$ {0}", ware.price);
            var area = new Box(44 + i % columns * 640 / columns, 146 + i / columns * pitch, 640f / columns, pitch * 0.9f);
            if (window.Entry(area, ware.icon, ware.itemName, price)) (select, text) = (i, "1");
            if (window.IsLastHovered) hovered = ware;
        }
        return hovered;
    }

    private void DrawDeal(int chosen)
    {
        var (window, ware) = (Gui.Window(480, 330, selling ? "Sell" : "Buy", skin), Bag.database.Of(shelf, Listed[chosen]));
        var most = selling ? Trade.Held(Bag, shelf, chosen) : Trade.MostBought;
        window.Picture(new Box(40, 68, 80, 80), ware.icon);
        window.Label(new Box(136, 68, 310, 40), ware.itemName, skin.Heading);
        if (shelf == ItType.Usable)
        {
            window.Label(new Box(136, 160, 110, 48), "Quantity");
            text = window.TextField(new Box(248, 160, 120, 48), text, "Quantity", limit: 12);
        }
        num = Trade.Typed(text, most);
        window.Label(
            new Box(136, 108, 310, 36), Wording.Of("Price {0}", selling ? Trade.Proceeds(ware, num) : Trade.Cost(ware, num)));
        if (window.Button(new Box(72, 230, 160, 56), "Cancel")) select = null;
        if (!window.Primary(new Box(248, 230, 160, 56), "OK")) return;
        select = null;
        if (selling) ShopSell(chosen, shelf, num);
        else ShopBuy(Listed[chosen], shelf, num);
    }
}
