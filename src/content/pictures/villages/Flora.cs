/*
 * Paints plants and crystals onto a Pen, back to front, so a later shape hides the joints of
 * earlier ones. All but the crystal group open `pen.At` first and then draw in local units, with
 * the ground at y 0 and height as negative y. The returned place is held by `using`, so the
 * caller's coordinates come back when the method ends, even on an early return.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>What grows in the dioramas. Each stands on the point it is given.</summary>
internal static class Flora
{
    /// <summary>A palm 130 high at scale 1, leaning to the right.</summary>
    public static void Palm(this Pen pen, float x, float y, float scale, bool flipped = false)
    {
        using var place = pen.At(x, y, scale, flipped: flipped);
        pen.Shadow(4, 0, 24);
        pen.Matte("M-9 0Q-10-56 10-100L19-97Q4-54 9 0Q0 4-9 0Z", Wood);
        pen.Line("M-7-20H5M-6-40H5M-2-60L7-58M3-78L11-76", Leather, 2);
        using var crown = pen.At(14, -100);
        // The order counts: the frond at -30 comes last and lies on top, and it alone gets Leaf,
        // since 48 and 8 are above zero.
        foreach (var degrees in (float[])[48, 8, -30])
        {
            var frond = Path("M0 0Q24-26 52 6L38 2L34 7L25 1L19 6Z").Turned(-degrees, 0, 0);
            pen.Matte(frond.Mirrored(0), degrees > 0 ? Go : Leaf);
        }
        pen.Matte(Circle(-5, 5, 5.5f) + Circle(6, 6, 5.5f), Leather);
    }

    /// <summary>A toadstool 110 wide and high at scale 1, with a door if someone lives in it.</summary>
    public static void Toadstool(this Pen pen, float x, float y, float scale, Color color, bool home = false)
    {
        using var place = pen.At(x, y, scale);
        pen.Shadow(5, 0, 44);
        pen.Flat("M-20-62Q-34-20-28 0Q0 9 28 0Q34-20 20-62Z", Ink.Across(Cream, Cream, Sand.Shade()));
        pen.Fill("M-20-62L-24-46Q0-40 24-46L20-62Z", Leather.WithAlpha(0.3f));
        var cap = Path("M-56-60C-54-126 54-126 56-60Q0-42-56-60Z");
        pen.Solid(cap, color);
        // The spots are intersected with the cap, so one moved near the rim is cut there instead
        // of hanging over it.
        pen.Fill(cap & (Oval(-26, -78, 11, 9) + Oval(6, -96, 12, 7) + Oval(32, -73, 11, 9) + Oval(2, -66, 6, 5)), Cream);
        if (!home) return;
        // The foot of the stem bulges to about 4.5 in the middle, so a sill at 4 sits on its lower
        // edge.
        pen.Arch(-6, 4, 20, 32, Wood);
        pen.Porthole(17, -28, 5.5f);
    }

    public static void Sunflower(this Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Flat(Tube("M0 0V-50", 4) + Path("M0-10Q-20-10-20-26Q-2-26 0-10Z").Mirrored(0), Leaf);
        // Petal centres lie 15 from the head's centre and reach 10 either way, so they span 5 to
        // 25. The disc of radius 10 then hides their inner ends.
        pen.Flat(Oval(0, -69, 5.5f, 10).Around(10, 0, -54), Ink.Radial(Orange, Gold, Gold.Light()));
        pen.Solid(Circle(0, -54, 10), Leather);
    }

    public static void Lollipop(this Pen pen, float x, float y, float scale, Color color)
    {
        using var place = pen.At(x, y, scale);
        pen.Shadow(2, 0, 16);
        pen.Matte(Rect(-3.5f, -70, 7, 70, 3), Cream);
        pen.Solid(Circle(0, -88, 28), color);
        // Half circles of radius 4, 9, 14 and 19 end at x 8, -10, 18 and -20, which keeps the
        // spiral inside the candy's 28.
        pen.Line("M0-88a4 4 0 0 1 8 0a9 9 0 0 1-18 0a14 14 0 0 1 28 0a19 19 0 0 1-38 0", Cream, 4.5f);
    }

    public static void Coral(this Pen pen, float x, float y, float scale, Color color)
    {
        using var place = pen.At(x, y, scale);
        // The branches are one tube, so no outline crosses the places where they join.
        pen.Solid(Tube("M0 0V-46M0-10Q-20-12-20-34M0-18Q18-20 18-40M-18-22L-30-25M17-28L28-30M0-33L-8-40", 8), color);
    }

    public static void Pumpkin(this Pen pen, float x, float y, float scale, bool carved = false)
    {
        using var place = pen.At(x, y, scale);
        pen.Flat(Tube("M0-26Q0-34 5-35", 4), Leaf);
        pen.Matte(Oval(-8, -14, 13, 14).Mirrored(0), Orange);
        if (carved) pen.Fill(Path("M-13-15L-8-23L-3-15Z").Mirrored(0) + "M-12-11H12Q0 3-12-11Z", Cream);
        else pen.Line(Oval(0, -14, 8, 13), Orange.Shade(), 2);
    }

    /// <summary>Three crystals from one root.</summary>
    public static void Cluster(this Pen pen, float x, float y, float scale, Color color)
    {
        // No `pen.At` here, so offsets and sizes are multiplied by hand: scale 0.5 puts the glow
        // 20 up with radius 40. The largest shard comes last, in front.
        pen.Glow(x, y - 40 * scale, 80 * scale, color.WithAlpha(0.6f));
        pen.Shard(x - 10 * scale, y, 0.62f * scale, color, -28);
        pen.Shard(x + 10 * scale, y, 0.7f * scale, color, 26);
        pen.Shard(x, y + 2, scale, color);
    }
}
