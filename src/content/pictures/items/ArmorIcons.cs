/*
 * Draws the shields, helmet and boots of the catalog on a 100 by 100 square. Two shields share
 * ArmedShield, which paints rim and field, clips to the field and then calls back for the arms.
 * The boots share Boot, which relies on its caller to place the pen first. Parts are painted from
 * the back forwards.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The catalog's armour.</summary>
public static class ArmorIcons
{
    public static readonly Picture WoodenShield = Art.Icon(pen =>
    {
        pen.Solid(Circle(50, 50, 43), Iron.Light(0.5f));
        pen.OutlineWidth = 2;
        pen.Matte(Circle(50, 50, 34), Wood.Light(0.4f));
        using (pen.Inside(Circle(50, 50, 34))) pen.Line("M29 10V90M43 10V90M57 10V90M71 10V90", Leather, 2);
        pen.Line("M35 28V38M64 60V72M50 70V77", Wood.Shade(0.7f), 1.5f);
        // Eight rivets, 39 units from the centre, which is about the middle of the iron rim
        // between radius 34 and 43.
        pen.Fill(Circle(50, 11, 2.2f).Around(8), Steel);
        pen.Solid(Circle(50, 50, 12), Steel);
    });

    public static readonly Picture IronShield = Art.Icon(pen => pen.ArmedShield(Steel, Iron, () =>
    {
        pen.Matte(Rect(43, 0, 14, 100) + Rect(0, 38, 100, 14), Steel);
        // The rivets lie on the bars: x 27 and 73 at y 45, and y 24 and 72 at x 50.
        pen.Fill(Circle(27, 45, 2).Mirrored() + Circle(50, 24, 2).Repeated(2, 0, 48), Iron);
        pen.Solid(Polygon(50, 45, 14, 4).Rounded(3), Blue);
        pen.Line("M64 62L70 57M66 66L70 63", Steel, 1.4f);
    }));

    public static readonly Picture DragonShield = Art.Icon(pen =>
    {
        pen.Solid(Path("M30 34Q4 30 8 5Q16 18 36 18Z").Mirrored(), Cream);
        // Shrinks towards (50, 90), so the foot of the shield hardly moves while its top sinks
        // from 7 to about 12. The horns are already drawn and keep their full size.
        using var size = pen.Turned(0, 0.94f, 50, 90);
        pen.ArmedShield(Gold, Ruby, () =>
        {
            // Counts down so that the lowest row is painted first and the row above overlaps its
            // top edge, as scales do.
            for (var row = 6; row >= 0; row--)
            {
                // Odd rows shift by half the spacing of 14: they start at x 15 instead of 8.
                var scales = Path("M-7-10V0Q-6 8 0 11Q6 8 7 0V-10Z").Moved(8 + row % 2 * 7, 16 + row * 10).Repeated(7, 14);
                pen.Line(scales, Ruby.Shade(2.5f), 2.4f);
                pen.Fill(scales, Ink.Down(Ruby.Shade(2), Ruby.Shade(), Danger));
            }
            pen.Flat("M29 48Q50 25 71 48Q50 69 29 48Z", Ink.Radial(Cream, Gold, Orange));
            pen.Fill("M50 37Q57 48 50 58Q43 48 50 37Z", Outline);
        });
    });

    public static readonly Picture Helmet = Art.Icon(pen =>
    {
        pen.Solid("M42 28C36 2 74 0 86 18Q94 30 92 46L85 39Q84 48 78 54Q76 30 54 30Z", Danger);
        pen.Line("M56 14Q76 14 83 32", Danger.Shade(), 2);
        pen.Matte(Path("M24 76H68L76 93H16Z").Rounded(5), Iron.Light());
        pen.Solid("M16 54C16 14 76 14 76 54V72Q46 92 16 72Z", Steel);
        pen.OutlineWidth = 2.2f;
        pen.Solid(Rect(40, 21, 10, 24, 4), Gold);
        pen.Solid("M13 45Q45 37 79 45V68Q60 82 45 86Q28 82 13 68Z", Steel.Shade(0.4f));
        pen.Fill(Tube("M22 52L45 54L69 52", 6.5f), Outline);
        pen.Line("M29 63V69M39 64V74M51 64V74M61 63V69", width: 3);
    });

    public static readonly Picture Boots = Art.Icon(pen =>
    {
        // The far boot's placement must end before the near one's begins, or the two would add up.
        // Its sole lands near y 78, the near one's near 94.
        using (pen.At(16, -4, 0.9f)) Boot(pen, Teal.Shade());
        using var near = pen.At(0, 8, 0.94f);
        Boot(pen, Teal);
        // Laces, wing and stud are drawn in the near boot's placement and move with it.
        pen.Line("M50 42H56M50 50H56M53 60L58 57", Cream, 2.6f);
        pen.OutlineWidth = 2.4f;
        pen.Solid("M44 60Q28 66 20 57L25 54Q12 53 9 44L17 44Q6 38 6 24Q22 38 38 42Q50 48 44 60Z", Cream);
        pen.Solid(Circle(42, 53, 4.5f), Gold);
    });

    private static void Boot(Pen pen, Color hide)
    {
        pen.Solid("M28 26H58L57 58Q62 66 74 67Q88 70 86 84H26Q22 72 29 60Z", hide);
        pen.Matte("M25 82H87V86Q87 90 82 90H50L46 87L43 91H25Z", Leather);
        // The cuff goes on last, over the top edge of the leg at y 26.
        pen.Solid(Rect(23, 18, 40, 14, 5), Gold);
    }
}
