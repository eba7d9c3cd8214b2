/*
 * Builds rocks, crystals, a volcano and a cloud by joining simple solids with + and then moving,
 * roughening or painting the result. Callers pass the colours, and the class keeps no state of its
 * own. Order within a chain matters, because a step such as Roughened or Glowing acts only on what
 * was joined before it.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>Stones, crystals and what a volcano leaves.</summary>
public static class RockProps
{
    /// <summary>
    /// The profile starts at y -0.1, so the foot sits below ground level, and closes at radius 0 on
    /// top.
    /// </summary>
    public static Mesh Boulder(Color stone) =>
        Lathe(stone, 6, (0.8f, -0.1f), (0.9f, 0.4f), (0.55f, 0.95f), (0, 1.05f)).Roughened(0.14f).Mottled(0.07f);

    public static Mesh Boulders(Color stone) =>
        Boulder(stone).Scaled(0.8f) + Boulder(stone.Light(0.4f)).Scaled(0.4f).At(0.8f, 0, 0.35f);

    public static Mesh Pebbles(Color stone) =>
        Cylinder(0.22f, 0.12f, stone, 4, 0.12f) + Cone(0.13f, 0.12f, stone.Light(0.5f), 4).Turned(0, 30, 0).At(0.36f, 0, 0.18f);

    /// <summary>A stack of rock with a cap of turf or snow.</summary>
    public static Mesh Crag(Color stone, Color cap) => (Lathe(stone, 5, (1.3f, -0.2f), (1, 1.3f), (1.1f, 1.5f), (0.75f, 2.8f))
        + Lathe(cap, 5, (0.75f, 2.8f), (0.85f, 3), (0, 3.3f))).Roughened(0.16f).Mottled(0.07f);

    public static Mesh Crystals(Color color)
    {
        // Paint follows the face normal: the sloping tip passes 0.3 and is lightened, while the
        // sides start from a shade of 0.5 that shifts with their x direction.
        var shard = Lathe(color, 5, (0.18f, 0), (0.3f, 1), (0, 1.5f))
            .Painted(face => face.Normal.Y > 0.3f ? color.Lighter(0.55f) : color.Shade(0.5f + face.Normal.X * 0.6f)).Glowing();
        // Around binds to the small leaning shard alone, so one upright shard stands amid three.
        return shard + shard.Scaled(0.6f).Turned(32, 0, 0).At(0, 0, 0.2f).Around(3);
    }

    /// <summary>Six-sided columns of unequal height.</summary>
    public static Mesh Basalt(Color stone) =>
        Cylinder(0.55f, 1.3f, stone, 6) + Cylinder(0.5f, 0.85f, stone.Light(0.3f), 6).At(0.75f, 0, 0.3f)
        + Cylinder(0.45f, 0.5f, stone.Shade(0.3f), 6).At(-0.1f, 0, 0.8f);

    /// <summary>
    /// The glowing pool at 2.45 lies between the rim at 2.6 and the crater floor at 2.3. Roughening
    /// comes last, so rock and lava are roughened as one mesh.
    /// </summary>
    public static Mesh Volcano(Color stone) =>
        (Lathe(stone, 9, (2.9f, 0), (1.7f, 1.3f), (1.15f, 2.6f), (0.9f, 2.6f), (0.8f, 2.3f)).Mottled(0.08f)
        + Disc(0.95f, Gold, 9).At(0, 2.45f, 0).Glowing()
        + (Rod(new(0, 2.55f, 0.95f), new(0, 1.25f, 1.6f), 0.2f, Orange, 0.3f)
            + Rod(new(0, 1.3f, 1.55f), new(0, -0.1f, 2.8f), 0.3f, Orange, 0.45f))
            .Glowing().Around(3)).Roughened(0.08f);

    /// <summary>A glowing split in the ground.</summary>
    public static Mesh Crack(Color glow) =>
        Extrude(0.04f, glow, (-0.9f, 0), (-0.3f, 0.22f), (0.1f, 0), (0.9f, 0.3f), (0.1f, -0.16f), (-0.3f, 0.08f))
        .Turned(90, 0, 0).Where(face => face.Normal.Y > 0.5f).Glowing();

    /// <summary>
    /// Upward faces keep the plain colour (0.12 - 0.12 = 0) and sideways ones darken by 0.12.
    /// </summary>
    public static Mesh Cloud(Color color) =>
        (Dome(1.7f, color, 7) + Dome(1.2f, color, 6).At(1.7f, 0, 0.3f) + Dome(1, color, 6).At(-1.6f, 0, -0.3f))
            .Scaled(1, 0.65f, 1)
            .Painted(face => color.Darker(0.12f - face.Normal.Y * 0.12f)).Glowing();
}
