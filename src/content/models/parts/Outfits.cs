using static Spinhold.Content.Palette;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>What is worn on the torso, the shoulders and the back.</summary>
public static class Outfits
{
    /// <summary>The plane of the chest.</summary>
    public const float ShirtFront = 0.25f;

    /// <summary>A profile swept round the torso, which is wider than it is deep. The torso's own radius is 0.335.</summary>
    public static Mesh Barrel(Color color, params (float Radius, float Y)[] profile) =>
        Lathe(color, 8, profile).Scaled(1, 1, 0.8f);

    public static Mesh Belt(Color strap, Color? buckle = null) =>
        Barrel(strap, (0.3f, 0.05f), (0.365f, 0.05f), (0.365f, 0.17f), (0.3f, 0.17f))
        + (buckle is { } metal ? Block(0.16f, 0.15f, 0.05f, metal).At(0, 0.11f, 0.28f) : Mesh.Empty);

    /// <param name="length">At 0.42 it reaches the ground.</param>
    public static Mesh Skirt(Color color, Color hem, float length = 0.36f, float flare = 0.52f) =>
        Barrel(color, (flare - 0.02f, 0.07f - length), (0.34f, 0.12f))
        + Barrel(hem, (0, -length), (flare + 0.02f, -length), (flare - 0.02f, 0.07f - length));

    public static Mesh Collar(Color color, float thickness = 0.11f) =>
        Torus(0.29f, thickness, color, 8).Scaled(1, 1, 0.95f).At(0, 0.53f, 0.01f);

    /// <summary>A panel of cloth down the front.</summary>
    public static Mesh Bib(Color color, float length = 0.6f) =>
        Block(0.26f, length, 0.04f, color).At(0, 0.48f - length / 2, ShirtFront);

    /// <summary>A flat shape, modelled about the origin, worn on the chest.</summary>
    public static Mesh Badge(Mesh shape) => shape.At(0, 0.33f, ShirtFront + 0.02f);

    public static Mesh Sash(Color color) =>
        Barrel(color, (0.41f, -0.05f), (0.41f, 0.05f)).Scaled(0.95f, 1, 0.86f).Turned(0, 0, 32).At(0, 0.32f, 0);

    public static Mesh Pauldron(Color color, Color rim) =>
        (Dome(0.19f, color, 6) + Cylinder(0.21f, 0.04f, rim, 6).At(0, -0.03f, 0)).Turned(0, 0, -30).At(0.06f, -0.02f, 0);

    public static Mesh Cloak(Color color, float length = 0.8f, float width = 0.9f) =>
        Taper(width, 0.06f, 0.5f, 0.08f, length, color).At(0, -length, -0.03f).Turned(14, 0, 0);

    public static Mesh Scarf(Color color) =>
        Extrude(0.05f, color, (0, 0.08f), (0.45f, 0.02f), (0.95f, 0.1f), (0.82f, -0.06f), (0.9f, -0.22f), (0.42f, -0.2f),
            (0, -0.1f))
            .Turned(0, 0, -18).Turned(0, 140, 0);

    public static Mesh Wings(Color color) =>
        Extrude(0.05f, color, (0.05f, 0), (0.45f, 0.46f), (1, 0.5f), (0.86f, 0.2f), (0.92f, -0.06f), (0.66f, -0.02f),
            (0.54f, -0.26f), (0.34f, -0.12f), (0.05f, -0.26f))
            .Turned(0, 22, 0).Paired();

    /// <summary>In torso space.</summary>
    public static Mesh Tail(Color color, float thickness) =>
        Rod(new(0, 0.1f, -0.15f), new(0, -0.12f, -0.55f), thickness, color, thickness * 0.7f)
        + Rod(new(0, -0.14f, -0.5f), new(0, 0.15f, -0.9f), thickness * 0.7f, color, 0.02f);
}
