/// <summary>
/// Lists the packs on sale and ties each product id to the coins or spins it grants. IAPManager
/// picks a pack by its place in Coins or Spins, and Find leads back from a product id to its pack,
/// or to null for an unknown id.
/// </summary>
public enum PackKind { Coins, Spins }

/// <summary>A product of the store and what it grants.</summary>
public sealed record StorePack(string ProductId, PackKind Kind, int Amount)
{
    public static readonly StorePack
        coins2000 = new("com.yoz.coins2000", PackKind.Coins, 2_000),
        coins6000 = new("com.yoz.coins6000", PackKind.Coins, 6_000),
        coins15000 = new("com.yoz.coins15000", PackKind.Coins, 15_000),
        coins35000 = new("com.yoz.coins35000", PackKind.Coins, 35_000),
        coins80000 = new("com.yoz.coins80000", PackKind.Coins, 80_000),
        coins200000 = new("com.yoz.coins200000", PackKind.Coins, 200_000),
        spins10 = new("com.yoz.spins10", PackKind.Spins, 10),
        spins30 = new("com.yoz.spins30", PackKind.Spins, 30),
        spins100 = new("com.yoz.spins100", PackKind.Spins, 100),
        spins300 = new("com.yoz.spins300", PackKind.Spins, 300),
        spins800 = new("com.yoz.spins800", PackKind.Spins, 800);

    /// <summary>
    /// Must stay below the packs, since static fields are set in textual order. The order is also
    /// the index that BuyCoins takes.
    /// </summary>
    public static readonly IReadOnlyList<StorePack> Coins =
        [coins2000, coins6000, coins15000, coins35000, coins80000, coins200000];
    public static readonly IReadOnlyList<StorePack> Spins = [spins10, spins30, spins100, spins300, spins800];

    public static IEnumerable<StorePack> All => Coins.Concat(Spins);

    public static StorePack? Find(string productId) => All.FirstOrDefault(pack => pack.ProductId == productId);
}
