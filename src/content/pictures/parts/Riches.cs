using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>Which coin a picture strikes: the lobby's gold bears a star, the menu's coins a crown.</summary>
internal enum Mint { Star, Crown }

/// <summary>Coins, jewels and what they are kept in.</summary>
internal static class Riches
{
    public static readonly Color Amethyst = Color.Hex(0xF058E8);
    public static readonly Color Bronze = Color.Hex(0xE08A4C);
    public static readonly Color Emerald = Color.Hex(0x2FD08A);

    /// <summary>
    /// A coin of the mint, as wide as twice <paramref name="radius"/>: the lobby's stands on its edge, the menu's is
    /// tipped towards the light to show its rim.
    /// </summary>
    public static void StruckCoin(this Pen pen, float x, float y, float radius, float degrees = 0, Mint mint = Mint.Star)
    {
        using var place = pen.At(x, y, radius / 40, degrees);
        if (mint == Mint.Star)
        {
            pen.Flat(Circle(0, 0, 40) + Circle(2, 4, 40), Orange.Shade());
            pen.StruckFace(Circle(0, 0, 40), Circle(0, 0, 30), mint.Mark(0, 1, 25), 3, "M-33-12A35 35 0 0 1-12-33");
            return;
        }

        var (rim, face, band) = (Oval(0, 8, 40, 28), Oval(0, -4, 40, 28), Rect(-40, -4, 80, 12));
        pen.Outline(rim + face + band);
        pen.Fill(rim + band, Ink.Across(Orange.Shade(), Gold, Orange, Orange.Shade(0.8f)));
        pen.Line("M-36 2Q0 22 36 2", Orange.Shade(2), 1.6f);
        pen.StruckFace(face, Oval(0, -4, 30, 21), mint.Mark(0, -6, 22), 2.5f, "M-32-12A34 23 0 0 1-12-29");
        pen.Fill(Circle(0, -1, 3.3f), Orange.Shade(0.5f));
    }

    /// <summary>The mark that a coin of the mint bears, about a point and as wide as twice <paramref name="radius"/>.</summary>
    public static Shape Mark(this Mint mint, float x, float y, float radius) => mint == Mint.Star
        ? Star(x, y, radius).Rounded(radius * 0.16f)
        : Path("M-19 11.5L-22-7.5L-11 1.5L0-11.5L11 1.5L22-7.5L19 11.5Z").Scaled(radius / 22).Moved(x, y).Rounded(radius / 9);

    /// <summary>A stack of coins standing on the point.</summary>
    public static void CoinStack(this Pen pen, float x, float y, int count, float radius = 13)
    {
        using var place = pen.At(x, y, radius / 13);
        var coin = Path("M-13-5.5A13 5.5 0 0 1 13-5.5V0A13 5.5 0 0 1-13 0Z");
        Shape Nth(int i) => coin.Moved(i % 3 - 1, -5.5f * i);
        for (var i = 0; i < count; i++) pen.Outline(Nth(i));
        for (var i = 0; i < count; i++)
        {
            pen.Fill(Nth(i), Ink.Across(Gold, Gold.Light(2), Gold.Shade(0.6f), Orange, Orange.Shade()));
            pen.Line(Nth(i), Orange.Shade(2), 1);
        }
        using var top = pen.At((count - 1) % 3 - 1, -5.5f * count);
        pen.Fill(Oval(0, 0, 12.5f, 5), Gold.Light(1.6f));
        pen.Fill(Oval(0, 0, 8, 3), Ink.Down(Orange, Gold));
    }

    /// <summary>A mound of coins of any outline.</summary>
    public static void CoinHeap(this Pen pen, Shape heap)
    {
        pen.Flat(heap, Ink.Down(Gold, Orange));
        using var inside = pen.Inside(heap);
        var (box, dice) = (heap.Bounds, new Random(3));
        for (var y = box.Top + 2; y < box.Bottom + 3; y += 4.6f)
        {
            for (var x = box.Left - dice.Next(6); x < box.Right; x += 9 + dice.Next(3))
            {
                using var place = pen.At(x, y, degrees: dice.Next(-25, 25));
                pen.Fill(Oval(0, 1.4f, 5.6f, 3.4f), Orange.Shade(0.7f));
                pen.Fill(Oval(0, 0, 5.2f, 2.9f), Gold.Light(dice.Next(5) / 2f));
            }
        }
    }

    /// <summary>A brilliant seen from the side.</summary>
    public static void Jewel(this Pen pen, float x, float y, float radius, Color color, float degrees = 0)
    {
        using var place = pen.At(x, y, radius / 40, degrees);
        var cut = Path("M-23-32H23L42-9L0 39L-42-9Z").Rounded(4);
        pen.Flat(cut, color);
        using var inside = pen.Inside(cut);
        pen.Fill("M-23-32H0L-17-9H-42Z", color.Light(1.8f));
        pen.Fill("M0-32L17-9H-17Z", color.Light(1.1f));
        pen.Fill("M-23-32H0L-17-9Z", color.Light(2.8f));
        pen.Fill("M23-32L42-9H17Z", color.Shade(0.7f));
        pen.Fill("M-17-9H17L0 39Z", Ink.Down(color, color.Light(1.6f)));
        pen.Fill("M-42-9H-17L0 39Z", color.Shade(0.7f));
        pen.Fill("M42-9H17L0 39Z", color.Shade(1.9f));
        pen.Line("M-40-9H40", Color.White.WithAlpha(0.5f), 1.5f);
    }

    /// <summary>A step-cut stone seen from above: a flat table inside bands of facets, lit from the top left.</summary>
    public static void StepCut(this Pen pen, float x, float y, float radius, Color color)
    {
        using var place = pen.At(x, y, radius / 40, 0);
        var cut = Path("M-24-40H24L40-24V24L24 40H-24L-40 24V-24Z").Rounded(4);
        pen.Flat(cut, color);
        using var inside = pen.Inside(cut);
        pen.Fill("M-24-40H24L14-22H-14Z", color.Light(1.8f));
        pen.Fill("M-40-24L-24-40L-14-22L-22-14Z", color.Light(2.6f));
        pen.Fill("M-40-24L-22-14V14L-40 24Z", color.Light(1.3f));
        pen.Fill("M40-24L22-14V14L40 24Z", color.Shade(0.8f));
        pen.Fill("M-24 40H24L14 22H-14Z", color.Shade(1.6f));
        pen.Fill("M24 40L40 24L22 14L14 22Z", color.Shade(1.9f));
        pen.Fill("M-22-14L-14-22H14L22-14V14L14 22H-14L-22 14Z", Ink.Down(color.Light(1.4f), color));
        pen.Line("M-12-16H10", Color.White.WithAlpha(0.6f), 2.5f);
    }

    /// <summary>A shut chest that fills an icon. <paramref name="clasp"/> draws round the origin in place of a lock.</summary>
    public static void ShutChest(this Pen pen, Color boards, Color bands, Action? clasp = null)
    {
        var lid = Path("M8 52V40Q8 17 30 17H70Q92 17 92 40V52Z");
        pen.ChestTub(boards, bands);
        pen.Matte(lid, boards);
        pen.Line("M12 29H88M10 39H90", boards.Shade(1.6f), 1.6f);
        pen.Line("M36 22H58", boards.Light(2.5f), 2.5f);
        using var fine = pen.Outlined(2.2f);
        var hoop = Path("M8 50V40Q8 16 29 15H33Q21 21 21 40V50Z");
        pen.Solid(hoop, bands);
        pen.Matte(hoop.Flipped(), bands);
        pen.Solid(Rect(6, 46, 88, 9, 3), bands);
        pen.Fill((Circle(14.5f, 50.5f, 1.7f) + Circle(16, 33, 1.7f)).Mirrored(), bands.Shade(2.5f));
        using var front = pen.At(50, 55);
        if (clasp is null) pen.Keyplate(bands);
        else clasp();
    }

    /// <summary>A chest with its lid thrown back; <paramref name="contents"/> draws what rises out of it.</summary>
    public static void OpenChest(this Pen pen, Color boards, Color bands, Action contents)
    {
        pen.Solid(Path("M16 54L8 20Q9 9 24 9H76Q91 9 92 20L84 54Z"), bands);
        using var fine = pen.Outlined(2.2f);
        pen.Flat(Path("M23 54L17 19H83L77 54Z").Rounded(5), Ink.Down(boards.Shade(3), boards.Shade()));
        contents();
        using (pen.Outlined(3)) pen.ChestTub(boards, bands);
        pen.Solid(Rect(6, 53, 88, 9, 3), bands);
        using (pen.At(50, 65, 0.85f)) pen.Keyplate(bands);
    }

    /// <summary>A bag that fills an icon, tied with a cord.</summary>
    public static void TiedBag(this Pen pen, Color cloth, Color cord)
    {
        pen.Matte("M38 38L26 16Q32 9 40 15Q50 6 60 15Q68 9 74 16L62 38Z", cloth);
        pen.Line("M42 20L45 32M58 20L55 32", cloth.Shade(1.6f), 2);
        pen.Solid("M38 35C20 46 10 64 14 77C18 94 82 94 86 77C90 64 80 46 62 35Z", cloth);
        pen.Line("M40 42L35 50M60 42L65 50", cloth.Shade(1.6f), 2);
        pen.Matte(Tube("M36 35Q50 39 64 35M63 36Q75 35 80 44", 5.5f), cord);
    }

    /// <summary>The face of a coin: the mark stands out of a sunken field, and the light catches the upper rim.</summary>
    private static void StruckFace(this Pen pen, Shape face, Shape field, Shape mark, float depth, Shape gleam)
    {
        pen.Fill(face, Ink.Slant(Gold.Light(2.5f), Gold, Gold.Shade(0.7f)));
        pen.Fill(field, Orange.Shade(0.4f));
        using (pen.Inside(field)) pen.Fill(field.Moved(1.5f, depth), Ink.Down(Gold.Shade(0.9f), Gold));
        pen.Fill(mark.Moved(1.2f, depth), Orange.Shade(0.6f));
        pen.Fill(mark, Ink.Down(Cream, Gold.Light()));
        pen.Line(gleam, Color.White, 4);
    }

    private static void ChestTub(this Pen pen, Color boards, Color bands)
    {
        pen.Matte(Path("M10 54H90L86 88H14Z").Rounded(4), boards.Shade(0.4f));
        pen.Line("M13 68H87M14 78H86", boards.Shade(2), 1.6f);
        pen.Fill(Rect(11, 54, 78, 7), Outline.WithAlpha(0.25f));
        using var fine = pen.Outlined(2.2f);
        var corner = Path("M9 54H21L23 79H31V90H12Z").Rounded(3);
        pen.Solid(corner, bands);
        pen.Matte(corner.Flipped(), bands);
        pen.Fill((Circle(16, 68, 1.7f) + Circle(18, 84, 1.7f)).Mirrored(), bands.Shade(2.5f));
    }

    private static void Keyplate(this Pen pen, Color metal)
    {
        pen.Solid(Path("M-11-13H11V8L0 17L-11 8Z").Rounded(5), metal);
        pen.Fill(Circle(0, -3, 4) + Tube("M0-2V6", 3.6f), Outline);
    }
}
