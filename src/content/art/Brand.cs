/*
 * Draws the wheel emblem, the logo and the app icon. Wheel is a picture of its own that the other
 * two place at their own size and angle, so a change to it shows in all three. The logo is painted
 * from back to front: keep, plate, letters, then wheel and pointer. Its letters are strokes around
 * their own middle, which OnArch tilts and moves to their place.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The game's emblem, logo and icon.</summary>
public static class Brand
{
    /// <summary>
    /// Eight colours, because each slice takes 45 degrees of the wheel. Another count needs another
    /// angle, and other spokes.
    /// </summary>
    private static readonly Color[] Slices = [Danger, Cream, Energy, Cream, Go, Cream, Violet, Cream];

    // The strokes of each letter about its own middle, with its place on the logo's arch. The wheel stands for the O.
    private static readonly (string Strokes, float X)[] Lettering =
    [
        ("M21-33C4-49-26-41-23-19C-20 1 24-3 24 21C24 45-10 47-25 32", 66),
        ("M-19 38V-38H0C33-38 33 10 0 10H-19", 150),
        ("M0-38V38", 214),
        ("M-23 38V-38L23 38V-38", 282),
        ("M-22-38V38M22-38V38M-22 2H22", 371),
        ("M-15-38V38H19", 569),
        ("M-21-38V38H-8C37 38 37-38-8-38Z", 648),
    ];

    public static readonly Picture Wheel = Art.Icon(pen =>
    {
        pen.OutlineWidth = 2;
        pen.Flat(Circle(50, 50, 47), Ink.Radial(Orange, Orange, Orange, Gold, Gold.Light()));
        pen.Outline(Circle(50, 50, 36), 1.5f);
        // Each turn paints a slice and a stud. The stud's middle is 42 from the centre, on the rim
        // between the slices' edge at 36 and the wheel's at 47.
        foreach (var (i, color) in Slices.Index())
        {
            pen.Fill(Wedge(50, 50, 36, 45 * i, 45), color);
            pen.Fill(Circle(50, 8, 2.8f).Turned(45 * i), Orange.Shade());
            pen.Fill(Circle(50, 8, 1.9f).Turned(45 * i), Color.White);
        }
        pen.Fill(Circle(50, 50, 36) - Circle(50, 50, 31), Outline.WithAlpha(0.16f));
        pen.Line(Path("M50 14V86M14 50H86M24.5 24.5L75.5 75.5M75.5 24.5L24.5 75.5"), width: 1.2f);
        pen.Solid(Circle(50, 50, 10), Gold);
    });

    public static readonly Picture Logo = Art.Sized(720, 276, pen =>
    {
        var letters = Lettering.Select(letter => OnArch(Tube(letter.Strokes, 29), letter.X)).ToList();
        var wheel = new Vector2(473, 170);
        // The wheel's circle belongs to the word, so the plate grown from it reaches around the
        // wheel as well as the letters.
        var word = Union(letters) + Circle(wheel.X, wheel.Y, 56);
        var plate = word.Grown(13) + Tube("M80 200Q360 130 640 200", 70);

        // Drawn first, so that the plate covers the foot of the keep, and under one outline scope
        // for all its parts.
        using (pen.Outlined(4)) DrawKeep(pen);
        pen.Outline(plate.Moved(0, 10), 5);
        pen.Fill(plate.Moved(0, 10), Panel);
        pen.Outline(plate, 4);
        pen.Fill(plate, Ink.Down(Violet, Raised));
        foreach (var (i, letter) in letters.Index())
        {
            // The first four letters are gold and the rest white, so the order of Lettering
            // decides the colours.
            var (face, side) = i < 4 ? (Ink.Down(Gold.Light(3), Gold, Orange), Orange.Shade(2))
                : (Ink.Down(Color.White, Cream, Ice), Blue);
            // The copy 7 lower gives the letter its thickness. One outline goes around both, then
            // the side is filled and the face covers its upper part; in another order the side
            // would hide the face.
            pen.Outline(letter + letter.Moved(0, 7), 4);
            pen.Fill(letter.Moved(0, 7), side);
            pen.Fill(letter, face);
            pen.Shine(letter, 1);
        }
        pen.Outline(Circle(wheel.X, wheel.Y + 4, 58), 4);
        // At a size of 124 the wheel's radius of 47 becomes about 58, which is the radius of the
        // outline drawn just before.
        pen.Place(Wheel, wheel.X, wheel.Y, 124, 12);
        pen.Solid(Path("M461 100H493L474 134Z").Rounded(6), Danger);
        pen.Sparkle(44, 150, 18);
        pen.Sparkle(676, 166, 13);
    });

    public static readonly Picture AppIcon = Art.Icon(pen =>
    {
        var tile = Rect(4, 4, 92, 92, 22);
        pen.Flat(tile, Ink.Down(Violet, Panel));
        // Lasts to the end of the drawing, so the rays, the wheel and the pointer are all cut to
        // the tile's rounded corners.
        using var inside = pen.Inside(tile);
        pen.Rays(50, 54, 80, Color.White.WithAlpha(0.5f), 10);
        // Half a slice of turn puts the middle of a slice, not a spoke, under the pointer.
        pen.Place(Wheel, 50, 54, 78, 22.5f);
        pen.OutlineWidth = 2;
        pen.Solid(Path("M39 9H61L50 32Z").Rounded(4), Danger);
    });

    /// <summary>
    /// The arch is a parabola with its top at x = 360. A letter at 150 is tilted by about -5.5
    /// degrees and lowered by 10.5, to 176.5. The tilt nearly follows the curve's slope, so 38 and
    /// 4200 must change together. The turn is about the letter's own middle and has to come before
    /// the move.
    /// </summary>
    private static Shape OnArch(Shape letter, float x) =>
        letter.Turned((x - 360) / 38, 0, 0).Moved(x, 166 + MathF.Pow(x - 360, 2) / 4200);

    private static void DrawKeep(Pen pen)
    {
        using var place = pen.At(360, 150, 0.78f);
        pen.Tower(-76, 0, 46, 76, Danger);
        pen.Tower(76, 0, 46, 76, Danger);
        // Four battlements of 16, 32 apart, run from -56 to 56, exactly the wall's width. The
        // middle tower comes after the wall to stand in front of it.
        pen.Matte(Rect(-56, -62, 112, 62) + Rect(-56, -74, 16, 20, 2).Repeated(4, 32), Cream);
        pen.Tower(0, 0, 52, 96, Danger);
    }
}
