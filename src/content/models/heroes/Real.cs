/*
 * Builds the pirate's look round a two-layer hat brim, with a single eye on one side of the face
 * and the patch on the other.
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
    /// <summary>A pirate captain with a cutlass and a pistol.</summary>
    private static FigureLook Real()
    {
        // The outline covers the +X half and Paired adds the rest. Bending by X squared treats
        // both sides alike: the middle stays put and the tips at 0.9 go back by about 0.28.
        static Mesh Brim(Color color, float thickness) =>
            Extrude(thickness, color, (0, 0), (0.6f, 0), (0.9f, 0.26f), (0.52f, 0.3f), (0.3f, 0.54f), (0, 0.6f)).Paired()
                .Bent(point => point with { Z = point.Z - point.X * point.X * 0.35f });

        var patch = Spot(0.2f, -0.02f, 0.26f, 0.26f, Outline, 2)
            + Mark(Outline, 1, (-0.1f, 0.27f), (-0.02f, 0.27f), (0.36f, -0.1f), (0.34f, -0.16f));
        var emblem = Spot(0, 0.3f, 0.24f, 0.22f, Cream) + Spot(0, 0.19f, 0.14f, 0.12f, Cream)
            + Spot(0.05f, 0.3f, 0.06f, 0.07f, Outline, 2).Paired();
        // The gold layer is a twentieth wider and a tenth taller but thinner, 0.1 against 0.16, so
        // it shows as an edging round the dark one.
        var brim = Brim(Gold, 0.1f).Scaled(1.05f, 1.1f, 1) + Brim(Obsidian, 0.16f) + emblem.At(0, 0, -0.36f);
        // Not paired, so the ring hangs from one ear only.
        var earring = Torus(0.09f, 0.03f, Gold, 6, 3).Turned(90, 0, 0).At(0.58f, -0.22f, 0.14f);
        return new FigureLook
        {
            Girth = 1.05f,
            Shirt = Ruby,
            Trousers = Cream,
            Boots = Obsidian,
            Face = Eye(-0.2f, -0.02f) + patch + Beard(Orange, 0.34f) + Grin().At(0, -0.04f, 0.1f) + Nose(Skin.Shade()),
            Headgear = Hair(Orange) + Dome(0.54f, Obsidian).At(0, 0.36f, 0) + brim.Turned(-10, 0, 0).At(0, 0.3f, 0.5f) + earring,
            Outfit = Skirt(Ruby, Gold, 0.16f, 0.44f) + Bib(Cream, 0.4f) + Belt(Obsidian, Gold),
            Shoulder = Pauldron(Gold, Gold).Scaled(0.8f),
            Weapon = Cutlass(Steel, Gold),
            OffHand = Gun(Iron, Gold),
        };
    }
}
