/*
 * Draws the skill and buff icons, each a single-colour sign on a rounded tile. The fields give
 * Tile a ground colour, a sign and an ink, and Tile hands the drawing to Art.Icon. Signs are laid
 * out on a square of 100 units, and SkillList picks these pictures up for its skills.
 */
using System.Runtime.CompilerServices;
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The adventure's skills and buffs, each a sign on a tile of its own colour.</summary>
public static class SpellIcons
{
    public static readonly Picture Whirlwind =
        Tile(Energy, Tube("M50 50Q58 44 60 54Q58 68 42 64Q28 56 34 40Q44 24 64 31Q80 42 76 60", 8), Cream);

    public static readonly Picture Mend = Tile(Leaf, Props.Heart.Fitted(50, 50, 62), Pink);
    /// <summary>
    /// A bare path string will do here because it converts to the Shape that Tile asks for.
    /// </summary>
    public static readonly Picture Venom = Tile(Violet, "M50 16Q76 48 73 62A23 22 0 0 1 27 62Q24 48 50 16Z", Grass);
    public static readonly Picture Meteor = Tile(Ruby, Props.Blaze.Fitted(50, 50, 68).Turned(35), Gold);
    public static readonly Picture Bravery = Tile(Orange, Path("M50 16L80 50H62V82H38V50H20Z").Rounded(4), Cream);
    public static readonly Picture Hook =
        Tile(Teal, Tube("M60 20V60Q60 78 44 78Q28 76 28 56L38 62", 9) + Circle(60, 22, 9), Steel);
    public static readonly Picture Turret =
        Tile(Blue, Circle(44, 46, 19) + Rect(50, 37, 34, 15, 3) + "M34 56H54L66 82H22Z", Gold);

    public static readonly Picture Pet =
        Tile(Pink, Oval(50, 64, 20, 16) + Oval(25, 46, 8, 10).Mirrored() + Oval(40, 29, 8, 11).Mirrored(), Cream);

    public static readonly Picture Barrier = Tile(Blue, Props.Heater.Fitted(50, 52, 62), Steel);
    public static readonly Picture MagicBarrier = Tile(Violet, Props.Heater.Fitted(50, 52, 62), Ice);
    public static readonly Picture Faith = Tile(Violet, Star(50, 52, 32).Rounded(4), Gold);

    /// <summary>
    /// The compiler fills in the name with that of the field being initialised, such as "Venom", so
    /// renaming a field also renames its icon.
    /// </summary>
    private static Picture Tile(Color ground, Shape sign, Color ink, [CallerMemberName] string name = "") =>
        Art.Icon(pen =>
        {
            // The tile spans 5 to 95 on both axes and is drawn first, so the sign lies on top of
            // it.
            pen.Flat(Rect(5, 5, 90, 90, 20), Ink.Radial(ground.Light(), ground, ground.Shade(1.5f)));
            pen.Solid(sign, ink);
        }, name);
}
