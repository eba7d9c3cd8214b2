/*
 * Builds the robot hero's look from primitive solids: small parts are shaped round their own
 * origin, then joined, mirrored and placed while the FigureLook is filled in.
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
    /// <summary>A robot with a screen for a face and a cannon for a hand.</summary>
    private static FigureLook Harm2()
    {
        var screen = Pillow(0.86f, 0.56f, 0.2f, Night, 0.3f).At(0, -0.03f, 0.365f);
        // At binds tighter than +, so only the smile is raised; Glowing is applied later, to eyes
        // and smile together but not to the screen.
        var features = Spot(0.2f, 0.02f, 0.16f, 0.24f, Energy, 3).Paired() + Smile(0.2f).Painted(Energy).At(0, 0.04f, 0.02f);
        // A cylinder stands up from its base, so -90 degrees about Z lays it along +X and it runs
        // from 0.55 to 0.69.
        var ear = Cylinder(0.2f, 0.14f, Steel, 6).Turned(0, 0, -90).At(0.55f, 0, 0);
        var aerial = Antenna(Iron, Energy).Turned(0, 0, -18).At(0.36f, 0.4f, 0);
        var spark = Extrude(0.04f, Gold,
            (0.06f, 0.17f), (-0.1f, -0.03f), (-0.01f, -0.03f), (-0.06f, -0.17f), (0.1f, 0.04f), (0.01f, 0.04f));
        // The flame cone is turned over to hang below the nozzle, and Glowing covers the cone
        // alone.
        var jet = Cylinder(0.13f, 0.45f, Steel, 6) + Cone(0.1f, 0.25f, Energy, 5).Turned(180, 0, 0).Glowing();
        return new FigureLook
        {
            Girth = 1.15f,
            Sleeves = Iron,
            Gloves = Steel,
            Trousers = Iron,
            Boots = Orange,
            Skull = Pillow(1.12f, 0.84f, 0.9f, Orange, 0.12f) + Block(0.22f, 0.06f, 0.8f, Cream).At(0, 0.42f, 0),
            Torso = Pillow(0.64f, 0.5f, 0.5f, Orange, 0.14f).At(0, 0.33f, 0) + Cylinder(0.24f, 0.16f, Iron).At(0, -0.06f, 0),
            Face = screen + features.Glowing(),
            Headgear = (ear + aerial).Paired(),
            Outfit = Badge(Block(0.34f, 0.36f, 0.02f, Night) + spark.Glowing()) + jet.At(0.15f, 0.12f, -0.34f).Paired(),
            Shoulder = Pauldron(Steel, Iron),
            OffHand = Gun(Steel, Energy, 0.16f),
            Attack = FigureClips.Shoot,
        };
    }
}
