namespace Spinhold.Engine;

/// <summary>Works out one move of a character: out of overlaps, then sideways, then up or down.</summary>
internal sealed class CapsuleWalk(CharacterController character)
{
    private const float Negligible = 1e-5f;
    private const int MostSlides = 5;

    // The seams of level ground meet a walker as slight rises, a few at each corner of its triangles. Following one costs it
    // no slide along a wall, or a walker that touches a fence in two places would spend them all there before it moved.
    private const int MostTurns = 3 * MostSlides;

    private static readonly Obstacles Near = new();

    private Convex capsule;
    private float flattestWall;

    public Blocked Blocked { get; private set; }

    public List<Hit> Hits { get; } = [];

    /// <summary>Whether the move began clear of everything and ended on scenery.</summary>
    public bool StandsFirm { get; private set; }

    private float Feet => capsule.Center.Y - capsule.A.Y - capsule.Radius;

    /// <summary>Returns the way that the character really comes.</summary>
    public Vector3 Take(Vector3 motion, bool grounded)
    {
        var start = character.Shape(0);
        capsule = start with { Radius = start.Radius + Obstacles.Skin };
        flattestWall = MathF.Cos(float.DegreesToRadians(character.SlopeLimit));
        Blocked = Blocked.None;
        Hits.Clear();
        Near.GatherFor(character, capsule.Bounds.Grown(1.5f * motion.Length() + character.StepHeight));

        GetClear();
        var wasClear = capsule.Center == start.Center;
        Advance(motion with { Y = 0 });
        var landed = motion.Y <= 0 && Land(-motion.Y + (grounded ? character.StepHeight : Obstacles.Skin));
        if (!landed) Slide(Vector3.UnitY * motion.Y, walking: false);
        StandsFirm = wasClear && landed && Hits[^1].Collider.IsScenery;
        return capsule.Center - start.Center;
    }

    /// <summary>A move that goes nowhere, and touches only the ground that the last one ended on.</summary>
    public Vector3 Stay()
    {
        Hits.RemoveRange(0, Hits.Count - 1);
        Blocked = Blocked.Below;
        return default;
    }

    private static Vector3 Level(Vector3 normal) =>
        float.Hypot(normal.X, normal.Z) is var length and > Negligible ? normal with { Y = 0 } / length : Vector3.UnitX;

    private void GetClear()
    {
        for (var i = 0; i < 3 && Near.DeepestOverlap(capsule, Obstacles.Skin / 2, out var overlap); i++)
        {
            // Characters give way to each other sideways, and never through a wall.
            if (overlap.Collider is CharacterController)
            {
                Slide(Level(overlap.Normal) * MathF.Min(overlap.Distance, character.StepHeight), walking: true);
                return;
            }
            capsule = capsule.Moved(overlap.Normal * overlap.Distance);
        }
    }

    private void Advance(Vector3 motion)
    {
        var (start, blockedBefore, hitsBefore) = (capsule, Blocked, Hits.Count);
        Slide(motion, walking: true);
        if ((Blocked & Blocked.Side) == 0 || character.StepHeight <= 0) return;

        // Try the same move a step higher, and keep it if that gets farther and ends on a foothold.
        var (low, lowBlocked, lowHits) = (capsule, Blocked, Hits.Count);
        (capsule, Blocked) = (start, blockedBefore);
        var highestFoothold = Feet + character.StepHeight + Obstacles.Skin;
        var lift = Near.Sweep(capsule, Vector3.UnitY, character.StepHeight, out var roof) ? roof.Distance : character.StepHeight;
        capsule = capsule.Moved(Vector3.UnitY * lift);
        Slide(motion, walking: true);
        var farther = Vector3.Dot(capsule.Center - low.Center, motion) > 0.01f * motion.LengthSquared();
        if (farther && Land(lift + Obstacles.Skin) && Hits[^1].Point.Y <= highestFoothold)
        {
            Hits.RemoveRange(hitsBefore, lowHits - hitsBefore);
            return;
        }
        (capsule, Blocked) = (low, lowBlocked);
        Hits.RemoveRange(lowHits, Hits.Count - lowHits);
    }

    private bool Land(float reach)
    {
        if (!Near.Sweep(capsule, -Vector3.UnitY, reach, out var hit) || !(IsFloor(hit) || IsLedge(ref hit))) return false;
        capsule = capsule.Moved(-Vector3.UnitY * hit.Distance);
        Blocked |= Blocked.Below;
        Hits.Add(hit);
        return true;
    }

    private bool IsFloor(Hit hit) => hit.Normal.Y >= (hit.Collider is CharacterController ? 0.999f : flattestWall);

    // The round foot meets the edge of a step at a steep angle; what counts is the surface just behind that edge.
    private bool IsLedge(ref Hit hit)
    {
        var aboveFeet = hit.Point.Y - (Feet - hit.Distance);
        if (hit.Collider is CharacterController || aboveFeet > character.StepHeight + Obstacles.Skin) return false;
        var probe = Convex.Sphere(hit.Point + Vector3.UnitY * 0.1f - Level(hit.Normal) * 0.02f, 0);
        if (!Near.Sweep(probe, -Vector3.UnitY, 0.15f, out var top, fromInside: false) || !IsFloor(top)) return false;
        hit = hit with { Normal = top.Normal };
        return true;
    }

    private void Slide(Vector3 motion, bool walking)
    {
        var intent = motion;
        var walls = 0;
        for (var turns = 0; walls < MostSlides && turns < MostTurns && motion.Length() is var length and > Negligible; turns++)
        {
            var direction = motion / length;
            if (!Near.Sweep(capsule, direction, length, out var hit))
            {
                capsule = capsule.Moved(motion);
                return;
            }
            capsule = capsule.Moved(direction * hit.Distance);
            Hits.Add(hit);
            if (!walking || !IsFloor(hit)) walls++;
            motion = Deflect(direction * (length - hit.Distance), hit, walking);
            if (Vector3.Dot(motion, intent) <= 0) return;
        }
    }

    private Vector3 Deflect(Vector3 rest, Hit hit, bool walking)
    {
        var normal = hit.Normal;
        if (IsFloor(hit))
        {
            if (walking) return rest with { Y = -(rest.X * normal.X + rest.Z * normal.Z) / normal.Y };
            Blocked |= Blocked.Below;
            return default;
        }
        Blocked |= normal.Y < -0.7f ? Blocked.Above : Blocked.Side;
        if (!walking) return rest - normal * Vector3.Dot(rest, normal);

        // A slope too steep to walk is an upright wall, or sliding along it would climb it.
        normal = Level(normal);
        rest.Y = 0;
        var along = rest - normal * Vector3.Dot(rest, normal);

        // Met nearly head-on, a wall would all but stop a walker that leans along it ever so little: it may slide on as it
        // would along a wall met at a slant. Only one met squarely stops it.
        var (length, least) = (along.Length(), rest.Length() * character.LeastSlide);
        return length < least && length > rest.Length() * Negligible * 100 ? along * (least / length) : along;
    }
}
