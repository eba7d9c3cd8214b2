namespace Spinhold.Engine;

/// <summary>
/// Lets an object fall, fly, bounce and slide to rest, in the shape of its first collider. With a trigger, or with no
/// collider, nothing stops it. Contacts change its speed but never its spin, and it pushes nothing.
/// </summary>
public sealed class RigidBody : Component
{
    private const float SlowestBounce = 1;

    private static readonly Obstacles Near = new();

    /// <summary>Moved by its transform alone.</summary>
    public bool IsKinematic;
    public bool HasGravity = true;
    public bool RotationFrozen;
    public float Mass = 1;

    /// <summary>The rate at which the air slows it, per second.</summary>
    public float Drag;
    public float Friction = 0.6f;

    /// <summary>The share of its speed with which it comes back from a surface.</summary>
    public float Bounce;
    public Vector3 Velocity;

    /// <summary>Degrees per second about its own axes.</summary>
    public Vector3 Spin;

    /// <summary>Applies a force for the length of one physics step.</summary>
    public void Push(Vector3 force) => Velocity += force * Clock.PhysicsStep / Mass;

    protected override void OnPhysicsStep()
    {
        if (IsKinematic) return;
        if (HasGravity) Velocity += Physics.Gravity * Clock.Delta;
        Velocity *= 1 - Maths.Approach(Drag, Clock.Delta);
        if (!RotationFrozen && Spin != default) Transform.Rotate(Spin * Clock.Delta);
        Transform.Position += Owner.GetInChildren<Collider>() is { IsRunning: true, IsTrigger: false } collider
            ? Travel(collider)
            : Velocity * Clock.Delta;
    }

    private Vector3 Travel(Collider collider)
    {
        var shape = collider.Shape(0);
        shape = shape with { Radius = shape.Radius + Obstacles.Skin };
        Near.GatherFor(collider, shape.Bounds.Grown(Velocity.Length() * Clock.Delta + Obstacles.Skin));
        var moved = Near.DeepestOverlap(shape, Obstacles.Skin / 2, out var overlap) ? overlap.Normal * overlap.Distance : default;
        var time = Clock.Delta;
        for (var i = 0; i < 3 && Velocity.Length() is var speed and > 1e-4f; i++)
        {
            if (!Near.Sweep(shape.Moved(moved), Velocity / speed, speed * time, out var hit)) return moved + Velocity * time;
            moved += Velocity / speed * hit.Distance;
            time -= hit.Distance / speed;
            Rebound(hit.Normal);
        }
        return moved;
    }

    private void Rebound(Vector3 normal)
    {
        var impact = -Vector3.Dot(Velocity, normal);
        var along = Velocity + normal * impact;
        var kept = along == default ? 0 : MathF.Max(0, 1 - Friction * impact / along.Length());
        Velocity = along * kept + normal * (impact > SlowestBounce ? impact * Bounce : 0);
        Spin *= kept;
    }
}
