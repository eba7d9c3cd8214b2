/*
 * Paints seven gentle scenes, each by one method that takes the Pen and keeps nothing between
 * calls. The order is the same throughout: Backdrop clips and fills the sky and runs the callback
 * for distant things, Island lays the ground over it, then the pieces follow roughly from back to
 * front. Coordinates start in the middle of the ground, with up as negative y. Moving a call up or
 * down changes what hides what.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

public static partial class VipVillages
{
    private static void MossyHollow(Pen pen)
    {
        pen.Backdrop([Energy, Ice, Gold.Light()], () => pen.Rays(0, -50, 200, Cream, 14));
        pen.Island(Grass, Leather);
        pen.Tree(-78, -6, 1.08f, Leaf.Shade(0.5f));
        pen.Tree(66, -12, 1.2f);
        pen.Lane(-8, 12, Sand);
        pen.Smoke(-22, -98, Color.White);
        // The mound painted next hides the chimney's foot at -62, leaving roughly the top 20 in
        // view. The smoke shares its middle, x -22.
        pen.Matte(Rect(-30, -96, 16, 34, 3), Stone);
        pen.Matte("M-92 14C-84-106 70-106 82 14Q0 24-92 14Z", Grass.Shade(0.6f));
        pen.Flat("M-64 16C-58-66 46-66 54 16Q0 22-64 16Z", Ink.Down(Sand.Shade(), Cream));
        // Eleven tufts follow an arch round x -5, from (-5, -54) at i 0 to about 3 above and below
        // nothing but the wall's two ends at i -5 and 5. Joined by Union, they get one outline
        // instead of eleven.
        var moss = Union(Enumerable.Range(-5, 11).Select(i =>
            Circle(-5 + 64 * float.SinPi(i / 11f), 12 - 66 * float.CosPi(i / 11f), i % 2 == 0 ? 14 : 11)));
        pen.Flat(moss, Ink.Down(Grass.Light(), Grass, Grass.Shade()));
        pen.Fill(Circle(-36, -48, 3) + Circle(6, -58, 3.5f) + Circle(44, -30, 3) + Circle(-62, -18, 2.5f), Cream);
        // Two circles on one centre make frame and door; the portholes lie 40 to either side of
        // the wall's middle, x -5.
        pen.Matte(Circle(-6, -7, 25), Wood);
        pen.Matte(Circle(-6, -7, 18), Teal.Shade(0.6f));
        pen.Line("M-13-22V8M1-22V8", Teal.Shade(2), 2);
        pen.Fill(Circle(-6, -7, 3.5f), Gold);
        pen.Porthole(-45, -4, 8);
        pen.Porthole(35, -4, 8);
        pen.Bush(98, 22, 0.75f);
        pen.Toadstool(-100, 28, 0.3f, Danger);
        pen.Flower(58, 40, 1, Cream);
        pen.Flower(-62, 40, 1, Pink);
    }

    private static void SunflowerFarm(Pen pen)
    {
        pen.Backdrop(Islet.Day, () =>
        {
            pen.Orb(-62, -128, 24, Gold.Light());
            pen.Hill("M-140 0V-50Q-70-84 0-50T140-60V0Z", Gold);
        });
        pen.Island(Grass, Wood);
        pen.Lane(-4, 4, Sand);
        // The silo comes before the barn, which therefore overlaps it. Its bands repeat every 20,
        // from -88 to -28, and the dome's arc overhangs the wall by 4 on both sides.
        pen.Flat(Rect(54, -108, 42, 100), Ink.Across(Color.White, Steel, Steel.Shade()));
        pen.Fill(Rect(54, -88, 42, 3).Repeated(4, 0, 20), Iron.Light());
        pen.Solid("M50-106A25 27 0 0 1 100-106Z", Danger);
        pen.Lodge(10, 6, 1.25f, Danger, Cream);
        // This barn door covers the Lodge's own arch. The gable's axis is at 10 - 12 * 1.25 = -5,
        // and the arch is 27.5 by 42.5 there, so 40 by 44 hides it. Move both together.
        pen.Flat(Rect(-25, -38, 40, 44), Ruby.Shade());
        pen.Line("M-23-36H13V4H-23ZM-23-36L13 4M13-36L-23 4", Cream, 3.5f);
        pen.Sunflower(-104, 16, 1.15f);
        pen.Sunflower(-68, 38, 0.95f);
        pen.Sunflower(108, 24, 0.95f);
        pen.Sunflower(68, 42, 0.75f);
    }

    private static void MushroomGrove(Pen pen)
    {
        pen.Backdrop([Violet.Shade(), Teal, Grass.Light(2)], () => pen.Specks(Cream, 18, glowing: true));
        pen.Island(Go, Leather);
        pen.Lane(-10, 8, Sand);
        pen.Toadstool(78, -6, 0.98f, Orange, home: true);
        // The door sits 6 left of the stem, times 1.55, so it is at about x -11, where the lane at
        // -10 arrives. Some 170 high, the toadstool still fits under the 190 available.
        pen.Toadstool(-2, 8, 1.55f, Danger, home: true);
        pen.Toadstool(-90, 24, 0.75f, Violet, home: true);
        pen.Toadstool(70, 38, 0.36f, Energy);
        pen.Toadstool(102, 28, 0.25f, Pink);
        pen.Tuft(-54, 42, 1, Leaf.Shade());
    }

    private static void BlossomTemple(Pen pen)
    {
        pen.Backdrop([Energy.Light(), Pink.Light(1.5f), Cream], () => pen.Orb(-48, -112, 42, Danger.Light()));
        pen.Island(Grass, Stone.Shade());
        pen.Lane(0, 10, Cream);
        pen.Tree(92, 2, 0.85f, Pink);
        pen.Matte(Rect(-56, 0, 112, 14, 3), Stone);
        for (var floor = 0; floor < 3; floor++)
        {
            // Bases come out at 0, -54 and -100, with scales 1, 0.8 and 0.6. Each storey thus
            // starts a little below the roof ridge under it, at -66 and then about -107, and
            // covers it.
            using var storey = pen.At(0, floor * (-58 + 4 * floor), 1 - 0.2f * floor);
            pen.Flat(Rect(-42, -44, 84, 44), Ink.Down(Sand.Shade(), Cream));
            pen.Flat(Rect(-44, -44, 8, 44).Mirrored(0), Ruby);
            pen.Arch(0, 0, 24, 28);
            pen.Solid("M-26-66H26Q44-44 76-52Q70-34 50-36H-50Q-70-34-76-52Q-44-44-26-66Z", Ruby);
        }
        // The spire's foot at -140 meets the top ridge, at -100 - 66 * 0.6. It must be moved if
        // the storeys change.
        pen.Solid(Path("M-7-140L0-180L7-140Z") + Circle(0, -152, 7), Gold);
        pen.Tree(-94, 24, 0.8f, Pink.Light(0.6f));
        pen.Lantern(58, 40, Danger);
        // Petals are strewn last, so they also fall in front of the temple. Specks skips points
        // below y 0, hence the ones on the ground are placed by hand.
        pen.Specks(Pink, 14, 3.4f);
        pen.Fill(Oval(-52, 36, 5, 2.5f) + Oval(-66, 30, 4, 2) + Oval(90, 24, 5, 2.5f), Pink);
    }

    private static void AutumnMill(Pen pen)
    {
        pen.Backdrop([Energy, Cream, Orange.Light()], () => pen.Cloud(66, -112, 0.45f));
        pen.Island(Gold.Shade(0.4f), Leather);
        pen.Lane(0, 10, Cream);
        pen.Tree(88, 0, 0.85f, Danger);
        pen.Tree(-90, 10, 0.85f, Orange);
        // The hub lands at 12 - 108 = -96 and a sail measures about 89, so at no angle does it
        // rise past the 190 of room.
        pen.Windmill(0, 12, 1.08f, Ruby);
        pen.Pumpkin(66, 36, 0.95f);
        pen.Pumpkin(96, 28, 0.6f);
        // The place lasts for this one statement; the straws below use scene coordinates again,
        // around x -64.
        using (pen.At(-64, 40)) pen.Matte("M-22 0Q-20-34 0-34T22 0Q0 5-22 0Z", Sand);
        pen.Line("M-74 32L-71 18M-62 34V16M-52 32L-55 20", Wood, 2);
    }

    private static void MoonlitGlade(Pen pen)
    {
        pen.Backdrop(Islet.Midnight, () =>
        {
            pen.Specks(Cream, 40, 1.6f);
            pen.Glow(0, -132, 76, Ice.WithAlpha(0.6f));
            pen.Fill(Props.Crescent.Fitted(0, -136, 84), Cream);
        });
        pen.Island(Teal.Shade(1.4f), Iron);
        pen.Tree(-80, -2, 1.05f, Blue);
        pen.Tree(84, -4, 0.98f, Violet.Shade(0.5f));
        pen.Lodge(2, 0, 0.85f, Muted, Teal.Shade());
        pen.Pool(Oval(6, 29, 52, 13), Energy);
        pen.Lantern(-68, 36, Gold);
        pen.Lantern(80, 32, Gold);
        pen.Toadstool(-106, 22, 0.22f, Pink);
        // A second strewing, now over the finished scene, so the lights float before trees and
        // house. The count also shifts the spiral's angle, so 11 and 40 give different patterns.
        pen.Specks(Gold.Light(), 11, glowing: true);
    }

    private static void CandyHills(Pen pen)
    {
        pen.Backdrop([Teal.Light(), Ice, Cream], () =>
        {
            pen.Hill(Oval(-76, -10, 70, 84), Violet.Light(1.5f));
            pen.Hill(Oval(80, -10, 70, 66), Gold.Light());
        });
        pen.Island(Pink, Leather);
        pen.Lane(0, 10, Cream);
        pen.Lollipop(-94, 10, 1.1f, Energy);
        // The cane's shape is kept because it is used twice: filled white, then intersected with
        // eight slanted bands 22 apart, so the stripes follow the hook.
        var cane = Tube("M104 14V-88A19 19 0 0 0 66-88", 14);
        pen.Flat(cane, Color.White);
        pen.Fill(cane & Path("M50-120L120-150V-139L50-109Z").Repeated(8, 0, 22), Danger);
        pen.Matte(Path("M-60-56H60L48 14H-48Z").Rounded(8), Riches.Bronze);
        pen.Line("M-40-46L-33 10M40-46L33 10M-20-46L-18 10M20-46L18 10", Leather, 2.5f);
        // The tiers are stacked from the bottom up, and each overlaps the one below by 6, so no
        // gap shows. The four circles hang to -39 as drips over the cup's edge.
        pen.Solid(Rect(-68, -84, 136, 34, 17) + Circle(-44, -52, 13).Repeated(4, 29.3f), Pink.Light(0.6f));
        pen.Solid(Rect(-52, -110, 104, 32, 16), Cream);
        pen.Solid(Rect(-32, -132, 64, 28, 14), Pink);
        pen.Line("M0-150Q2-170 16-174", width: 4);
        pen.Solid(Circle(0, -143, 15), Ruby);
        pen.Line("M-44-64L-36-68M8-60L16-64M26-92L33-96", Energy, 4);
        pen.Line("M-18-66L-11-61M40-66L47-62M-28-94L-21-91M0-96L6-92", Danger, 4);
        pen.Arch(0, 14, 26, 40);
        foreach (var (x, y, color) in ((float, float, Color)[])[(-62, 38, Go), (60, 40, Violet), (88, 32, Gold)])
        {
            using (pen.At(x, y)) pen.Solid("M-13 0Q-13-24 0-24T13 0Q0 5-13 0Z", color);
        }
    }
}
