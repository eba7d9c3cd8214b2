/*
 * Paints the sign-in backdrop as one 1720 by 720 picture, plus a loose cloud that the scene lays
 * over it. Valley runs four steps on the same pen from far to near: sky, distance, village,
 * meadow. Later paint covers earlier paint, so their order decides what hides what. Scatter turns
 * flat lists of numbers into repeated clouds, trees and bushes. MillHub ties the painted mill to
 * the wheel that LoginScene places on it.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The valley behind the sign-in forms. Its middle is kept quiet; a 4:3 window shows only x from 380 to 1340.</summary>
public static class LoginArt
{
    private const float Width = 1720;
    private const float Height = 720;

    /// <summary>Where the mill's wheel turns.</summary>
    public static readonly Vector2 MillHub = new(1290, 366);

    public static readonly Picture Cloud = Art.Sized(224, 94, pen => pen.Cloud(112, 92));

    public static readonly Picture Valley = Art.Opaque(Width, Height, pen =>
    {
        DrawSky(pen);
        DrawDistance(pen);
        // This outline holds for the village alone, since it ends with the statement, before the
        // meadow is drawn.
        using (pen.Outlined(2.2f, Color.Hex(0x2E2463))) DrawVillage(pen);
        DrawMeadow(pen);
    });

    private static void DrawSky(Pen pen)
    {
        pen.Sky(Width, 520);
        // Starts one unit above the sky's foot at 520, so no gap shows at the join, and ends at
        // 519 + 201 = 720, the bottom edge.
        pen.Fill(Rect(0, 519, Width, 201), Grass);
        pen.Rays(860, 430, 900, Color.White.WithAlpha(0.42f), 18);
        pen.Glow(860, 430, 380, Cream.WithAlpha(0.9f));
        using (pen.Washed(Color.Hex(0x9BDCFF).WithAlpha(0.62f)))
        {
            Scatter(spot => pen.Cloud(spot.X, spot.Y, spot.Z), 120, 420, 1.9f, 600, 440, 1.6f, 1130, 440, 1.6f, 1560, 400, 2.1f);
        }
        Scatter(spot => pen.Cloud(spot.X, spot.Y, spot.Z), 110, 150, 1, 270, 230, 0.55f, 1480, 190, 0.8f, 1660, 100, 0.6f);
        Scatter(spot => pen.Bird(spot.X, spot.Y, spot.Z), 1150, 260, 1, 1184, 238, 0.75f, 1120, 236, 0.6f);
    }

    private static void DrawDistance(Pen pen)
    {
        Scatter(spot => pen.Mountain(spot.X, spot.Y, spot.Z, Color.Hex(0x7C80EA)),
            30, 520, 0.9f, 250, 520, 1.05f, 690, 520, 0.7f, 1090, 520, 0.8f, 1700, 520, 0.85f, 1490, 520, 1.15f);
        pen.Hill("M0 470Q130 420 300 470Q560 520 700 476C800 456 860 506 960 492Q1100 470 1300 480Q1500 420 1720 460V620H0Z",
            Color.Hex(0x7FD8B4));
        using (pen.Outlined(0))
        using (pen.Washed(Color.Hex(0x6FCDB0).WithAlpha(0.55f)))
        {
            Scatter(spot => pen.Pine(spot.X, spot.Y, spot.Z), 70, 470, 0.4f, 105, 466, 0.5f, 140, 468, 0.36f, 720, 492, 0.36f,
                752, 490, 0.46f, 1010, 508, 0.4f, 1045, 510, 0.5f, 1520, 468, 0.45f, 1555, 464, 0.36f, 1640, 468, 0.5f);
        }
        // The village hills, painted later, cover the sides and foot of this rectangle. At x 1200
        // the right-hand hill stands near y 514, just above the water's top at 516.
        pen.Fill(Rect(560, 516, 640, 110), Ink.Down(Ice, Energy));
        pen.Line("M800 530H880M900 542H960M790 552H840M860 566H930", Color.White.WithAlpha(0.8f), 3);
    }

    private static void DrawVillage(Pen pen)
    {
        pen.Hill("M1720 500C1560 540 1440 490 1290 500C1130 510 1100 596 900 596H700V720H1720Z", Color.Hex(0x86D957));
        pen.Hill("M0 540C160 540 250 462 430 462C620 462 640 570 800 596S960 640 1000 720H0Z", Grass);
        pen.Fill("M408 486C380 530 520 540 500 580S520 650 640 680H820C640 640 590 620 586 578S440 520 452 486Z",
            Ink.Down(Sand, Sand.Shade(0.5f)));
        pen.Pine(262, 500, 0.8f);
        pen.Pine(600, 506, 0.7f);
        pen.Castle(430, 490, 0.98f, Danger);
        pen.Bush(340, 504, 0.7f);
        pen.Bush(526, 508, 0.6f);
        pen.Tree(200, 540, 0.75f);
        pen.Cottage(310, 590, 0.8f, Blue);
        pen.Tree(650, 560, 0.6f, Pink);

        pen.Pine(1400, 520, 0.75f);
        pen.Pine(1195, 530, 0.6f);
        DrawMill(pen);
        pen.Cottage(1430, 580, 0.85f, Danger);
        pen.Cottage(1160, 590, 0.7f, Violet);
        pen.Tree(1530, 560, 0.8f, Pink);
        pen.Bush(1240, 556, 0.6f);
    }

    private static void DrawMill(Pen pen)
    {
        // From here y 0 is the mill's foot and up is negative. MillHub.X moves mill and wheel
        // together, but the foot is fixed at 548, so a change to MillHub.Y moves the wheel alone.
        using var place = pen.At(MillHub.X, 548);
        pen.Shadow(8, 0, 76);
        pen.Matte("M-52-2L-34-180H34L52-2Q0 8-52-2Z", Cream);
        pen.Matte("M-52-2L-49-30Q0-22 49-30L52-2Q0 8-52-2Z", Stone);
        pen.Matte("M-15 3V-30A15 15 0 0 1 15-30V3Z", Wood);
        pen.Matte(Rect(-52, -70, 104, 9, 4), Wood);
        pen.Tower(0, -170, 72, 84, Blue);
    }

    private static void DrawMeadow(Pen pen)
    {
        var meadow = Color.Hex(0x55C449);
        pen.Hill("M0 610C200 590 380 630 600 650S1000 620 1200 628S1540 620 1720 600V720H0Z", meadow);
        // The fixed seed gives the same meadow at every run. One more or one fewer draw from it
        // shifts every plant that follows.
        var dice = new Random(7);
        Color[] petals = [Color.White, Gold.Light(), Pink, Color.White];
        for (var i = 0; i < 44; i++)
        {
            // The last plant lands at x 43 * 39 + 23 = 1700 at most, still inside the width.
            var (x, y) = (i * 39 + dice.Next(24), 668 + dice.Next(48));
            if (i % 2 == 0) pen.Tuft(x, y, 1, meadow.Shade(1.3f));
            else pen.Flower(x, y, 0.7f + (y - 668) / 110f, petals[i / 2 % petals.Length]);
        }
        DrawForeground(pen);
    }

    private static void DrawForeground(Pen pen)
    {
        // Two rails, at y 636 and 654, go down before the four posts, which then stand in front of
        // them.
        pen.Matte(Rect(1216, 636, 150, 8, 3).Repeated(2, 0, 18), Wood);
        pen.Matte(Path("M1226 674V630L1233 621L1240 630V674Z").Repeated(4, 39), Wood.Light());
        pen.Rock(440, 690, 1.1f);
        pen.Pine(40, 700, 2.1f);
        pen.Tree(170, 716, 1.7f);
        pen.Tree(1560, 716, 1.6f);
        pen.Pine(1680, 710, 2.2f);
        Scatter(spot => pen.Bush(spot.X, spot.Y, spot.Z, Leaf.Shade(spot.Z / 3)),
            330, 730, 1.4f, 250, 736, 2.1f, 1390, 732, 1.4f, 1470, 738, 2.2f);
    }

    /// <summary>Draws one thing at each x, y and scale.</summary>
    private static void Scatter(Action<Vector3> draw, params float[] spots)
    {
        // The count must be a multiple of three, because a shorter last chunk cannot fill a
        // Vector3 and throws. For example 120, 420, 1.9 draws one thing at (120, 420) at scale
        // 1.9.
        foreach (var spot in spots.Chunk(3)) draw(new Vector3(spot));
    }
}
