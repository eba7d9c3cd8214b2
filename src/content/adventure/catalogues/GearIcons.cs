/*
 * Draws equipment icons in code and keeps them in static fields. Staff, Cuirass and Glove hold
 * outlines that several icons share, differing in colours and, for staffs, in the head. Within an
 * icon the order of calls matters, since later shapes cover earlier ones.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The equipment that only the adventure has.</summary>
public static class GearIcons
{
    public static readonly Picture OakStaff = Art.Icon(pen => Staff(pen, Wood, Circle(50, 16, 16), Pink));
    public static readonly Picture FrostStaff = Art.Icon(pen => Staff(pen, Blue, Star(50, 16, 22, 6, 0.6f), Ice));
    public static readonly Picture Vest = Art.Icon(pen => Cuirass(pen, Wood, Leather));
    public static readonly Picture Plate = Art.Icon(pen => Cuirass(pen, Steel, Gold));
    public static readonly Picture Gloves = Art.Icon(pen => Glove(pen, Wood, Leather));
    public static readonly Picture Gauntlets = Art.Icon(pen => Glove(pen, Steel, Gold));

    public static readonly Picture StormBow = Art.Icon(pen =>
    {
        // The wash ends with this statement, so the lightning below keeps its own colour.
        using (pen.Washed(Gold.WithAlpha(0.45f))) pen.Place(WeaponIcons.Bow, 50, 50, 100);
        pen.Solid(Props.Lightning.Fitted(74, 68, 50), Energy);
    });

    public static readonly Picture Cap = Art.Icon(pen =>
    {
        // The feather comes first, so that the cap covers its foot.
        pen.Solid("M58 52Q56 16 90 10Q90 44 58 52Z", Danger);
        pen.Matte("M18 66Q18 26 48 26Q78 26 80 66Z", Wood);
        pen.Matte(Rect(7, 60, 84, 18, 9), Leather);
    });

    public static readonly Picture Boots = Art.Icon(pen =>
    {
        pen.Solid("M26 22H60V56Q66 64 78 66Q92 70 90 84H24Z", Wood);
        // Sole and cuff follow the boot to cover its lower and upper edges.
        pen.Matte(Rect(21, 80, 72, 11, 4), Leather);
        pen.Matte(Rect(20, 12, 46, 18, 6), Sand);
        pen.Line("M48 42H58M48 52H58", Cream, 3);
    });

    private static void Staff(Pen pen, Color shaft, Shape head, Color gem)
    {
        // Lasts to the end of the method, so shaft, head and collar are drawn upright but tilt
        // together. The collar comes last to hide the joint.
        using var tilt = pen.Turned(42);
        pen.Matte(Rect(45, 30, 10, 74, 5), shaft);
        pen.Solid(head, gem);
        pen.Solid(Rect(38, 29, 24, 10, 4), Gold);
    }

    private static void Cuirass(Pen pen, Color body, Color trim)
    {
        // Only one half is outlined; its edge at 51 lies just past the middle, so the mirrored
        // halves overlap without a seam.
        pen.Solid(Path("M51 28Q40 28 36 12L20 18L24 50L22 88H51Z").Mirrored().Rounded(5), body);
        pen.Solid(Oval(18, 30, 12, 15).Mirrored(), trim);
        pen.Line("M50 34V68", body.Shade(2), 3);
        pen.Matte(Rect(20, 68, 60, 11, 3), trim);
    }

    private static void Glove(Pen pen, Color hand, Color cuff)
    {
        pen.Solid(Rect(30, 10, 50, 64, 18) + Tube("M36 60L16 42", 17), hand);
        // Lines at 43, 55 and 67 split the hand, which spans 30 to 80, into four nearly equal
        // fingers.
        pen.Line("M43 14V38M55 12V38M67 14V38", hand.Shade(2), 2.5f);
        pen.Solid(Path("M30 68H78L84 91H24Z").Rounded(5), cuff);
    }
}
