namespace Spinhold.Content;

/// <summary>The way to the next clearing as the player sees it: so far to the right, and so far up the screen.</summary>
public readonly record struct Leg(float Right, float Up, float Radius, bool Bridged = false);

/// <summary>Open ground, wider than it is deep, as the screen is.</summary>
public readonly record struct Clearing(Vector3 Center, float Radius)
{
    public const float Depth = 0.78f;

    /// <summary>
    /// The point this share of the way to the rim, at a bearing in degrees: 0 is right and -90 is up the screen.
    /// </summary>
    public Vector3 Toward(float bearing, float share)
    {
        var (sin, cos) = float.SinCosPi(bearing / 180);
        return Center + new Vector3(sin * Depth, 0, cos) * Radius * share;
    }

    public float DistanceTo(Vector3 place) => ((place - Center) * new Vector3(1 / Depth, 0, 1)).Length() - Radius;
}

/// <summary>A straight stretch of road or bridge.</summary>
public readonly record struct Stretch(Vector3 From, Vector3 To)
{
    public Vector3 Middle => (From + To) / 2;

    public float Length => Vector3.Distance(From, To);

    /// <summary>How far before or beyond the middle a place lies.</summary>
    public float Along(Vector3 place) => MathF.Abs(Vector3.Dot(place - Middle, To - From)) / Length;

    public float DistanceTo(Vector3 place) => Maths.DistanceToSegment(place, From, To);
}

/// <summary>
/// Level clearings joined by roads and bridges, from the origin towards +z. Its fields give the distance from a place to the
/// edge of something, and are negative within it.
/// </summary>
public sealed class Route
{
    public const float BridgeWidth = 4.4f;

    private const float RoadWidth = 5.6f;
    private const float Bend = 2;

    private readonly List<Clearing> clearings;
    private readonly List<Stretch> roads = [], bridges = [], spine = [];

    public Route(int seed, float firstRadius, params Leg[] legs)
    {
        Noise = new LandNoise(seed);
        clearings = [new Clearing(default, firstRadius)];
        foreach (var leg in legs) Extend(clearings[^1], leg);
    }

    public LandNoise Noise { get; }

    public IReadOnlyList<Clearing> Clearings => clearings;

    public IReadOnlyList<Stretch> Bridges => bridges;

    /// <summary>The clearings and roads.</summary>
    public float Ground(Vector3 place)
    {
        var least = float.MaxValue;
        foreach (var clearing in clearings) least = MathF.Min(least, clearing.DistanceTo(place));
        foreach (var road in roads) least = MathF.Min(least, road.DistanceTo(place) - RoadWidth / 2);
        return least + Noise.Swell(place, 4) * 0.6f;
    }

    /// <summary>The ground and the bridges.</summary>
    public float Walkable(Vector3 place)
    {
        var least = Ground(place);
        foreach (var bridge in bridges) least = MathF.Min(least, bridge.DistanceTo(place) - BridgeWidth / 2);
        return least;
    }

    /// <summary>The line down the middle of the way.</summary>
    public float Spine(Vector3 place)
    {
        var least = float.MaxValue;
        foreach (var stretch in spine) least = MathF.Min(least, stretch.DistanceTo(place));
        return least;
    }

    /// <summary>
    /// The side of the way that is farther from the camera. It draws back before the start, where heroes fly in.
    /// </summary>
    public float FarSide(Vector3 place)
    {
        foreach (var (from, to) in spine)
        {
            if (place.Z >= from.Z && place.Z < to.Z)
            {
                return place.X - float.Lerp(from.X, to.X, (place.Z - from.Z) / (to.Z - from.Z));
            }
        }
        return place.Z < 0 ? place.X - MathF.Max(place.Z * 0.7f, -7) : place.X - clearings[^1].Center.X;
    }

    /// <summary>What the bridges cross.</summary>
    public float Rivers(Vector3 place)
    {
        var least = float.MaxValue;
        foreach (var bridge in bridges) least = MathF.Min(least, bridge.Along(place) - bridge.Length / 2 + 2);
        return least + Noise.Swell(place, 7) * 0.8f;
    }

    private void Extend(Clearing last, Leg leg)
    {
        var next = new Clearing(last.Center + new Vector3(-leg.Up, 0, leg.Right), leg.Radius);
        clearings.Add(next);
        if (leg.Bridged)
        {
            var heading = Vector3.Normalize(next.Center - last.Center);
            bridges.Add(new Stretch(last.Center + heading * (last.Radius - 1), next.Center - heading * (next.Radius - 1)));
            spine.Add(new Stretch(last.Center, next.Center));
            return;
        }
        var bend = (last.Center + next.Center) / 2 + Vector3.UnitX * (clearings.Count % 2 == 0 ? Bend : -Bend);
        Stretch[] halves = [new(last.Center, bend), new(bend, next.Center)];
        roads.AddRange(halves);
        spine.AddRange(halves);
    }
}
