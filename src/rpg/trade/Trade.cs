/// <summary>The rules of buying and selling, for both kinds of shop.</summary>
public static class Trade
{
    public const string NotEnoughCash = "Not Enough Cash";
    public const string InventoryFull = "Inventory Full";
    public const int MostBought = 99;

    public static int Cost(Ware ware, int quantity) => ware.price * (ware is Equip ? 1 : Math.Clamp(quantity, 1, MostBought));

    public static int Proceeds(Ware ware, int quantity) => (int)Math.Min((long)ware.price * quantity / 2, int.MaxValue / 2);

    /// <summary>Answers with why nothing was bought, or with nothing.</summary>
    public static string? Buy(InventoryC bag, ItType type, int id, int quantity)
    {
        var cost = Cost(bag.database.Of(type, id), quantity);
        if (bag.cash < cost) return NotEnoughCash;
        if (bag.Add(type, id, Math.Clamp(quantity, 1, MostBought))) return InventoryFull;
        bag.cash -= cost;
        return null;
    }

    public static void Sell(InventoryC bag, ItType type, int slot, int quantity)
    {
        var id = bag.Slots(type)[slot];
        if (id == 0) return;
        quantity = Math.Min(Math.Max(quantity, 1), Held(bag, type, slot));
        bag.cash += Proceeds(bag.database.Of(type, id), quantity);
        if (type == ItType.Usable) bag.RemoveItem(id, quantity);
        else bag.Discard(type, slot);
    }

    public static int Held(InventoryC bag, ItType type, int slot) => type == ItType.Usable ? bag.itemQuantity[slot] : 1;

    /// <summary>Whatever was typed, as a quantity from 1 to <paramref name="most"/>.</summary>
    public static int Typed(string text, int most) =>
        BigInteger.TryParse(text, out var number) ? (int)BigInteger.Clamp(number, 1, Math.Max(most, 1)) : 1;

    /// <summary>A step past either end of what can be bought comes out at the other.</summary>
    public static int StepBuying(int quantity, int step) => (quantity + step) switch
    {
        > MostBought => 1,
        < 1 => MostBought,
        var stepped => stepped,
    };

    /// <summary>A step past an end stops at it, and only one from the end itself comes out at the other.</summary>
    public static int StepSelling(int quantity, int step, int held) =>
        step > 0 && quantity >= held ? 1 : step < 0 && quantity <= 1 ? held : Math.Clamp(quantity + step, 1, held);
}
