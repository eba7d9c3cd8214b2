/*
 * Builds the floating psychic's look, with a tapering wisp in place of legs and the orbs supplied
 * apart from the body as Orbit.
 */
using static Spinhold.Content.Headgear;
using static Spinhold.Content.Outfits;
using static Spinhold.Content.Palette;
using static Spinhold.Content.Visages;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

internal static partial class HeroLooks
{
    /// <summary>A floating psychic with a third eye and three circling orbs.</summary>
    private static FigureLook Mind()
    {
        // One lobe, offset to +X; it is roughened here and mirrored later, so both halves share
        // the same bumps, while the mottling runs over the pair.
        var lobe = Ball(0.42f, Pink).Scaled(0.9f, 0.85f, 1.3f).Roughened(0.035f).At(0.25f, 0.54f, -0.04f);
        // Drawn round the origin so a single move places it; the last argument stacks the smaller
        // spots over the larger, and the pupil alone glows.
        var thirdEye = Spot(0, 0, 0.36f, 0.3f, Gold) + Spot(0, 0, 0.26f, 0.19f, Color.White, 2)
            + Spot(0, 0, 0.12f, 0.16f, Teal, 3).Glowing();
        var wisp = Barrel(Violet, (0, -0.45f), (0.2f, -0.28f), (0.38f, -0.04f), (0.35f, 0.12f));
        return new FigureLook
        {
            HeadSize = 1.05f,
            Girth = 0.85f,
            LegLength = 1.35f,
            Skin = Color.Hex(0xD9B3FF),
            Shirt = Violet,
            Leg = Mesh.Empty,
            Face = Eyes(Teal) + Smile(0.1f) + Cheeks(),
            Headgear = lobe.Paired().Mottled(0.1f) + Band(Gold, 0.28f, 0.12f) + thirdEye.At(0, 0.34f, 0.1f),
            Outfit = wisp + Belt(Gold, Teal) + Collar(Gold, 0.08f),
            Cape = Cloak(Raised, 0.6f, 0.9f),
            Orbit = Ball(0.15f, Teal, 6).Mottled(0.25f).Glowing().At(0.85f, 1.05f, 0.2f).Around(3),
            Attack = FigureClips.Cast,
        };
    }
}
