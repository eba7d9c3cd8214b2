using static Spinhold.Content.Palette;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>Hair, hats, ears and horns, in head space.</summary>
public static class Headgear
{
    /// <summary>Covers the crown and the back of the head, with a fringe.</summary>
    public static Mesh Hair(Color color, float length = 0.3f) =>
        Pillow(1.1f, 0.36f, 1.02f, color, 0.42f).At(0, 0.37f, 0)
        + Pillow(1.1f, 0.45f + length, 0.56f, color).At(0, 0.22f - length / 2, -0.24f)
        + Extrude(0.1f, color, (-0.46f, 0.4f), (-0.5f, 0.02f), (-0.3f, 0.24f), (-0.12f, 0.16f), (0.06f, 0.28f), (0.3f, 0.2f),
            (0.5f, 0.02f), (0.46f, 0.4f))
            .At(0, 0, 0.46f);

    public static Mesh Spikes(Color color) =>
        Rod(new(0, 0.36f, 0.2f), new(0, 0.82f, 0.56f), 0.22f, color, 0).Around(6) + Cone(0.26f, 0.6f, color, 5).At(0, 0.42f, 0);

    /// <summary>A band round the head at this height.</summary>
    public static Mesh Band(Color color, float y = 0.26f, float height = 0.14f) =>
        Pillow(1.14f, 1, 1.06f, color, 0.18f).Where(face => MathF.Abs(face.Normal.Y) < 0.1f).Scaled(1, height / 0.64f, 1)
            .At(0, y, 0);

    /// <summary>The two loose ends of a headband.</summary>
    public static Mesh Knot(Color color) =>
        Extrude(0.05f, color, (0, 0), (0.5f, 0.26f), (0.72f, 0.14f), (0.46f, 0.06f), (0.62f, -0.2f), (0.36f, -0.2f))
            .Turned(0, 30, 0).At(0.25f, 0.26f, -0.5f);

    /// <summary>Open to the face, with a peak behind.</summary>
    public static Mesh Hood(Color color) =>
        Pillow(1.2f, 1.08f, 0.92f, color, 0.26f).At(0, 0.04f, -0.12f)
        + Rod(new(0, 0.25f, -0.25f), new(0, 0.75f, -0.85f), 0.36f, color, 0)
        + Extrude(0.26f, color, (0, 0.62f), (0.42f, 0.5f), (0.6f, 0.2f), (0.56f, -0.36f), (0.42f, -0.44f), (0.44f, 0.12f),
            (0.3f, 0.28f), (0, 0.33f))
            .At(0, 0, 0.38f).Paired();

    /// <summary>A round cap of metal with a rim.</summary>
    public static Mesh Helmet(Color color, Color rim) =>
        Dome(0.62f, color).Scaled(1, 0.8f, 0.96f).At(0, 0.26f, 0) + Cylinder(0.68f, 0.1f, rim).Scaled(1, 1, 0.96f).At(0, 0.2f, 0);

    public static Mesh Plume(Color color) =>
        Extrude(0.2f, color, (0.12f, 0), (0.24f, 0.3f), (0.02f, 0.52f), (-0.36f, 0.5f), (-0.7f, 0.22f), (-0.8f, -0.24f),
            (-0.5f, 0.06f), (-0.16f, 0.14f), (-0.1f, 0))
            .Turned(0, -90, 0).At(0, 0.66f, 0);

    public static Mesh PointedHat(Color color, Color band) =>
        (Lathe(color, 8, (0, 0), (0.9f, -0.04f), (0.88f, 0.03f), (0.52f, 0.12f), (0.33f, 0.5f), (0.18f, 0.82f), (0, 1.1f))
            .Bent(point => point + new Vector3(0.5f, -0.15f, -0.2f) * MathF.Pow(MathF.Max(0, point.Y - 0.3f), 2))
        + Lathe(band, 8, (0.56f, 0.1f), (0.48f, 0.26f), (0, 0.26f))).Turned(-9, 0, 0).At(0, 0.33f, 0);

    /// <summary>Stands on the origin, so that it can be sized before it is put on.</summary>
    /// <summary>Afar, with fewer sides, points as tall as the knobs on them reach, and open below.</summary>
    public static Mesh Crown(Color color, Color jewel, bool far = false) =>
        (far ? Lathe(color, 6, (0.42f, 0), (0.46f, 0.16f), (0, 0.16f)) : Cylinder(0.42f, 0.16f, color, 8, 0.46f))
        + (far ? Lathe(color, 4, (0.15f, 0), (0, 0.36f)).At(0, 0.14f, 0.34f)
            : Cone(0.15f, 0.3f, color, 4).At(0, 0.14f, 0.34f) + Ball(0.06f, color, 4).At(0, 0.44f, 0.34f)).Around(6)
        + Gem(0.1f, 0.2f, jewel).At(0, 0.1f, 0.42f).Glowing();

    public static Mesh Horns(Color color, float length = 1) =>
        (Rod(default, new(0.2f, 0.18f, 0), 0.14f, color, 0.115f)
            + Rod(new(0.18f, 0.13f, 0), new(0.18f, 0.55f, 0.05f), 0.115f, color, 0))
            .Scaled(length).At(0.36f, 0.34f, 0.08f).Paired();

    /// <summary>Long and pointed, out to the sides.</summary>
    public static Mesh PointedEars(Color skin, float length = 0.4f) =>
        Extrude(0.08f, skin, (0, 0.1f), (length, 0.24f), (length * 0.55f, -0.06f), (0, -0.16f)).At(0.48f, -0.02f, 0.16f).Paired();

    /// <summary>Upright, as a fox's or a cat's.</summary>
    public static Mesh PerkedEars(Color fur, Color inside) =>
        (Extrude(0.16f, fur, (-0.24f, 0), (0, 0.56f), (0.24f, 0))
            + Extrude(0.04f, inside, (-0.13f, 0.06f), (0, 0.4f), (0.13f, 0.06f)).At(0, 0, 0.08f))
            .Turned(0, 0, -18).At(0.3f, 0.34f, 0.08f).Paired();

    /// <summary>Its foot is at the origin.</summary>
    public static Mesh Antenna(Color stalk, Color tip) =>
        Cylinder(0.035f, 0.32f, stalk, 4) + Ball(0.11f, tip, 6).At(0, 0.38f, 0).Glowing();
}
