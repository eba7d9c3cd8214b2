namespace Spinhold.Engine;

// Nearly every question is about a sphere or the foot of a capsule, and has an answer in closed form.
internal readonly partial record struct Convex
{
    /// <summary>The separation, provided that this end of the capsule is its nearest point to the other shape.</summary>
    private Separation? FromEnd(Vector3 end, in Convex other)
    {
        var point = Center + end - other.Center;
        var nearest = other.IsTriangle ? other.NearestOnTriangle(point) : other.NearestOnBox(point);
        var distance = Vector3.Distance(point, nearest);
        if (distance < Touching / 10) return null;
        var normal = (point - nearest) / distance;
        if (Vector3.Dot(end, normal) > 1e-4f) return null;
        return new Separation(distance - Radius - other.Radius, normal, other.Center + nearest + normal * other.Radius);
    }

    private Vector3 NearestOnBox(Vector3 point) => Along(A, point) + Along(B, point) + Along(C, point);

    private Vector3 NearestOnTriangle(Vector3 point)
    {
        var normal = Vector3.Cross(B - A, C - A);
        if (IsInside(A, B) && IsInside(B, C) && IsInside(C, A))
        {
            return point - normal * (Vector3.Dot(point, normal) / normal.LengthSquared());
        }
        return Nearer(OnEdge(A, B), Nearer(OnEdge(B, C), OnEdge(C, A)));

        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) > 0;

        Vector3 OnEdge(Vector3 from, Vector3 to) => (from + to) / 2 + Along((to - from) / 2, point - (from + to) / 2);

        Vector3 Nearer(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, point) <= Vector3.DistanceSquared(b, point) ? a : b;
    }

    private static Vector3 Along(Vector3 half, Vector3 point) =>
        half == default ? default : half * Math.Clamp(Vector3.Dot(point, half) / half.LengthSquared(), -1, 1);
}
