/*
 * Paints the backgrounds of the two village screens, and a separate cloud. Home and Rival go
 * through the same Draw, differing only in their Season of colours and in the centrepiece. Draw
 * works from back to front, so each step may cover the one before it: distance, hills, lanes,
 * pond, woods and centrepiece. Lanes and yards follow Landscape.Plots, while the pond and the
 * trees have fixed places and must be moved by hand if a plot moves.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The valleys in which villages stand: the player's in summer, a rival's on an autumn evening.</summary>
public static class ValleyArt
{
    /// <summary>
    /// Static fields are set in the order they are written, so the seasons must stay above the
    /// pictures that use them. An alpha of 0 leaves the summer clouds untinted.
    /// </summary>
    private static readonly Season Summer = new(
        [Blue, Energy, Ice, Cream], Color.White.WithAlpha(0), Blue.Light(), Grass, Leaf, Pink);

    private static readonly Season Autumn = new(
        [Night, Violet.Shade(), Ruby.Light(), Orange, Gold.Light()], Pink.WithAlpha(0.7f), Violet.Shade(),
        Color.Hex(0xD9B44A), Orange, Danger);

    public static readonly Picture Home = Landscape.Drawn(nameof(Home), pen => Draw(pen, Summer, Fountain));

    public static readonly Picture Rival = Landscape.Drawn(nameof(Rival), pen => Draw(pen, Autumn, Hoard));

    public static readonly Picture Cloud = Art.Sized(230, 100, pen => pen.Cloud(115, 95));

    private static void Draw(Pen pen, Season season, Action<Pen> centrepiece)
    {
        DrawDistance(pen, season);
        pen.Hill("M-220 350Q60 300 330 338T900 330T1500 340V840H-220Z", season.Turf);
        pen.Hill("M-220 470Q100 420 360 500Q640 560 920 500Q1200 420 1500 470V840H-220Z", season.Turf.Light(0.25f));
        // The fixed seed scatters everything alike on each run and in both valleys. The lanes and
        // woods draw from the same sequence, so one more or one fewer call here shifts all that
        // follows.
        var dice = new Random(7);
        for (var i = 0; i < 130; i++) pen.Tuft(dice.Next(-220, 1500), dice.Next(370, 840), 0.7f, season.Turf.Shade(0.9f));
        DrawLanes(pen, dice);
        // Holds until the end of the method, so the pond, the woods and the centrepiece get this
        // outline, but the ground above does not.
        using var soft = pen.Outlined(2.2f, Night);
        DrawPond(pen);
        DrawWoods(pen, season, dice);
        // Moves the origin to the middle of the square that DrawLanes paves, so a centrepiece is
        // drawn around (0, 0).
        using (pen.At(644, 566)) centrepiece(pen);
    }

    private static void DrawDistance(Pen pen, Season season)
    {
        // The sky ends at y = 360, just below the crest line of the first hill, which hides its
        // lower edge.
        pen.Fill(Rect(-220, -120, 1720, 480), Ink.Down(season.Sky));
        pen.Rays(648, 290, 760, Cream.WithAlpha(0.4f), 18);
        pen.Orb(648, 226, 44, Gold.Light(2));
        using (pen.Washed(season.CloudTint))
        {
            pen.Cloud(-70, 170, 1.2f);
            pen.Cloud(420, 240, 0.9f, flipped: true);
            pen.Cloud(900, 236, 1);
            pen.Cloud(1370, 150, 1.1f, flipped: true);
        }
        foreach (var (x, scale) in new[] { (-110, 0.9f), (470, 0.62f), (188, 0.5f), (830, 0.62f), (1094, 0.5f), (1400, 0.9f) })
        {
            pen.Mountain(x, 340, scale, season.Peaks);
        }
        // Both settings last to the end of the method, so they touch the far hill and its pines
        // but not the mountains already drawn.
        using var haze = pen.Washed(season.Peaks.WithAlpha(0.35f));
        using var bare = pen.Outlined(0);
        pen.Hill("M-220 312Q0 284 220 308Q430 284 648 302Q860 282 1080 306Q1290 284 1500 300V400H-220Z", season.Turf.Shade());
        // The remainders vary the row without using dice. At x = -163 the pine stands at 330 - 9 =
        // 321 with a scale of 0.3 + 3 * 0.035 = 0.405. A negative x gives a negative remainder,
        // which is harmless for the height, but Abs keeps it out of the scale.
        for (var x = -200; x < 1500; x += 37) pen.Pine(x, 330 + x % 11, 0.3f + Math.Abs(x) % 5 * 0.035f, season.Leaves.Shade());
    }

    private static void DrawLanes(Pen pen, Random dice)
    {
        var yards = Union(Landscape.Plots.Select(plot => Oval(plot.X, plot.Y + 8, 146, 42)));
        // Yards, square and lanes become one shape, so that no edges show where they meet. The
        // road from the square runs on to y = 860, beyond the picture's lower edge at 840.
        var lanes = yards + Oval(644, 566, 150, 58) + Tube("M644 600Q610 720 660 860", 120)
            + Tube("M260 570Q420 610 560 574M1030 570Q870 610 730 574M506 440Q520 510 600 540M790 440Q770 510 690 540", 44);
        // Drawn first, a little larger and 4 higher, so that only a dark rim is left showing above
        // the sand.
        pen.Fill(lanes.Moved(0, -4).Grown(3), Leather.WithAlpha(0.35f));
        pen.Fill(lanes, Ink.Down(Sand, Sand, Sand.Shade(0.6f)));
        // Specks are scattered over a wide area and clipped to the lanes, which saves testing each
        // position.
        using var inside = pen.Inside(lanes);
        for (var i = 0; i < 260; i++)
        {
            pen.Fill(Oval(dice.Next(80, 1200), dice.Next(390, 840), dice.Next(5, 14), 3.5f), Wood.WithAlpha(0.2f));
        }
    }

    private static void DrawPond(Pen pen)
    {
        var water = Oval(920, 690, 104, 40) + Oval(990, 730, 150, 52);
        // The bank is the water's shape grown by 7 and must be painted before the water, which
        // covers all but its rim.
        pen.Flat(water.Grown(7), Sand);
        pen.Fill(water, Ink.Down(Blue.Light(), Energy.Light()));
        pen.Line("M840 694h30M900 672h40M880 714h46M980 750h50", Ice, 3);
        pen.Flat(Oval(950, 694, 16, 7) + Oval(872, 674, 11, 5), Go);
        pen.Rock(816, 716, 0.6f);
    }

    private static void DrawWoods(Pen pen, Season season, Random dice)
    {
        Color[] petals = [Color.White, season.Blossom, Gold];
        for (var i = 0; i < 44; i++)
        {
            // Every fourth flower goes to the right edge and the others to the left: 11 and 33 of
            // the 44. The middle foreground, where the road runs, gets none.
            pen.Flower(i % 4 == 0 ? dice.Next(1160, 1500) : dice.Next(-220, 540), dice.Next(650, 840), 0.8f, petals[i % 3]);
        }

        // Without outlines, so that the buildings stand out against them.
        using (pen.Outlined(0))
        {
            foreach (var x in (int[])[-170, -40, 110, 300, 640, 980, 1170, 1320, 1450])
            {
                pen.Pine(x + 34, 352, 0.56f, season.Leaves.Shade(0.7f));
                // The position itself picks the colour: 300 is a multiple of 20 and gets leaves,
                // while 110 is not and gets blossom. Moving a tree can therefore change its
                // colour.
                pen.Tree(x, 360, 0.52f, x % 20 == 0 ? season.Leaves : season.Blossom);
            }
        }
        foreach (var (x, y) in new[] { (-130, 600), (6, 570), (1284, 500), (1400, 620), (-60, 790), (1340, 800) })
        {
            pen.Tree(x, y, 1.2f, y % 100 == 0 ? season.Leaves : season.Blossom);
            pen.Bush(x + 44, y + 20, 0.7f, season.Leaves);
        }
        pen.Bush(420, 690, 0.9f, season.Leaves);
        pen.Bush(240, 800, 1.1f, season.Leaves);
    }

    private static void Fountain(Pen pen)
    {
        pen.Shadow(6, 10, 86);
        pen.Matte(Oval(0, -12, 68, 20) + Rect(-68, -12, 136, 14) + Oval(0, 2, 68, 20), Stone.Light());
        pen.Flat(Oval(0, -13, 56, 13), Ink.Down(Blue.Light(), Ice));
        pen.Matte(Rect(-8, -48, 16, 38, 5), Stone.Light());
        pen.Matte("M-30-52H30Q24-36 0-36Q-24-36-30-52Z", Stone.Light());
        // Only the left jets are written out; mirroring about x = 0 adds the right ones.
        pen.Line(Path("M0-54Q-4-88-24-74Q-40-60-42-18M0-54Q-2-72-12-66Q-20-60-20-54").Stroked(1).Mirrored(0), Ice, 4);
        pen.Sparkle(30, -18, 7);
    }

    private static void Hoard(Pen pen)
    {
        pen.Shadow(6, 14, 80);
        pen.Place(MenuIcons.Vault, 0, -28, 116);
        pen.Lantern(-92, 12, Orange);
        pen.Lantern(92, 12, Orange);
    }

    /// <summary>
    /// The sky's colours run from top to bottom, and their number may differ between seasons.
    /// </summary>
    private sealed record Season(Color[] Sky, Color CloudTint, Color Peaks, Color Turf, Color Leaves, Color Blossom);
}
