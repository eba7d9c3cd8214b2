/*
 * Describes the loot pictures as vector drawings, held in read-only fields that callers share.
 * Each icon hands Art.Icon a callback that works a pen over a square of about 100 by 100. Later
 * shapes cover earlier ones, so the order of the calls is part of each picture.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>What is found in the field.</summary>
public static class LootIcons
{
    public static readonly Picture Seed = Art.Icon(pen =>
    {
        pen.Solid("M22 44H78Q80 78 50 93Q20 78 22 44Z", Gold);
        pen.Matte(Tube("M50 24Q50 12 60 9", 7) + "M14 48Q14 20 50 20Q86 20 86 48Z", Leather);
        pen.Sparkle(82, 76, 11);
    });

    public static readonly Picture Arrows = Art.Icon(pen =>
    {
        // 42 lies midway between 22 and 62 and comes last, so the middle arrow is painted over the
        // two beside it.
        foreach (var angle in new[] { 22, 62, 42 })
        {
            using var tilt = pen.Turned(angle, 0.94f);
            pen.Flat(Rect(47, 16, 6, 76, 2), Sand);
            pen.Matte("M50 68L61 78V96L50 88L39 96V78Z", Danger);
            pen.Solid("M50 0L62 24L50 19L38 24Z", Steel);
        }
    });

    public static readonly Picture Jelly = Art.Icon(pen =>
    {
        pen.Solid("M50 14Q58 30 76 42Q98 62 86 78Q76 88 50 88Q24 88 14 78Q2 62 24 42Q42 30 50 14Z", Go);
        pen.Fill(Circle(62, 62, 7) + Circle(40, 72, 4) + Circle(72, 74, 3), Go.Light(2));
    });

    public static readonly Picture Hide = Art.Icon(pen =>
    {
        pen.Matte(Path("M51 8L36 20L14 14L8 30L24 42V60L8 74L18 90L38 80L51 94Z").Mirrored().Rounded(6), Wood);
        pen.Line("M50 26V74M38 36L42 42M62 36L58 42M38 56L42 62M62 56L58 62", Leather, 3.5f);
    });

    public static readonly Picture Ore = Art.Icon(pen =>
    {
        pen.Matte(Path("M8 68L20 30L52 14L82 30L93 66L72 88H28Z").Rounded(6), Iron);
        // Set after the rock is painted, so only the nuggets get this outline.
        pen.OutlineWidth = 1.8f;
        pen.Solid(Polygon(38, 44, 13, 5) + Polygon(66, 62, 12, 6) + Polygon(36, 72, 7, 4), Steel);
    });

    public static readonly Picture Herb = Art.Icon(pen =>
    {
        foreach (var angle in new[] { -38, 38, 0 })
        {
            // Disposed at the end of each round, so the angles don't add up. The pivot (50, 80) is
            // the foot of the leaf, where all three stay joined.
            using var tilt = pen.Turned(angle, 1, 50, 80);
            pen.Solid("M50 80Q22 44 50 12Q78 44 50 80Z", angle == 0 ? Grass : Leaf);
            pen.Line("M50 32V90", Leaf.Shade(2), 3);
        }
    });

    public static readonly Picture Crystal = Art.Icon(pen =>
    {
        pen.Solid("M38 90L12 62L12 40L34 48L52 84ZM62 90L88 66L90 46L68 52L50 84Z", Violet);
        pen.Solid("M50 6L70 30L62 92H38L30 30Z", Pink);
        pen.Sparkle(80, 22, 11);
    });

    /// <summary>
    /// The shaft spans x 18 to 52, just past the middle, so it meets its mirror image without a
    /// gap. Mirroring comes before the turn, which keeps both ends in line.
    /// </summary>
    public static readonly Picture Bone = Art.Icon(pen =>
        pen.Solid((Rect(18, 42, 34, 16) + Circle(16, 40, 12) + Circle(16, 60, 12)).Mirrored().Turned(-40), Cream));
}
