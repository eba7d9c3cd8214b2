/*
 * Builds the look of a boxer, whose gloves fill the weapon and off-hand slots so that the punch
 * clip swings them.
 */
using static Spinhold.Content.Headgear;
using static Spinhold.Content.Outfits;
using static Spinhold.Content.Palette;
using static Spinhold.Content.Visages;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

internal static partial class HeroLooks
{
    /// <summary>A boxing champion with gloves as big as his grin.</summary>
    private static FigureLook Fighter()
    {
        var plaster = Mark(Cream, 1, (0.22f, -0.15f), (0.34f, -0.12f), (0.35f, -0.19f), (0.23f, -0.22f));
        // Drops faces that are both far forward and low, to clear the brow: one at z = 0.45 and y
        // = 0.2 goes, while one at y = 0.4 stays.
        var crop = Hair(Obsidian, 0.1f).Where(face => face.Center.Z < 0.4f || face.Center.Y > 0.36f);
        // The star's depth of 0.32 is the plate's centre, 0.28, plus half its thickness.
        var title = Pillow(0.32f, 0.24f, 0.08f, Gold).At(0, 0.11f, 0.28f) + Star(0.08f, 0.04f, Ruby).At(0, 0.11f, 0.32f);
        // The thumb is at negative x, so the other hand uses a copy scaled by -1 to mirror it.
        var glove = Pillow(0.4f, 0.42f, 0.44f, Danger, 0.3f).At(0, 0.03f, 0.1f) + Ball(0.11f, Danger, 6).At(-0.2f, 0.06f, 0.12f)
            + Cylinder(0.17f, 0.1f, Cream, 6).Turned(60, 0, 30).At(-0.04f, 0.04f, -0.18f);
        return new FigureLook
        {
            Girth = 1.12f,
            ArmSize = 1.2f,
            Skin = Tan,
            Shirt = Tan,
            Trousers = Blue,
            Boots = Cream,
            Face = Eyes() + Brows(Outline, 18) + Grin() + plaster,
            Headgear = crop + Spikes(Obsidian) + Band(Cream, 0.28f) + Knot(Cream),
            Outfit = Belt(Obsidian) + title + Pillow(0.24f, 0.17f, 0.12f, Tan).At(0.13f, 0.38f, 0.22f).Paired(),
            Weapon = glove,
            OffHand = glove.Scaled(-1, 1, 1),
            Attack = FigureClips.Punch,
        };
    }
}
