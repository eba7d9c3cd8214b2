/*
 * Builds the wizard's look, with white hair and whiskers under a pointed hat, and an ember-topped
 * staff.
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
    /// <summary>An old wizard, mostly hat and beard.</summary>
    private static FigureLook Wizard()
    {
        // The moustache is brought 0.05 forward so that the beard does not cover it.
        var whiskers = Brows(Color.White, -12) + Beard(Color.White, 0.62f) + Moustache(Steel).At(0, 0, 0.05f);
        var hair = Pillow(1.08f, 0.7f, 0.56f, Color.White).At(0, -0.04f, -0.24f);
        // Tipped back 34 degrees about its own centre before the move, so that it leans with the
        // hat.
        var star = Star(0.15f, 0.04f, Gold).Turned(-34, 0, 0).At(0, 0.82f, 0.31f).Glowing();
        // Only the ball glows; the ring, flat by default, is stood upright by the 90 degree turn.
        var ember = Ball(0.17f, Orange, 6).Mottled(0.3f).Glowing() + Torus(0.25f, 0.045f, Gold, 8).Turned(90, 0, 0);
        return new FigureLook
        {
            HeadSize = 0.96f,
            Shirt = Blue,
            Face = Eyes() + Nose(Skin.Shade(0.6f), 0.1f) + whiskers,
            Headgear = hair + PointedHat(Blue, Gold) + star,
            Outfit = Skirt(Blue, Gold, 0.38f) + Belt(Leather),
            Cape = Cloak(Violet),
            Weapon = Staff(Wood, Wood, ember).Turned(8, 0, -8),
            Attack = FigureClips.Cast,
        };
    }
}
