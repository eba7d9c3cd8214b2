/*
 * Draws the menu's icons as static pictures, mostly on a square of about 100 units with its middle
 * at 50, 50. Some icons draw themselves, while the coin piles and bags go through MoneyIcons with
 * the crown mint. The bolt helpers serve several pictures of spins. The two pack arrays gather
 * finished pictures, and static fields are set in the order they are written, so the arrays must
 * stay below the pictures they list.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The small pictures of the menu's buttons, sectors and packs.</summary>
public static class MenuIcons
{
    public static readonly Picture Bars = Art.Icon(pen =>
    {
        pen.OutlineWidth = 5;
        // Bars start at y 15, 43 and 71, and the last ends at 85, which leaves 15 units free above
        // and below.
        pen.Flat(Rect(12, 15, 76, 14, 7).Repeated(3, 0, 28), Cream);
    });

    public static readonly Picture Bolt = Art.Icon(pen => DrawBolt(pen, 50, 50, 1));

    /// <summary>The menu's coin, tipped towards the light to show its rim, with a crown struck into it.</summary>
    public static readonly Picture Coin = Art.Icon(pen =>
    {
        pen.OutlineWidth = 4.5f;
        pen.StruckCoin(50, 50, 42, mint: Mint.Crown);
    }, "CrownCoin");

    /// <summary>The menu's coins by the pile, the pouch, the sack and the vault, drawn as the lobby's gold is.</summary>
    public static readonly Picture Coins = Art.Icon(pen => MoneyIcons.DrawCoins(pen, Mint.Crown), "CrownCoins");

    public static readonly Picture Pouch = Art.Icon(pen => MoneyIcons.DrawPouch(pen, Mint.Crown), "CrownPouch");

    public static readonly Picture Sack = Art.Icon(pen => MoneyIcons.DrawSack(pen, Mint.Crown), "CrownSack");

    public static readonly Picture Vault = Art.Icon(pen => MoneyIcons.DrawVault(pen, Mint.Crown), "CrownVault");

    /// <summary>The menu's gem, an emerald of a square cut, so that it is never taken for the lobby's brilliant.</summary>
    public static readonly Picture Gem = Art.Icon(pen =>
    {
        pen.OutlineWidth = 4.5f;
        pen.StepCut(50, 51, 41, Riches.Emerald);
        pen.Sparkle(27, 25, 11);
    }, "MenuGem");

    /// <summary>
    /// The callback draws what lies in the chest; the struck coin comes after the heap so that it
    /// lies on top.
    /// </summary>
    public static readonly Picture CoinChest = Art.Icon(pen => pen.OpenChest(Wood, Gold, () =>
    {
        pen.CoinHeap("M14 58Q26 34 50 28Q74 34 86 58Z");
        pen.StruckCoin(50, 40, 13, mint: Mint.Crown);
    }));

    public static readonly Picture Shield = Art.Icon(pen =>
        pen.ArmedShield(Steel, Blue, () => pen.Solid(Star(50, 48, 23).Rounded(3), Gold)));

    /// <summary>
    /// The shield's own picture under a wash of the panel's colour, so the empty place has the
    /// outline of what fills it. Shield must stay declared above.
    /// </summary>
    public static readonly Picture ShieldSocket = Art.Icon(pen =>
    {
        using (pen.Washed(Panel)) pen.Place(Shield, 50, 50, 84);
    });

    public static readonly Picture Spark = Art.Icon(pen =>
    {
        pen.Glow(50, 50, 34, Color.White);
        pen.Sparkle(50, 50, 48);
    });

    public static readonly Picture Village = Art.Icon(pen =>
    {
        pen.Matte(Oval(50, 80, 44, 13), Grass);
        // The chimney goes first so that the roof hides its foot. It spans y 16 to 42, and the
        // roof's edge crosses it between about y 20 and 32.
        pen.Matte(Rect(62, 16, 12, 26, 2), Stone);
        pen.Matte(Rect(22, 44, 56, 38, 3), Cream);
        pen.Solid(Path("M6 52L50 8L94 52Z").Rounded(7), Danger);
        // The finer outline lasts to the end of the lambda, so it covers the door and windows but
        // not the walls.
        using var fine = pen.Outlined(2);
        pen.Matte("M30 82V68A8 8 0 0 1 46 68V82Z", Wood);
        pen.Flat(Rect(56, 60, 14, 13, 3) + Circle(50, 36, 6), Gold.Light());
    });

    public static readonly Picture Map = Art.Icon(pen =>
    {
        var sheet = Path("M8 22L36 14L64 22L92 14V78L64 86L36 78L8 86Z").Rounded(3);
        pen.Flat(sheet, Ink.Down(Cream, Sand));
        // The land, the water and the shaded middle fold reach past the paper and are cut to its
        // shape here. The route and the cross come after the block, free of that clip.
        using (pen.Inside(sheet))
        {
            pen.Fill(Oval(20, 28, 24, 18), Grass);
            pen.Fill(Oval(84, 82, 30, 18), Energy);
            pen.Fill("M36 10L64 18V90L36 82Z", Leather.WithAlpha(0.18f));
        }

        pen.Line("M19 72L24 66M31 61L38 60M46 62L53 60M59 54L62 48", Ruby, 4);
        using var fine = pen.Outlined(2);
        pen.Flat(Tube("M66 27L82 43M82 27L66 43", 7), Danger);
    });

    public static readonly Picture Video = Art.Icon(pen =>
    {
        // The aerial is drawn before the case, whose top at y 24 covers the joint at y 25.
        pen.Line("M34 10L48 25L64 8", width: 5);
        pen.Solid(Rect(7, 24, 86, 64, 15), Violet);
        using var fine = pen.Outlined(2.2f);
        pen.Flat(Rect(16, 33, 68, 45, 9), Ink.Down(Ice, Energy));
        pen.Flat(Path("M40 40L68 55.5L40 71Z").Rounded(5), Cream);
    });

    /// <summary>The sector that pays nothing.</summary>
    public static readonly Picture RainCloud = Art.Icon(pen =>
    {
        pen.Flat(Path("M28 72Q19 86 24 90Q33 92 28 72Z").Repeated(3, 23), Energy);
        pen.Solid(Rect(8, 40, 84, 28, 14) + Circle(34, 40, 17) + Circle(58, 35, 22), Stone.Light());
        // One eye at x 40 is mirrored to x 60, about the middle of the icon, where the mouth is
        // centred too.
        pen.Fill(Circle(40, 48, 3.5f).Mirrored(), Outline);
        pen.Line("M44 60Q50 54 56 60", width: 3);
    });

    /// <summary>From the smallest pack to the largest.</summary>
    public static readonly Picture[] CoinPacks =
    [
        Coin, Coins, Pouch, Sack, CoinChest, Vault,
    ];

    /// <summary>
    /// The two chests and bags here reuse the coin packs' shapes in blue, with bolts as their
    /// contents.
    /// </summary>
    public static readonly Picture[] SpinPacks =
    [
        Bolt,
        Art.Icon(pen => DrawBolts(pen, 50, 0.8f), "Bolts"),
        PotionIcons.SpinFlask,
        Art.Icon(pen =>
        {
            pen.TiedBag(Blue, Gold);
            DrawBolt(pen, 50, 65, 0.46f);
        }, "BoltBag"),
        Art.Icon(pen => pen.OpenChest(Blue, Steel, () => DrawBolts(pen, 36, 0.68f)), "BoltChest"),
    ];

    /// <summary>
    /// The side bolts are three quarters of the given scale, sit 6 lower and lean 14 degrees
    /// outwards. The middle one comes last and overlaps them. Scale changes their size but not
    /// their spacing: 0.8 gives sides of 0.6, still at x 28 and 73.
    /// </summary>
    private static void DrawBolts(Pen pen, float y, float scale)
    {
        DrawBolt(pen, 28, y + 6, scale * 0.75f, -14);
        DrawBolt(pen, 73, y + 6, scale * 0.75f, 14);
        DrawBolt(pen, 50, y, scale);
    }

    /// <summary>
    /// The path is drawn round its own origin, from -44 to 48 in height, so x and y set roughly the
    /// bolt's middle. At 50, 50 and scale 1 it spans y 6 to 98.
    /// </summary>
    private static void DrawBolt(Pen pen, float x, float y, float scale, float degrees = 0)
    {
        using var place = pen.At(x, y, scale, degrees);
        pen.Solid(Path("M-12-44H24L10-14H34L-16 48L-6 8H-30Z").Rounded(3), Energy.Light());
    }
}
