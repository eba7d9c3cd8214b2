/*
 * Paints buildings, a boat and small fittings onto a Pen, from the back to the front. Larger
 * pieces open `pen.At` and draw in local units with the ground at y 0, while the small ones add x
 * and y to their coordinates themselves. Lodge, StiltHut, Domed and Windmill reuse Arch for their
 * openings, and Lodge also uses Porthole. Those calls are made inside the building's own place, or
 * in scene coordinates for Domed. Each `using` ends a move or a clip, so its scope decides what is
 * affected.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The built pieces of the dioramas. Each stands on the point it is given.</summary>
internal static class Structures
{
    /// <summary>An arched door or window; lit from within unless it is given a colour.</summary>
    public static void Arch(this Pen pen, float x, float y, float width, float height, Color? color = null)
    {
        // Half the width is also the radius of the round head, so the height must be at least that
        // much. For 20 by 32 the sides rise to -22 and the arc adds the last 10.
        var half = width / 2;
        using var place = pen.At(x, y);
        pen.Flat($"M{-half} 0V{half - height}A{half} {half} 0 0 1 {half} {half - height}V0Z",
            color is { } paint ? Ink.Down(paint.Shade(), paint) : Ink.Down(Orange, Gold.Light(1.5f)));
    }

    public static void Porthole(this Pen pen, float x, float y, float radius)
    {
        pen.Flat(Circle(x, y, radius), Ink.Down(Gold.Light(2), Gold));
        // The bars are drawn in units of the radius, so they run from rim to rim at whatever size:
        // radius 7 gives bars 14 long.
        using (pen.At(x, y, radius)) pen.Line("M-1 0H1M0-1V1", Leather, 0.22f);
    }

    /// <summary>A house seen from its gable, 130 wide and 100 high at scale 1.</summary>
    public static void Lodge(this Pen pen, float x, float y, float scale, Color walls, Color roof)
    {
        // The gable's axis is at -12, not at the given x, because the side wall takes up the
        // right. Door and round window share that axis, so at scale 1.25 the door stands 15 left
        // of x.
        using var place = pen.At(x, y, scale);
        pen.Shadow(8, 0, 74);
        pen.Flat("M26 0L60-8V-50H26Z", walls.Shade(1.2f));
        pen.Matte(Path("M-12-94L30-98L70-44L32-34Z").Rounded(4), roof);
        pen.Line("M8-77L42-82M20-58L55-64", roof.Shade(), 2.5f);
        var gable = Path("M-50 0V-44L-12-88L26-44V0Z");
        pen.Flat(gable, Ink.Down(walls.Shade(0.6f), walls, walls.Light(0.5f)));
        // The six boards are full width, so the clip trims them to the slopes above -44.
        using (pen.Inside(gable)) pen.Fill(Rect(-50, -72, 76, 2).Repeated(6, 0, 12), walls.Shade(1.1f));
        pen.Solid(Tube("M-57-38L-12-91L33-38", 11), roof);
        pen.Arch(-12, 0, 22, 34);
        pen.Porthole(-12, -56, 7);
        pen.Fill("M37-16V-30L50-33V-19Z", Gold);
    }

    /// <summary>A round hut under a cone of thatch, on stilts 26 high.</summary>
    public static void StiltHut(this Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Line(Oval(0, 0, 42, 7), Color.White.WithAlpha(0.7f));
        // Posts start at -31, -3.5 and 24 and are 7 wide, so the row ends at 31 and is centred.
        // The floor beam drawn later covers their tops.
        pen.Matte(Rect(-31, -26, 7, 28, 3).Repeated(3, 27.5f), Leather);
        pen.Matte(Rect(-29, -70, 58, 42), Wood.Light());
        pen.Line("M-19-66V-32M19-66V-32", Wood, 2);
        pen.Arch(0, -30, 18, 26);
        pen.Matte(Rect(-41, -31, 82, 8, 3), Wood);
        pen.Matte("M0-114Q18-82 47-62L32-63L28-56L16-61L8-54L0-60L-8-54L-16-61L-28-56L-32-63L-47-62Q-18-82 0-114Z",
            Gold.Light(0.4f));
        pen.Line("M-6-92L-18-70M2-88V-68M9-90L22-70", Orange, 2);
    }

    /// <summary>A tower under an onion dome; the height is that of its wall.</summary>
    public static void Domed(this Pen pen, float x, float y, float width, float height, Color walls, Color dome)
    {
        pen.Flat(Rect(x - width / 2, y - height, width, height), Ink.Across(walls.Light(), walls, walls.Shade()));
        // The sill is lowered by half the width and the window is just as high, so its top stays
        // 16 below the wall's top. Width 40 and height 90 give a sill at 54 and a top at 74.
        pen.Arch(x, y - height + 16 + width / 2, width / 3, width / 2, Blue.Shade());
        // The dome is drawn for a wall 50 wide and scales with the width alone; a taller wall only
        // lifts it.
        using var top = pen.At(x, y - height, width / 50);
        pen.Solid("M-24 0C-44-30-8-38 0-58C8-38 44-30 24 0Z", dome);
        pen.Solid(Circle(0, -60, 4.5f), Gold);
        pen.Solid(Rect(-29, -3, 58, 8, 4), Gold);
    }

    /// <summary>A mill whose hub is 100 above the ground at scale 1.</summary>
    public static void Windmill(this Pen pen, float x, float y, float scale, Color roof)
    {
        using var place = pen.At(x, y, scale);
        pen.Shadow(6, 0, 54);
        pen.Flat("M-38 0L-24-96H24L38 0Q0 10-38 0Z", Ink.Across(Cream, Cream, Sand.Shade()));
        pen.Fill(Rect(-28, -22, 12, 6, 2) + Rect(16, -40, 12, 6, 2) + Rect(18, -14, 12, 6, 2), Sand.Shade(1.2f));
        pen.Arch(0, 4, 22, 34, Wood);
        pen.Solid("M-32-92Q-26-128 0-134Q26-128 32-92Q0-84-32-92Z", roof);
        for (var i = 0; i < 4; i++)
        {
            // The place is closed at the end of each pass, so the turns don't add up: 38, 128,
            // 218, 308. Sails reach 82 from a hub at 100, so they clear the ground by 18.
            using var sail = pen.At(0, -100, degrees: 38 + 90 * i);
            pen.Flat(Rect(0, -78, 22, 56, 2), Ink.Across(Sand, Color.White));
            pen.Line("M0-64H22M0-50H22M0-36H22M11-78V-22", Wood, 1.6f);
            pen.Flat(Rect(-2.5f, -82, 5, 82, 2), Wood);
        }
        pen.Solid(Circle(0, -100, 7), Gold);
    }

    /// <summary>A square-sailed boat 120 long; <paramref name="device"/> paints the sail round the origin.</summary>
    public static void Ship(this Pen pen, float x, float y, float scale, Color canvas, Action device)
    {
        using var place = pen.At(x, y, scale);
        pen.Fill(Oval(0, 0, 58, 8), Color.White.WithAlpha(0.8f));
        pen.Matte(Rect(-3, -136, 6, 116, 3), Wood);
        pen.Flat("M3-136Q16-140 32-130Q16-128 3-121Z", Danger);
        var sail = Path("M-38-112H38Q52-78 40-44Q0-54-40-44Q-28-78-38-112Z");
        pen.Matte(sail, canvas);
        // The device is cut to the sail and scaled with the ship, its origin at (5, -82). It runs
        // before the yard and hull are painted, so those stay on top.
        using (pen.Inside(sail))
        using (pen.At(5, -82)) device();
        pen.Matte(Rect(-44, -117, 88, 6, 3), Wood);
        pen.Matte("M-64-42Q-46-28-30-28H30Q48-28 66-44Q60-4 36 0H-36Q-58-6-64-42Z", Leather.Light(0.5f));
        pen.Line("M-58-32Q-44-22-30-22H30Q46-22 59-33", Gold, 3);
    }

    public static void Cog(this Pen pen, float x, float y, float radius, Color metal)
    {
        using var place = pen.At(x, y, radius / 40, x);
        // Teeth run from 27 to 41 and sink 5 into the rim of 32, which is why 40 local units stand
        // for the radius.
        pen.Matte(Circle(0, 0, 32) + Rect(-7, -41, 14, 14, 3).Around(9, 0, 0), metal);
        // Read from left to right: a disc, less five spokes and the hub, plus the axle hole. The
        // gaps are painted in Panel, not cut out, so the scene behind doesn't show through.
        pen.Fill(Circle(0, 0, 23) - Rect(-3.5f, -30, 7, 30).Around(5, 0, 0) - Circle(0, 0, 10) + Circle(0, 0, 4), Panel);
    }

    public static void Lantern(this Pen pen, float x, float y, Color light)
    {
        // The size is fixed, 52 high. The glow goes first, or it would wash over the post and
        // lamp.
        pen.Glow(x, y - 40, 28, light.WithAlpha(0.8f));
        pen.Flat(Rect(x - 2, y - 34, 4, 34, 2), Leather);
        pen.Flat(Rect(x - 7, y - 49, 14, 17, 5), Ink.Radial(Cream, light));
        pen.Flat(Rect(x - 9, y - 52, 18, 4, 2), Leather);
    }

    /// <summary>
    /// The puffs are filled as one shape, so their overlaps don't turn denser under the 0.85 alpha.
    /// </summary>
    public static void Smoke(this Pen pen, float x, float y, Color color) =>
        pen.Fill(Circle(x, y - 8, 6) + Circle(x + 7, y - 21, 9) + Circle(x + 20, y - 34, 12), color.WithAlpha(0.85f));
}
