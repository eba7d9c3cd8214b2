/*
 * Draws mountains, hills and plants with a Pen, from back to front. Pieces that take a point move
 * the origin there, so what rises above the ground has a negative y; Hill takes a finished outline
 * instead. The crowns of Tree and Bush are joined into one shape first, so that a single outline
 * runs round them. A plant colour left null becomes Leaf or a shade of it.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The ground and what grows on it. Each piece stands on the point it is given.</summary>
public static class Land
{
    /// <summary>A snowy peak 400 wide and 220 high at scale 1.</summary>
    public static void Mountain(this Pen pen, float x, float y, float scale, Color color)
    {
        using var place = pen.At(x, y, scale);
        var peak = Path("M-220 0L-96-138L-72-128L0-232L70-140L92-148L220 0Z").Rounded(14);
        pen.Fill(peak, Ink.Down(color, Color.Lerp(color, Skies.Haze, 0.8f)));
        using var inside = pen.Inside(peak);
        // The snow is cut wider than the peak and relies on the clip to trim it. The blue shadow
        // must come after it, to darken snow and rock alike on the right.
        pen.Fill(Path("M-90-240H90V-160L48-142L26-166L2-136L-22-164L-48-146L-90-170Z").Rounded(6), Color.White);
        pen.Fill("M0-240L-8-176L22-126L-4-76L40 0H230V-240Z", Ink.Down(Blue.WithAlpha(0.26f), Blue.WithAlpha(0.04f)));
    }

    /// <summary>A stretch of land of any outline, with sunlight along its crest.</summary>
    public static void Hill(this Pen pen, Shape ground, Color color)
    {
        // This light fill stays visible only where the copy moved by (3, 7) leaves it bare: 7 deep
        // on a level crest, 3 on an upright left edge.
        pen.Fill(ground, color.Light(1.2f));
        using (pen.Inside(ground)) pen.Fill(ground.Moved(3, 7), Ink.Down(color, color.Shade(0.9f)));
    }

    /// <summary>A leafy tree 130 high at scale 1.</summary>
    public static void Tree(this Pen pen, float x, float y, float scale = 1, Color? leaves = null)
    {
        using var place = pen.At(x, y, scale);
        var color = leaves ?? Leaf;
        pen.Shadow(6, 0, 40);
        pen.Matte("M-13 1Q-5-14-8-52H8Q5-14 13 1Q0 5-13 1Z", Wood);
        pen.Matte(Circle(-28, -64, 24) + Circle(28, -64, 24) + Circle(0, -60, 24) + Circle(-20, -92, 25) + Circle(22, -90, 24)
            + Circle(0, -107, 24), color);
        pen.Fill(Oval(-10, -113, 11, 7) + Oval(-29, -97, 8, 6) + Circle(-37, -70, 4), color.Light(2).WithAlpha(0.8f));
        pen.Line("M2-82Q10-74 19-82M-26-68Q-19-61-11-67M20-62Q26-57 32-63", color.Shade(), 3);
    }

    /// <summary>A fir 130 high at scale 1.</summary>
    public static void Pine(this Pen pen, float x, float y, float scale = 1, Color? needles = null)
    {
        using var place = pen.At(x, y, scale);
        var color = needles ?? Leaf.Shade(0.8f);
        pen.Shadow(5, 0, 32);
        pen.Matte(Rect(-6, -24, 12, 25, 3), Leather);
        // The lowest tier comes first, so that each higher one overlaps the one below. Their bases
        // lie at -18, -48 and -78, with scales of 1, 0.8 and 0.6; the scope ends with each pass,
        // so the moves do not add up.
        for (var i = 0; i < 3; i++)
        {
            using var tier = pen.At(0, -18 - 30 * i, 1 - 0.2f * i);
            pen.Matte("M0-74Q16-34 40-8Q42-1 32 0Q0 8-32 0Q-42-1-40-8Q-16-34 0-74Z", color.Light(0.4f * i));
        }
    }

    public static void Bush(this Pen pen, float x, float y, float scale = 1, Color? leaves = null)
    {
        using var place = pen.At(x, y, scale);
        var color = leaves ?? Leaf;
        pen.Shadow(3, 0, 44);
        // The circles reach up to 6 below the ground. The box cuts them off at y 0 before drawing,
        // so the outline follows the flat foot too.
        pen.Matte((Circle(-24, -10, 16) + Circle(-2, -19, 21) + Circle(23, -11, 17)) & Rect(-50, -50, 100, 50), color);
        pen.Fill(Oval(-8, -29, 8, 5) + Circle(-28, -17, 3.5f), color.Light(2).WithAlpha(0.8f));
    }

    public static void Rock(this Pen pen, float x, float y, float scale = 1)
    {
        using var place = pen.At(x, y, scale);
        pen.Shadow(4, 0, 34);
        pen.Matte(Path("M-28 0L-22-22L-4-32L17-25L27 0Z").Rounded(7), Stone);
        pen.Matte(Path("M14 3L19-11L32-13L39 3Z").Rounded(5), Stone);
    }

    public static void Flower(this Pen pen, float x, float y, float scale, Color petals)
    {
        using var place = pen.At(x, y, scale);
        pen.Line("M0 0Q2-8 0-14M1-2Q5-8 9-7", Leaf.Shade(), 2.5f);
        // The centre must be given, since Around turns about (50, 50) by default. The petals sit 5
        // from it, 72 degrees apart, and overlap.
        pen.Fill(Circle(0, -23, 4.2f).Around(5, 0, -18), petals);
        pen.Fill(Circle(0, -18, 3), Orange);
    }

    public static void Tuft(this Pen pen, float x, float y, float scale, Color color)
    {
        using (pen.At(x, y, scale)) pen.Fill("M-8 0Q-9-8-13-12Q-5-10-3-4Q-3-13 1-18Q4-11 3-4Q7-11 13-11Q8-6 8 0Z", color);
    }
}
