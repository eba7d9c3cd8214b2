/*
 * Paints four scenes of rock, fire and cloud, each by one method that works on the Pen alone and
 * keeps no state. Backdrop comes first, then the ground, then the pieces from back to front;
 * CloudCastle builds its own bank of cloud where the others call Island. Big outlines are held in
 * variables, so that snow, shade or light can be cut to the very same shape. A changed outline
 * therefore carries its details along.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

public static partial class VipVillages
{
    private static void FrostPeak(Pen pen)
    {
        pen.Backdrop([Blue.Shade(), Energy, Ice], () => pen.Mountain(90, -20, 0.46f, Blue));
        pen.Island(Ice.Light(2), Energy.Shade());
        var peak = Path("M-116-8L-74-96L-58-88L-14-186L34-104L48-110L100-14Q0-30-116-8Z").Rounded(7);
        pen.Flat(peak, Ink.Down(Blue.Light(), Muted));
        // Snow and shade are drawn larger than the mountain and trimmed by the intersection. The
        // shade is translucent and comes second, so it darkens snow and rock alike.
        pen.Fill(peak & "M-90-190H70V-100L30-88L10-112L-10-90L-30-114L-54-80L-90-84Z", Color.White);
        pen.Fill(peak & "M-14-190L-20-130L4-90L-6-50L20 0H120V-190Z", Blue.WithAlpha(0.3f));
        pen.Pine(-98, 22, 0.75f, Teal.Shade());
        pen.Pine(108, 14, 0.68f, Teal.Shade());
        // The chimney goes before the Lodge, whose roof hides its foot at -48.
        pen.Matte(Rect(18, -78, 15, 30, 2), Ruby);
        pen.Lodge(-4, 28, 0.98f, Wood, Ice.Light(2.5f));
        // The balls' centres are 21 apart and their radii add up to 24, so they overlap and merge
        // into one outline.
        pen.Matte(Circle(76, 26, 14) + Circle(76, 5, 10), Color.White);
        pen.Line("M68 14H84L87 22", Danger, 4.5f);
        pen.Fill(Circle(72, 3, 1.7f).Repeated(2, 7), Outline);
        pen.Specks(Color.White, 22, 2.8f);
    }

    private static void EmberForge(Pen pen)
    {
        pen.Backdrop([Night, Ruby.Shade(), Orange, Gold], () => pen.Specks(Gold, 20, glowing: true));
        pen.Island(Iron.Light(0.4f), Leather.Shade(0.6f));
        var cone = Path("M-60-10Q-6-50 8-116H70Q84-56 130 2Q60 12-60-10Z");
        pen.Glow(39, -124, 62, Gold);
        // The flame's foot at -112 lies below the crater's rim at -116, so it has to be painted
        // before the cone that hides it.
        pen.Flat(Path("M24-112Q18-134 2-146Q22-148 30-134Q28-156 40-170Q51-154 48-134Q58-148 76-144Q58-132 54-112Z"),
            Ink.Down(Orange, Gold.Light(2)));
        pen.Flat(Circle(16, -164, 4.5f) + Circle(63, -161, 4) + Circle(86, -126, 3.5f), Gold);
        pen.Matte(cone, Iron.Shade(1.2f));
        pen.Line("M30-74L22-52L30-38M88-48L92-34L104-22", Orange, 3);
        var lava = Path("M6-118H72L76-96Q68-90 62-100Q58-80 72-60T80-16Q78 2 92 12Q112 30 72 38L70 66Q64 74 58 66V86Q52 94 46 86"
            + "V38Q8 30 36 12Q58 0 56-24T42-68Q38-84 36-98Q28-84 20-100Q10-86 2-98Z");
        // A copy grown by 4 and blurred lies under the lava, so only a soft glowing border shows
        // round it.
        pen.Fill(lava.Grown(4), Orange.WithAlpha(0.7f), blur: 6);
        pen.Flat(lava, Ink.Down(Gold, Orange, Orange, Danger));
        pen.Line("M20-110H58M48-92Q50-72 62-54T67-12M42 22H58M68 27H86M52 44V68", Gold.Light(1.5f), 4);
        pen.Smoke(-30, -118, Stone);
        pen.Matte(Rect(-42, -114, 24, 60, 2) + Rect(-46, -118, 32, 10, 2), Stone.Shade());
        pen.Lodge(-52, 16, 1.05f, Stone.Shade(0.6f), Ruby.Shade());
        // Painted after the house so that the light spills over its door, which is at -52 - 12 *
        // 1.05, about x -64.6.
        pen.Glow(-64, 4, 40, Orange.WithAlpha(0.7f));
        // This place lasts to the end of the method, so anything in scene coordinates must go
        // above it.
        using var anvil = pen.At(-16, 42);
        pen.Solid("M-28-28H22V-18L10-14V-8L18 0H-14L-6-8V-14Q-22-16-28-28Z", Steel);
        pen.Sparkle(0, -34, 10, Gold.Light());
    }

    private static void CloudCastle(Pen pen)
    {
        pen.Backdrop([Energy, Ice, Pink.Light()], () =>
        {
            pen.Rays(0, -60, 170, Color.White, 12);
            pen.Bird(-84, -118);
            pen.Bird(78, -134, 0.8f);
        });
        // The cloud is one shape, so outline and fill run round the whole bank and not round each
        // puff.
        var bank = Oval(0, 34, 112, 42) + Circle(-110, 22, 28).Mirrored(0) + Circle(-74, 54, 30).Mirrored(0)
            + Circle(-24, 68, 29).Mirrored(0) + Circle(-80, 2, 26).Mirrored(0);
        pen.Outline(bank, 5);
        pen.Fill(bank, Ink.Down(Color.White, Ice, Muted));
        pen.Castle(0, 28, 0.6f, Blue.Light(0.5f));
        // The front puffs come after the castle to hide its foot. A copy 6 lower, painted first,
        // leaves a shaded lower edge.
        var billow = (Circle(-106, 24, 22) + Circle(-76, 32, 22) + Circle(-46, 38, 19)).Mirrored(0);
        pen.Fill(billow.Moved(0, 6), Muted.WithAlpha(0.6f));
        pen.Fill(billow, Ink.Down(Color.White, Color.White, Ice));
        // Each step is 4 wider than the last and starts 7 further left, so the middles drift from
        // 0 to -5 to -10 and the stair bends.
        for (var i = 0; i < 3; i++) pen.Solid(Rect(-18 - 7 * i, 32 + 17 * i, 36 + 4 * i, 9, 4), Gold);
    }

    private static void CrystalCavern(Pen pen)
    {
        pen.Backdrop([Night, Violet.Shade(), Pink], () => pen.Specks(Ice, 30, 1.8f));
        pen.Island(Violet.Light(0.5f), Iron);
        // This group comes before the rock, whose edge is at about -126 here, so its root at -112
        // is hidden.
        pen.Cluster(34, -112, 0.68f, Pink);
        pen.Matte(Path("M-122 8L-104-66L-70-92L-48-130L10-138L68-110L102-70L122 8Q0 20-122 8Z").Rounded(10), Stone.Shade(0.6f));
        pen.Line("M-70-90L-52-92M-48-126L-34-110M68-106L60-90M100-68L84-60", Iron, 3);
        pen.Cluster(-70, -86, 0.4f, Teal);
        var mouth = Path("M-74 14L-66-52L-34-94L-22-78L-12-102L14-102L24-82L34-96L68-50L76 14Z").Rounded(4);
        pen.Flat(mouth, Ink.Down(Night, Blue.Shade(), Energy));
        // The clip covers the glow alone; the Lodge that follows is not cut by the cave's mouth.
        using (pen.Inside(mouth)) pen.Glow(0, -20, 74, Ice.WithAlpha(0.8f));
        pen.Lodge(0, 16, 0.72f, Cream, Riches.Amethyst);
        pen.Cluster(-84, 30, 0.86f, Energy);
        pen.Cluster(88, 32, 0.78f, Riches.Amethyst);
        pen.Cluster(32, 44, 0.3f, Teal);
        pen.Sparkle(-92, -50, 13);
        pen.Sparkle(94, -38, 10);
    }
}
