/*
 * Builds the earthworm's look: a chain of flattened balls serves as both torso and tail, so Leg is
 * empty, and face and helmet are squeezed in X to suit the narrow skull.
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
    /// <summary>An earthworm miner with a lamp and a pickaxe.</summary>
    private static FigureLook Worm()
    {
        var rose = Color.Hex(0xFF9FB2);
        (Vector3 Place, float Radius)[] rings =
        [
            (new(0, 0.44f, 0), 0.34f), (new(0, 0.2f, 0.03f), 0.37f), (new(0, -0.04f, 0.02f), 0.4f),
            (new(0, -0.14f, -0.26f), 0.36f), (new(-0.2f, -0.17f, -0.56f), 0.3f), (new(-0.5f, -0.18f, -0.64f), 0.25f),
            (new(-0.72f, -0.06f, -0.56f), 0.19f), (new(-0.8f, 0.1f, -0.5f), 0.13f),
        ];
        // The table runs from neck to tail tip, and odd rings take Shade(0.6) to make stripes, so
        // inserting a ring swaps the shades after it. Neighbours must overlap: the first two are
        // 0.24 apart in height, less than their half heights of 0.245 and 0.266 together.
        var coil = rings.Select((ring, i) => Ball(ring.Radius, rose.Shade(i % 2 * 0.6f)).Scaled(1, 0.72f, 1).At(ring.Place));
        var tooth = Mark(Color.White, 2, (-0.05f, -0.17f), (0.05f, -0.17f), (0.05f, -0.25f), (-0.05f, -0.25f));
        // The disc sits 0.005 above the cylinder's top at 0.2, so the two surfaces do not
        // coincide; the later 84 degree turn points it forwards.
        var lamp = Cylinder(0.17f, 0.2f, Iron) + Disc(0.13f, Cream, 8).At(0, 0.205f, 0).Glowing();
        var kerchief = Badge(Extrude(0.05f, Blue, (-0.17f, 0.18f), (0.17f, 0.18f), (0, -0.02f))).At(0, 0, 0.07f);
        // Drawn from X 0 outwards and then mirrored, so the two arms meet at the handle.
        var pick = Extrude(0.1f, Steel, (0, 0.1f), (0.3f, 0.04f), (0.52f, -0.2f), (0.26f, -0.08f), (0, -0.07f)).Paired();
        return new FigureLook
        {
            HeadSize = 0.95f,
            Girth = 0.95f,
            TorsoLength = 1.15f,
            Skin = rose,
            Shirt = rose,
            Gloves = Wood,
            Skull = Lathe(rose, 8, (0, -0.5f), (0.36f, -0.48f), (0.488f, -0.3f), (0.488f, 0.3f), (0, 0.5f)),
            Torso = Mesh.Join(coil),
            Leg = Mesh.Empty,
            Face = (Eyes() + Smile(0.26f) + tooth).Scaled(0.72f, 1, 1),
            Headgear = Helmet(Gold, Gold.Shade()).Scaled(0.92f, 1, 0.95f) + lamp.Turned(84, 0, 0).At(0, 0.46f, 0.42f),
            Outfit = Collar(Blue, 0.08f) + kerchief,
            Weapon = Shaft(Wood, 0.95f) + pick.Turned(0, -35, 0).At(0, 0.86f, 0),
        };
    }
}
