/*
 * Draws five of the VIP village pictures through calls on a Pen. The All array holds each method
 * as a delegate and passes it to Islet.Of with its index as the village number, so the order in
 * All decides which village a drawing belongs to, not the order here. A drawing lays down its
 * backdrop, then the island, then what stands on it, and later calls paint over earlier ones.
 * Negative y is up.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

public static partial class VipVillages
{
    private static void PirateCove(Pen pen)
    {
        pen.Backdrop(Islet.Sunset, () =>
        {
            pen.Orb(-30, -62, 30, Cream);
            pen.Fill(Rect(-140, -50, 280, 60), Ink.Down(Blue, Energy));
            pen.Bird(-44, -150);
        });
        pen.Island(Sand, Wood);
        pen.Pool("M-50-44Q-70 0-44 22T-40 60H150V-44Z", Energy);
        pen.Palm(-106, 4, 1.1f);
        // The callback draws the emblem on the ship in the ship's own coordinates, so it moves and
        // scales with the ship. Only the left eye is given; Mirrored(0) adds its twin at x 6.
        pen.Ship(44, 24, 1.32f, Panel, () =>
        {
            pen.Line("M-20 22L20-2M20 22L-20-2", Cream, 5);
            pen.Flat(Circle(0, -5, 15) + Rect(-8, 2, 16, 14, 4), Cream);
            pen.Fill(Circle(-6, -4, 4.4f).Mirrored(0), Outline);
        });
        // Three dots at x 14, 44 and 74, centred on the ship's x of 44. Moving the ship means
        // moving these as well.
        pen.Fill(Circle(14, 10, 5).Repeated(3, 30), Outline);
        pen.Place(ChestIcons.Wooden, -76, 18, 52, -6);
    }

    private static void CoralLagoon(Pen pen)
    {
        pen.Backdrop(Islet.Day, () =>
        {
            foreach (var (i, color) in ((Color[])[Danger, Gold, Go, Violet]).Index())
            {
                // Radii run 128, 118, 108 and 98. The step of 10 equals the line width, so the
                // bands touch without a gap. The teal sea has to come after them to hide their
                // lower parts.
                pen.Line(Circle(0, -30, 128 - 10 * i), color.WithAlpha(0.75f), 10);
            }
            pen.Fill(Rect(-140, -50, 280, 60), Teal);
        });
        pen.Island(Sand, Pink.Shade());
        pen.Pool(Oval(0, 2, 126, 38), Teal.Light(0.4f));
        pen.Spill(8, Teal.Light(0.4f));
        pen.StiltHut(66, -8, 0.95f);
        pen.StiltHut(-28, 14, 1.3f);
        pen.Coral(-102, 26, 1.1f, Danger);
        pen.Coral(102, 28, 0.95f, Violet);
        pen.Coral(62, 42, 0.7f, Pink);
        pen.Solid(Star(-62, 40, 13).Rounded(3), Orange);
    }

    private static void RaiderFjord(Pen pen)
    {
        pen.Backdrop([Blue.Shade(), Teal.Light(), Cream], () =>
        {
            pen.Mountain(-56, -20, 0.62f, Iron);
            pen.Mountain(80, -20, 0.52f, Iron);
        });
        pen.Island(Leaf, Iron);
        pen.Pool("M30-44Q30 6-20 16T-60 60H150V-44Z", Blue.Light(0.5f));
        pen.Pine(-114, 6, 0.7f);
        pen.Matte(Tube("M-84-112L-62-84M-54-112L-76-84", 6), Sand);
        pen.Lodge(-58, 4, 0.95f, Wood, Grass.Shade());
        // Stays in force to the end of the method, so everything below is placed relative to the
        // ship. Draw anything in island coordinates above this line.
        using var bay = pen.At(46, 36, 1.05f);
        pen.Matte(Tube("M-58-30Q-72-52-60-60", 8) + Tube("M56-28Q72-46 64-70", 12) + "M56-72L54-88L66-80L86-72L84-62H60Z", Wood);
        pen.Fill(Circle(69, -72, 2.4f), Outline);
        pen.Ship(0, 0, 1, Cream, () => pen.Fill(Rect(-42, -40, 14, 90).Repeated(4, 26), Ruby));
        for (var i = 0; i < 4; i++)
        {
            // Shields sit at x -33, -11, 11 and 33. With radius 9 and a step of 22, neighbours are
            // 4 apart.
            pen.Solid(Circle(-33 + 22 * i, -20, 9), i % 2 == 0 ? Gold : Energy);
            pen.Fill(Circle(-33 + 22 * i, -20, 2.6f), Outline);
        }
    }

    private static void DesertOasis(Pen pen)
    {
        pen.Backdrop([Orange, Gold, Cream], () =>
        {
            pen.Orb(-24, -140, 24, Cream);
            pen.Hill("M-140 0V-56Q-80-96-20-54T140-70V0Z", Orange.Light(0.6f));
        });
        pen.Island(Sand, Orange.Shade());
        pen.Domed(84, -6, 28, 104, Sand, Teal);
        pen.Domed(28, -4, 68, 66, Cream, Teal);
        // The three battlements start at x -32, -18 and -4. The last ends at 4, flush with the
        // wall's right edge (-32 + 36).
        pen.Matte(Rect(-32, -34, 36, 34) + Rect(-32, -41, 8, 9).Repeated(3, 14), Sand.Shade(0.4f));
        pen.Arch(-14, 0, 14, 22);
        pen.Pool(Oval(-6, 26, 68, 16), Energy);
        pen.Palm(-98, 16, 1.2f);
        pen.Palm(-58, 4, 0.72f);
        pen.Solid(Tube("M100 28V-14M100 14Q86 14 86 0M100 8Q114 8 114-6", 10), Leaf);
        pen.Fill(Circle(100, -20, 4.5f), Pink);
    }

    private static void JungleRuins(Pen pen)
    {
        var stone = Color.Lerp(Sand, Stone, 0.45f);
        pen.Backdrop([Teal, Grass.Light(), Gold.Light()], () =>
        {
            pen.Bush(-84, -40, 2.2f, Teal.Shade());
            pen.Bush(88, -40, 2.4f, Teal.Shade());
        });
        pen.Island(Leaf, Leather);
        pen.Palm(-102, 4, 1.08f);
        pen.Palm(106, 6, 0.92f, flipped: true);
        for (var step = 0; step < 4; step++)
        {
            // Each tier is 26 high and 16 narrower on either side than the one below. Step 0 gives
            // half 88 and top -8, step 3 gives half 40 and top -86. A tier's base, top + 26, is
            // the previous tier's top, and the temple's rectangle ends at -86 to stand on the last
            // one.
            var (half, top) = (88 - 16f * step, -8 - 26f * step);
            pen.Matte(Path($"M{-half} {top + 26}L{6 - half} {top}H{half - 6}L{half} {top + 26}Z").Rounded(3), stone);
            pen.Line($"M{18 - half} {top + 13}h10v6M{half - 22} {top + 4}v10h-8", stone.Shade(1.6f), 2.4f);
        }
        pen.Matte(Rect(-26, -122, 52, 36), stone);
        pen.Matte(Path("M-33-120V-134H6L12-127L19-131H33V-120Z"), stone);
        pen.Arch(0, -86, 22, 28, Night);
        pen.Glow(0, -98, 24, Gold);
        pen.Jewel(0, -98, 9, Gold);
        pen.Flat("M-15-86H15L25 22H-25Z", stone.Light());
        // The bars are all 50 wide, but the stair narrows from 50 at its foot to 30 at the top, so
        // they are intersected with its outline. Keep this path the same as the one above.
        pen.Fill(Rect(-25, -78, 50, 3).Repeated(9, 0, 11.5f) & "M-15-86H15L25 22H-25Z", stone.Shade(1.3f));
        foreach (var (x, y) in ((float, float)[])[(-28, -130), (44, -60), (-56, -36), (66, -12)])
        {
            // Disposed at the end of each pass, so the next creeper's offset starts from the
            // island again.
            using var creeper = pen.At(x, y);
            pen.Line("M-4 0Q-9 12-4 24M6 0Q9 8 6 14", Leaf.Shade(), 2.4f);
            pen.Fill(Oval(-9, 13, 4.5f, 2.6f) + Oval(-1, 20, 4.5f, 2.6f) + Oval(9, 13, 4, 2.4f), Leaf);
            pen.Matte(Circle(-9, 0, 6) + Circle(0, -2, 8) + Circle(9, 1, 6), Go);
        }
        pen.Bush(-78, 36, 0.8f, Go);
        pen.Bush(80, 36, 0.75f, Go);
        pen.Flower(84, 34, 1.1f, Danger);
    }
}
