/*
 * Builds the scholar's look; cap, feather and half a book are shaped at the origin, then turned as
 * wholes when the figure is put together.
 */
using static Spinhold.Content.Headgear;
using static Spinhold.Content.Outfits;
using static Spinhold.Content.Palette;
using static Spinhold.Content.Visages;
using static Spinhold.Content.Weapons;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

internal static partial class HeroLooks
{
    /// <summary>A young scholar who fights with a quill, without looking up from her book.</summary>
    private static FigureLook Reader()
    {
        // Turned 45 degrees, the 0.9 board points a corner sideways at about 0.64, so the tassel
        // at 0.6 hangs just inside it.
        var cap = Cylinder(0.4f, 0.16f, Blue.Shade()) + Block(0.9f, 0.06f, 0.9f, Blue).Turned(0, 45, 0).At(0, 0.18f, 0)
            + Ball(0.06f, Gold, 4).At(0, 0.23f, 0) + Cone(0.07f, 0.3f, Gold, 5).At(-0.6f, -0.12f, 0.04f);
        var bowTie = Badge(Extrude(0.06f, Ruby, (0, 0.1f), (0.15f, 0.18f), (0.15f, 0.02f)).Paired());
        var satchel = Pillow(0.5f, 0.5f, 0.24f, Wood).At(0, 0.3f, -0.34f);
        // Both lathes share the ring (0.22, 0.72), so cream meets teal without a gap. On use, the
        // 45 degree turn comes before the flattening to 0.2 in Z; the other way round, the blade
        // would stand diagonally.
        var feather = Lathe(Cream, 4, (0, 0.2f), (0.2f, 0.5f), (0.22f, 0.72f)) + Lathe(Teal, 4, (0.22f, 0.72f), (0, 1.1f));
        // The cover spans 0 to 0.34 in X, so its inner edge is the hinge: a 22 degree turn
        // followed by Paired opens the book.
        var halfBook = Block(0.34f, 0.48f, 0.05f, Teal.Shade()).At(0.17f, 0, 0)
            + Block(0.3f, 0.42f, 0.07f, Cream).At(0.15f, 0, -0.05f) + Star(0.09f, 0.02f, Gold, 4).At(0.18f, 0, 0.03f);
        return new FigureLook
        {
            Size = 0.94f,
            HeadSize = 1.05f,
            Girth = 0.9f,
            Skin = Tan.Darker(0.12f),
            Shirt = Gold,
            Sleeves = Cream,
            Trousers = Cream,
            Boots = Plum,
            Face = Spectacles(Gold) + Eyes(Wood) + Smile(0.14f).At(0, -0.04f, 0),
            Headgear = Hair(Plum, 0.25f).At(0, 0.03f, 0) + Ball(0.3f, Plum, 7).At(0.7f, 0.14f, -0.1f).Paired()
                + cap.Turned(-6, 0, 8).At(0, 0.52f, 0),
            Outfit = Skirt(Blue, Cream, 0.18f, 0.5f) + bowTie + satchel,
            Weapon = Shaft(Gold, 0.3f) + feather.Turned(0, 45, 0).Scaled(0.85f, 1, 0.2f),
            OffHand = halfBook.Turned(0, 22, 0).Paired().Turned(12, -15, -14).At(0, 0.14f, 0.18f),
            Attack = FigureClips.Cast,
        };
    }
}
