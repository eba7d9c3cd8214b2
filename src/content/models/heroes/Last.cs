/*
 * Builds the archer's look: antler, fringe, paint and quiver are made as separate meshes, then put
 * in place in the initializer, with the arrow in the main hand and the bow in the other.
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
    /// <summary>The last warden of the woods, an archer in an antlered hood.</summary>
    private static FigureLook Last()
    {
        var forest = Color.Hex(0x1E8F72);
        // Both tines start at (0.18, 0.22), just short of the stem's end at (0.2, 0.26), so the
        // joints overlap, and each narrows from 0.07 to 0.02.
        var antler = Rod(default, new(0.2f, 0.26f, 0), 0.07f, Cream)
            + Rod(new(0.18f, 0.22f, 0), new(0.16f, 0.62f, 0), 0.07f, Cream, 0.02f)
            + Rod(new(0.18f, 0.22f, 0), new(0.52f, 0.4f, 0), 0.07f, Cream, 0.02f);
        var fringe = Extrude(0.08f, Orange,
            (-0.42f, 0.32f), (-0.42f, 0), (-0.24f, 0.18f), (-0.1f, 0.12f), (0.2f, 0.24f), (0.42f, 0.06f), (0.42f, 0.32f));
        var warPaint = Mark(Cream, 1, (0.16f, -0.17f), (0.35f, -0.15f), (0.35f, -0.21f)).Paired();
        // The arrow is moved 0.07 off the axis before Around, or the three copies would share one
        // spot; its centre at 0.68 less half its 0.26 length meets the rim at 0.55.
        var quiver = Cylinder(0.13f, 0.55f, Wood, 6) + Gem(0.07f, 0.26f, Danger).At(0, 0.68f, 0.07f).Around(3);
        return new FigureLook
        {
            Girth = 0.88f,
            LegLength = 1.12f,
            Skin = Tan.Lighter(0.2f),
            Shirt = Sand,
            Sleeves = forest,
            Gloves = Leather,
            Trousers = Obsidian,
            Boots = Wood,
            Face = Eyes(Gold) + Smile(0.12f) + warPaint,
            Headgear = Hood(forest) + antler.At(0.3f, 0.48f, 0.12f).Paired() + fringe.At(0, 0, 0.45f),
            Outfit = Skirt(Leather, Orange, 0.12f, 0.42f) + Belt(Obsidian, Gold) + Collar(forest)
                + quiver.Turned(0, 0, -35).At(-0.05f, 0.1f, -0.42f),
            Cape = Cloak(forest, 0.7f, 0.95f),
            Weapon = Arrow(Danger),
            OffHand = Bow(Gold).At(-0.06f, 0.1f, 0.04f),
            Attack = FigureClips.Shoot,
        };
    }
}
