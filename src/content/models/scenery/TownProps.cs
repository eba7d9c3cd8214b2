using static Spinhold.Content.Palette;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>
/// Houses and street furniture. Those that are seen from afar have a plainer look for there, which keeps their outline.
/// </summary>
public static class TownProps
{
    private static readonly (float X, float Y)[] Doorway =
        [(-0.42f, 0), (-0.42f, 1), (-0.2f, 1.3f), (0.2f, 1.3f), (0.42f, 1), (0.42f, 0)];

    /// <summary>Afar, only its front, where that would be.</summary>
    public static Mesh Door(Color color, bool far = false) => far
        ? Pane(color, Doorway).At(0, 0, 0.06f)
        : Extrude(0.12f, color, Doorway);

    /// <summary>Afar, the door, the windows and the roof's rows are only what faces out of them.</summary>
    public static Mesh House(Color walls, Color roof, float height = 2, bool far = false)
    {
        var window = far ? Window().Where(face => face.Normal.Z > 0.5f) : Window();
        return Extrude(2.8f, walls, (-1.6f, 0), (-1.6f, height), (0, height + 1.3f), (1.6f, height), (1.6f, 0))
            + Block(3.3f, 0.35f, 2.9f, Stone).At(0, 0.17f, 0) + Block(3.28f, 0.16f, 2.88f, Leather).At(0, height - 0.15f, 0)
            + Block(0.18f, height, 0.18f, Leather).At(1.55f, height / 2, 1.35f).Paired()
            + Mesh.Join(Enumerable.Range(0, 3).Select(row => RoofRow(roof.Shade(row * 0.3f), far).Turned(0, 0, -33)
                .At(0.36f + row * 0.64f, height + 1.2f - row * 0.52f, 0))).Paired()
            + Block(0.5f, 1.2f, 0.5f, Stone).At(0.9f, height + 1.1f, -0.6f) + Door(Leather, far).At(-0.65f, 0, 1.44f)
            + window.At(0.7f, 1.15f, 1.4f) + window.Scaled(0.75f).At(0, height + 0.4f, 1.4f)
            + window.At(0, 1.15f, 1.6f).Turned(0, 90, 0).Paired();
    }

    /// <summary>A row of tiles; afar, only its top and underside.</summary>
    private static Mesh RoofRow(Color color, bool far) => far
        ? Sheet(color, new(-0.475f, 0.08f, -1.65f), new(-0.475f, 0.08f, 1.65f), new(0.475f, 0.08f, 1.65f),
            new(0.475f, 0.08f, -1.65f)).TwoSided()
        : Block(0.95f, 0.16f, 3.3f, color);

    public static Mesh Tower(Color stone, Color roof) => Cylinder(1.25f, 3.2f, stone, 8, 1.1f).Mottled()
        + Cylinder(1.4f, 0.4f, stone.Light(0.5f)).At(0, 3, 0) + Cone(1.6f, 2, roof).At(0, 3.4f, 0)
        + Window().Scaled(0.7f).At(0, 2.1f, 1.07f);

    public static Mesh Gatehouse(Color stone, Color roof) => Tower(stone, roof).At(2.7f, 0, 0.2f).Paired()
        + Block(4, 3, 1.4f, stone).Mottled().At(0, 1.5f, 0)
        + Block(0.6f, 0.5f, 1.4f, stone.Light(0.5f)).At(0.6f, 3.25f, 0).Paired()
        + Door(stone.Shade()).Scaled(2.7f, 2, 1).At(0, 0, 0.72f) + Door(Leather).Scaled(2.2f, 1.8f, 1).At(0, 0, 0.78f)
        + CampProps.Banner(roof).At(1.5f, 0, 1.3f).Paired();

    /// <summary>
    /// Afar, with a tower open where it is covered, and sails of sheets that are seen from both sides, on spars
    /// without ends.
    /// </summary>
    public static Mesh Windmill(Color roof, bool far = false)
    {
        return (far ? Lathe(Cream, 8, (1.6f, 0), (1.1f, 3.2f)) : Cylinder(1.6f, 3.2f, Cream, 8, 1.1f))
            + Cone(1.45f, 1.3f, roof).At(0, 3.2f, 0)
            + Door(Leather, far).Turned(-8, 0, 0).At(0, 0, 1.5f)
            + (far ? Lathe(Leather, 4, (0.085f, -1.15f), (0.085f, 1.15f)).Turned(90, 0, 0).At(0, 0, 1.1f)
                    + Flat(0.65f, 1.6f, Sand).At(0.36f, 0, 1.4f)
                : Block(0.12f, 0.12f, 2.3f, Leather).At(0, 0, 1.1f) + Block(0.65f, 0.05f, 1.6f, Sand).At(0.36f, 0, 1.4f))
                .Around(4).Turned(0, 35, 0).Turned(80, 0, 0).At(0, 3, 1.55f);

        static Mesh Flat(float width, float depth, Color color) =>
            Sheet(color, new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)).Scaled(width / 2, 1, depth / 2).TwoSided();
    }

    public static Mesh Stall(Color awning) => Block(2.2f, 0.8f, 1.1f, Wood).At(0, 0.4f, 0.3f)
        + Cylinder(0.07f, 2, Leather, 4).At(1.1f, 0, 0.55f).Paired().Around(2)
        + Mesh.Join(Enumerable.Range(-2, 5)
            .Select(i => Block(0.52f, 0.08f, 1.4f, i % 2 == 0 ? awning : Cream).Turned(14, 0, 0).At(i * 0.52f, 2.05f, -0.1f)))
        + Dome(0.3f, Ruby, 5).At(-0.7f, 0.8f, 0.55f) + Dome(0.3f, Gold, 5).At(0, 0.8f, 0.55f)
        + Dome(0.3f, Grass, 5).At(0.7f, 0.8f, 0.55f);

    /// <summary>Afar, with fewer sides, and the water up to the rim, so that the basin needs no inside.</summary>
    public static Mesh Fountain(bool far = false) => far
        ? Lathe(Stone, 6, (1.25f, 0), (1.25f, 0.5f), (1, 0.5f)) + Disc(1.02f, Energy, 6).At(0, 0.48f, 0)
            + Lathe(Stone.Light(), 4, (0.2f, 0.38f), (0.16f, 0.8f), (0.55f, 1), (0, 1))
            + Lathe(Ice, 4, (0.45f, 1.01f), (0.1f, 1.1f), (0.2f, 1.4f), (0, 1.5f))
        : Lathe(Stone, 8, (1.25f, 0), (1.25f, 0.5f), (1, 0.5f), (1, 0.3f)) + Disc(1.05f, Energy, 8).At(0, 0.38f, 0)
            + Lathe(Stone.Light(), 6, (0.2f, 0.3f), (0.16f, 0.8f), (0.55f, 1), (0, 1))
            + Lathe(Ice, 6, (0.45f, 1.01f), (0.1f, 1.1f), (0.2f, 1.4f), (0, 1.5f));

    /// <summary>Afar, without its foot, and without the faces that meet.</summary>
    public static Mesh Lamp(Color light, bool far = false) => far
        ? Lathe(Panel, 4, (0.06f, 0), (0.06f, 1.6f)) + Lathe(light, 4, (0, 0), (0.16f, 0), (0.26f, 0.4f)).Glowing().At(0, 1.6f, 0)
            + Cone(0.3f, 0.2f, Panel, 4).At(0, 2, 0)
        : Cylinder(0.2f, 0.3f, Panel, 4, 0.08f) + Cylinder(0.06f, 1.7f, Panel, 4)
            + Cylinder(0.16f, 0.4f, light, 4, 0.26f).Glowing().At(0, 1.6f, 0) + Cone(0.3f, 0.2f, Panel, 4).At(0, 2, 0);

    /// <summary>A length of 1.4 along x; afar, the posts have no bottoms and the rails no ends or undersides.</summary>
    public static Mesh Fence(Color wood, bool far = false)
    {
        return Taper(0.2f, 0.2f, 0.16f, 0.16f, 0.85f, wood).Footless(far).At(0.35f, 0, 0).Paired()
            + Rail(0.65f) + Rail(0.32f);

        Mesh Rail(float height) => Block(1.4f, 0.13f, 0.08f, wood.Light(0.5f)).Footless(far)
            .Where(face => !far || MathF.Abs(face.Normal.X) < 0.5f).At(0, height, 0);
    }

    public static Mesh Planter(Color petals) =>
        Taper(1.3f, 0.7f, 1.5f, 0.8f, 0.4f, Stone) + Block(1.3f, 0.2f, 0.6f, Leaf).At(0, 0.45f, 0)
        + PlantProps.Flowers(petals).At(0.35f, 0.4f, 0).Paired();

    private static Mesh Window() =>
        Block(0.72f, 0.72f, 0.08f, Leather) + Block(0.22f, 0.52f, 0.12f, Gold).Glowing().At(0.15f, 0, 0).Paired();
}
