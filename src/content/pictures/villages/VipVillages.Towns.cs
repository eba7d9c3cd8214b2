/*
 * Draws four more VIP village pictures, each a method that All turns into a picture numbered by
 * its index there. Every drawing goes from back to front: backdrop, island, then buildings and
 * details, so moving a call changes what hides what. Groups that lean or sit off centre are drawn
 * inside a pen.At scope, whose offset and turn last until it is disposed.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

public static partial class VipVillages
{
    private static void HauntedManor(Pen pen)
    {
        pen.Backdrop([Night, Violet.Shade(1.5f), Teal.Shade()], () =>
        {
            pen.Orb(-26, -132, 42, Grass.Light(2.2f));
            // The path gives only the right half of the bat, from x 0 outward, and Mirrored(0)
            // adds the left. The scope covers this one statement.
            using (pen.At(-20, -146)) pen.Fill(Path("M0-3L3-8L5-3Q12-12 22-6Q16-4 15 2Q8-1 0 8Z").Mirrored(0), Night);
        });
        pen.Island(Teal.Shade(2.2f), Iron);
        pen.Lane(-20, 10, Stone.Shade());
        pen.Matte(Tube("M-104 14Q-96-30-106-70M-102-30L-124-50M-102-48L-86-76L-90-90M-106-70L-116-84", 8), Leather.Shade(1.5f));
        var spooky = Grass.Light();
        using (pen.At(48, 8, degrees: 5))
        {
            pen.Matte(Rect(-22, -116, 44, 116), Iron);
            pen.Solid("M-32-112Q-8-140 2-184Q10-140 32-112Z", Violet.Shade());
            pen.Arch(2, -78, 16, 26, spooky);
        }
        // The house is drawn around its own foot at 0, 0 and leans as a whole. Its door, windows
        // and planks must stay inside this block to lean with it.
        using (pen.At(-18, 14, degrees: -2))
        {
            pen.Matte(Rect(-42, -128, 14, 34), Ruby.Shade(2));
            pen.Matte("M-52 0L-57-76H57L52 0Z", Iron.Light());
            pen.Solid("M-68-72Q-50-86-46-110H46Q50-86 68-72Z", Violet.Shade());
            pen.Matte("M-20 0V-82L0-108L20-82V0Z", Stone);
            pen.Matte(Tube("M-25-78L0-112L25-78", 7), Violet);
            pen.Porthole(0, -72, 8);
            foreach (var x in (float[])[-37, 37])
            {
                pen.Arch(x, -42, 14, 22, spooky);
                // Of the four windows only the lower right one is dark. The two planks drawn after
                // the loop, from x 27 to 47, cross that window.
                pen.Arch(x, -10, 14, 22, x < 0 ? spooky : Night);
            }
            pen.Line("M27-27L47-18M27-13L47-22", Wood, 4.5f);
            pen.Arch(0, 0, 22, 38, Night);
            pen.Fill(Oval(-4, -22, 2, 3).Mirrored(0), Gold);
        }
        pen.Arch(-78, 38, 22, 30, Stone);
        pen.Line("M-78 16V30M-83 21H-73", Iron, 2.6f);
        pen.Pumpkin(54, 42, 1, carved: true);
        // Lasts until the method ends, so whatever is added below would be moved and tilted along
        // with the ghost.
        using var ghost = pen.At(102, -34, degrees: 12);
        pen.Glow(0, 0, 42, Ice.WithAlpha(0.5f));
        pen.Flat("M-20 26V-6A20 22 0 0 1 20-6V26L12 19L6 27L0 19L-6 27L-12 19Z", Ink.Down(Color.White, Ice));
        pen.Fill(Oval(-8, -7, 3.4f, 5).Repeated(2, 13) + Oval(-1, 6, 3.5f, 4.5f), Outline);
    }

    private static void ClockworkTown(Pen pen)
    {
        pen.Backdrop([Teal.Shade(), Teal.Light(), Cream], () => pen.Smoke(-92, -96, Color.White));
        pen.Island(Stone, Riches.Bronze.Shade());
        // These two cogs come before the buildings, which therefore cover parts of them. The cogs
        // at the end of the method lie in front.
        pen.Cog(58, -92, 50, Gold);
        pen.Cog(-52, -110, 32, Riches.Bronze);
        pen.Lane(0, 14, Sand);
        pen.Solid(Tube("M-92-40V-90", 12) + Rect(-102, -98, 20, 8, 3), Riches.Bronze);
        pen.Lodge(-70, 14, 0.78f, Sand, Teal);
        pen.Lodge(80, 16, 0.74f, Sand, Ruby);
        pen.Matte(Rect(-29, -80, 58, 98), Riches.Bronze);
        pen.Matte(Rect(-37, -136, 74, 70, 6), Sand);
        pen.Solid("M-44-134Q-14-150 0-186Q14-150 44-134Z", Teal);
        pen.Solid(Circle(0, -100, 29), Gold);
        pen.Flat(Circle(0, -100, 21), Color.White);
        // Twelve marks, 30 degrees apart, on a circle of radius 17 (117 - 100) inside the white
        // face of radius 21. The centre 0, -100 has to match that of the dial.
        pen.Fill(Circle(0, -117, 1.6f).Around(12, 0, -100), Iron);
        // One stroke makes both hands, bending at the dial's centre. The long one is 14 and points
        // straight up, the other runs 10 right and 6 down, so the clock shows four.
        pen.Line("M0-114V-100L10-94", width: 4);
        pen.Arch(0, 18, 26, 38);
        pen.Cog(0, -44, 14, Steel);
        pen.Cog(-66, 62, 26, Gold);
        pen.Cog(-30, 76, 16, Steel);
    }

    private static void WizardsSpire(Pen pen)
    {
        pen.Backdrop([Night, Violet, Pink], () =>
        {
            pen.Specks(Cream, 36, 1.8f);
            pen.Orb(-76, -112, 15, Ice);
            pen.Line(Oval(-76, -112, 27, 6).Turned(-20, -76, -112), Gold, 3);
        });
        pen.Island(Teal, Stone.Shade());
        pen.Lane(0, 14, Muted);
        // Stroked turns the outline into an area, so that it can be intersected with the front
        // half further down. It is painted whole here, before the spire that will hide its middle.
        var orbit = Oval(0, -48, 84, 20).Turned(-14, 0, -48).Stroked(5);
        pen.Fill(orbit, Gold.Light());
        pen.Matte(Tube("M20-46Q52-46 52-70", 12), Stone);
        pen.Tower(54, -64, 30, 26, Teal);
        pen.Flat("M-36 16Q-20-40-25-90H25Q20-40 36 16Q0 26-36 16Z", Ink.Across(Cream, Stone, Stone.Shade(1.4f)));
        pen.Matte(Rect(-34, -116, 68, 36, 8), Cream);
        pen.Arch(-14, -86, 12, 19);
        pen.Arch(14, -86, 12, 19);
        pen.Solid("M-52-110Q-22-128-12-166Q0-192 36-174Q16-176 18-160Q24-128 52-110Q0-100-52-110Z", Blue);
        pen.Fill(Star(-4, -130, 10) + Star(4, -158, 6) + Star(21, -120, 5), Gold);
        pen.Arch(0, 20, 24, 38, Violet);
        pen.Porthole(0, -58, 7);
        // Repaints only the front of the ring over the spire, which makes the ring seem to pass
        // around it. The clip's upper edge runs from -100, -23 to 100, -73: it crosses the ring's
        // centre at y -48 and falls 50 in 200, the slope of the 14 degree turn. Change the ring's
        // centre or turn and this edge must follow.
        pen.Fill(orbit & "M-100-23L100-73V0H-100Z", Gold.Light());
        pen.Pine(-96, 18, 0.62f, Violet);
        pen.Cluster(86, 28, 0.52f, Energy);
        pen.Toadstool(-62, 38, 0.26f, Pink);
        pen.Sparkle(-70, -26, 14);
        pen.Sparkle(40, -174, 12, Gold.Light());
    }

    private static void GoldenPalace(Pen pen)
    {
        pen.Backdrop([Ruby, Orange, Gold.Light()], () => pen.Rays(0, -70, 190, Cream, 14));
        pen.Island(Cream, Gold.Shade(0.6f));
        pen.Lane(0, 12, Ruby);
        pen.Domed(-56, -10, 34, 92, Cream, Gold);
        pen.Domed(56, -10, 34, 92, Cream, Gold);
        pen.Domed(0, -10, 68, 88, Cream, Gold);
        // Nine battlements, 20 apart, run from x -86 to 86, which leaves 4 free at both ends of
        // the wall.
        pen.Solid(Rect(-90, -38, 180, 50) + Rect(-86, -46, 12, 10, 2).Repeated(9, 20), Gold);
        // Multiplying x by the side mirrors the positions: 44 gives -44, then 44.
        foreach (var side in (float[])[-1, 1])
        {
            pen.Arch(44 * side, 2, 13, 26, Ruby);
            pen.Arch(67 * side, 2, 13, 26, Ruby);
            pen.Domed(102 * side, 18, 34, 70, Gold.Light(), Gold);
            pen.CoinStack(62 * side, 38, 2, 14);
        }
        pen.Solid("M-28 16V-34Q-24-52 0-62Q24-52 28-34V16Z", Cream);
        pen.Arch(0, 16, 32, 52, Ruby);
        pen.Sparkle(-24, -142, 16);
        pen.Sparkle(84, -110, 11);
    }
}
