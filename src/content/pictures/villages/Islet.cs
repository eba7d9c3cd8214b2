using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>
/// The stage of a village: a floating island before a disc of sky. Its pieces are drawn three times as fine as an icon,
/// with the origin in the middle of the ground; there is room for 140 to each side and 190 upwards.
/// </summary>
internal static class Islet
{
    public static readonly Shape Ground = Oval(0, 6, 138, 44);

    public static readonly Color[] Day = [Blue.Light(0.4f), Energy, Ice, Cream];
    public static readonly Color[] Sunset = [Violet, Pink, Orange.Light(), Gold.Light()];
    public static readonly Color[] Midnight = [Night, Blue.Shade(2.5f), Blue, Energy];

    private static readonly Shape Dome = Circle(0, -56, 132);

    public static Picture Of(int number, Action<Pen> draw) => Art.Icon(pen =>
    {
        using var stage = pen.At(50, 65, 1 / 3f);
        pen.OutlineWidth = 2.8f;
        draw(pen);
    }, $"{number}");

    /// <summary>The sky, its colours from the top down, and what lies far off in it.</summary>
    public static void Backdrop(this Pen pen, Color[] sky, Action distance)
    {
        pen.Outline(Dome, 5);
        using var inside = pen.Inside(Dome);
        pen.Fill(Rect(-140, -190, 280, 200), Ink.Down(sky));
        using (pen.Outlined(0)) distance();
        pen.Line(Dome, Color.White.WithAlpha(0.3f), 8);
    }

    public static void Island(this Pen pen, Color turf, Color rock)
    {
        var crag = Path("M-137 10L-124 54L-98 62L-78 84L-46 82L-14 100L24 88L54 92L82 70L116 60L137 10Z").Rounded(8);
        var fringe = Union(Enumerable.Range(0, 11).Select(i =>
            Oval(122 * float.CosPi(i / 10f), 12 + 36 * float.SinPi(i / 10f), 17, 11 + i % 2 * 3))) + Ground;
        pen.Outline(crag, 5);
        pen.Outline(fringe, 5);
        pen.Fill(crag, Ink.Down(rock.Light(), rock, rock.Shade()));
        pen.Fill(crag & "M-98 62L-88 30L-78 90ZM-14 104L4 40L24 92ZM54 96L62 40L82 72L96 30L140 0V96Z", Outline.WithAlpha(0.22f));
        pen.Fill(Oval(-52, 72, 8, 4) + Oval(-22, 80, 5, 3) + Oval(38, 75, 7, 4), rock.Light(1.5f));
        pen.Flat(fringe, turf.Shade());
        pen.Fill(Ground, Ink.Radial(turf.Light(), turf.Light(0.5f), turf));
    }

    /// <summary>Water or lava, cut off at the edge of the island.</summary>
    public static void Pool(this Pen pen, Shape shore, Color water)
    {
        using var land = pen.Inside(Ground);
        var box = (shore & Ground).Bounds;
        pen.Line(shore, water.Light(2.6f), 6);
        pen.Fill(shore & Ground, Ink.Down(water.Shade(0.7f), water.Light(0.6f)));
        using var inside = pen.Inside(shore);
        using var middle = pen.At(box.MidX, box.MidY);
        pen.Line("M-34 2H-18M-6 11H14M22-2H36M-70 8H-56M52 12H66", water.Light(2.6f), 3);
    }

    /// <summary>A stream that pours over the front edge.</summary>
    public static void Spill(this Pen pen, float x, Color water)
    {
        using var place = pen.At(x, 0);
        pen.Flat("M-15 47H15V86A5 5 0 0 1 5 86V93A5 5 0 0 1-5 93V82A5 5 0 0 1-15 82Z", Ink.Down(water, water.Light(2)));
        pen.Fill(Rect(-15, 40, 30, 14), Ink.Down(water.Light(0.5f), water));
        pen.Line("M-8 52V66M2 58V80M9 50V60", water.Light(3), 2.5f);
    }

    /// <summary>A path from the front edge up to a door.</summary>
    public static void Lane(this Pen pen, float x, float y, Color color)
    {
        using var land = pen.Inside(Ground);
        pen.Fill($"M{x - 12} {y}Q{x - 6} 28 {x - 36} 54H{x + 26}Q{x + 30} 24 {x + 12} {y}Z", color);
        pen.Fill(Oval(x + 5, 27, 7, 3) + Oval(x - 9, 40, 8, 3.5f) + Oval(x + 12, 43, 5, 2.5f), color.Shade(0.7f));
    }

    /// <summary>Stars, snow, sparks or petals, strewn over the sky.</summary>
    public static void Specks(this Pen pen, Color color, int count, float size = 2.4f, bool glowing = false)
    {
        for (var i = 0; i < count; i++)
        {
            // A sunflower's spiral looks random and never clumps.
            var (reach, angle) = (124 * MathF.Sqrt((i + 0.5f) / count), 2.4f * i + count);
            var (x, y) = (reach * MathF.Cos(angle), reach * MathF.Sin(angle) - 56);
            if (y > 0) continue;
            if (glowing) pen.Glow(x, y, 4.5f * size, color.WithAlpha(0.7f));
            pen.Fill(Circle(x, y, size * (0.6f + 0.3f * (i % 3))), color);
        }
    }

    /// <summary>The sun or the full moon.</summary>
    public static void Orb(this Pen pen, float x, float y, float radius, Color color)
    {
        pen.Glow(x, y, 2.4f * radius, color);
        pen.Fill(Circle(x, y, radius), Ink.Down(color.Light(2), color));
    }
}
