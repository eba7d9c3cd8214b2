using static Spinhold.Content.Palette;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>Tents, fires and baggage.</summary>
public static class CampProps
{
    public static Mesh Flame(Color color) =>
        (Lathe(color, 5, (0.12f, 0), (0.3f, 0.25f), (0, 0.9f)).Painted(face => face.Center.Y < 0.3f ? color : color.Light(1.4f))
            + Cone(0.14f, 0.55f, color, 3).Turned(22, 0, 0).At(0, 0.1f, 0.16f).Around(3)).Glowing();

    public static Mesh Torch(Color flame) =>
        Cylinder(0.08f, 1.3f, Leather, 4) + Cylinder(0.1f, 0.25f, Iron, 5, 0.24f).At(0, 1.2f, 0)
        + Flame(flame).Scaled(0.8f).At(0, 1.4f, 0);

    public static Mesh Brazier(Color stone, Color flame) =>
        Lathe(stone, 6, (0.55f, 0), (0.3f, 0.25f), (0.3f, 0.6f), (0.62f, 0.95f), (0, 0.85f))
            + Flame(flame).Scaled(1.3f, 1.1f, 1.3f).At(0, 0.85f, 0);

    public static Mesh Campfire() =>
        RockProps.Boulder(Stone).Scaled(0.26f).At(0, 0, 0.85f).Around(8) + Disc(0.8f, Outline, 8).At(0, 0.03f, 0)
        + Rod(new(0, 0.05f, 0.65f), new(0, 0.4f, 0), 0.12f, Leather, sides: 4).Around(4)
        + Flame(Orange).Scaled(1.4f).At(0, 0.15f, 0);

    public static Mesh Tent(Color cloth) => Extrude(2.6f, cloth, (-1.5f, 0), (0, 2), (1.5f, 0))
        + Extrude(0.5f, Cream, (-1.54f, 0), (0, 2.05f), (1.54f, 0)).At(0, 0, 0.7f).Around(2)
        + Extrude(0.04f, Night, (-0.6f, 0), (0, 1.4f), (0.6f, 0)).At(0, 0, 1.3f) + Cylinder(0.06f, 2.4f, Wood, 4).At(0, 0, 1.33f);

    public static Mesh Pavilion(Color cloth) =>
        Striped(Cylinder(2.1f, 1.6f, cloth, 12) + Lathe(cloth, 12, (2.45f, 1.3f), (2.45f, 1.6f), (0.9f, 2.5f), (0, 3.5f)))
        + Extrude(0.1f, Night, (-0.65f, 0), (-0.3f, 1.3f), (0.3f, 1.3f), (0.65f, 0)).At(0, 0, 2.05f)
        + Banner(Gold).Scaled(0.5f).At(0, 3, 0);

    public static Mesh Banner(Color cloth) => Cylinder(0.07f, 2.9f, Wood, 4) + Gem(0.13f, 0.3f, Gold).At(0, 3, 0)
        + Extrude(0.05f, cloth, (-0.45f, 2.7f), (0.45f, 2.7f), (0.45f, 1.3f), (0, 1.6f), (-0.45f, 1.3f)).At(0, 0, 0.09f)
        + Gem(0.22f, 0.5f, Cream).Scaled(1, 1, 0.3f).At(0, 2.2f, 0.12f);

    public static Mesh Barrel() => Lathe(Wood, 7, (0.36f, 0), (0.47f, 0.3f), (0.47f, 0.65f), (0.36f, 0.95f), (0, 0.92f))
        + Lathe(Iron, 7, (0.485f, 0.26f), (0.485f, 0.36f)) + Lathe(Iron, 7, (0.485f, 0.6f), (0.485f, 0.7f));

    public static Mesh Crate(Color boards) => Block(0.84f, 0.84f, 0.84f, boards).At(0, 0.44f, 0)
        + Block(0.14f, 0.92f, 0.14f, boards.Shade()).At(0.39f, 0.46f, 0.39f).Around(4)
        + Block(1.1f, 0.06f, 0.14f, boards.Shade()).Turned(0, 45, 0).At(0, 0.88f, 0);

    public static Mesh Supplies() => Crate(Wood.Light(0.6f)).At(-0.35f, 0, -0.25f) + Barrel().At(0.55f, 0, 0.1f)
        + Crate(Wood).Scaled(0.6f).Turned(0, 25, 0).At(-0.25f, 0, 0.6f);

    public static Mesh Hay() => Lathe(Gold, 7, (0.85f, 0), (0.8f, 0.55f), (0.4f, 1.05f), (0, 1.2f)).Mottled(0.08f);

    public static Mesh Stakes() => Mesh.Join(Enumerable.Range(-2, 5).Select(i =>
        (Lathe(Leather, 5, (0.2f, 0), (0.2f, 1.5f)) + Cone(0.2f, 0.4f, Sand, 5).At(0, 1.5f, 0))
            .At(i * 0.38f, i % 2 * i * -0.2f, 0)));

    public static Mesh Lookout(Color roof) => Rod(new(1.1f, 0, 1.1f), new(0.8f, 3.7f, 0.8f), 0.14f, Leather, sides: 4).Around(4)
        + Rod(new(-1, 0.3f, 1.08f), new(0.9f, 2, 0.95f), 0.08f, Wood, sides: 4).Around(4)
        + Taper(2, 2, 2.3f, 2.3f, 0.7f, Wood).At(0, 2.1f, 0) + Taper(2.8f, 2.8f, 0, 0, 1.1f, roof).At(0, 3.6f, 0)
        + Stakes().At(2.2f, 0, 0.6f).Paired();

    private static Mesh Striped(Mesh round) =>
        round.Painted(face => (int)MathF.Round(float.Atan2Pi(face.Center.X, face.Center.Z) * 6) % 2 == 0 ? face.Color : Cream);
}
