namespace Spinhold.Engine;

/// <summary>
/// Questions about the colliders as they stand now. A cast passes through whatever it starts inside of.
/// Triggers count only where they are asked for.
/// </summary>
public static class Physics
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private const float FarthestCast = 2000;

    private static readonly Obstacles Found = new();

    /// <summary>Whatever moves: a short list, for searches too wide to wade through the scenery.</summary>
    public static IReadOnlyList<Collider> MobileColliders => Touches.Watched;

    public static bool CastRay(
        Vector3 origin, Vector3 direction, float reach, out Hit hit, Layers layers = Layers.All, bool triggers = false) =>
        CastSphere(origin, 0, direction, reach, out hit, layers, triggers);

    public static bool CastLine(Vector3 from, Vector3 to, out Hit hit, Layers layers = Layers.All, bool triggers = false) =>
        CastRay(from, to - from, Vector3.Distance(from, to), out hit, layers, triggers);

    public static bool CastSphere(
        Vector3 origin, float radius, Vector3 direction, float reach, out Hit hit,
        Layers layers = Layers.All, bool triggers = false)
    {
        hit = default;
        if (direction.LengthSquared() < 1e-12f) return false;
        direction = Vector3.Normalize(direction);
        reach = MathF.Min(reach, FarthestCast);
        var sphere = Convex.Sphere(origin, radius);
        if (radius == 0) ColliderIndex.FindAlong(origin, direction * reach, Found.Pieces);
        else ColliderIndex.Find(sphere.Bounds.Swept(direction * reach), Found.Pieces);
        KeepOnly(layers, triggers);
        return Found.Sweep(sphere, direction, reach, out hit, fromInside: false);
    }

    /// <summary>Whether anything reaches into the sphere.</summary>
    public static bool AnyWithin(Vector3 center, float radius, Layers layers = Layers.All, bool triggers = false) =>
        Found.DeepestOverlap(Gather(center, radius, layers, triggers), 0, out _);

    /// <summary>Every collider that reaches into the sphere, once each. Fills <paramref name="into"/> when given.</summary>
    public static List<Collider> AllWithin(
        Vector3 center, float radius, List<Collider>? into = null, Layers layers = Layers.All, bool triggers = false)
    {
        into ??= [];
        into.Clear();
        var sphere = Gather(center, radius, layers, triggers);
        foreach (var piece in Found.Pieces)
        {
            if (!into.Contains(piece.Collider) && sphere.From(piece.Shape).Gap <= 0) into.Add(piece.Collider);
        }
        return into;
    }

    internal static void Reset()
    {
        ColliderIndex.Reset();
        Touches.Reset();
    }

    private static Convex Gather(Vector3 center, float radius, Layers layers, bool triggers)
    {
        var sphere = Convex.Sphere(center, radius);
        ColliderIndex.Find(sphere.Bounds, Found.Pieces);
        KeepOnly(layers, triggers);
        return sphere;
    }

    private static void KeepOnly(Layers layers, bool triggers) => Found.Keep(
        (layers, triggers),
        static (collider, wanted) => (collider.Layer & wanted.layers) != 0 && (wanted.triggers || !collider.IsTrigger));
}
