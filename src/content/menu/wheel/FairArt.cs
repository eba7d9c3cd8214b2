/*
 * Paints the fairground backdrop and a separate balloon. Dusk works from far to near: sky,
 * mountains and hills, the grounds with their tents, and last the bunting. Colour washes weaken
 * from layer to layer, which makes the distance look hazy and the foreground clear. Scattered
 * details come from seeded dice or from their own coordinates, so a redraw gives the same picture.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The fairground at dusk in which the wheel stands.</summary>
public static class FairArt
{
    private const float Width = 1720, Height = 720;

    private static readonly Color[] Flags = [Danger, Gold, Energy, Go, Pink];

    public static readonly Picture Balloon = Art.Icon(pen =>
    {
        pen.OutlineWidth = 1.6f;
        var bag = Path("M50 4C86 4 92 42 60 72H40C8 42 14 4 50 4Z");
        // The ropes come first, so that basket and bag cover their ends.
        pen.Line("M41 70L44 86M59 70L56 86", width: 1.6f);
        pen.Matte(Rect(41, 83, 18, 13, 3), Wood);
        pen.Solid(bag, Teal);
        // Taking the narrow oval out of the wide one leaves two curved stripes, cut to the bag's
        // outline.
        using (pen.Inside(bag)) pen.Fill(Oval(50, 38, 20, 40) - Oval(50, 38, 8, 40), Cream);
    });

    public static readonly Picture Dusk = Art.Opaque(Width, Height, pen =>
    {
        DrawSky(pen);
        DrawDistance(pen);
        using var soft = pen.Outlined(2.2f, Color.Hex(0x2A1A55));
        using (pen.Washed(Panel.WithAlpha(0.14f))) DrawGrounds(pen);
        DrawBunting(pen);
        // Flipped at the right edge, the same garland runs inwards from the other side and meets
        // the first in the middle.
        using (pen.At(Width, 0, flipped: true)) DrawBunting(pen);
    });

    private static void DrawSky(Pen pen)
    {
        pen.Sky(Width, 560,
            Color.Hex(0x231A6B), Color.Hex(0x5B34B8), Color.Hex(0xC653B8), Color.Hex(0xFF8F80), Color.Hex(0xFFD98A));
        // Starts one unit above the sky's lower edge at 560, so no seam shows, and ends at the
        // full height of 720.
        pen.Fill(Rect(0, 559, Width, 161), Leaf);
        // The fixed seed repeats the same stars. Every star takes four values in a set order, so
        // one more call in the loop would move all the stars after it.
        var dice = new Random(11);
        for (var i = 0; i < 70; i++)
        {
            pen.Sparkle(dice.Next(1720), dice.Next(270), dice.Next(2, 8), Cream.WithAlpha(0.3f + dice.NextSingle() * 0.6f));
        }

        pen.Rays(860, 330, 860, Gold.Light().WithAlpha(0.5f), 20);
        pen.Glow(860, 330, 440, Gold.Light(2).WithAlpha(0.85f));
        using (pen.Washed(Color.Hex(0xFF9EB8).WithAlpha(0.8f)))
        {
            pen.Cloud(120, 400, 1.5f);
            pen.Cloud(500, 330, 0.7f, flipped: true);
            pen.Cloud(1290, 400, 1.1f);
            pen.Cloud(1620, 330, 1.2f, flipped: true);
        }
    }

    private static void DrawDistance(Pen pen)
    {
        using (pen.Washed(Color.Hex(0x9A4FC0).WithAlpha(0.66f)))
        {
            foreach (var (x, scale) in new[] { (70, 1f), (290, 0.8f), (560, 0.7f), (1170, 0.7f), (1440, 0.95f), (1680, 0.8f) })
            {
                pen.Mountain(x, 550, scale, Violet);
            }
        }

        // Nearer than the mountains, so the wash is thinner, 0.55 against 0.66. With no outline,
        // castle, hill and pines stay mere silhouettes.
        using (pen.Washed(Color.Hex(0x5C3FA8).WithAlpha(0.55f)))
        using (pen.Outlined(0))
        {
            pen.Castle(1270, 492, 0.62f, Danger);
            pen.Hill("M0 500Q200 450 420 500T860 520Q1100 520 1180 490T1400 496T1720 480V640H0Z", Teal.Shade());
            foreach (var x in new[] { 60, 100, 230, 270, 560, 1140, 1390, 1430, 1600, 1650 })
            {
                // Remainders of x vary foot and size without dice: x 230 gives y 518 and scale
                // 0.5, x 60 gives 516 and 0.4.
                pen.Pine(x, 512 + x % 7, 0.4f + x % 4 * 0.05f);
            }
        }
    }

    private static void DrawGrounds(Pen pen)
    {
        pen.Hill("M0 560Q300 520 600 548T1120 548T1720 550V720H0Z", Leaf);
        pen.Fill(Oval(860, 700, 560, 132), Leaf.Shade());
        pen.Fill(Oval(860, 700, 544, 122), Ink.Down(Sand, Wood.Light()));
        // The flowers below go on drawing from these dice, so changing the number of spots or
        // their values also moves the flowers.
        var dice = new Random(4);
        for (var i = 0; i < 46; i++)
        {
            pen.Fill(Oval(dice.Next(440, 1280), dice.Next(626, 720), dice.Next(10, 22), 5), Leather.WithAlpha(0.16f));
        }

        pen.Tree(120, 590, 1.3f, Pink);
        pen.Pine(250, 570, 1);
        pen.Pine(1490, 570, 1.1f);
        pen.Tree(1620, 600, 1.4f, Pink);
        DrawTent(pen, 450, 586, 1, Danger);
        DrawTent(pen, 1290, 590, 0.8f, Blue);
        pen.Bush(318, 600, 0.8f);
        pen.Bush(1400, 604, 0.8f);
        for (var i = 0; i < 16; i++)
        {
            // Eight flowers go to the left, x 20 to 300, and eight to the right, 1410 to 1690,
            // leaving the middle free.
            var x = i < 8 ? 20 + i * 40 : 1090 + i * 40;
            pen.Flower(x, 640 + dice.Next(70), 0.9f, Flags[i % Flags.Length].Light());
        }
    }

    private static void DrawTent(Pen pen, float x, float y, float scale, Color color)
    {
        using var place = pen.At(x, y, scale);
        pen.Shadow(0, 0, 130);
        // Both outlines are kept because they serve twice, as a filled shape and as the clip for
        // the stripes.
        var (walls, roof) = (Path("M-88-96H88L100 0Q0 14-100 0Z"), Path("M0-200Q-30-136-108-100Q0-84 108-100Q30-136 0-200Z"));
        pen.Matte(walls, Cream);
        using (pen.Inside(walls)) pen.Fill(Rect(-104, -100, 20, 120).Repeated(6, 38), Ink.Down(color.Shade(), color));
        pen.Flat("M0-84Q-8-30-36 6H36Q8-30 0-84Z", Ink.Down(Orange, Gold.Light(2)));
        // Seven discs from x -90 to 90. The roof painted later covers their upper part, and what
        // remains is a scalloped hem.
        pen.Matte(Circle(-90, -96, 17).Repeated(7, 30), Gold);
        pen.Line("M0-196V-240", width: 4);
        pen.Flat("M2-240Q20-244 42-230Q20-226 2-218Z", Gold);
        pen.Matte(roof, Cream);
        using (pen.Inside(roof)) pen.Fill(Path("M0-204L14-80H0V-204L50-80H92Z").Mirrored(0), Ink.Down(color.Light(), color));
    }

    private static void DrawBunting(Pen pen)
    {
        // Height of the cord at x, a parabola that starts at 40 and hangs lowest, about 165, near
        // x 692. Cord, flags and lamps all use it, so they stay together when the curve changes.
        static float Sag(float x) => 40 + 0.36f * x - 0.00026f * x * x;
        pen.Line($"M0 {Sag(0)}" + string.Concat(Enumerable.Range(1, 24).Select(i => $"L{i * 36} {Sag(i * 36)}")), width: 3);
        for (var i = 0; i < 17; i++)
        {
            var x = 24 + i * 50f;
            // The angle is the slope of Sag, its derivative, taken as radians. That is close
            // enough for a curve this flat: about 20 degrees at the first flag and -4 at the last.
            // Change it along with Sag.
            using var place = pen.At(x, Sag(x), degrees: float.RadiansToDegrees(0.36f - 0.00052f * x));
            if (i % 2 == 0)
            {
                // Even places carry flags and odd ones lamps. Halving i steps through the colours
                // one by one, and the sixth flag, at i 10, starts again with the first colour.
                pen.Matte(Path("M-21 0H21L0 46Z").Rounded(3), Flags[i / 2 % Flags.Length]);
                continue;
            }

            pen.Glow(0, 11, 30, Gold.Light().WithAlpha(0.8f));
            pen.Flat(Oval(0, 11, 7, 9), Cream);
        }
    }
}
