using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The two currencies, and their packs from the poorest to the richest.</summary>
public static class MoneyIcons
{
    public static readonly Picture Coin = Art.Icon(pen =>
    {
        pen.OutlineWidth = 4.5f;
        pen.StruckCoin(49, 48, 41);
    });

    public static readonly Picture Gem = Art.Icon(pen =>
    {
        pen.OutlineWidth = 4.5f;
        pen.Jewel(50, 49, 43, Riches.Amethyst);
        pen.Sparkle(30, 27, 12);
    });

    public static readonly Picture Coins = Art.Icon(pen =>
    {
        pen.CoinStack(59, 64, 6, 20);
        pen.CoinStack(28, 76, 4, 20);
        pen.StruckCoin(68, 70, 21, 12);
        pen.Sparkle(22, 21, 9);
    });

    public static readonly Picture Pouch = Art.Icon(pen =>
    {
        using (pen.Turned(-7, 0.88f, 40, 60)) pen.TiedBag(Wood, Danger);
        pen.Fill(Star(45, 64, 14).Rounded(3), Leather.Shade(0.5f));
        pen.OutlineWidth = 2.5f;
        pen.CoinStack(76, 86, 3, 14);
    });

    public static readonly Picture Sack = Art.Icon(pen =>
    {
        pen.OutlineWidth = 2.5f;
        pen.CoinHeap("M24 36Q34 12 50 11Q66 12 76 36Z");
        pen.StruckCoin(60, 20, 10, 15);
        pen.Solid("M27 38C12 52 10 68 15 78C22 94 78 94 85 78C90 68 88 52 73 38Z", Sand.Shade(0.5f));
        pen.Matte(Tube("M24 35Q50 45 76 35", 11), Sand);
        pen.StruckCoin(50, 67, 14);
        pen.CoinStack(16, 89, 3, 11);
        pen.CoinStack(83, 88, 5, 11);
        pen.Sparkle(19, 17, 8);
    });

    public static readonly Picture Vault = Art.Icon(pen =>
    {
        pen.OutlineWidth = 2.5f;
        pen.Solid(Rect(22, 8, 68, 74, 10), Iron.Light(0.6f));
        pen.Fill(Circle(29, 15, 2).Repeated(4, 18), Steel);
        pen.Flat(Circle(57, 46, 26), Ink.Radial(Cream, Gold, Orange.Shade()));
        pen.CoinStack(48, 60, 5, 9);
        pen.CoinStack(67, 60, 4, 9);
        pen.Solid(Oval(20, 46, 15, 29), Steel);
        pen.Flat(Tube("M19 32V60M11 39L27 53M27 39L11 53", 3) + Oval(19, 46, 4, 6), Gold);
        pen.CoinHeap("M10 90Q22 76 36 72Q56 50 76 68Q90 76 95 90Q52 98 10 90Z");
        pen.Jewel(74, 79, 10, Riches.Amethyst, 18);
        pen.StruckCoin(34, 83, 10, -15);
        pen.Sparkle(74, 28, 10);
    });

    public static readonly Picture Handful = Art.Icon(pen =>
    {
        pen.Jewel(50, 42, 28, Riches.Amethyst);
        pen.Jewel(27, 69, 20, Riches.Amethyst, -22);
        pen.Jewel(72, 70, 21, Riches.Amethyst, 20);
        pen.Sparkle(83, 22, 9);
        pen.Sparkle(14, 36, 6);
    });

    public static readonly Picture Casket = Art.Icon(pen =>
    {
        pen.OpenChest(Blue, Steel, () => Jewels(pen, (37, 37, -15), (63, 36, 15), (25, 50, -25), (75, 50, 25), (50, 47, 0)));
        pen.Sparkle(68, 25, 9);
    });

    public static readonly Picture Hoard = Art.Icon(pen =>
    {
        pen.OutlineWidth = 2.2f;
        pen.Glow(50, 46, 48, Pink.WithAlpha(0.8f));
        pen.Matte("M70 70Q90 56 82 34L74 36L82 14L96 32L89 33Q100 60 86 80Z", Leaf);
        pen.CoinHeap("M4 88Q14 62 30 54Q50 34 70 54Q86 62 96 88Q50 99 4 88Z");
        pen.Shard(30, 60, 0.36f, Violet, -28);
        pen.Jewel(50, 32, 25, Riches.Amethyst);
        Jewels(pen, (34, 62, -18), (66, 62, 18), (19, 80, -25), (81, 80, 25), (50, 78, 0));
        pen.Sparkle(35, 15, 10);
        pen.Sparkle(10, 50, 6);
        pen.Sparkle(60, 70, 7);
    });

    private static void Jewels(Pen pen, params (float X, float Y, float Degrees)[] places)
    {
        foreach (var (x, y, degrees) in places) pen.Jewel(x, y, 14, Riches.Amethyst, degrees);
    }
}
