/*
 * Draws the coin and gem icons and their packs, each through Art.Icon. The coin packs hand their
 * pen to internal Draw methods that take a Mint, so one drawing serves more than one coin. The gem
 * packs are drawn in place, with Jewels setting several stones of one size. Shapes go from back to
 * front, and an OutlineWidth set in a Draw method stays on the pen for what follows.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The lobby's two currencies, and their packs from the poorest to the richest.</summary>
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

    public static readonly Picture Coins = Art.Icon(pen => DrawCoins(pen, Mint.Star));

    public static readonly Picture Pouch = Art.Icon(pen => DrawPouch(pen, Mint.Star));

    public static readonly Picture Sack = Art.Icon(pen => DrawSack(pen, Mint.Star));

    public static readonly Picture Vault = Art.Icon(pen => DrawVault(pen, Mint.Star));

    /// <summary>
    /// The largest gem is drawn first, so the two smaller ones overlap it and lean apart.
    /// </summary>
    public static readonly Picture Handful = Art.Icon(pen =>
    {
        pen.Jewel(54, 42, 31, Riches.Amethyst, 10);
        pen.Jewel(30, 68, 23, Riches.Amethyst, -18);
        pen.Jewel(73, 74, 17, Riches.Amethyst, 24);
        pen.Sparkle(17, 26, 9);
        pen.Sparkle(88, 20, 6);
    });

    public static readonly Picture Casket = Art.Icon(pen =>
    {
        // The jewels go in as a callback, which leaves the moment of drawing to the chest. The
        // upright middle one is last in the list and so lies on top.
        pen.OpenChest(Blue, Steel, () => Jewels(pen, (37, 37, -15), (63, 36, 15), (25, 50, -25), (75, 50, 25), (50, 47, 0)));
        pen.Sparkle(68, 25, 9);
    });

    public static readonly Picture Hoard = Art.Icon(pen =>
    {
        pen.OutlineWidth = 2.2f;
        // The wings come first, then the heap, then the dragon, so that the head rests in front of
        // both.
        pen.Solid(Path("M46 52L18 62Q22 48 6 44Q16 36 5 22Q20 22 22 8Q30 30 50 34Z").Mirrored(), Teal.Shade());
        pen.CoinHeap("M4 88Q10 62 28 56Q50 46 72 56Q90 62 96 88Q50 99 4 88Z");
        SleepingDragon(pen);
        Jewels(pen, (24, 64, -22), (76, 64, 22), (19, 81, -15), (81, 81, 15));
        pen.Jewel(50, 75, 21, Riches.Amethyst);
        pen.Sparkle(39, 64, 8);
        pen.Sparkle(88, 56, 6);
    });

    // The packs of coins are drawn for either coin: the lobby's gold above, the menu's coins among the menu's pictures.

    internal static void DrawCoins(Pen pen, Mint mint)
    {
        pen.CoinStack(59, 64, 6, 20);
        pen.CoinStack(28, 76, 4, 20);
        pen.StruckCoin(68, 70, 21, 12, mint);
        pen.Sparkle(22, 21, 9);
    }

    internal static void DrawPouch(Pen pen, Mint mint)
    {
        // The tilt and shrinking end with this statement, so the mark is placed upright on the bag
        // and must be moved by hand if the bag moves.
        using (pen.Turned(-7, 0.88f, 40, 60)) pen.TiedBag(Danger, Gold);
        pen.Fill(mint.Mark(47, 64, 14), Gold.Light());
        pen.OutlineWidth = 2.5f;
        pen.CoinStack(76, 86, 3, 14);
    }

    internal static void DrawSack(Pen pen, Mint mint)
    {
        pen.OutlineWidth = 2.5f;
        // The heap is drawn before the sack and ends at y 36, near the sack's top edge at 38. The
        // band drawn after them runs across the join and hides it.
        pen.CoinHeap("M24 36Q34 12 50 11Q66 12 76 36Z");
        pen.StruckCoin(60, 20, 10, 15, mint);
        pen.Solid("M27 38C12 52 10 68 15 78C22 94 78 94 85 78C90 68 88 52 73 38Z", Sand.Shade(0.5f));
        pen.Matte(Tube("M24 35Q50 45 76 35", 11), Sand);
        pen.StruckCoin(50, 67, 14, mint: mint);
        pen.CoinStack(16, 89, 3, 11);
        pen.CoinStack(83, 88, 5, 11);
        pen.Sparkle(19, 17, 8);
    }

    internal static void DrawVault(Pen pen, Mint mint)
    {
        pen.OutlineWidth = 2.5f;
        pen.Solid(Rect(14, 7, 72, 72, 10), Blue);
        pen.Fill(Circle(22, 15, 2.4f).Mirrored(), Ice);
        pen.Solid(Circle(50, 41, 27), Steel);
        pen.Fill(Circle(50, 41, 20), Ink.Down(Iron.Shade(), Iron.Light()));
        pen.Solid(Rect(72, 27, 10, 9, 3).Repeated(2, 0, 19), Gold);
        // The bar passes right through the centre, from y 26 to 56 around 41, so three turned
        // copies read as six spokes. The hub then covers their crossing.
        pen.Flat(Tube("M50 26V56", 4).Around(3, 50, 41), Gold);
        pen.Solid(Circle(50, 41, 7), Gold);
        // Coins come after the door so that they lie in front of the vault's foot.
        pen.CoinHeap("M12 89Q26 70 50 69Q74 70 88 89Q50 98 12 89Z");
        pen.CoinStack(16, 87, 6, 11);
        pen.CoinStack(84, 87, 4, 11);
        pen.Jewel(64, 82, 11, Riches.Amethyst, 18);
        pen.StruckCoin(39, 81, 11, -15, mint);
        pen.Sparkle(84, 12, 9);
    }

    private static void SleepingDragon(Pen pen)
    {
        // The horns go under the head, whose oval covers their roots; the muzzle and the face
        // lines follow on top.
        pen.Solid(Path("M36 28Q27 18 33 6Q36 15 45 19Z").Mirrored(), Cream);
        pen.Solid(Oval(50, 34, 20, 17) + Path("M45 20L50 10L55 20Z"), Teal);
        pen.Solid(Oval(50, 47, 16, 10), Teal.Light());
        pen.Line("M37 31Q41 36 46 32M54 32Q59 36 63 31M44 44V45M56 44V45", width: 2.4f);
    }

    /// <summary>
    /// Size 14 and the colour are fixed, and only place and lean vary. Later entries overlap
    /// earlier ones, and an empty list draws nothing.
    /// </summary>
    private static void Jewels(Pen pen, params (float X, float Y, float Degrees)[] places)
    {
        foreach (var (x, y, degrees) in places) pen.Jewel(x, y, 14, Riches.Amethyst, degrees);
    }
}
