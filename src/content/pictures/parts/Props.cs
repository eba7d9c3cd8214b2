using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>Things that turn up in many icons. Those without a point fill the icon.</summary>
internal static class Props
{
    public static readonly Shape Heart = "M50 88C0 54 4 18 29 18Q43 18 50 32Q57 18 71 18C96 18 100 54 50 88Z";
    public static readonly Shape Lightning = Path("M60 4L20 56H45L37 96L82 40H55L70 4Z").Rounded(3);
    public static readonly Shape Blaze = "M52 4C56 26 84 38 84 63A34 32 0 0 1 16 63Q16 48 29 35Q31 46 38 48C34 30 40 16 52 4Z";
    public static readonly Shape Crescent = Circle(50, 50, 42) - Circle(68, 38, 35);
    public static readonly Shape Heater = "M50 7Q68 17 88 17C90 56 78 80 50 94C22 80 10 56 12 17Q32 17 50 7Z";

    /// <summary>An icon-sized shape brought to this size round a point.</summary>
    public static Shape Fitted(this Shape shape, float x, float y, float size)
    {
        var small = shape.Scaled(size / 100);
        return small.Moved(x - small.Bounds.MidX, y - small.Bounds.MidY);
    }

    /// <summary>A rimmed shield; <paramref name="arms"/> paints its field.</summary>
    public static void ArmedShield(this Pen pen, Color rim, Color field, Action arms)
    {
        var inner = Heater.Grown(-8);
        pen.Solid(Heater, rim);
        using var fine = pen.Outlined(2);
        pen.Flat(inner, Ink.Down(field.Light(), field, field.Shade()));
        using var inside = pen.Inside(inner);
        pen.Fill(Rect(50, 0, 50, 100), Outline.WithAlpha(0.16f));
        arms();
    }

    /// <summary>An upright sword, longer than the icon since it is meant to be turned.</summary>
    public static void Longsword(this Pen pen, Color steel, Color guard, Color grip, Shape? blade = null)
    {
        blade ??= "M50-6L61 9L59 70H41L39 9Z";
        pen.Flat(blade, Ink.Down(steel.Light(2.5f), steel));
        pen.Fill(blade & Rect(50, -20, 40, 100), Ink.Down(steel.Shade(0.6f), steel.Shade(1.5f)));
        pen.Matte(Rect(45, 72, 10, 22, 2), grip);
        pen.Line("M45 82L55 80M45 88L55 86", grip.Shade(2), 1.5f);
        pen.Solid(Circle(50, 97, 6.5f), guard);
        pen.Solid(Tube("M31 68Q50 75 69 68", 8) + Circle(50, 71, 7), guard);
    }

    /// <summary>Head and shoulders of a smiling villager, 60 wide at scale 1, with the chin on the point.</summary>
    public static void Villager(this Pen pen, float x, float y, float scale, Color shirt, Color hair, bool longHair = false)
    {
        using var place = pen.At(x, y, scale);
        if (longHair) pen.Matte("M-24-26Q-33 0-24 6H24Q33 0 24-26Z", hair);
        pen.Solid("M-28 26Q-28-2 0-2Q28-2 28 26Q0 33-28 26Z", shirt);
        pen.Fill("M-10 0L0 12L10 0Z", Cream);
        pen.Flat(Oval(0, -19, 21, 21) + Circle(-21, -17, 4).Mirrored(0), Ink.Down(Skin, Skin, Skin.Shade(0.5f)));
        pen.Solid(longHair
            ? "M-23-18C-30-56 30-56 23-18Q10-22 4-33Q-6-22-23-18Z"
            : "M-22-22C-28-40-16-49-2-47L4-52L7-46C22-46 27-34 22-22L16-31Q2-26-8-33Q-14-28-22-22Z", hair);
        pen.Fill(Oval(-8, -17, 2.7f, 3.6f).Mirrored(0), Outline);
        pen.Fill(Circle(-8.8f, -18.4f, 1).Repeated(2, 16), Color.White);
        pen.Fill(Oval(-14, -10, 3.6f, 2.3f).Mirrored(0), Danger.WithAlpha(0.4f));
        pen.Fill("M-5.5-10H5.5Q5-3.5 0-3.5T-5.5-10Z", Ruby.Shade(2.5f));
    }

    /// <summary>A cup with two handles on a plinth.</summary>
    public static void PrizeCup(this Pen pen, Color metal, Color plinth)
    {
        var handle = Tube("M28 22H14Q11 46 34 50", 6);
        pen.Matte(handle.Mirrored(), metal.Shade(0.4f));
        pen.Matte("M45 56H55Q54 70 65 76H35Q46 70 45 56Z", metal.Shade(0.4f));
        var bowl = Path("M26 14H74Q77 60 50 63Q23 60 26 14Z");
        pen.Flat(bowl, Ink.Across(metal, metal.Light(2), metal, metal, metal.Shade(1.3f)));
        pen.Line("M33 24Q33 40 38 48", Color.White.WithAlpha(0.85f), 3);
        pen.Solid(Rect(22, 9, 56, 8, 4), metal);
        pen.Matte(Rect(27, 76, 46, 16, 4), plinth);
        pen.Fill(Rect(39, 81, 22, 6, 2), metal.Light());
    }

    /// <summary>A crystal that grows out of the point, 100 high at scale 1.</summary>
    public static void Shard(this Pen pen, float x, float y, float scale, Color color, float degrees = 0)
    {
        using var place = pen.At(x, y, scale, degrees);
        pen.Flat("M-12 0L-20-72L0-100L20-72L12 0Z", Ink.Down(color.Light(), color));
        pen.Fill("M-12 0L-20-72L0-100L-7-68L-4 0Z", color.Light(2.4f));
        pen.Fill("M12 0L20-72L0-100L8-68L5 0Z", color.Shade());
    }
}
