namespace Spinhold.Engine;

/// <summary>Where a character was touched during a move.</summary>
[Flags]
public enum Blocked { None = 0, Side = 1, Above = 2, Below = 4 }

/// <summary>
/// An upright capsule that goes where it is told as far as the world allows: along walls, up slopes and steps, and
/// down them without taking off. It has no gravity of its own. By default its feet are at the object's position.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    public const float DefaultSlopeLimit = 46;
    public const float DefaultStepHeight = 0.4f;

    /// <summary>The steepest ground it can walk up and stand on, in degrees.</summary>
    public float SlopeLimit = DefaultSlopeLimit;
    public float StepHeight = DefaultStepHeight;

    /// <summary>
    /// The share of its speed that it keeps along a wall however squarely it meets it, for a walker steered by keys alone,
    /// which would otherwise creep along a wall that lies almost across its way. One met exactly head-on still stops it.
    /// </summary>
    public float LeastSlide;

    private readonly CapsuleWalk walk;
    private (Vector3 Place, int SceneryVersion)? rest;
    private int restingMoves;

    public CharacterController()
    {
        Center = Vector3.UnitY;
        Layer = Layers.Characters;
        walk = new CapsuleWalk(this);
    }

    /// <summary>What the last move touched.</summary>
    public Blocked Blocked { get; private set; }

    /// <summary>Whether the last move ended on ground it can stand on. A level move keeps a character grounded.</summary>
    public bool IsGrounded => (Blocked & Blocked.Below) != 0;

    /// <summary>The distance the last move really covered, per second of its frame.</summary>
    public Vector3 Velocity { get; private set; }

    private protected override Vector3 Axis => Vector3.UnitY;

    public Blocked Move(Vector3 motion)
    {
        if (!IsRunning || !float.IsFinite(motion.LengthSquared())) return Blocked.None;
        var moved = IsAtRest(motion) ? walk.Stay() : walk.Take(motion, IsGrounded);
        Blocked = walk.Blocked;
        Velocity = Clock.Delta > 0 ? moved / Clock.Delta : default;
        Transform.Position += moved;
        rest = walk.StandsFirm ? (Transform.Position, ColliderIndex.SceneryVersion) : null;
        for (var i = 0; i < walk.Hits.Count; i++)
        {
            Owner.Notify(static (IControllerHit listener, Hit hit) => listener.OnControllerHit(hit), walk.Hits[i]);
        }
        return Blocked;
    }

    // Most moves are gravity's, on a character that already stands firm. Now and then it looks around all the same,
    // since something may have moved into it.
    private bool IsAtRest(Vector3 motion) =>
        motion is { X: 0, Y: <= 0, Z: 0 }
        && rest == (Transform.Position, ColliderIndex.SceneryVersion) && ++restingMoves % 8 != 0;
}
