using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Spinhold.Engine;

/// <summary>How two shapes stand to each other. A negative gap is the depth of their overlap.</summary>
/// <param name="Normal">Away from the other shape.</param>
/// <param name="Point">The nearest point of the other shape.</param>
internal readonly record struct Separation(float Gap, Vector3 Normal, Vector3 Point);

/// <summary>
/// A shape in the world: a point, segment, box or triangle, padded by a radius. Distances are measured between the
/// unpadded cores, which keeps the normals of round shapes exact.
/// </summary>
internal readonly partial record struct Convex(Vector3 Center, float Radius, Vector3 A, Vector3 B, Vector3 C, bool IsTriangle)
    : ISupportMappable
{
    private const float Touching = 0.001f;
    private const float Grazing = 0.001f;

    public Extent Bounds => (IsTriangle
        ? new Extent(Center + Vector3.Min(A, Vector3.Min(B, C)), Center + Vector3.Max(A, Vector3.Max(B, C)))
        : Extent.Around(Center, Vector3.Abs(A) + Vector3.Abs(B) + Vector3.Abs(C))).Grown(Radius);

    public static Convex Sphere(Vector3 center, float radius) => Capsule(center, default, radius);

    public static Convex Capsule(Vector3 center, Vector3 halfAxis, float radius) =>
        new(center, radius, halfAxis, default, default, false);

    public static Convex Cuboid(Vector3 center, Vector3 halfX, Vector3 halfY, Vector3 halfZ) =>
        new(center, 0, halfX, halfY, halfZ, false);

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var center = (a + b + c) / 3;
        return new Convex(center, 0, a - center, b - center, c - center, true);
    }

    public Convex Moved(Vector3 offset) => this with { Center = Center + offset };

    public Separation From(in Convex other)
    {
        if (B == default && (FromEnd(-A, other) ?? FromEnd(A, other)) is { } quick) return quick;

        var padding = Radius + other.Radius;
        var (unturned, offset) = (JQuaternion.Identity, Center - other.Center);
        var apart = NarrowPhase.Distance(other, this, unturned, offset, out var point, out _, out var normal, out var gap);
        if (!apart)
        {
            NarrowPhase.MprEpa(other, this, unturned, offset, out point, out _, out normal, out var depth);
            gap = -MathF.Max(depth, 0);
        }
        Vector3 away = normal.LengthSquared() > 0.5f ? normal : Vector3.UnitX;
        return new Separation(gap - padding, away, other.Center + (Vector3)point + away * other.Radius);
    }

    /// <summary>How far this shape gets along a unit direction before it runs into the other; none if it gets by.</summary>
    public float? Sweep(Vector3 direction, float reach, in Convex other, out Separation contact)
    {
        contact = From(other);
        var travelled = 0f;
        for (var i = 0; i < 24; i++)
        {
            var closing = -Vector3.Dot(direction, contact.Normal);
            if (closing < Grazing) return null;
            if (contact.Gap < Touching) break;

            // Nothing of a convex shape lies before the plane through its nearest point.
            travelled += (contact.Gap - Touching / 2) / closing;
            if (travelled > reach) return null;
            var next = Moved(direction * travelled).From(other);
            var coresMeet = next.Gap + Radius + other.Radius < Touching;
            contact = coresMeet ? next with { Normal = contact.Normal } : next;
        }
        return travelled;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var (a, b, c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        if (IsTriangle) result = a >= b && a >= c ? A : b >= c ? B : C;
        else result = (a < 0 ? -A : A) + (b < 0 ? -B : B) + (c < 0 ? -C : C);
    }

    public void GetCenter(out JVector point) => point = default;
}
