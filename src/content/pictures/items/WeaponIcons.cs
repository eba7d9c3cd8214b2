/*
 * Draws the weapons upright, with the point at the top, and turns the pen by about 45 degrees to
 * aim them at the top right. Upright coordinates may therefore leave the 0 to 100 square, because
 * the diagonal is longer than a side. Three swords share Longsword, two of them with a blade of
 * their own. Whatever is drawn after the turn has ended uses plain icon coordinates.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The catalog's weapons, all pointing to the top right.</summary>
public static class WeaponIcons
{
    public static readonly Picture WoodenSword = Art.Icon(pen =>
    {
        using var tilt = pen.Turned(45);
        pen.Matte(Rect(44, 70, 12, 32, 5), Leather);
        pen.Matte(Path("M50-6L63 10L62 26L57 30L62 33L60 72H40L37 10Z").Rounded(4), Wood.Light(0.9f));
        pen.Line("M46 10Q43 26 47 38M54 42Q52 52 54 60M45 50V58", Wood.Shade(0.6f), 1.8f);
        // The guard covers y 66 to 77 and so hides the joint between the blade, which ends at 72,
        // and the grip, which starts at 70.
        pen.Matte(Rect(29, 66, 42, 11, 4), Wood);
        pen.OutlineWidth = 1.6f;
        pen.Flat(Tube("M44 65L56 78M56 65L44 78", 3.4f), Sand);
    });

    public static readonly Picture IronSword = Art.Icon(pen =>
    {
        using (pen.Turned(45, 1.04f)) pen.Longsword(Steel, Riches.Bronze, Blue);
        pen.Sparkle(68, 19, 9);
    });

    public static readonly Picture FlameSword = Art.Icon(pen =>
    {
        using var tilt = pen.Turned(45);
        pen.Flat("M36 66Q18 52 24 32L31 40Q24 20 34 4L39 12Q42 0 50-9Q64 2 65 16L71 8Q79 26 71 42L78 37Q80 56 64 66Z",
            Ink.Down(Orange, Danger, Ruby));
        pen.OutlineWidth = 2.4f;
        // A custom blade has to be centred on x = 50, since Longsword darkens what lies right of
        // that line, and to end near y 70, where the guard covers its base.
        pen.Longsword(Gold, Ruby.Shade(), Night,
            "M50 2Q63 14 58 24Q65 36 58 46Q63 58 59 70H41Q37 58 42 46Q35 36 42 24Q37 14 50 2Z");
        pen.Flat(Circle(50, 71, 3), Gold.Light());
    });

    public static readonly Picture FrostSword = Art.Icon(pen =>
    {
        using (pen.Turned(45))
        {
            // The crystals are 32 long and start close to the blade's foot, so they must come
            // before the sword for the guard to cover their roots.
            pen.Shard(48, 70, 0.32f, Ice, -50);
            pen.Shard(52, 70, 0.32f, Ice, 50);
            pen.Longsword(Energy.Light(), Blue, Cream,
                "M50-9L64 12L59 24L65 27L59 42L63 45L57 70H43L37 45L41 42L35 27L41 24L36 12Z");
            pen.Fill(Polygon(50, 71, 5, 4), Ice);
        }
        // The stroke runs right through (22, 22), so three copies give a snowflake of six arms.
        pen.Line(Path("M22 10V34M18 12L22 16L26 12M18 32L22 28L26 32").Stroked(0.4f).Around(3, 22, 22), Color.White, 2);
        pen.Sparkle(80, 70, 8, Ice);
    });

    public static readonly Picture ThunderAxe = Art.Icon(pen =>
    {
        using var tilt = pen.Turned(40, 0.95f, 48, 50);
        pen.Matte(Rect(45, 8, 10, 92, 5), Leather);
        pen.Line("M45 74L55 71M45 81L55 78M45 88L55 85", Gold, 2.4f);
        var bit = Path("M50 24Q32 24 25 8Q0 34 25 62Q32 45 50 45Z").Mirrored();
        pen.Flat(bit, Ink.Down(Color.White, Steel));
        // Only the overlap with the oval is coloured. At mid-height the bit reaches out to x 12.5
        // and the oval to 21, which leaves a steel edge of 8.5.
        pen.Fill(bit & Oval(50, 35, 29, 28), Ink.Down(Blue.Light(), Blue.Shade()));
        pen.Solid(Circle(50, 98, 6), Gold);
        pen.OutlineWidth = 2.4f;
        // Turned about the point it is centred on, so it stays in place; with the axe's 40 degrees
        // it ends up leaning by 22.
        pen.Solid(Props.Lightning.Fitted(50, 32, 66).Turned(-18, 50, 32), Gold);
    });

    public static readonly Picture Bow = Art.Icon(pen =>
    {
        using var tilt = pen.Turned(45, 0.98f);
        pen.Line("M9 54L50 76L91 54", width: 5);
        // Retraces the string at width 2 over width 5, leaving 1.5 of the first line as an outline
        // on both sides.
        pen.Line("M9 54L50 76L91 54", Cream, 2);
        pen.Solid(Path("M51 25C26 22 20 48 8 51Q2 52 0 46Q-2 60 10 59C28 56 30 35 51 37Z").Mirrored(), Wood.Light(0.5f));
        pen.OutlineWidth = 2.2f;
        pen.Solid(Path("M28 36Q12 36 12 22Q28 20 28 36Z").Mirrored(), Go);
        pen.Matte(Rect(40, 24, 20, 14, 4), Leaf);
        pen.Matte("M50 74L59 82V95L50 88L41 95V82Z", Teal);
        // The shaft lies over the bow, string and feathers, and the head drawn next covers its
        // upper end.
        pen.Flat(Rect(48, 10, 4, 76, 2), Sand);
        pen.Solid("M50-4L60 16L50 12L40 16Z", Steel);
    });
}
