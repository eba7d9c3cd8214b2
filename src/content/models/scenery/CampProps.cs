using static Spinhold.Content.Palette;
using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>
/// Tents, fires and baggage. Those that are seen from afar have a plainer look for there, which keeps their outline.
/// </summary>
public static class CampProps
{
    private static readonly (float X, float Y)[] Flag = [(-0.45f, 2.7f), (0.45f, 2.7f), (0.45f, 1.3f), (0, 1.6f), (-0.45f, 1.3f)];
    private static readonly (float X, float Y)[] TentDoor = [(-0.6f, 0), (0, 1.4f), (0.6f, 0)];
    private static readonly (float X, float Y)[] PavilionDoor = [(-0.65f, 0), (-0.3f, 1.3f), (0.3f, 1.3f), (0.65f, 0)];

    public static Mesh Flame(Color color, bool far = false) =>
        (Lathe(color, far ? 4 : 5, (0.12f, 0), (0.3f, 0.25f), (0, 0.9f))
                .Painted(face => face.Center.Y < 0.3f ? color : color.Light(1.4f))
            + Cone(0.14f, 0.55f, color, 3).Footless(far).Turned(22, 0, 0).At(0, 0.1f, 0.16f).Around(3))
        .Glowing();

    public static Mesh Torch(Color flame) =>
        Cylinder(0.08f, 1.3f, Leather, 4) + Cylinder(0.1f, 0.25f, Iron, 5, 0.24f).At(0, 1.2f, 0)
        + Flame(flame).Scaled(0.8f).At(0, 1.4f, 0);

    /// <summary>Afar, with fewer sides, and the stem of one slope.</summary>
    public static Mesh Brazier(Color stone, Color flame, bool far = false) => (far
            ? Lathe(stone, 5, (0.55f, 0), (0.3f, 0.3f), (0.62f, 0.95f), (0, 0.85f))
            : Lathe(stone, 6, (0.55f, 0), (0.3f, 0.25f), (0.3f, 0.6f), (0.62f, 0.95f), (0, 0.85f)))
            + Flame(flame, far).Scaled(1.3f, 1.1f, 1.3f).At(0, 0.85f, 0);

    /// <summary>Afar, a ring of stones is a low wall and the logs are only their ends that stick out of the fire.</summary>
    public static Mesh Campfire(bool far = false) =>
        (far ? Lathe(Stone, 8, (1.08f, -0.05f), (0.95f, 0.25f), (0.62f, 0.08f)).Mottled(0.07f)
            : RockProps.Boulder(Stone).Scaled(0.26f).At(0, 0, 0.85f).Around(8))
        + Disc(0.8f, Outline, far ? 6 : 8).At(0, 0.03f, 0)
        + (far ? Rod(new(0, 0.05f, 0.65f), new(0, 0.3f, 0.18f), 0.12f, Leather, sides: 3).Around(3)
            : Rod(new(0, 0.05f, 0.65f), new(0, 0.4f, 0), 0.12f, Leather, sides: 4).Around(4))
        + Flame(Orange, far).Scaled(1.4f).At(0, 0.15f, 0);

    /// <summary>Afar, the door is a pane on the cloth, the bands are only their outsides, and nothing has a bottom.</summary>
    public static Mesh Tent(Color cloth, bool far = false) => Extrude(2.6f, cloth, (-1.5f, 0), (0, 2), (1.5f, 0)).Footless(far)
        + Extrude(0.5f, Cream, (-1.54f, 0), (0, 2.05f), (1.54f, 0)).Footless(far)
            .Where(face => !far || MathF.Abs(face.Normal.Z) < 0.5f)
            .At(0, 0, 0.7f).Around(2)
        + (far ? Pane(Night, TentDoor).At(0, 0, 1.32f) : Extrude(0.04f, Night, TentDoor).At(0, 0, 1.3f))
        + Cylinder(0.06f, 2.4f, Wood, far ? 3 : 4).Footless(far).At(0, 0, 1.33f);

    public static Mesh Pavilion(Color cloth, bool far = false)
    {
        var sides = far ? 8 : 12;
        // Afar, the wall stops where the roof begins.
        var wall = far ? Lathe(cloth, sides, (2.1f, 0), (2.1f, 1.3f)) : Cylinder(2.1f, 1.6f, cloth, sides);
        return Striped(wall + Lathe(cloth, sides, (2.45f, 1.3f), (2.45f, 1.6f), (0.9f, 2.5f), (0, 3.5f)), sides)
            + (far ? Pane(Night, PavilionDoor).At(0, 0, 2.11f) : Extrude(0.1f, Night, PavilionDoor).At(0, 0, 2.05f))
            + Banner(Gold, far).Scaled(0.5f).At(0, 3, 0);
    }

    /// <summary>Afar, the cloth is a sheet seen from both sides, on a thinner pole without its knob.</summary>
    public static Mesh Banner(Color cloth, bool far = false) =>
        (far ? Cylinder(0.07f, 2.9f, Wood, 3).Footless(far) : Cylinder(0.07f, 2.9f, Wood, 4) + Gem(0.13f, 0.3f, Gold).At(0, 3, 0))
        + (far ? Pane(cloth, Flag).TwoSided() : Extrude(0.05f, cloth, Flag)).At(0, 0, 0.09f)
        + Gem(0.22f, 0.5f, Cream).Scaled(1, 1, 0.3f).At(0, 2.2f, 0.12f);

    /// <summary>Afar, with fewer staves and no hoops.</summary>
    public static Mesh Barrel(bool far = false) =>
        Lathe(Wood, far ? 5 : 7, (0.36f, 0), (0.47f, 0.3f), (0.47f, 0.65f), (0.36f, 0.95f), (0, 0.92f))
        + (far ? Mesh.Empty : Lathe(Iron, 7, (0.485f, 0.26f), (0.485f, 0.36f)) + Lathe(Iron, 7, (0.485f, 0.6f), (0.485f, 0.7f)));

    /// <summary>Afar, a box without a bottom, its edges and lid lath left off.</summary>
    public static Mesh Crate(Color boards, bool far = false) => far
        ? Block(0.92f, 0.88f, 0.92f, boards).At(0, 0.44f, 0).Footless(far)
        : Block(0.84f, 0.84f, 0.84f, boards).At(0, 0.44f, 0)
            + Block(0.14f, 0.92f, 0.14f, boards.Shade()).At(0.39f, 0.46f, 0.39f).Around(4)
            + Block(1.1f, 0.06f, 0.14f, boards.Shade()).Turned(0, 45, 0).At(0, 0.88f, 0);

    public static Mesh Supplies(bool far = false) =>
        Crate(Wood.Light(0.6f), far).At(-0.35f, 0, -0.25f) + Barrel(far).At(0.55f, 0, 0.1f)
        + Crate(Wood, far).Scaled(0.6f).Turned(0, 25, 0).At(-0.25f, 0, 0.6f);

    public static Mesh Hay() => Lathe(Gold, 7, (0.85f, 0), (0.8f, 0.55f), (0.4f, 1.05f), (0, 1.2f)).Mottled(0.08f);

    /// <summary>Afar, each stake is square and of one piece with its point.</summary>
    public static Mesh Stakes(bool far = false) => Mesh.Join(Enumerable.Range(-2, 5).Select(i =>
        (far ? Lathe(Leather, 4, (0.24f, 0), (0.24f, 1.5f), (0, 1.9f)).Painted(face => face.Center.Y > 1.5f ? Sand : Leather)
            : Lathe(Leather, 5, (0.2f, 0), (0.2f, 1.5f)) + Cone(0.2f, 0.4f, Sand, 5).At(0, 1.5f, 0))
            .At(i * 0.38f, i % 2 * i * -0.2f, 0)));

    /// <summary>Afar, the legs are thinner and the braces between them left off.</summary>
    public static Mesh Lookout(Color roof, bool far = false) =>
        Rod(new(1.1f, 0, 1.1f), new(0.8f, 3.7f, 0.8f), 0.14f, Leather, sides: far ? 3 : 4).Around(4)
        + (far ? Mesh.Empty : Rod(new(-1, 0.3f, 1.08f), new(0.9f, 2, 0.95f), 0.08f, Wood, sides: 4).Around(4))
        + Taper(2, 2, 2.3f, 2.3f, 0.7f, Wood).At(0, 2.1f, 0) + Taper(2.8f, 2.8f, 0, 0, 1.1f, roof).At(0, 3.6f, 0)
        + Stakes(far).At(2.2f, 0, 0.6f).Paired();

    /// <summary>Every other side of something round, of as many sides, in cream.</summary>
    private static Mesh Striped(Mesh round, int sides) =>
        round.Painted(face =>
            (int)MathF.Round(float.Atan2Pi(face.Center.X, face.Center.Z) * sides / 2) % 2 == 0 ? face.Color : Cream);
}
