/*
 * Draws the loot boxes with ShutChest, which paints tub, lid and bands and then either its own
 * lock or the given clasp. A clasp draws round an origin at (50, 55) of the icon, whereas sparkles
 * added after the call use plain icon coordinates.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>The loot boxes.</summary>
public static class ChestIcons
{
    public static readonly Picture Wooden = Art.Icon(pen => pen.ShutChest(Wood.Light(0.7f), Iron.Light(1.2f)));

    public static readonly Picture Silver = Art.Icon(pen =>
    {
        pen.ShutChest(Blue, Steel);
        pen.Sparkle(84, 20, 9);
    });

    public static readonly Picture Golden = Art.Icon(pen =>
    {
        pen.ShutChest(Gold.Shade(0.7f), Gold.Light(0.7f), () =>
        {
            pen.Solid(Star(0, 0, 20, 8, 0.74f).Rounded(2), Gold);
            pen.Jewel(0, 1, 11, Ruby);
        });
        pen.Sparkle(84, 18, 12);
        pen.Sparkle(10, 18, 7);
    });

    public static readonly Picture Founder = Art.Icon(pen => pen.ShutChest(Teal.Shade(0.5f), Gold, () =>
    {
        pen.Flat(Rect(-13, -4, 26, 22, 2), Ink.Down(Sand, Cream));
        // The eaves at y -2 overlap the wall's top at -4, so the roof has to follow the wall.
        pen.Solid(Path("M-21-2L0-22L21-2Z").Rounded(4), Danger);
        pen.Fill("M-5 18V9A5 5 0 0 1 5 9V18Z", Leather);
    }));
}
