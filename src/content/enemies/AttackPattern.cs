using static Spinhold.Content.FigureClips;

namespace Spinhold.Content;

/// <summary>
/// One part of an attack. It is marked on the ground for <paramref name="Warning"/> seconds before it does harm.
/// </summary>
public abstract record Hazard(float Warning);

/// <summary>A circle that is struck.</summary>
public sealed record Patch(Vector3 Center, float Radius, float Warning) : Hazard(Warning);

/// <summary>A lane that a missile flies down, so many degrees off straight ahead.</summary>
public sealed record Lane(float Bearing, float Warning) : Hazard(Warning)
{
    /// <summary>How far out it sets off, so that of a whole fan only one missile meets someone who stands close.</summary>
    public float Muzzle => Bearing == 0 ? 0.6f : 3;
}

/// <summary>The shape of an enemy's attack. Each warning leaves the time to react and to walk clear, without a dash.</summary>
/// <param name="Motion">Left open, the figure's ordinary attack.</param>
/// <param name="OnTarget">Laid round the target, not round the attacker.</param>
public sealed record AttackPattern(string Name, Hazard[] Hazards, AnimationClip? Motion = null, bool OnTarget = false)
{
    public static readonly AttackPattern Swipe = new(nameof(Swipe), [new Patch(Ahead(1.5f), 1.2f, 0.7f)]);
    public static readonly AttackPattern Slam = new(nameof(Slam), [new Patch(Ahead(2.2f), 2.2f, 1)]);
    public static readonly AttackPattern Shot = new(nameof(Shot), [new Lane(0, 0.7f)]);
    public static readonly AttackPattern Hex = new(nameof(Hex), [new Patch(default, 1.9f, 1.1f)], Summon, OnTarget: true);
    public static readonly AttackPattern Quake = new(nameof(Quake), [new Patch(default, 4.8f, 1.4f)], Smash);
    public static readonly AttackPattern Fan = new(nameof(Fan), Several(5, i => new Lane(i * 24 - 48, 0.9f)), Cast);
    public static readonly AttackPattern Nova = new(nameof(Nova), Several(9, i => new Lane(i * 40, 1)), Summon);

    public static readonly AttackPattern Spiral = new(
        nameof(Spiral), Several(10, i => new Lane(i * 36, 0.9f + i * 0.1f)), Summon);

    public static readonly AttackPattern Fissure = new(
        nameof(Fissure), Several(4, i => new Patch(Ahead(2.5f + i * 2.7f), 1.4f, 0.9f + i * 0.14f)), Smash);

    public static readonly AttackPattern Rain = new(
        nameof(Rain), Several(6, i => new Patch(i == 0 ? default : Ahead(4, i * 72), 1.5f, 1.1f + i * 0.14f)),
        Summon, OnTarget: true);

    public static readonly AttackPattern Cross = new(
        nameof(Cross), Several(8, i => new Patch(Ahead(3 + i / 4 * 3, i * 90), 1.5f, 1 + i / 4 * 0.25f)), Smash);

    /// <summary>The seconds until its first part lands.</summary>
    public float Warning => Hazards[0].Warning;

    /// <summary>How long it lasts, until the last missile has flown and the last spark has fallen.</summary>
    public float Seconds => Hazards.Max(hazard => hazard.Warning) + 1.3f;

    private static Vector3 Ahead(float distance, float bearing = 0) =>
        Vector3.Transform(Vector3.UnitZ * distance, Rotations.Euler(0, bearing, 0));

    private static Hazard[] Several(int count, Func<int, Hazard> make) => [.. Enumerable.Range(0, count).Select(make)];
}
