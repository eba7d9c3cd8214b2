/*
 * Defines the materials that a skill effect can be dressed in, each a pair of colours and an icon
 * on a 100 by 100 square. Of draws that icon from one shape and an optional detail, and TailLast
 * adds an upside-down copy for shapes whose tip should trail. Skill shapes take Main, Accent and
 * Colors for their light and puffs. Motif stays upright, while Missile is the picture for flight.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>What a hero's effects are made of: two colours, and the thing that flies about in them, pointing up.</summary>
public sealed record Element(Color Main, Color Accent, Picture Motif)
{
    /// <summary>
    /// Subtracting the circle leaves a hole of radius 7 in the middle of the star. The last colour
    /// paints the icon only, and does not enter Colors.
    /// </summary>
    public static readonly Element Shadow = Of(Violet, Pink, Star(50, 50, 46, 4, 0.36f) - Circle(50, 50, 7), Steel);
    public static readonly Element Kitchen =
        Of(Orange, Cream, Oval(50, 50, 24, 40).Around(3).Rounded(4), Cream, Circle(50, 50, 18), Gold);
    public static readonly Element Thought = Of(Pink, Violet, "M6 50Q50 2 94 50Q50 98 6 50Z", Cream, Circle(50, 50, 17), Violet);
    public static readonly Element Earth = Of(Leather, Gold, Path("M30 12L72 16L92 52L70 88L24 84L8 44Z").Rounded(8), Wood);
    public static readonly Element Fire = Of(Danger, Gold, Flame, Danger, Core, Gold).TailLast();
    public static readonly Element Lightning = Of(Gold, Energy, "M62 5L18 56H44L36 95L84 38H55Z", Gold);
    public static readonly Element Light = Of(Blue, Cream, "M50 5L62 20V64H76V74H56V94H44V74H24V64H38V20Z", Steel);
    public static readonly Element Breath = Of(Teal, Ice, Flame, Teal, Core, Ice).TailLast();
    public static readonly Element Water = Of(Energy, Ice, Drop, Energy).TailLast();
    public static readonly Element Sun = Of(Orange, Gold, Star(50, 50, 46, 10, 0.66f), Orange, Circle(50, 50, 22), Gold);
    public static readonly Element Frost = Of(Energy, Ice, "M50 5L74 40L50 95L26 40Z", Ice);
    public static readonly Element Arcane = Of(Blue, Gold, Star(50, 54, 48).Rounded(6), Gold);
    /// <summary>
    /// One oval, reaching from 6 to 48 down the square, is repeated five times around, and the gold
    /// circle covers the middle where the copies meet.
    /// </summary>
    public static readonly Element Petals = Of(Pink, Cream, Oval(50, 27, 15, 21).Around(5), Pink, Circle(50, 50, 11), Gold);
    public static readonly Element Plunder = Of(Gold, Danger, Circle(50, 50, 38), Gold, Star(50, 52, 20), Orange);
    public static readonly Element Fists =
        Of(Ruby, Cream, Rect(22, 10, 58, 58, 24) + Circle(22, 48, 13), Ruby, Rect(32, 66, 40, 22, 5), Cream);
    public static readonly Element Runes =
        Of(Teal, Violet, Rect(20, 10, 60, 80, 12), Cream, Tube("M42 74V26L62 40L42 52L62 72", 6), Violet);
    public static readonly Element Arrows =
        Of(Leaf.Shade(1.6f), Gold, "M50 5L70 36H56V68L68 80V95L50 84L32 95V80L44 68V36H30Z", Cream);
    public static readonly Element Quake = Of(Raised, Gold, Path("M10 24L32 46L50 14L68 46L90 24L80 82H20Z").Rounded(5), Gold);

    /// <summary>
    /// Fissure picks from these by step % 3, so three entries must remain. They are worked out at
    /// construction, so a with expression that changes Main would keep the old colours.
    /// </summary>
    public Color[] Colors { get; } = [Main, Main.Light(), Accent];

    /// <summary>The motif as it flies, top first.</summary>
    public Picture Missile { get; private init; } = Motif;

    /// <summary>
    /// These three are properties because static fields are set in the order they are written: as
    /// fields down here they would still be null when the elements above are drawn.
    /// </summary>
    private static Shape Drop => "M50 6C62 32 80 44 80 63A30 30 0 0 1 20 63C20 44 38 32 50 6Z";
    private static Shape Core => Flame.Scaled(0.5f).Moved(0, 16);
    private static Shape Flame => "M50 5C56 28 82 38 82 63A32 32 0 0 1 18 63C18 50 26 44 28 32Q36 38 38 46Q48 30 50 5Z";

    private static Element Of(
        Color main, Color accent, Shape motif, Color color, Shape? detail = null, Color detailColor = default) =>
        new(main, accent, Art.Icon(pen =>
        {
            // The motif goes first so that the detail lies over it.
            pen.Solid(motif, color);
            if (detail is not null) pen.Shaded(detail, detailColor);
        }, "Motif"));

    /// <summary>For a flame or a drop, whose tip trails behind it.</summary>
    private Element TailLast() => this with { Missile = Art.Icon(pen => pen.Place(Motif, 50, 50, 100, 180), nameof(Missile)) };
}
