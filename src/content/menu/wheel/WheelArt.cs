/*
 * Draws the wheel's layers, its bulbs, the arrow and the stand as static pictures, each through a
 * callback that is handed a pen. Face, Rim and Spotlight share one square canvas, so they line up
 * when laid on one another. Angles that depend on the number of sectors are worked out from
 * WheelSlices; a sector is shaped with its middle at the top and then turned to its place.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The parts of the big wheel. The round ones share one size and middle.</summary>
public static class WheelArt
{
    /// <summary>
    /// BulbRadius lies midway between 238 and 264, the edges of the red channel in Rim, so these
    /// numbers must change together.
    /// </summary>
    public const float Size = 560, BulbRadius = 251;

    private const float Middle = Size / 2, FaceRadius = 234;

    public static readonly Picture Face = Art.Sized(Size, Size, pen =>
    {
        foreach (var (i, slice) in WheelSlices.All.Index())
        {
            using var wedge = pen.Inside(Slice.Turned(WheelSlices.AngleOf(i), Middle, Middle));
            var color = slice.Color;
            pen.Fill(Disc(FaceRadius), Ink.Radial(color.Shade(2.5f), color.Shade(0.8f), color, color.Light(1.4f)));
        }

        // With 12 sectors the borders lie 15 degrees from the sectors' middles, so spokes and pegs
        // are turned by that much more.
        var (spoke, between) = (Rect(Middle - 2, Middle - FaceRadius, 4, FaceRadius), 180f / WheelSlices.All.Length);
        pen.OutlineWidth = 1.5f;
        pen.Flat(spoke.Turned(between, Middle, Middle).Around(WheelSlices.All.Length, Middle, Middle), Cream);
        for (var i = 0; i < WheelSlices.All.Length; i++)
        {
            // A peg reaches from 216 to 228 off the middle, which keeps it clear of the rim's
            // ring, whose inner edge is at 230.
            var peg = Circle(Middle, Middle - FaceRadius + 12, 6);
            pen.Solid(peg.Turned(WheelSlices.AngleOf(i) + between, Middle, Middle), Steel);
        }
    });

    /// <summary>The ring that holds the bulbs, with the glass before the face and the cap in the middle.</summary>
    public static readonly Picture Rim = Art.Sized(Size, Size, pen =>
    {
        using (pen.Inside(Disc(FaceRadius)))
        {
            // The hole sits 5 lower than the ring's, so the shadow shows below the ring's upper
            // edge and hides behind its lower one.
            pen.Fill(Disc(270) - Circle(Middle, Middle + 5, FaceRadius - 6), Outline.WithAlpha(0.5f), blur: 6);
            pen.Fill(Circle(Middle, Middle + 6, 70), Outline.WithAlpha(0.5f), blur: 6);
        }

        var gilding = Ink.Slant(Gold.Light(3), Gold, Gold.Light(2), Orange, Orange.Shade());
        pen.OutlineWidth = 4;
        pen.Flat(Disc(274) - Disc(FaceRadius - 4), gilding);
        pen.OutlineWidth = 1.5f;
        pen.Flat(Disc(264) - Disc(238), Ink.Down(Ruby, Ruby.Shade(2)));
        pen.OutlineWidth = 4;
        pen.Flat(Star(Middle, Middle, 72, 12, 0.86f).Rounded(4), gilding);
        pen.OutlineWidth = 2.5f;
        pen.Flat(Disc(50), Ink.Down(Violet, Panel));
        pen.Solid(Star(Middle, Middle + 2, 40).Rounded(6), Gold);
    });

    /// <summary>Dims all but the sector under the arrow.</summary>
    public static readonly Picture Spotlight = Art.Sized(Size, Size, pen =>
    {
        // The gap is cut at the top and is never turned here, so the picture fits whichever sector
        // has stopped there.
        pen.Fill(Disc(FaceRadius) - Slice, Outline.WithAlpha(0.55f));
        pen.Fill(Slice.Stroked(12), Gold.Light(), blur: 6);
        pen.Line(Slice, Color.White, 5);
    });

    public static readonly Picture DarkBulb = Art.Icon(pen => pen.Solid(Circle(50, 50, 17), Orange.Shade()));

    public static readonly Picture LitBulb = Art.Icon(pen =>
    {
        pen.Glow(50, 50, 50, Gold.Light(2));
        pen.Fill(Circle(50, 50, 19), Ink.Radial(Color.White, Color.White, Gold.Light(2)));
    });

    public static readonly Picture Arrow = Art.Icon(pen =>
    {
        pen.OutlineWidth = 4;
        pen.Solid(Path("M50 97L23 46A30 30 0 1 1 77 46Z").Rounded(4), Gold);
        pen.OutlineWidth = 2.5f;
        pen.Solid(Circle(50, 34, 17), Danger);
    });

    /// <summary>
    /// The path is the left leg; its mirror image about 230, half the width, makes the right one.
    /// </summary>
    public static readonly Picture Stand = Art.Sized(460, 300, pen =>
    {
        pen.OutlineWidth = 4;
        pen.Matte(Path("M170 6H230L90 294H10Z").Rounded(8).Mirrored(230), Wood);
    });

    private static Shape Slice =>
        Wedge(Middle, Middle, FaceRadius, -180f / WheelSlices.All.Length, 360f / WheelSlices.All.Length);

    private static Shape Disc(float radius) => Circle(Middle, Middle, radius);
}
