/*
 * Builds machinery that stands on the ground, out of drums, blocks and rods. The small works are
 * also parts of the big ones: Furnace takes in Cog, Chimney, Coil and Tank, Tank takes in Pipe,
 * and Vault uses Cog and Coil, so a change to one of these shows there too. Glowing is called on
 * single parts before they are joined, which keeps the metal round them unlit.
 */
using static Spinhold.Content.Palette;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>Works of iron and brass.</summary>
public static class MachineProps
{
    /// <summary>Lying flat, about the origin.</summary>
    public static Mesh Cog(Color metal) =>
        Cylinder(0.78f, 0.26f, metal) + Block(0.34f, 0.24f, 0.36f, metal).At(0, 0.12f, 0.85f).Around(8)
        + Cylinder(0.3f, 0.36f, metal.Shade(1.5f), 6);

    /// <summary>
    /// The glowing band is 0.03 wider than the wall, or it would be hidden. One leg of the pipe
    /// ends inside the tank.
    /// </summary>
    public static Mesh Tank(Color metal, Color glow) =>
        Cylinder(1.1f, 0.5f, Iron) + Cylinder(0.95f, 2, metal) + Dome(0.95f, metal.Light(0.5f)).At(0, 2, 0)
        + Lathe(glow, 8, (0.98f, 1), (0.98f, 1.45f)).Glowing() + Pipe(Iron).Scaled(0.9f, 1.6f, 0.9f).At(1, 0, 0);

    public static Mesh Chimney(Color metal) => Taper(1.6f, 1.6f, 1.2f, 1.2f, 0.9f, Iron) + Cylinder(0.52f, 3.4f, metal, 7, 0.42f)
        + Cylinder(0.5f, 0.4f, Cream, 7).At(0, 2.3f, 0) + Cylinder(0.56f, 0.25f, Panel, 7).At(0, 3.3f, 0)
        + Disc(0.4f, Orange, 7).Glowing().At(0, 3.57f, 0);

    /// <summary>
    /// The crosspiece runs past the tops of the legs, at x 0.7, to cover the joints.
    /// </summary>
    public static Mesh Pipe(Color metal) =>
        (Rod(new(0.8f, 0, 0), new(0.7f, 0.6f, 0), 0.22f, metal) + Cylinder(0.34f, 0.14f, Iron, 6).At(0.8f, 0, 0)).Paired()
        + Rod(new(-0.85f, 0.6f, 0), new(0.85f, 0.6f, 0), 0.22f, metal) + Cylinder(0.25f, 0.08f, Ruby, 6).At(0, 0.86f, 0);

    public static Mesh Coil(Color glow) => Cylinder(0.6f, 0.4f, Iron, 6, 0.4f) + Cylinder(0.14f, 1.3f, Steel, 5)
        + Cylinder(0.42f, 0.12f, Orange, 6).At(0, 0.6f, 0) + Cylinder(0.32f, 0.12f, Orange, 6).At(0, 0.9f, 0)
        + Ball(0.3f, glow, 6).Glowing().At(0, 1.4f, 0);

    public static Mesh Console(Color screen) =>
        Taper(1.4f, 1.1f, 1.4f, 0.8f, 0.9f, Iron) + Block(1.1f, 0.06f, 0.55f, screen).Glowing().At(0, 0.92f, 0)
        + Block(0.2f, 0.16f, 0.1f, Ruby).Glowing().At(0.35f, 0.55f, 0.48f).Paired();

    /// <summary>
    /// The second argument of Range is a count, so i is -1, 0 and 1. The step equals the width, and
    /// the blocks touch.
    /// </summary>
    public static Mesh Barrier() => Mesh.Join(Enumerable.Range(-1, 3).Select(i =>
        Taper(0.36f, 0.5f, 0.36f, 0.22f, 0.6f, i == 0 ? Night : Gold).At(i * 0.36f, 0, 0)));

    public static Mesh Grate(Color glow) => Block(1.1f, 0.05f, 1.1f, Panel)
        + Mesh.Join(Enumerable.Range(-1, 3)
            .Select(i => Disc(0.5f, glow, 4).Scaled(1.1f, 1, 0.18f).Glowing().At(0, 0.04f, i * 0.28f)));

    /// <summary>
    /// A cog is built upwards from its base, so once turned by 90 degrees its back lies on the
    /// front wall at z 1.1.
    /// </summary>
    public static Mesh Furnace(Color metal, Color glow) => Pillow(3.4f, 1.8f, 2.2f, metal).At(0, 0.85f, 0)
        + Cog(Gold).Scaled(1.2f).Turned(90, 0, 0).At(-0.7f, 1.5f, 1.1f)
        + Cog(Steel).Scaled(0.75f).Turned(90, 0, 0).At(1.05f, 0.9f, 1.1f)
        + Chimney(Ruby).At(1, 0.3f, -0.5f) + Coil(glow).At(-1, 1.7f, -0.3f) + Tank(Teal, glow).Scaled(0.7f).At(2.6f, 0, 0.4f);

    /// <summary>
    /// The door is turned by 85 degrees, not 90, to lean back with the wall, which slopes by about
    /// 4. The cog keeps its thickness, so the panel at 0.42 covers its hub and the lights at 0.44
    /// clear the panel.
    /// </summary>
    public static Mesh Vault(Color glow) =>
        Taper(7, 2, 5.6f, 1.4f, 4.2f, Iron) + Coil(glow).Scaled(1.6f).At(3.3f, 0, 1.4f).Paired()
        + (Cog(Gold).Scaled(2.1f, 1, 2.1f) + Cylinder(1.3f, 0.42f, Panel)
            + (Disc(1.05f, glow, 8, 0.8f) + Disc(0.4f, glow, 8)).Glowing().At(0, 0.44f, 0))
            .Turned(85, 0, 0).At(0, 2, 0.85f);
}
