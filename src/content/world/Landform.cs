namespace Spinhold.Content;

/// <summary>
/// The lie of the land round a route, as fields that are negative within: terraces rise on the far side, and the near side
/// drops to the sea, so that nothing stands between the camera and a hero.
/// </summary>
public sealed class Landform
{
    public const int Terraces = 3;
    public const float SiteRadius = 3.4f;

    /// <summary>How far beyond the edge of the walkable ground the hedge stands.</summary>
    public const float Hedge = 0.8f;

    private const float Margin = 32;
    private const float DaisInset = 0.3f;

    private static readonly float[] SiteBearings = [-90, -108, -72, -125, -55];
    private static readonly float[] SiteSetBacks = [5.8f, 7.5f, 9];

    private readonly Route route;
    private readonly Biome biome;

    public Landform(Route route, Biome biome)
    {
        (this.route, this.biome) = (route, biome);
        Sites = [.. route.Clearings.Select(SiteBehind)];
        var places = route.Clearings.Select(clearing => new Vector2(clearing.Center.X, clearing.Center.Z)).ToList();
        var margin = new Vector2(Margin + route.Clearings.Max(clearing => clearing.Radius));
        Area = new Box(places.Aggregate(Vector2.Min) - margin, places.Aggregate(Vector2.Max) + margin);
    }

    /// <summary>A level place for a landmark behind each clearing, on the lowest terrace.</summary>
    public Vector3[] Sites { get; }

    /// <summary>All that the camera can see from the route; its y is the world's z.</summary>
    public Box Area { get; }

    public bool IsInSight(Vector3 place) => route.Walkable(place) < (route.FarSide(place) < 0 ? Margin : Margin * 0.7f);

    public float Land(Vector3 place)
    {
        var ground = route.Ground(place);
        var swell = route.Noise.Swell(place, 8);
        var shore = ground - 1.3f - MathF.Max(0, swell + 0.2f) * biome.Shore;
        var islets = MathF.Max(swell * 7 + 2.6f, 4 - ground);
        var mainland = MathF.Min(MathF.Min(shore, islets), route.FarSide(place) + swell);
        var parted = MathF.Max(mainland, MathF.Min(-route.Rivers(place), ground - 1));
        return MathF.Min(parted, Site(place));
    }

    /// <param name="step">Counted from 0, the lowest.</param>
    public float Hill(Vector3 place, int step)
    {
        var setBack = 2.2f + step * 3.6f
            + route.Noise.Swell(place + Vector3.UnitZ * 40 * step, 6) * (0.7f + step) - route.Ground(place);
        var inland = MathF.Max(route.FarSide(place) + 2, -route.Rivers(place) + 0.9f) + step * 1.2f;
        var site = Site(place);
        var hill = MathF.Max(MathF.Max(setBack, inland), step * 0.8f - site);
        // A landmark stands on a rise of the lowest terrace.
        return step == 0 ? MathF.Min(hill, site + DaisInset) : hill;
    }

    public float Site(Vector3 place)
    {
        var least = float.MaxValue;
        foreach (var site in Sites) least = MathF.Min(least, Vector3.Distance(site, place));
        return least - SiteRadius;
    }

    /// <summary>The height of the land, unless the place is too near the edge of a terrace to put something there.</summary>
    public float? Footing(Vector3 place, float radius)
    {
        for (var step = 0; step < Terraces; step++)
        {
            var hill = Hill(place, step);
            if (hill > radius) return step * biome.Terrace;
            if (hill > -radius) return null;
        }
        return Terraces * biome.Terrace;
    }

    /// <summary>
    /// Whether something this tall would hide a place where a hero can stand. The camera looks down at about 45°.
    /// </summary>
    public bool Hides(Vector3 place, float height)
    {
        for (var behind = 1; behind <= height; behind++)
        {
            if (route.Walkable(place - Vector3.UnitX * behind) < 0.8f) return true;
        }
        return false;
    }

    /// <summary>The way in which a field rises.</summary>
    public static Vector3 Outwards(Func<Vector3, float> field, Vector3 place)
    {
        var rise = new Vector3(Rise(Vector3.UnitX / 2), 0, Rise(Vector3.UnitZ / 2));
        return rise == default ? Vector3.UnitX : Vector3.Normalize(rise);

        float Rise(Vector3 step) => field(place + step) - field(place - step);
    }

    /// <summary>
    /// Back beyond the hedge, so that the bank of the landmark's rise runs behind the hedge and nobody takes the landmark
    /// for the way on.
    /// </summary>
    private Vector3 SiteBehind(Clearing clearing)
    {
        var sites = SiteSetBacks
            .SelectMany(setBack => SiteBearings.Select(bearing => clearing.Toward(bearing, 1 + setBack / clearing.Radius)))
            .ToList();
        return sites.FirstOrDefault(site => IsBeyondHedge(site) && !Hides(site, 5), sites.MaxBy(route.Walkable));
    }

    private bool IsBeyondHedge(Vector3 site) => Enumerable.Range(0, 24).All(i =>
    {
        var (sin, cos) = float.SinCosPi(i / 12f);
        return route.Walkable(site + new Vector3(sin, 0, cos) * (SiteRadius + 0.5f)) > Hedge;
    });
}
