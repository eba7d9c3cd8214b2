/*
 * Draws the campaign's islands as static pictures, each from a shared ground and a lambda for what
 * stands on it. Island sets up canvas, origin and outline width, paints cliff and turf from the
 * one Coast shape, then hands its pen to the lambda. Later strokes cover earlier ones, so the
 * lambdas work roughly from far to near, and reordering their lines changes what hides what.
 * Veiled wraps a finished picture in a dark wash for the locked state.
 */
using System.Runtime.CompilerServices;
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The regions of the campaign as islands, drawn with the origin in the middle of their ground.</summary>
public static class IslandArt
{
    /// <summary>
    /// Static fields are set in the order they are written, so standing first keeps this ready for
    /// any drawing that runs during initialisation. Cliff, turf rim and turf are all cut from it,
    /// which keeps their edges in step.
    /// </summary>
    private static readonly Shape Coast =
        "M-132-4C-138-34-96-46-66-52C-36-66 6-54 40-58C84-62 104-42 124-26"
        + "C146-6 134 22 108 34C92 56 52 46 24 56C-10 66-40 50-70 48C-104 46-128 26-132-4Z";

    public static readonly Picture Camp = Island(Sand, Wood, pen =>
    {
        pen.Fill(Oval(-10, -22, 96, 26), Grass);
        pen.Palm(-98, 0, 0.8f);
        pen.Pine(40, -34, 0.6f);
        Tent(pen, -30, -10, 1, Danger);
        Tent(pen, 74, 10, 0.8f, Blue);
        // The glow goes down before the logs and the flame, so that it shines from behind them.
        pen.Glow(0, 26, 40, Orange);
        pen.Matte(Tube("M-15 38L15 30M-15 30L15 38", 7), Leather);
        pen.Place(Element.Fire.Motif, 0, 16, 38);
        pen.Barrel(-66, 30, 0.4f);
    });

    public static readonly Picture Forest = Island(Grass, Wood, pen =>
    {
        pen.Line("M-8 50Q-30 26 2 10T10-30", Sand, 16);
        pen.Pine(-52, -30, 0.85f);
        pen.Tree(8, -34, 0.95f);
        pen.Pine(66, -26, 0.9f);
        pen.Tree(-92, 4, 0.7f, Leaf.Light(0.6f));
        pen.Tree(100, 8, 0.62f, Pink);
        pen.Pine(-48, 20, 0.55f);
        pen.Bush(48, 30, 0.6f);
        pen.Toadstool(20, 42, 0.3f, Danger);
        pen.Flower(-74, 36, 0.8f, Cream);
    });

    public static readonly Picture Cliffs = Island(Ice, Iron, pen =>
    {
        // The two darker peaks are painted first and stand behind. The front one rises to 12 - 150
        // * 1.05 = -145.5, inside the 166 units that Island leaves above the origin.
        Peak(pen, -62, -4, 0.72f, Stone.Shade(0.6f));
        Peak(pen, 70, 0, 0.66f, Stone.Shade(0.6f));
        Peak(pen, 4, 12, 1.05f, Stone);
        pen.Pine(-92, 26, 0.45f, Teal.Shade());
        pen.Pine(-60, 40, 0.36f, Teal.Shade());
        pen.Cluster(70, 34, 0.5f, Violet);
        pen.Rock(14, 44, 0.45f);
    });

    public static readonly Picture Lagoon = Island(Grass.Light(0.5f), Sand.Shade(), pen =>
    {
        // The river's path runs past the shore at both ends, and the clip cuts it there. The block
        // ends before the palms, whose crowns may then stand out over the coast.
        using (pen.Inside(Coast))
        {
            pen.Line("M-30-64Q-64-20-10-6T20 66", Sand, 62);
            // The same path as the sand but 16 narrower, which leaves a beach 8 wide on either
            // bank.
            pen.Line("M-30-64Q-64-20-10-6T20 66", Energy, 46);
            pen.Line("M-46-30H-30M-6-2H10M22 28H38M14 44H26", Color.White, 3);
        }
        pen.Palm(-96, 4, 0.95f);
        pen.StiltHut(52, -6, 0.85f);
        pen.Palm(108, 14, 0.7f, flipped: true);
        pen.Palm(-66, 28, 0.6f, flipped: true);
        pen.Coral(-30, 40, 0.5f, Pink);
    });

    public static readonly Picture Volcano = Island(Iron.Shade(), Panel, pen =>
    {
        pen.Glow(0, -108, 64, Orange);
        pen.Smoke(8, -124, Stone);
        pen.Matte(Path("M-100 8L-28-104H28L100 8Q0 40-100 8Z").Rounded(8), Leather.Shade(0.8f));
        // Crater, streams and pool are joined into one shape, so a single gradient cools from gold
        // at the top to red at the foot.
        pen.Flat(Oval(0, -102, 29, 9) + Tube("M-14-98L-24-64M4-98Q0-50 22-20T34 36M20-98L32-76", 13) + Oval(30, 38, 38, 10),
            Ink.Down(Gold, Orange, Danger));
        pen.Fill(Oval(0, -103, 17, 4), Cream);
        pen.Cluster(-92, 24, 0.45f, Danger);
        pen.Cluster(100, 16, 0.38f, Orange);
        pen.Rock(-44, 42, 0.4f);
    });

    public static readonly Picture Gate = Island(Stone, Iron, pen =>
    {
        // Both cogs come before the wall, whose top edge at -50 hides their lower teeth.
        pen.Cog(-68, -72, 36, Gold);
        pen.Cog(74, -56, 28, Orange);
        pen.Matte(Rect(-100, -50, 200, 62, 6), Iron);
        pen.Matte(Tube("M0-108V-132", 6), Steel);
        pen.Solid(Circle(0, -136, 8), Danger);
        pen.Solid(Rect(-56, -112, 112, 132, 22), Steel);
        pen.Flat(Rect(-40, -94, 80, 30, 14), Night);
        pen.Fill(Circle(-19, -79, 9).Mirrored(0), Teal.Light());
        pen.Flat("M-30 20V-22A30 30 0 0 1 30-22V20Z", Ink.Down(Teal.Shade(2), Teal.Light()));
        // The bars stop inside the arch of the doorway: its crown is at -22 - 30 = -52, and at 15
        // to either side it has come down to about -48.
        pen.Line("M-15-46V20M0-52V20M15-46V20");
        pen.Flat(Circle(-80, -22, 7).Mirrored(0), Gold);
        pen.Barrel(-78, 36, 0.36f);
        pen.Cog(70, 30, 14, Steel);
    });

    public static readonly Picture Town = Island(Grass, Stone, pen =>
    {
        pen.Fill(Oval(0, 14, 76, 30), Sand);
        pen.Tower(4, -24, 40, 70, Blue);
        pen.Cottage(-58, -10, 0.66f, Danger);
        pen.Cottage(64, -10, 0.66f, Violet, flipped: true);
        pen.Cottage(-78, 30, 0.5f, Teal);
        pen.Cottage(76, 32, 0.46f, Orange, flipped: true);
        pen.Fountain(0, 36, 0.3f);
    });

    public static readonly Picture Kingdom = Island(Grass, Stone, pen =>
    {
        pen.Glow(0, -60, 110, Gold.Light().WithAlpha(0.8f));
        pen.Line("M0 10Q-10 34 6 50", Sand, 20);
        pen.Castle(0, 14, 0.5f, Ruby);
        pen.Tree(-98, 12, 0.5f, Pink);
        pen.Tree(100, 12, 0.5f, Pink);
        pen.Bush(-48, 36, 0.45f);
        pen.Bush(52, 36, 0.45f);
    });

    /// <summary>An island lost in dusk, to lie over one that is locked.</summary>
    public static Picture Veiled(Picture island) => Art.Sized(island.Size.X, island.Size.Y, pen =>
    {
        // The wash has to be open before the island is placed, or it would not tint it. The canvas
        // keeps the island's size, so the veil covers the button's picture exactly when Region
        // puts both at the same spot.
        using var dusk = pen.Washed(Night.WithAlpha(0.42f));
        pen.Place(island, island.Size.X / 2, island.Size.Y / 2, island.Size.X);
    });

    /// <summary>
    /// In a field initialiser the caller's name is the field's, such as Camp. It is passed on by
    /// hand because the call to Art.Sized is made from here.
    /// </summary>
    private static Picture Island(Color turf, Color rock, Action<Pen> draw, [CallerMemberName] string name = "") =>
        Art.Sized(300, 256, pen =>
        {
            // Puts the origin at the middle of the ground, with 166 units above it for tall things
            // and 90 below.
            using var middle = pen.At(150, 166);
            pen.OutlineWidth = 2.4f;
            // Five copies of the coast, 0 to 24 lower, merge into a cliff 24 deep.
            var cliff = Union(Enumerable.Range(0, 5).Select(step => Coast.Moved(0, step * 6)));
            pen.Outline(cliff, 3.5f);
            pen.Fill(cliff, Ink.Across(rock.Light(0.5f), rock, rock.Shade()));
            // Five darker stripes, 47 apart from -104 to 84, are cut to the cliff. The turf
            // painted next covers their upper ends.
            pen.Fill(cliff & Path("M-104 20H-88L-84 90H-100Z").Repeated(5, 47), Outline.WithAlpha(0.18f));
            pen.Fill(Coast.Moved(0, 6), turf.Shade());
            pen.Fill(Coast, Ink.Radial(turf.Light(), turf.Light(0.5f), turf));
            draw(pen);
        }, name);

    private static void Tent(Pen pen, float x, float y, float scale, Color cloth)
    {
        // The origin is the middle of the tent's foot, so callers give the spot on the ground
        // where it stands.
        using var place = pen.At(x, y, scale);
        pen.Flat("M0-76V-100L22-92L0-84Z", Gold);
        pen.Matte("M0-80Q-14-36-50 0Q0 10 50 0Q14-36 0-80Z", cloth);
        pen.Fill(Path("M-2-70Q-14-30-34 2L-22 4Q-8-30-2-70Z").Mirrored(0), Cream);
        pen.Flat("M0-42L-13 5H13Z", Night);
    }

    private static void Peak(Pen pen, float x, float y, float scale, Color stone)
    {
        using var place = pen.At(x, y, scale);
        var peak = Path("M-72 0L-46-66L-32-62L0-150L30-84L42-88L72 0Q0 18-72 0Z").Rounded(6);
        pen.Matte(peak, stone);
        // The zigzag lower edge, cut to the peak, makes the snow line. The left shoulder at -66
        // lies below it and stays bare.
        pen.Fill(peak & "M-60-160H60V-92L24-78L10-96L-6-76L-18-92L-60-74Z", Color.White);
        pen.Fill(peak & "M0-152L-4-96L14-56L4 20H80V-152Z", Blue.WithAlpha(0.2f));
    }
}
