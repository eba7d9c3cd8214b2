using static Spinhold.Content.FieldPlaces;

namespace Spinhold.Content;

/// <summary>The lie of the land. Its fields give the distance to the edge of something, and are negative within it.</summary>
public static class Valley
{
    public const float WaterLevel = -0.45f;
    public const float LakeRadius = 16;
    public const float VillageRadius = 21;

    /// <summary>How far the hills reach beyond the rim.</summary>
    public const float Hills = 22;

    private const float BankSlope = 0.65f, LakeDepth = 3.2f, IsletRadius = 3.6f, GladeRadius = 10;

    public static readonly Vector3 Middle = new(4, 0, 18);
    public static readonly Vector2 HalfSize = new(57, 44);
    public static readonly LandNoise Noise = new(26);

    private static readonly Stretch[] Roads =
    [
        new(Start, Square), new(Square, Gate), new(Square, Meadow), new(Square, Shore),
        new(Crossroads, Wood), new(Crossroads, Camp), new(Meadow, Wood),
    ];

    /// <summary>The floor of the valley, which ends at the foot of the cliffs.</summary>
    public static float Rim(Vector3 place)
    {
        var share = Vector2.Abs(new Vector2(place.X - Middle.X, place.Z - Middle.Z)) / HalfSize;
        return (MathF.Cbrt(Vector2.Dot(share * share, share)) - 1) * HalfSize.Y + Noise.Swell(Flat(place), 11) * 1.6f;
    }

    public static float Road(Vector3 place)
    {
        var least = MathF.Min(Apart(place, Camp) - 6.5f, Apart(place, Gate) - 5);
        foreach (var road in Roads) least = MathF.Min(least, road.DistanceTo(Flat(place)) - 1.6f);
        return least + Noise.Swell(Flat(place), 4) * 0.5f;
    }

    public static float Lake(Vector3 place) =>
        Apart(place, FieldPlaces.Islet) - LakeRadius + 0.8f + Noise.Swell(Flat(place), 7) * 0.8f;

    /// <summary>All that is kept level and free: the village, the glades where enemies live, the roads and the lake.</summary>
    public static float Open(Vector3 place)
    {
        var glades = MathF.Min(Apart(place, Meadow) - 3, MathF.Min(Apart(place, Wood) + 1, Apart(place, Camp) - 3)) - GladeRadius;
        var village = MathF.Min(Apart(place, Square) - VillageRadius, Apart(place, Paddock) - 7);
        return MathF.Min(MathF.Min(glades, village), MathF.Min(Road(place) - 1, Lake(place) - 1));
    }

    public static float Height(float x, float z)
    {
        var place = new Vector3(x, 0, z);
        var knolls = (Noise.Swell(place, 13) + 1) * 0.9f * Ramp(Open(place), 2, 10);
        var basin = Math.Clamp(MathF.Max(Lake(place), IsletRadius - Apart(place, FieldPlaces.Islet)) * BankSlope, -LakeDepth, 0);
        var rim = Rim(place);
        var cliffs = Ramp(rim, 0, 3) * (4.5f + Noise.Swell(place, 9) * 1.5f)
            + Ramp(rim, 7, 18) * (6 + Noise.Swell(place, 15) * 4);
        return knolls + basin + cliffs;
    }

    public static Vector3 OnGround(Vector3 place) => place with { Y = Height(place.X, place.Z) };

    public static float Apart(Vector3 place, Vector3 other) => Flat(place - other).Length();

    private static Vector3 Flat(Vector3 place) => place with { Y = 0 };

    private static float Ramp(float value, float from, float to) => Maths.Clamp01((value - from) / (to - from));
}
