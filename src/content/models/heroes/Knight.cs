/*
 * Builds the knight's look by adding armour pieces of its own to the shared helmet, cloak and
 * weapon shapes; Attack is left unset, so FigureLook's default stands.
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
    /// <summary>A plumed knight with sword and shield.</summary>
    private static FigureLook Knight()
    {
        // Shifted back 0.08, its 0.92 depth reaches from -0.54 to 0.38, further behind the head
        // than in front.
        var neckGuard = Pillow(1.14f, 0.72f, 0.92f, Steel, 0.14f).At(0, -0.09f, -0.08f);
        // Drawn for the +X cheek alone; it is moved forward and mirrored where the headgear is
        // summed, so an edit here changes both sides.
        var cheekGuard = Extrude(0.2f, Steel, (0.36f, 0.22f), (0.57f, 0.22f), (0.55f, -0.3f), (0.26f, -0.46f), (0.37f, -0.2f));
        var crest = Gem(0.09f, 0.36f, Gold).At(0, 0.24f, 0.6f);
        return new FigureLook
        {
            Girth = 1.1f,
            Shirt = Steel,
            Sleeves = Iron,
            Gloves = Steel,
            Trousers = Iron,
            Boots = Steel,
            Face = Eyes(Blue) + Smile(0.14f),
            Headgear = Helmet(Steel, Gold) + Plume(Blue) + neckGuard + cheekGuard.At(0, 0, 0.36f).Paired() + crest,
            Outfit = Bib(Blue, 0.66f) + Belt(Leather, Gold),
            Shoulder = Pauldron(Steel, Gold),
            Cape = Cloak(Blue),
            Weapon = Sword(Steel, Gold),
            OffHand = KiteShield(Blue, Gold, Star(0.15f, 0.04f, Cream)),
        };
    }
}
