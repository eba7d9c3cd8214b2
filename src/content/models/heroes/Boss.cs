/*
 * Builds the look of an armoured king for the rest of HeroLooks: the visor and jewel are made
 * first, then joined with stock parts into a new FigureLook.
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
    /// <summary>A huge king in black and gold, with a hammer to match.</summary>
    private static FigureLook Boss()
    {
        // The dark shape lies over a slightly larger gold one, leaving a rim about 0.04 wide at
        // the sides. Both outlines must change together to keep it even.
        var visor = Mark(Gold, 1, (-0.37f, 0.17f), (0.37f, 0.17f), (0.35f, -0.16f), (0, -0.3f), (-0.35f, -0.16f))
            + Mark(Outline, 2, (-0.33f, 0.12f), (0.33f, 0.12f), (0.31f, -0.13f), (0, -0.24f), (-0.31f, -0.13f));
        // Flattened to 0.4 in depth so that the gem lies close to the chest.
        var jewel = Badge(Gem(0.11f, 0.2f, Danger).Scaled(1, 1, 0.4f).Glowing());
        // The shoulder spike is a rod narrowing to 0.
        return new FigureLook
        {
            Size = 1.12f,
            HeadSize = 0.9f,
            Girth = 1.45f,
            TorsoLength = 1.2f,
            ArmSize = 1.35f,
            Shirt = Obsidian,
            Trousers = Obsidian,
            Boots = Gold,
            Gloves = Gold,
            Skull = Pillow(1.06f, 0.92f, 0.9f, Obsidian, 0.18f),
            Face = visor + GlowingEyes(Orange),
            Headgear = Crown(Gold, Ruby).At(0, 0.42f, 0) + Horns(Cream, 1.35f).Scaled(1.3f, 1, 1).At(0, -0.24f, 0),
            Outfit = Belt(Gold, Ruby) + Collar(Cream, 0.09f) + jewel + Skirt(Obsidian, Gold, 0.14f, 0.4f),
            Shoulder = Pauldron(Obsidian, Gold) + Rod(new(0.1f, 0.08f, 0), new(0.26f, 0.3f, 0), 0.07f, Gold, 0),
            Cape = Cloak(Ruby, 1, 1.4f),
            Weapon = Hammer(Obsidian, Gold).Scaled(1.1f),
        };
    }
}
