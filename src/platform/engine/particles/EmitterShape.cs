namespace Spinhold.Engine;

/// <summary>Where particles are born and which way they set off, in the emitter's own space.</summary>
public sealed class EmitterShape
{
    private readonly Func<Random, (Vector3 Position, Vector3 Direction)> draw;

    private EmitterShape(Func<Random, (Vector3, Vector3)> draw) => this.draw = draw;

    /// <summary>Outwards in all three dimensions.</summary>
    public static EmitterShape Sphere(float radius = 0) =>
        new(random => Outwards(Within(random, 180), radius * MathF.Cbrt(random.NextSingle())));

    /// <summary>Along an axis, straying by up to so many degrees, from a disc across that axis.</summary>
    public static EmitterShape Cone(Vector3 axis, float degrees, float radius = 0)
    {
        var turn = Rotations.Look(axis);
        return new(random => (
            Vector3.Transform(Flat(360 * random.NextSingle()) * radius * MathF.Sqrt(random.NextSingle()), turn),
            Vector3.Transform(Within(random, degrees), turn)));
    }

    /// <summary>Outwards along the ground, from the rim of a circle.</summary>
    public static EmitterShape Ring(float radius = 0) => new(random =>
    {
        var flat = Flat(360 * random.NextSingle());
        return Outwards(new Vector3(flat.X, 0, flat.Y), radius);
    });

    /// <summary>Outwards in the plane of the screen, from the rim of a circle, within an arc that is centred on up.</summary>
    public static EmitterShape Fan(float degrees = 360, float radius = 0) =>
        new(random => Outwards(Flat(90 + degrees * (random.NextSingle() - 0.5f)), radius));

    /// <summary>From anywhere in a box, all the same way: rain, snow, confetti.</summary>
    public static EmitterShape Volume(Vector3 size, Vector3 direction) => new(random =>
        (size * (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f)), direction));

    internal (Vector3 Position, Vector3 Direction) Draw(Random random) => draw(random);

    private static (Vector3, Vector3) Outwards(Vector3 direction, float distance) => (direction * distance, direction);

    private static Vector3 Flat(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector3(cos, sin, 0);
    }

    /// <summary>An evenly spread direction no further than this from the z axis.</summary>
    private static Vector3 Within(Random random, float degrees)
    {
        var z = float.Lerp(1, MathF.Cos(float.DegreesToRadians(degrees)), random.NextSingle());
        return Flat(360 * random.NextSingle()) * MathF.Sqrt(MathF.Max(0, 1 - z * z)) + Vector3.UnitZ * z;
    }
}
