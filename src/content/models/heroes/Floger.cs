/*
 * Builds the look of a flail-swinging frog: eyes, lily and chain are assembled as local meshes,
 * then placed in a new FigureLook.
 */
using static Spinhold.Content.Outfits;
using static Spinhold.Content.Palette;
using static Spinhold.Content.Visages;
using static Spinhold.Content.Weapons;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

internal static partial class HeroLooks
{
    /// <summary>A frog under a water lily, swinging a flail.</summary>
    private static FigureLook Floger()
    {
        var mouth = Smile(0.6f).At(0, 0.09f, 0) + Spot(0, -0.145f, 0.2f, 0.07f, Pink, 2);
        // Modelled at x = 0 and shifted by 0.36 to either side below, so an edit here changes both
        // eyes alike.
        var bulge = Pillow(0.42f, 0.44f, 0.42f, Leaf, 0.26f).At(0, 0.3f, 0.245f) + Spot(0, 0.3f, 0.29f, 0.31f, Color.White)
            + Eye(0, 0.29f);
        // Tilted and moved outwards before Around, so the five petals open around the centre
        // instead of crossing in it.
        var petals = Gem(0.12f, 0.44f, Pink).Turned(45, 0, 0).At(0, 0.22f, 0.16f).Around(5);
        var lily = Cone(0.5f, 0.1f, Grass) + petals + Ball(0.11f, Gold, 6).At(0, 0.2f, 0);
        // The links step 0.09 sideways and drop by 0, 0.025 and 0.1, curving down towards the
        // spiked ball; move that ball if the spacing changes.
        var chain = Enumerable.Range(0, 3).Select(i => Gem(0.06f, 0.14f, Steel).At(0.04f + i * 0.09f, 0.76f - i * i * 0.025f, 0));
        return new FigureLook
        {
            Girth = 1.15f,
            TorsoLength = 0.9f,
            LegLength = 0.85f,
            Skin = Leaf,
            Shirt = Blue,
            Sleeves = Leaf,
            Trousers = Leaf,
            Boots = Orange,
            Skull = Pillow(1.3f, 0.68f, 0.9f, Leaf, 0.28f).At(0, -0.1f, 0).Painted(face => face.Center.Y < -0.26f ? Sand : Leaf),
            Face = bulge.At(0.36f, 0, 0) + bulge.At(-0.36f, 0, 0) + mouth + Spot(0.38f, -0.04f, 0.14f, 0.09f, Pink).Paired(),
            Headgear = lily.Turned(-12, 0, 0).At(0, 0.32f, -0.26f),
            Outfit = Bib(Sand, 0.36f) + Belt(Panel, Steel),
            Shoulder = Pauldron(Iron, Steel),
            Weapon = Shaft(Wood, 0.7f) + Mesh.Join(chain) + SpikedBall(Iron, Steel, 0.21f).At(0.4f, 0.48f, 0),
        };
    }
}
