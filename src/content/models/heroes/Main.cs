/*
 * Builds the lion's look from a mane, ears and tail tuft of its own plus shared clothes and a
 * sword; since Main returns a FigureLook, C# does not take it for a program entry point.
 */
using static Spinhold.Content.Outfits;
using static Spinhold.Content.Palette;
using static Spinhold.Content.Visages;
using static Spinhold.Content.Weapons;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

internal static partial class HeroLooks
{
    /// <summary>A lion with a mane like the sun and a greatsword.</summary>
    private static FigureLook Main()
    {
        var rust = Color.Hex(0xD9622B);
        // Eleven points in front and nine behind keep the tips from lining up, so the darker star
        // shows between them; the ball fills in the back of the head.
        var mane = Star(0.92f, 0.3f, rust, 11, 0.76f).At(0, 0.06f, 0.06f)
            + Star(0.8f, 0.3f, rust.Shade(), 9, 0.78f).At(0, 0.06f, -0.2f) + Ball(0.58f, rust).At(0, 0.04f, -0.24f);
        // The pink ball ends at 0.12 in Z (0.08 plus 0.1 times 0.4) and the gold one at 0.102, so
        // the lining shows.
        var ear = Ball(0.17f, Gold, 6).Scaled(1, 1, 0.6f) + Ball(0.1f, Pink, 6).Scaled(1, 1, 0.4f).At(0, 0, 0.08f);
        var tail = Tail(Gold, 0.06f) + Ball(0.12f, rust, 6).At(0, 0.18f, -0.9f);
        return new FigureLook
        {
            Size = 1.04f,
            HeadSize = 0.92f,
            Girth = 1.2f,
            ArmSize = 1.12f,
            Skin = Gold,
            Shirt = Cream,
            Sleeves = Gold,
            Trousers = rust,
            Boots = Gold,
            Face = (Eyes(Wood) + Brows(rust, 10)).At(0, 0.03f, 0) + Snout(Cream),
            Headgear = mane + ear.At(0.42f, 0.46f, 0.26f).Paired(),
            Outfit = Belt(Leather, Gold) + Skirt(Ruby, Gold, 0.12f, 0.41f) + Badge(Star(0.13f, 0.05f, Orange, 8, 0.65f)) + tail,
            Shoulder = Pauldron(Steel, Gold),
            Weapon = Sword(Steel, Ruby, 1.05f, 0.32f).Turned(4, 0, -8),
        };
    }
}
