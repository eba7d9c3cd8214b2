/*
 * Draws the icons of the HUD and the controls, centered on (50, 50). The fixed pictures are static
 * fields, shared wherever they appear, while Skill draws one for a given element and shape. Disc
 * paints the rimmed face beneath the medallion, dash and skill pictures.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The pictures of a level's HUD and controls.</summary>
public static class HudArt
{
    public static readonly Picture Medallion = Art.Icon(pen => Disc(pen, Gold, Ice));
    /// <summary>
    /// One unit wider than the rim of Disc, so that the whole button is covered while it cools.
    /// </summary>
    public static readonly Picture Shade = Art.Icon(pen => pen.Fill(Circle(50, 50, 47), Outline.WithAlpha(0.72f)));

    public static readonly Picture StickBase = Art.Icon(pen =>
    {
        pen.Fill(Circle(50, 50, 48), Night.WithAlpha(0.4f));
        pen.Line(Circle(50, 50, 48), Cream.WithAlpha(0.7f), 2);
        pen.Fill(Path("M50 8L58 18H42Z").Rounded(2).Around(4), Cream.WithAlpha(0.8f));
    });

    /// <summary>
    /// The side insets of 10 contain the corners of radius 8, so the cap can widen with its text
    /// without bending them.
    /// </summary>
    public static readonly Picture KeyCap = Art.Sliced(28, 26, new Insets(10, 0), pen =>
    {
        pen.Fill(Rect(0, 0, 28, 26, 8), Outline);
        pen.Fill(Rect(2, 2, 24, 21, 6), Ink.Down(Raised.Light(), Raised));
    });

    public static readonly Picture Dash = Art.Icon(pen =>
    {
        Disc(pen, Steel, Teal);
        pen.Solid(Path("M24 28H38L56 50L38 72H24L40 50Z").Repeated(2, 24).Rounded(3), Cream);
    });

    public static readonly Picture Skull = Art.Icon(pen =>
    {
        pen.Solid(Path("M26 40Q6 34 10 8Q20 24 36 24Z").Mirrored(), Ruby);
        pen.Solid(Oval(50, 48, 33, 30) + Rect(32, 60, 36, 30, 8), Cream);
        pen.Fill(Path("M27 44L45 52Q44 63 35 62Q26 60 27 44Z").Mirrored() + Path("M50 62L55 72H45Z"), Outline);
        pen.Line("M44 80V89M56 80V89");
    });

    /// <summary>A skill's button: the element's motif, laid out the way the skill's shape says.</summary>
    public static Picture Skill(Element element, SkillShape shape) => Art.Icon(pen =>
    {
        Disc(pen, Steel, element.Main);
        // Holds until the picture is done, so strokes and motifs stay on the face and off the rim.
        using var inside = pen.Inside(Circle(50, 50, 40));
        pen.Line(shape.Strokes, element.Accent.Light(), 5);
        // The emblem is a flat run of numbers, four to a copy. Its length must be a multiple of 4,
        // or the last chunk is too short to index. A fourth number of 0 picks the motif, any other
        // the missile.
        foreach (var copy in shape.Emblem.Chunk(4))
        {
            pen.Place(copy[3] == 0 ? element.Motif : element.Missile, copy[0], copy[1], copy[2], copy[3]);
        }
    }, shape.Name);

    private static void Disc(Pen pen, Color rim, Color face)
    {
        pen.Matte(Circle(50, 50, 46), rim);
        using (pen.Outlined(1.5f)) pen.Flat(Circle(50, 50, 40), Ink.Radial(face, face.Shade(2)));
    }
}
