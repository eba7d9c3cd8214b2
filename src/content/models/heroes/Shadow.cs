/*
 * Builds the ninja's look from a hooded skull, a bare strip for the eyes and two blades of unequal
 * length.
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
    /// <summary>A ninja with two daggers and a red scarf.</summary>
    private static FigureLook Shadow()
    {
        var indigo = Color.Hex(0x7452E8);
        // The skull is indigo, so this skin-coloured slab set 0.36 forward is what shows as bare
        // face behind the eyes.
        var eyeSlit = Pillow(0.8f, 0.34f, 0.2f, Skin, 0.3f).At(0, 0, 0.36f);
        var throwingStar = Star(0.15f, 0.05f, Steel, 4, 0.4f).At(0, 0.29f, 0.55f);
        // In Skull = Skull(indigo) the left name is the look's member and the right one an
        // imported method.
        return new FigureLook
        {
            Girth = 0.92f,
            Shirt = indigo,
            Trousers = Raised,
            Boots = Obsidian,
            Gloves = Obsidian,
            Skull = Skull(indigo) + Dome(0.46f, indigo).Scaled(1, 0.5f, 0.9f).At(0, 0.38f, 0),
            Face = eyeSlit + Eyes(Violet) + Brows(Outline, 16),
            Headgear = Band(Ruby, 0.27f, 0.16f) + Knot(Ruby) + throwingStar,
            Outfit = Belt(Ruby, Gold) + Collar(Ruby) + Sash(Obsidian),
            Cape = Scarf(Ruby),
            Weapon = Sword(Steel, Gold, 0.6f, 0.17f),
            OffHand = Sword(Steel, Gold, 0.42f, 0.15f),
        };
    }
}
