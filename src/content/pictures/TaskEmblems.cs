/*
 * Builds badges by laying a subject over an eight-sided plate. A subject is either a finished
 * Picture, which the first Badge overload wraps in a call to Place, or a method or lambda that
 * draws with the Pen; both end in the second overload, which paints plate, rays and subject in
 * turn. The field initialisers read pictures of other classes while this class initialises, so
 * those classes must not read a badge in their own initialisers, or they could find null.
 */
using System.Runtime.CompilerServices;
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The badges of achievements and daily tasks: the subject, on a plate whose colour sets it off.</summary>
public static class TaskEmblems
{
    public static readonly Picture Wheel = Badge(Blue, HubIcons.Roulette);
    /// <summary>
    /// The Palette prefix is needed, because the Energy badge declared below hides the imported
    /// colour of that name.
    /// </summary>
    public static readonly Picture Village = Badge(Palette.Energy, Hamlet);
    public static readonly Picture Hammer = Badge(Teal, Mallet);
    public static readonly Picture Raid = Badge(Danger, Bomb);
    public static readonly Picture Shield = Badge(Palette.Energy, ArmorIcons.IronShield);
    public static readonly Picture Hero = Badge(Blue, ArmorIcons.Helmet);
    public static readonly Picture Boss = Badge(Ruby, Ogre);
    public static readonly Picture Coins = Badge(Leaf, MoneyIcons.Coins);
    public static readonly Picture Gems = Badge(Teal, MoneyIcons.Handful);
    public static readonly Picture Friends = Badge(Gold, HubIcons.Friends);
    public static readonly Picture Clan = Badge(Teal, SocialIcons.Crest);
    public static readonly Picture Chat = Badge(Pink, HubIcons.Chat);
    public static readonly Picture Chest = Badge(Violet, ChestIcons.Golden);
    public static readonly Picture Map = Badge(Leaf, Chart);
    public static readonly Picture Star = Badge(Violet, Glyphs.Star);
    public static readonly Picture Shop = Badge(Palette.Energy, HubIcons.Shop);
    public static readonly Picture Potion = Badge(Leaf, PotionIcons.Health);
    public static readonly Picture Calendar = Badge(Orange, HubIcons.DailyBonus);
    public static readonly Picture Trophy = Badge(Ruby, HubIcons.Tournament);
    public static readonly Picture Duel = Badge(Orange, SocialIcons.CrossedSwords);
    public static readonly Picture Crown = Badge(Violet, TreasureIcons.Crown);
    /// <summary>
    /// Widens the bolt from about 62 to 71 units and keeps its height, so it fills more of the
    /// plate.
    /// </summary>
    public static readonly Picture Energy = Badge(Blue, pen => pen.Solid(Props.Lightning.Scaled(1.15f, 1), Gold));

    /// <summary>
    /// The name has to be handed on: left out, the inner call would take its caller's name,
    /// "Badge". As it is, the compiler fills in the field's name, such as "Wheel".
    /// </summary>
    private static Picture Badge(Color plate, Picture subject, [CallerMemberName] string name = "") =>
        Badge(plate, pen => pen.Place(subject, 50, 50, 100), name);

    private static Picture Badge(Color plate, Action<Pen> subject, [CallerMemberName] string name = "") => Art.Icon(pen =>
    {
        // Corners of an octagon are 45 degrees apart, so half a step, 22.5, puts flat sides where
        // the corners were.
        var rim = Polygon(50, 50, 49.5f, 8).Turned(22.5f).Rounded(9);
        var field = rim.Grown(-5);
        pen.Flat(rim, Ink.Slant(plate.Light(2.4f), plate, plate.Shade(1.5f)));
        // The rim runs from light to dark and the field from dark to light, which makes the field
        // look sunken.
        pen.Fill(field, Ink.Down(plate.Shade(1.8f), plate.Shade(0.5f)));
        // The clip ends with this statement, so the subject drawn later may reach over the rim.
        using (pen.Inside(field)) pen.Rays(50, 50, 70, plate.Light(2.5f), 8);
        // Subjects are drawn for a full 100-unit icon and shrunk here to 76 units, so they need no
        // margin of their own for the plate.
        using var size = pen.Turned(0, 0.76f);
        pen.OutlineWidth = 3;
        subject(pen);
    }, name);

    private static void Hamlet(Pen pen)
    {
        pen.Matte(Oval(50, 80, 43, 12), Grass);
        pen.Lodge(47, 82, 0.68f, Cream, Danger);
    }

    /// <summary>
    /// Internal rather than private, so other classes of the assembly can draw the mallet too; it
    /// needs only a Pen with icon coordinates.
    /// </summary>
    internal static void Mallet(Pen pen)
    {
        using var tilt = pen.Turned(35);
        pen.Matte(Rect(43, 10, 14, 88, 6), Wood.Light(0.5f));
        pen.Matte(Rect(41, 72, 18, 26, 6), Danger);
        pen.Solid(Rect(24, 16, 52, 28, 3), Steel);
        // Comes after the steel head to cover its ends: the band spans x 17 to 31, its mirror
        // image 69 to 83.
        pen.Solid(Rect(17, 12, 14, 36, 5).Mirrored(), Gold);
    }

    private static void Bomb(Pen pen)
    {
        pen.Flat(Tube("M62 30Q68 14 80 19", 4), Sand);
        // Turned round the bomb's own centre, (45, 60), which carries the cap to about (62, 32),
        // where the fuse begins.
        pen.Matte(Rect(34, 19, 22, 16, 3).Turned(32, 45, 60), Steel);
        pen.Solid(Circle(45, 60, 32), Iron.Shade(1.8f));
        pen.Fill(Circle(45, 58, 14) + Rect(37, 64, 16, 13, 4), Cream);
        // The bomb sits left of the icon's middle, so the face is mirrored about x = 45: the eye
        // at 39 gets its twin at 51.
        pen.Fill(Circle(39, 59, 4.4f).Mirrored(45) + Rect(41, 71, 2, 7).Mirrored(45) + "M45 63L48 68H42Z", Outline);
        pen.OutlineWidth = 2;
        // Shape.Star is spelled out because the Star badge of this class hides the imported
        // method.
        pen.Flat(Shape.Star(82, 19, 15, 7), Ink.Radial(Color.White, Gold, Orange));
    }

    private static void Ogre(Pen pen)
    {
        pen.Solid(Path("M26 42Q2 34 11 5Q18 23 38 24Z").Mirrored(), Cream);
        pen.Matte(Path("M22 50L3 46Q6 66 22 66Z").Mirrored(), Leaf);
        // Painted over the horns and ears, so that their roots disappear behind the head.
        pen.Solid("M20 46C20 10 80 10 80 46Q90 66 82 80Q72 93 50 93T18 80Q10 66 20 46Z", Go);
        pen.OutlineWidth = 2.2f;
        pen.Flat(Path("M27 42L45 49Q42 58 34 56Q27 54 27 42Z").Mirrored(), Gold.Light());
        pen.Fill(Circle(38, 50, 3).Mirrored() + Tube("M24 38L45 47", 5).Mirrored() + Circle(46, 62, 1.8f).Mirrored(), Outline);
        pen.Flat("M29 80Q30 68 50 69T71 80Q50 86 29 80Z", Ruby.Shade(2.5f));
        pen.Flat(Path("M30 80Q26 70 30 62Q38 70 39 81Z").Mirrored(), Cream);
    }

    private static void Chart(Pen pen)
    {
        var paper = Path("M8 22L36 14L64 22L92 14V78L64 86L36 78L8 86Z").Rounded(3);
        pen.Flat(paper, Ink.Down(Cream, Sand));
        var isle = Path("M17 62Q12 50 24 46Q22 32 38 33Q48 38 56 29Q74 22 84 32Q88 46 78 54Q82 68 64 70Q52 62 44 69"
            + "Q24 76 17 62Z");
        pen.Fill(paper.Grown(-4), Palette.Energy.Light());
        // The line is centred on the coast and the grass then covers its inner half, which leaves
        // a beach 2 units wide.
        pen.Line(isle, Cream, 4);
        pen.Fill(isle, Grass);
        // The folds are at x 36 and 64; tinting the panel between them makes the sheet look
        // creased.
        pen.Fill("M36 14L64 22V86L36 78Z", Blue.WithAlpha(0.2f));
        pen.Line("M25 62L28 57M34 52L39 52M46 56L51 57M57 55L60 52", Leather.Shade(), 3.6f);
        pen.OutlineWidth = 2;
        pen.Flat(Tube("M65 33L79 47M79 33L65 47", 6), Danger);
    }
}
