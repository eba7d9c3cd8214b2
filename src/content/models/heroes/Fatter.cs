/*
 * Builds the look of a stout cook: body, hat and pan are modelled as local meshes first, then
 * fitted into the slots of a new FigureLook.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Content.Visages;
using static Spinhold.Content.Weapons;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

internal static partial class HeroLooks
{
    /// <summary>A round cook with a frying pan and a drumstick.</summary>
    private static FigureLook Fatter()
    {
        // Replaces the usual torso. It is painted orange below y = 0.12 to match the trousers, so
        // both colours must be kept in step with Shirt and Trousers.
        var belly = Ball(0.37f, Cream, 10).Scaled(1, 1.05f, 0.9f).At(0, 0.27f, 0.02f);
        var puffs = Ball(0.3f, Color.White, 6).At(0, 0.82f, 0.3f).Around(5) + Ball(0.34f, Color.White, 6).At(0, 0.92f, 0);
        var hair = Pillow(1.08f, 0.5f, 0.56f, Leather).At(0, 0.1f, -0.23f);
        // Placed twice and mirrored below, which gives four buttons.
        var button = Gem(0.035f, 0.07f, Gold);
        var neckerchief = Torus(0.2f, 0.07f, Ruby, 8).At(0, 0.57f, 0.02f);
        // The profile runs out along the underside, up to the rim and back along the inside,
        // leaving a floor 0.04 thick.
        var pan = Lathe(Iron, 10, (0, 0), (0.28f, 0), (0.37f, 0.1f), (0.32f, 0.1f), (0.27f, 0.04f), (0, 0.04f));
        // Lies at 0.05, just above the pan's floor, so the surfaces do not coincide.
        var egg = Disc(0.2f, Color.White, 7).At(0, 0.05f, 0) + Dome(0.09f, Gold, 6).At(0.02f, 0.05f, 0);
        return new FigureLook
        {
            Girth = 1.6f,
            TorsoLength = 1.25f,
            LegLength = 0.7f,
            ArmSize = 1.15f,
            Shirt = Cream,
            Trousers = Orange,
            Torso = belly.Painted(face => face.Center.Y < 0.12f ? Orange : Cream),
            Face = HappyEyes() + Nose(Danger.Lighter(0.3f), 0.1f) + Moustache(Leather) + Brows(Leather, -8),
            Headgear = hair + Cylinder(0.46f, 0.34f, Color.White).At(0, 0.34f, 0) + puffs,
            Outfit = neckerchief + (button.At(0.08f, 0.4f, 0.33f) + button.At(0.08f, 0.26f, 0.35f)).Paired(),
            Weapon = Shaft(Wood, 0.45f) + (pan + egg).Turned(90, 0, 0).At(0, 0.75f, -0.04f),
            OffHand = Shaft(Cream, 0.25f) + Ball(0.19f, Wood, 6).Scaled(1, 1.35f, 1).At(0, 0.42f, 0),
        };
    }
}
