/*
 * Assembles ruins, bones and a chest from simple solids, taking shared pieces from one another and
 * from the rock, face and headgear builders. Pillars feed the arch, and Steps carries both the
 * portal and the shrine. Parts are placed by fixed offsets that rely on the heights of the pieces
 * below, so a change to a shared piece moves the fit of what uses it.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>What older folk left behind.</summary>
public static class RuinProps
{
    /// <summary>
    /// The shaft runs from the ground through the 0.35 base, and the capital adds 0.25, so the
    /// whole stands height + 0.25 tall.
    /// </summary>
    public static Mesh Pillar(Color stone, float height) => Taper(1.1f, 1.1f, 1, 1, 0.35f, stone.Shade(0.4f))
        + Cylinder(0.42f, height, stone, 6).Mottled()
        + Taper(0.8f, 0.8f, 1.05f, 1.05f, 0.25f, stone.Light(0.4f)).At(0, height, 0);

    /// <summary>
    /// Bending scales y by the point's x, which slants the top but leaves the foot flat, as y 0
    /// stays 0. A top point at x 0.4 rises to 1.2, and one at -0.4 drops to 0.8.
    /// </summary>
    public static Mesh BrokenPillar(Color stone) => Taper(1.3f, 1.3f, 1.2f, 1.2f, 0.3f, stone.Shade(0.4f))
        + Cylinder(0.48f, 1, stone, 6).Bent(point => point with { Y = point.Y * (1 + point.X * 0.5f) }).Mottled();

    /// <summary>
    /// Pillars of 2.7 top out at 2.95, which the lintel placed at 3.25 relies on; change the two
    /// together.
    /// </summary>
    public static Mesh Arch(Color stone, Color rune) => Pillar(stone, 2.7f).At(1.7f, 0, 0).Paired()
        + Pillow(5, 0.65f, 1.2f, stone).At(0, 3.25f, 0) + Gem(0.4f, 0.9f, rune).Glowing().At(0, 3.25f, 0.55f)
        + BrokenPillar(stone).At(3.3f, 0, 0.8f) + RockProps.Boulders(stone).At(-3.1f, 0, 0.8f);

    /// <summary>An arch on steps, filled with light.</summary>
    public static Mesh Portal(Color stone, Color glow) => Steps(stone, 3) + (Torus(1.75f, 0.42f, stone, 10).Mottled(0.08f)
        + (Disc(1.5f, glow, 10, 0.9f) + Disc(0.9f, glow.Lighter(0.4f), 10, 0.4f) + Disc(0.4f, Cream, 10)
            + Gem(0.2f, 0.5f, glow).At(0, 0.3f, 1.68f).Around(10)).Glowing()).Turned(80, 0, 0).At(0, 2.3f, 0);

    /// <summary>
    /// The crystals start at 0.5, slightly inside the upper step, whose top is at 0.56, so no gap
    /// shows.
    /// </summary>
    public static Mesh Shrine(Color stone, Color crystal) =>
        Steps(stone, 2.6f) + RockProps.Crystals(crystal).Scaled(1.9f).At(0, 0.5f, 0)
        + Obelisk(stone, crystal).Scaled(0.7f).At(2.3f, 0, 0.9f).Paired();

    /// <summary>
    /// The tip starts with the body's top size, 0.7 by 0.55, so the two meet without a ledge.
    /// </summary>
    public static Mesh Obelisk(Color stone, Color rune) => Taper(1, 0.8f, 0.7f, 0.55f, 2.3f, stone).Mottled()
        + Taper(0.7f, 0.55f, 0, 0, 0.5f, stone.Light(0.5f)).At(0, 2.3f, 0) + Gem(0.24f, 0.9f, rune).Glowing().At(0, 1.4f, 0.28f);

    /// <summary>A huge stone head, sunk to its chin.</summary>
    public static Mesh Idol(Color stone, Color eyes) =>
        (Visages.Skull(stone).Mottled() + Visages.GlowingEyes(eyes) + Visages.Brows(stone.Shade(), 16)
        + Visages.Grin() + Headgear.Crown(stone.Light(), eyes).At(0, 0.4f, 0)).Scaled(3).Turned(-14, 0, 5).At(0, 1.2f, 0);

    /// <summary>
    /// Paired mirrors the knob at x 0.42 to the other side, covering both ends of the rod at 0.4
    /// and -0.4.
    /// </summary>
    public static Mesh Bones() => Rod(new(-0.4f, 0.06f, 0), new(0.4f, 0.06f, 0), 0.06f, Cream, sides: 3)
        + Gem(0.14f, 0.16f, Cream).At(0.42f, 0.07f, 0).Paired();

    /// <summary>The ribs and skull of something enormous.</summary>
    public static Mesh Carcass() => Mesh.Join(Enumerable.Range(0, 4).Select(rib =>
            (Rod(new(1.3f, 0, 0), new(1.35f, 1.4f, 0), 0.2f, Cream)
                + Rod(new(1.38f, 1.3f, 0), new(0.2f, 2.4f, 0), 0.2f, Cream, 0.08f))
                .Paired().Scaled(1.1f - rib * 0.14f).Turned(0, 90, 0).At(0.2f - rib * 0.9f, 0, 0)))
        + (Visages.Skull(Cream) + Visages.Spot(0.2f, 0, 0.24f, 0.28f, Outline).Paired() + Headgear.Horns(Sand, 1.3f))
            .Scaled(1.8f).Turned(-20, 15, 0).At(1.9f, 0.6f, 0.3f);

    public static Mesh Chest() =>
        Taper(1, 0.7f, 1.1f, 0.75f, 0.5f, Wood) + Pillow(1.15f, 0.4f, 0.8f, Leather, 0.35f).At(0, 0.62f, 0)
        + Block(0.12f, 0.86f, 0.84f, Gold).At(0.34f, 0.42f, 0).Paired() + Block(0.18f, 0.22f, 0.1f, Gold).At(0, 0.46f, 0.4f);

    /// <summary>
    /// Both cylinders stand on the ground and the narrower is taller, which makes the step. The
    /// radius must exceed 0.6.
    /// </summary>
    private static Mesh Steps(Color stone, float radius) =>
        Cylinder(radius, 0.28f, stone.Shade(0.5f)) + Cylinder(radius - 0.6f, 0.56f, stone.Light(0.3f));
}
