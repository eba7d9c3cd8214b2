/*
 * Builds plants from trunks and stems of tapered solids, with leaves from two helpers: Foliage for
 * lumpy balls and Frond for long drooping leaves. Some plants extend others, as FruitTree does
 * Tree and BerryBush does Bush, and their added parts rely on the sizes used there. Lighter and
 * darker leaves are derived from the one colour passed in. Calls chain in order, so a turn, bend
 * or roughening acts on what has been joined or copied before it.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>What grows. Like all props, these stand on the origin and face +z.</summary>
public static class PlantProps
{
    /// <summary>
    /// The trunk ends at 1.6, inside the main crown, whose underside is near 1.2.
    /// </summary>
    public static Mesh Tree(Color leaves) => Cylinder(0.36f, 1.6f, Leather, 5, 0.22f)
        + Foliage(1.3f, leaves).At(0, 2.3f, 0) + Foliage(0.85f, leaves.Light(0.5f)).At(0.55f, 3.05f, 0.35f)
        + Foliage(0.8f, leaves.Shade(0.4f)).At(-0.85f, 1.9f, 0.4f);

    /// <summary>
    /// The fruit sits about 1.19 from the axis, close to the surface of Tree's main crown; if that
    /// is moved or resized, move the fruit too.
    /// </summary>
    public static Mesh FruitTree(Color leaves, Color fruit) =>
        Tree(leaves) + Gem(0.18f, 0.32f, fruit).At(0.3f, 2.7f, 1.15f).Around(5);

    /// <summary>
    /// Each tier starts below the tip of the one under it: 1.55 against 2.4, and 2.5 against 3.15.
    /// Turning the middle one by about half a side staggers the edges.
    /// </summary>
    public static Mesh Pine(Color needles, Color tip) => Cylinder(0.24f, 0.8f, Leather, 4)
        + Cone(1.3f, 1.8f, needles.Shade(0.4f), 7).At(0, 0.6f, 0) + Cone(1, 1.6f, needles, 7).Turned(0, 25, 0).At(0, 1.55f, 0)
        + Cone(0.68f, 1.4f, tip, 7).At(0, 2.5f, 0);

    /// <summary>
    /// The crown is made about the origin and moved to the upper end of the trunk, so the two
    /// positions must match.
    /// </summary>
    public static Mesh Palm(Color leaves) => Rod(default, new(0.3f, 1.6f, 0), 0.24f, Wood, 0.18f)
        + Rod(new(0.28f, 1.5f, 0), new(0.8f, 3, 0), 0.2f, Wood.Light(0.4f), 0.14f)
        + (Frond(1.9f, leaves).Around(6) + Frond(1.2f, leaves.Light(0.6f)).Turned(-28, 30, 0).Around(4)
            + Gem(0.2f, 0.36f, Leather).At(0, -0.1f, 0.24f).Around(3)).At(0.8f, 3, 0);

    /// <summary>
    /// Only the branches are roughened, after copying, and not the trunk.
    /// </summary>
    public static Mesh DeadTree(Color bark) => Cylinder(0.34f, 2.6f, bark, 5, 0.08f)
        + (Rod(new(0, 1.1f, 0), new(0, 1.7f, 0.8f), 0.14f, bark, 0.1f, 4)
            + Rod(new(0, 1.65f, 0.78f), new(0.2f, 2.5f, 0.9f), 0.1f, bark, 0, 4))
            .Around(3).Roughened(0.12f);

    /// <summary>
    /// The bend comes after the mirroring, so the arms differ: at x 0.65 one rises by 0.16, and the
    /// other sinks by as much.
    /// </summary>
    public static Mesh Cactus() => Lathe(Leaf, 6, (0.3f, 0), (0.36f, 1.7f), (0, 2.1f)) + Gem(0.16f, 0.2f, Pink).At(0, 2.12f, 0)
        + (Rod(new(0, 0.8f, 0), new(0.7f, 0.9f, 0), 0.2f, Leaf)
            + Lathe(Leaf, 5, (0.22f, 0), (0.22f, 0.7f), (0, 0.9f)).At(0.65f, 0.75f, 0))
            .Paired().Bent(point => point + Vector3.UnitY * point.X * 0.25f);

    /// <summary>Afar, with fewer sides, a little wider so as to look as big.</summary>
    public static Mesh Bush(Color leaves, bool far = false) =>
        Foliage(0.65f, leaves, far).At(0, 0.3f, 0) + Foliage(0.45f, leaves.Light(0.5f), far).At(0.6f, 0.2f, 0.2f);

    public static Mesh BerryBush(Color leaves, Color berries, bool far = false) =>
        Bush(leaves, far) + Gem(0.11f, 0.2f, berries, far ? 3 : 4).At(0, 0.68f, 0.38f).Around(4);

    /// <summary>
    /// Tilted up before the copies are made, so each frond rises outwards.
    /// </summary>
    public static Mesh Fern(Color leaves) => Frond(0.85f, leaves).Turned(-25, 0, 0).Around(6);

    public static Mesh Tuft(Color blades) =>
        Sheet(blades, new(-0.08f, 0, 0.05f), new(0, 0.4f, 0.26f), new(0.08f, 0, 0.05f)).TwoSided().Around(4);

    public static Mesh Flowers(Color petals)
    {
        var flower = Disc(0.17f, petals, 5).At(0, 0.24f, 0) + Disc(0.07f, Gold, 4).At(0, 0.26f, 0);
        // The slant raises flowers at positive x and lowers those at negative x, so the heads are
        // not all level.
        return Tuft(Leaf).Scaled(1.2f, 0.6f, 1.2f)
            + flower.At(0, 0, 0.28f).Around(3).Bent(point => point + Vector3.UnitY * point.X * 0.15f);
    }

    /// <summary>
    /// The spots tilt by 18 degrees, close to the slope of the cap's top, and lie just above it.
    /// </summary>
    public static Mesh Toadstool(Color cap) => Cylinder(0.22f, 0.55f, Cream, 5, 0.15f)
        + Lathe(cap, 7, (0, 0.5f), (0.6f, 0.5f), (0.42f, 0.82f), (0, 0.95f))
        + Disc(0.1f, Cream, 5).Turned(18, 0, 0).At(0, 0.9f, 0.25f).Around(3);

    public static Mesh Stump() => Cylinder(0.85f, 0.7f, Leather, 7, 0.65f) + Disc(0.55f, Sand, 7).At(0, 0.72f, 0)
        + Disc(0.3f, Wood, 7, 0.22f).At(0, 0.74f, 0)
        + Rod(new(0, 0.3f, 0.5f), new(0, -0.05f, 1.15f), 0.22f, Leather, 0.08f, 4).Around(4);

    /// <summary>
    /// Turning lays the log from x 0 to -2, and the move centres it. The paler core is 0.02 longer
    /// at each end, which shows as cut wood.
    /// </summary>
    public static Mesh Log() =>
        (Cylinder(0.35f, 2, Leather, 6) + Cylinder(0.26f, 2.04f, Sand, 6).At(0, -0.02f, 0)).Turned(0, 0, 90).At(1, 0.3f, 0);

    /// <summary>A giant with a door between its roots and lanterns in its crown.</summary>
    public static Mesh ElderTree(Color leaves) => Lathe(Leather, 8, (2.1f, 0), (1.45f, 0.9f), (1.25f, 3), (1.7f, 4)).Mottled()
        + Rod(new(0, 0.7f, 1), new(0, -0.1f, 3), 0.55f, Leather, 0.15f).Turned(0, 36, 0).Around(5)
        + TownProps.Door(Gold).Glowing().Turned(-16, 0, 0).At(0, 0, 1.95f)
        + Foliage(2.4f, leaves.Light(0.4f)).At(0, 5.2f, 0) + Foliage(1.6f, leaves).At(0, 4.1f, 2).Turned(0, 36, 0).Around(5)
        + Gem(0.22f, 0.5f, Gold).Glowing().At(0, 2.5f, 2.7f).Turned(0, 36, 0).Around(5);

    /// <summary>
    /// The roughness grows with the radius, so big and small clumps look equally lumpy: 0.156 at
    /// 1.3.
    /// </summary>
    private static Mesh Foliage(float radius, Color color, bool far = false) =>
        Ball(far ? radius * 1.05f : radius, color, far ? 5 : 6).Scaled(1, 0.85f, 1).Roughened(radius * 0.12f).Mottled();

    /// <summary>
    /// Half a leaf of length 1 along z, mirrored at its ridge and then scaled, so width and droop
    /// grow too: at 1.9 the tip hangs 0.19 below the base.
    /// </summary>
    private static Mesh Frond(float length, Color color) => (Sheet(color, default, new(-0.22f, 0.14f, 0.5f), new(0, 0.24f, 0.5f))
        + Sheet(color.Shade(0.3f), new(-0.22f, 0.14f, 0.5f), new(0, -0.1f, 1), new(0, 0.24f, 0.5f))).Paired().Scaled(length);
}
