/*
 * Draws the ring, amulet, scroll and crown on a 100 by 100 square. The pictures are independent of
 * one another and share only the palette, the shape builders and the emblems in Props. Depth comes
 * from painting order, so back parts have to stay ahead of front ones.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The catalog's treasures.</summary>
public static class TreasureIcons
{
    public static readonly Picture Ring = Art.Icon(pen =>
    {
        using var tilt = pen.Turned(18);
        // The same band 6 units to the right and darker; what the front band leaves uncovered
        // reads as the ring's thickness.
        pen.Flat(Circle(54, 64, 24).Stroked(9), Orange.Shade(0.6f));
        pen.Solid(Circle(48, 64, 24).Stroked(9), Gold);
        pen.Solid(Path("M28 28H72L62 46H38Z").Rounded(5), Gold);
        pen.Solid(Props.Heart.Fitted(50, 25, 54), Ruby);
        pen.Fill(Props.Heart.Fitted(49, 24, 28), Danger.Light());
        pen.Sparkle(67, 11, 9);
    });

    public static readonly Picture Amulet = Art.Icon(pen =>
    {
        pen.OutlineWidth = 2.2f;
        pen.Flat(Oval(50, 21, 28, 14).Stroked(3), Steel.Shade());
        // Steps of i/7 of a half turn bring 14 beads once round the chain's oval. Bead 0 hangs
        // lowest, at (50, 35), where the pendant's top point then covers it.
        for (var i = 0; i < 14; i++) pen.Flat(Circle(50 + 28 * float.SinPi(i / 7f), 21 + 14 * float.CosPi(i / 7f), 2.8f), Steel);
        pen.Solid(Circle(50, 63, 27) + Star(50, 63, 34, 4, 0.6f), Steel);
        pen.Flat(Circle(50, 63, 20), Ink.Down(Panel, Blue));
        pen.Glow(48, 63, 20, Ice.WithAlpha(0.6f));
        pen.Fill(Props.Crescent.Fitted(48, 64, 36), Cream);
        pen.Sparkle(58, 58, 6);
    });

    public static readonly Picture Scroll = Art.Icon(pen =>
    {
        using var tilt = pen.Turned(-10, 0.95f);
        pen.Flat("M22 20H78V44L74 48L78 52V80H22V62L27 58L22 55Z", Ink.Down(Sand.Shade(0.7f), Cream, Sand));
        pen.Line(Circle(50, 44, 13), Leather, 2.5f);
        // Four wedges of 45 degrees, a quarter turn apart, colour alternate eighths of the wheel.
        pen.Fill(Wedge(50, 44, 13, 0, 45).Around(4, 50, 44), Ruby);
        pen.Line("M33 63H47M53 63H67M33 69H56", Wood, 2.4f);
        // The rollers come last to hide the sheet's ends at y 20 and 80. The rod is 84 long and
        // the roll over it 66, so a knob of 9 shows at either side.
        foreach (var y in (float[])[10, 76])
        {
            pen.Solid(Rect(8, y + 3, 84, 8, 4), Wood);
            pen.Solid(Rect(17, y, 66, 14, 5), Sand);
        }
    });

    public static readonly Picture Crown = Art.Icon(pen =>
    {
        pen.Matte(Oval(50, 52, 32, 23), Ruby);
        pen.Solid(Path("M19 76L9 32L33 52L50 20L67 52L91 32L81 76Z").Rounded(3), Gold);
        pen.Solid(Circle(11, 31, 6).Mirrored() + Circle(50, 18, 7), Gold.Light());
        pen.Solid(Tube("M21 76Q50 84 79 76", 14), Gold.Shade(0.4f));
        pen.OutlineWidth = 1.8f;
        pen.Solid(Polygon(50, 56, 11, 4).Scaled(0.8f, 1), Ruby);
        // The band sags in the middle, so these gems sit at y 78 and the central one at 80 to stay
        // on its centre line.
        pen.Solid(Circle(29, 78, 3.6f).Mirrored(), Energy);
        pen.Solid(Circle(50, 80, 4), Go);
    });
}
