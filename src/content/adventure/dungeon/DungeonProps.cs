/*
 * Models the dungeon's furniture as static meshes that are built once and placed many times by
 * Masonry and Furnishing. Each is a sum of simple solids, and a call such as At or Paired affects
 * only the solid or bracket it follows. Crown is the emblem shared by the hangings and the
 * coffins.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>King Rattle's furniture.</summary>
internal static class DungeonProps
{
    /// <summary>
    /// The last At lifts bowl and flame together to 2.6, near the height of 2.4 from which Masonry
    /// paints torchlight.
    /// </summary>
    public static readonly Mesh Sconce =
        (Lathe(Night, 4, (0, 0), (0.3f, 0.6f)) + CampProps.Flame(Orange).At(0, 0.5f, 0)).At(0, 2.6f, 0.25f);

    /// <summary>
    /// The crown sits 0.03 in front of the cloth, as two surfaces in one plane would flicker.
    /// </summary>
    public static readonly Mesh Hanging =
        Sheet(Ruby, new(0.6f, 5.6f, 0), new(-0.6f, 5.6f, 0), new(-0.6f, 3, 0), new(0, 2.4f, 0), new(0.6f, 3, 0))
        + Crown(Gold).Scaled(0.4f).At(0, 4, 0.03f);

    public static readonly Mesh Column =
        RuinProps.Pillar(Masonry.Brick.Light(), 4.4f) + CampProps.Flame(Teal).Scaled(1.2f).At(0, 4.6f, 0);

    /// <summary>
    /// Turning the crown by -90 degrees about x lays it on its back, so its front faces up from the
    /// lid.
    /// </summary>
    public static readonly Mesh Coffin = Taper(1.2f, 2.4f, 1.3f, 2.5f, 0.8f, Masonry.Brick)
        + Pillow(1.5f, 0.3f, 2.7f, Stone).At(0, 0.9f, 0)
        + Crown(Gold).Scaled(0.4f).Turned(-90, 0, 0).At(0, 1.07f, 0);

    public static readonly Mesh Throne = Taper(4.4f, 3, 4, 2.6f, 0.5f, Stone) + Pillow(2.2f, 1, 1.8f, Ruby).At(0, 0.9f, 0.1f)
        + Pillow(0.5f, 1.7f, 1.9f, Gold).At(1.3f, 1.2f, 0.1f).Paired() + Pillow(2, 3, 0.4f, Ruby).At(0, 2.6f, -0.6f)
        + Extrude(0.4f, Gold, (-1.4f, 0), (-1.6f, 5), (-0.7f, 4.3f), (0, 5.6f), (0.7f, 4.3f), (1.6f, 5), (1.4f, 0))
            .At(0, 0.4f, -0.9f);

    /// <summary>
    /// Roughened and Mottled act on the heap alone, which leaves the gems smooth.
    /// </summary>
    public static readonly Mesh Coins =
        Lathe(Gold, 8, (1.5f, 0), (0.9f, 0.45f), (0.4f, 0.9f), (0, 1)).Roughened(0.1f).Mottled(0.12f)
        + Gem(0.18f, 0.35f, Ruby).Glowing().At(0.5f, 0.75f, 0.4f) + Gem(0.16f, 0.3f, Energy).Glowing().At(-0.8f, 0.5f, -0.4f);

    /// <summary>
    /// Seven spokes and seven-sided rings, so the corners can meet the spokes. Each disc's hole is
    /// 0.05 smaller than its rim, which leaves a thin thread.
    /// </summary>
    public static readonly Mesh Web = (Rod(default, new(0, 0, 2), 0.025f, Steel, sides: 3).Around(7)
        + Disc(0.7f, Steel, 7, 0.65f) + Disc(1.3f, Steel, 7, 1.25f) + Disc(1.85f, Steel, 7, 1.8f)).At(0, 0.03f, 0);

    /// <summary>Along z from the origin. It is not red, which would hide the warnings of attacks.</summary>
    public static Mesh Carpet(float length) => Block(3.6f, 0.03f, length, Gold).At(0, 0.01f, length / 2)
        + Block(3.1f, 0.03f, length, Blue.Shade(0.6f)).At(0, 0.025f, length / 2);

    /// <summary>
    /// Only faces that look towards +z are kept, so the emblem can't be seen from behind.
    /// </summary>
    private static Mesh Crown(Color color) =>
        Extrude(0.02f, color, (-0.8f, 0), (-1, 1.3f), (-0.45f, 0.7f), (0, 1.5f), (0.45f, 0.7f), (1, 1.3f), (0.8f, 0))
            .Where(face => face.Normal.Z > 0.5f);
}
