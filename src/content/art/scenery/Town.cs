/*
 * Draws the pieces of a street scene through a Pen: houses, stalls, fountains, lamps, barrels and
 * strings of pennants. Except for Bunting, which takes two points in the pen's current space, each
 * method first moves the pen to the point it is given, and that placement lasts until the method
 * returns. Local y grows downward, so the ground is at 0 and whatever stands on it has negative y.
 * Later shapes cover earlier ones, so the order of the calls decides what hides what.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The houses and furniture of a town's street. Each stands on the point it is given.</summary>
public static class Town
{
    private static readonly Color[] Festive = [Danger, Gold, Energy, Cream, Go, Pink];

    /// <summary>A timbered town house 150 wide and 270 high at scale 1.</summary>
    public static void TownHouse(this Pen pen, float x, float y, float scale, Color wall, Color roof, bool flipped = false)
    {
        using var place = pen.At(x, y, scale, flipped: flipped);
        pen.Shadow(0, 0, 92);
        // The wall and the roof are drawn later and hide the chimney's foot. At x 30 the roof's
        // upper edge lies at about -241, and the stack shows from there up to -264.
        pen.Matte(Rect(30, -258, 20, 70, 2) + Rect(26, -264, 28, 12, 3), Stone);
        pen.Flat(Rect(-62, -84, 124, 84), Ink.Down(Stone.Shade(), Stone, Stone.Light()));
        pen.Fill(Rect(-56, -16, 18, 9, 3).Repeated(2, 12, -46) + Rect(40, -14, 16, 8, 3), Stone.Shade(0.8f));
        pen.Flat("M-70-80V-172L0-256L70-172V-80Z", Ink.Down(wall.Shade(0.7f), wall, wall));
        pen.Line("M-66-168H66M0-168V-84M-66-168V-84M66-168V-84M-30-168L-48-194M30-168L48-194", Wood, 6);
        pen.Matte(Rect(-75, -88, 150, 11, 3), Wood);
        pen.Solid(Path("M0-276L92-168L74-154L0-240L-74-154L-92-168Z").Rounded(6), roof);
        pen.Flat(Circle(0, -200, 13), Ink.Down(Orange, Gold.Light()));
        pen.Line("M-13-200H13M0-213V-187", width: 2);
        foreach (var side in (float[])[-33, 33])
        {
            pen.Flat(Rect(side - 15, -152, 30, 42, 6), Ink.Down(Blue, Ice));
            pen.Line($"M{side}-152V-110M{side - 15}-132H{side + 15}", Cream, 2.5f);
            pen.Flat(Circle(side - 12, -112, 7).Repeated(3, 12), Leaf);
            pen.Fill(Circle(side - 12, -114, 3.5f).Repeated(3, 12), roof.Light());
            pen.Matte(Rect(side - 20, -110, 40, 11, 3), Leather);
        }
        pen.Matte("M-44 0V-42A19 19 0 0 1-6-42V0Z", roof.Shade(0.6f));
        pen.Fill(Circle(-14, -26, 3), Gold);
        pen.Flat(Rect(12, -60, 36, 34, 6), Ink.Down(Orange, Gold.Light()));
        pen.Line("M30-60V-26M12-43H48", width: 2);
    }

    /// <summary>A market stall 190 wide and 165 high at scale 1, with a row of wares on its counter.</summary>
    public static void Stall(this Pen pen, float x, float y, float scale, Color stripes, params Picture[] wares)
    {
        using var place = pen.At(x, y, scale);
        pen.Shadow(0, 0, 112);
        pen.Flat(Rect(-74, -124, 148, 80), Ink.Down(Night, stripes.Shade(2)));
        pen.Matte(Rect(-80, -130, 9, 130, 2).Repeated(2, 151), Wood);
        // Centres the row on the stall: three wares stand at -46, 0 and 46, two at -23 and 23. The
        // counter is drawn afterwards and covers whatever reaches below its top.
        for (var i = 0; i < wares.Length; i++) pen.Place(wares[i], (i - (wares.Length - 1) / 2f) * 46, -72, 50);
        pen.Matte(Rect(-78, -46, 156, 46, 3), Wood);
        pen.Line("M-76-16H76M-76-31H76", Leather, 2);
        pen.Matte(Rect(-86, -52, 172, 11, 4), Wood.Light());
        // Seven ovals, each 27.4 wide, with centres from -82.3 to 82.1, scallop the whole lower
        // edge from -96 to 96.
        var awning = Path("M-70-166H70L96-122H-96Z") + Oval(-82.3f, -122, 13.7f, 13).Repeated(7, 27.4f);
        pen.Flat(awning, Cream);
        // Holds to the end of the method, so the stripes and the shade below are cut off along the
        // scallops.
        using var cloth = pen.Inside(awning);
        foreach (var band in (int[])[0, 2, 4, 6])
        {
            // Every other one of seven bands is striped. A band is 20 wide at the top and 27.4 at
            // the bottom: band 2 starts at -30 above and about -41 below, which lines it up with
            // the third scallop.
            var (top, bottom) = (band * 20 - 70, band * 27.43f - 96);
            pen.Fill($"M{top}-166h20L{bottom + 27.4f}-122v16h-27.4v-16Z", stripes);
        }
        pen.Fill(Rect(-100, -122, 200, 16), Outline.WithAlpha(0.16f));
    }

    /// <summary>A fountain of two basins, 280 wide and 170 high at scale 1.</summary>
    public static void Fountain(this Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Fill(Oval(6, 10, 156, 42), Outline.WithAlpha(0.18f));
        pen.Flat(Oval(0, 4, 136, 38) + Rect(-136, -24, 272, 28), Ink.Across(Stone.Light(), Stone, Stone.Shade()));
        pen.Line("M-104 0V28M-56 10V38M0 14V42M56 10V38M104 0V28", Stone.Shade(1.3f), 2);
        pen.Flat(Oval(0, -24, 140, 39), Ink.Down(Cream, Stone.Light()));
        pen.Flat(Oval(0, -25, 118, 28), Ink.Down(Blue, Energy, Ice));
        pen.Line(Oval(-68, -22, 18, 5).Repeated(2, 136), Color.White.WithAlpha(0.8f), 2.5f);
        pen.Matte("M-26-22Q-12-44-13-84H13Q12-44 26-22Q0-12-26-22Z", Stone.Light());
        pen.Matte("M-58-98Q-50-68 0-68T58-98Z", Stone.Light());
        pen.Flat(Oval(0, -99, 58, 13), Ink.Down(Energy, Ice));
        pen.Matte("M-12-98L-7-168H7L12-98Q0-93-12-98Z", Stone.Light());
        // The same path is drawn twice, wide and then narrow, which leaves an edge of 2.5 on both
        // sides. Change the two together.
        pen.Line("M-50-98Q-68-84-68-24M50-98Q68-84 68-24", Ice, 8);
        pen.Line("M-50-98Q-68-84-68-24M50-98Q68-84 68-24", Color.White, 3);
    }

    /// <summary>A street lamp 170 high at scale 1.</summary>
    public static void Lantern(this Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Shadow(0, 0, 22);
        pen.Glow(0, -140, 54, Gold.Light().WithAlpha(0.75f));
        pen.Matte(Rect(-4, -124, 8, 120) + Rect(-10, -22, 20, 22, 4), Iron.Shade());
        pen.Flat("M-10-122L-16-154H16L10-122Z", Ink.Down(Cream, Gold));
        pen.Matte(Path("M-21-152L0-172L21-152Z").Rounded(3), Iron.Shade());
    }

    /// <summary>
    /// The sides are curves with control points at 27 from the middle, but they reach only 22, so
    /// the barrel is 44 wide at its belly and 34 at its ends.
    /// </summary>
    public static void Barrel(this Pen pen, float x, float y, float scale)
    {
        using var place = pen.At(x, y, scale);
        pen.Shadow(0, 0, 28);
        pen.Matte("M-17-46Q-27-23-17-2Q0 5 17-2Q27-23 17-46Z", Wood);
        pen.Line("M-21-33Q0-26 21-33M-21-14Q0-7 21-14", Iron, 4);
        pen.Flat(Oval(0, -46, 17, 5), Wood.Light());
    }

    /// <summary>A line of pennants that sags between two points.</summary>
    public static void Bunting(this Pen pen, Vector2 from, Vector2 to, float sag)
    {
        // A quadratic curve passes halfway between its control point and the middle of its chord,
        // so the control point goes down by twice the sag. A sag of 40 needs 80.
        var middle = (from + to) / 2 + new Vector2(0, 2 * sag);
        pen.Line($"M{from.X} {from.Y}Q{middle.X} {middle.Y} {to.X} {to.Y}", width: 2);
        // One pennant for each whole 30 units: a span of 500 gets 16. Ends closer than 30 give
        // zero, and the loop that divides by the count is then skipped.
        var count = (int)(Vector2.Distance(from, to) / 30);
        for (var i = 0; i < count; i++)
        {
            // A pennant takes the middle 70 per cent of its share of the curve, which leaves gaps
            // between neighbours.
            var (left, right) = (Along((i + 0.15f) / count), Along((i + 0.85f) / count));
            var tip = (left + right) / 2 + new Vector2(0, 24);
            pen.Flat($"M{left.X} {left.Y}L{right.X} {right.Y}L{tip.X} {tip.Y}Z", Festive[i % Festive.Length]);
        }

        // Evaluates the same curve as the string drawn above, from the same control point, so that
        // the pennants' upper corners lie on it.
        Vector2 Along(float t) => Vector2.Lerp(Vector2.Lerp(from, middle, t), Vector2.Lerp(middle, to, t), t);
    }
}
