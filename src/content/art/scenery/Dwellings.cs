/*
 * Draws castles, towers and cottages with a Pen, from back to front. Each building moves the
 * origin to its ground point, so heights are negative y, and the using puts the pen back at the
 * end. Castle is built from Tower, Wall and Window, and Tower from the last two. Scales must be
 * above 0, because Pen.At divides the outline's width by them.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The buildings of a landscape. Each stands on the point it is given.</summary>
public static class Dwellings
{
    private static readonly Color Masonry = Color.Hex(0xF3E6DA);

    /// <summary>A castle 300 wide and 350 high at scale 1.</summary>
    public static void Castle(this Pen pen, float x, float y, float scale, Color roofs)
    {
        using var place = pen.At(x, y, scale);
        pen.Fill(Oval(8, 0, 170, 20), Outline.WithAlpha(0.18f));
        // The foot at -150 is hidden by the keep drawn later. The wall ends at -250 and roof and
        // pennant add about 100, which gives the height of 350.
        pen.Tower(0, -150, 58, 100, roofs);
        pen.Tower(-62, -70, 44, 128, roofs);
        pen.Tower(64, -70, 44, 108, roofs);
        // Repeated applies to the last Rect only: four merlons at -54, -24, 6 and 36, the last
        // ending flush with the ledge at 54.
        pen.Wall(Rect(-48, -160, 96, 100) + Rect(-54, -170, 108, 22, 3) + Rect(-54, -182, 18, 20, 2).Repeated(4, 30));
        pen.Window(-18, -122);
        pen.Window(18, -122);
        pen.Wall(Rect(-110, -84, 220, 84) + Rect(-86, -98, 20, 20, 2).Repeated(6, 30.4f));
        pen.Matte("M-36 0V-36A36 36 0 0 1 36-36V0Z", Stone);
        pen.Flat("M-25 0V-35A25 25 0 0 1 25-35V0Z", Ink.Down(Leather, Wood));
        pen.Line("M0-59V0M-13-55V0M13-55V0", Leather.Shade(), 2);
        foreach (var side in (float[])[-1, 1])
        {
            pen.Matte(Path("M-11-72H11V-34L0-24L-11-34Z").Moved(62 * side, 0), roofs);
            pen.Fill(Star(62 * side, -52, 8), Gold);
            pen.Tower(116 * side, 4, 58, 126, roofs);
        }
    }

    /// <summary>A round tower with a pointed roof and a pennant; the height is that of its wall.</summary>
    public static void Tower(this Pen pen, float x, float y, float width, float height, Color roof)
    {
        using var place = pen.At(x, y);
        var half = width / 2;
        pen.Wall($"M{-half} {-height}H{half}V-3Q0 6 {-half} -3Z");
        pen.Fill(Rect(-half, -height, width, 15), Violet.Shade(2).WithAlpha(0.25f));
        // The sill lies 44 below the top, so the wall must be higher than that.
        pen.Window(0, -height + 44);
        // The roof is drawn for a wall 58 wide; a width of 44 scales it by about 0.76.
        using var top = pen.At(0, -height, width / 58);
        pen.Flat("M0-98Q10-103 18-97T36-95Q28-85 18-85T0-82Z", Ink.Down(Gold, Orange));
        pen.Line("M0-99V-66", width: 3);
        pen.Solid("M0-74Q14-30 39-3Q41 2 35 4Q0 13-35 4Q-41 2-39-3Q-14-30 0-74Z", roof);
        pen.Line("M-22-16Q0-9 24-16M-12-36Q0-31 14-36", roof.Shade(), 2);
    }

    /// <summary>A timbered cottage 120 wide and 105 high at scale 1.</summary>
    public static void Cottage(this Pen pen, float x, float y, float scale, Color roof, bool flipped = false)
    {
        using var place = pen.At(x, y, scale, flipped: flipped);
        pen.Shadow(6, 0, 72);
        pen.Matte(Rect(22, -104, 15, 30, 2), Stone);
        pen.Flat(Rect(0, -50, 50, 50), Sand.Shade(0.5f));
        pen.Matte(Path("M-20-92H40L62-42H8Z").Rounded(5), roof);
        pen.Line("M0-76H42M9-59H50", roof.Shade(), 2);
        pen.Flat("M-52 0V-48L-20-86L12-48V0Z", Ink.Down(Cream.Shade(0.6f), Cream, Cream));
        pen.Line("M-50-45H10M-20-80V-45", Wood, 4);
        // Comes after roof and gable, to hide the seam between them.
        pen.Matte(Tube("M-58-44L-20-90L17-44", 9), roof);
        pen.Matte("M-31 0V-22A11 11 0 0 1-9-22V0Z", Wood);
        pen.Window(32, -13);
    }

    /// <summary>Pale masonry of any outline.</summary>
    public static void Wall(this Pen pen, Shape wall)
    {
        var box = wall.Bounds;
        pen.Flat(wall, Ink.Across(Cream, Masonry, Masonry, Color.Lerp(Masonry, Violet, 0.32f)));
        using var inside = pen.Inside(wall);
        // The seed is taken from the wall's size, so each drawing places the blocks alike, and
        // walls with equal bounds share a pattern.
        var dice = new Random((int)(box.Width * box.Height));
        // A row is drawn only if its blocks, 8 high, end above the foot; a wall 30 high or less
        // gets none.
        for (var y = box.Top + 22; y < box.Bottom - 8; y += 13)
        {
            for (var x = box.Left - dice.Next(30); x < box.Right; x += 30 + dice.Next(40))
            {
                pen.Fill(Rect(x, y, 15, 8, 2.5f), Violet.Shade(2).WithAlpha(0.13f));
            }
        }
    }

    private static void Window(this Pen pen, float x, float y)
    {
        using (pen.At(x, y)) pen.Flat("M-6 0V-13A6 6 0 0 1 6-13V0Z", Ink.Down(Orange, Gold.Light()));
    }
}
