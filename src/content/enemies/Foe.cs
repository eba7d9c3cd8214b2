namespace Spinhold.Content;

/// <summary>How an enemy fights, which decides its AI and add-ons.</summary>
public enum Tactic
{
    /// <summary>Wanders, and runs straight in.</summary>
    Brawler,

    /// <summary>A weak brawler that comes back some time after it was beaten.</summary>
    Pest,

    /// <summary>Walks its beat, and shoots from afar.</summary>
    Sentry,

    /// <summary>Shoots, and drops spells on its target.</summary>
    Caster,

    /// <summary>Comes through the air, and lands to bite.</summary>
    Flyer,

    /// <summary>Strikes twice from near, and shoots from afar.</summary>
    Duelist,

    /// <summary>Fast, and finds its way round obstacles.</summary>
    Hunter,

    /// <summary>Slow and tough, with a wide blow.</summary>
    Brute,

    /// <summary>A boss with one blow and its specials, cast by turns.</summary>
    Tyrant,

    /// <summary>A boss with a combo from near and its first special from afar.</summary>
    Warlord,
}

/// <summary>A kind of enemy.</summary>
/// <param name="Magic">The colour of its attacks.</param>
public sealed record Foe(string Name, Tactic Tactic, FigureLook Look, Color Magic, params AttackPattern[] Specials)
{
    public bool IsBoss => Tactic is Tactic.Tyrant or Tactic.Warlord;

    /// <summary>Before a level's <see cref="Might"/> is applied.</summary>
    public (int Health, int Damage, float Speed) Numbers => Tactic switch
    {
        Tactic.Pest => (45, 6, 2.6f),
        Tactic.Flyer => (60, 8, 4.2f),
        Tactic.Sentry or Tactic.Caster => (70, 9, 3),
        Tactic.Brawler => (90, 10, 3.4f),
        Tactic.Hunter => (80, 7, 4.6f),
        Tactic.Duelist => (100, 9, 3.6f),
        Tactic.Brute => (160, 20, 2.4f),
        Tactic.Tyrant => (1100, 16, 3),
        _ => (1000, 20, 3.6f),
    };
}

/// <summary>What a level multiplies its enemies' health and damage by.</summary>
/// <param name="BossHealth">What a boss's health is multiplied by.</param>
/// <param name="Gold">For a kill in the camp or the town; the regions have rates of their own.</param>
public readonly record struct Might(float Health, float BossHealth, float Damage, int Gold)
{
    public const int LevelsPerRegion = 3;

    // By a level's place in its region: the last is the region's test.
    private static readonly float[] HealthInRegion = [1, 1.15f, 1.5f], DamageInRegion = [1, 1.1f, 1.35f];

    /// <summary>Each region is a step up from the one before, and each of its levels a step up from the last.</summary>
    /// <param name="rank">How hard a level is, from 0: the first of the first region.</param>
    public static Might Of(int rank)
    {
        var (region, place) = Math.DivRem(rank, LevelsPerRegion);
        // The wood is where a newcomer learns to play, and the cliff where they spend what the wood paid on upgrades, so
        // both lie below the line that the later regions follow.
        var health = (region switch { 0 => 0.8f, 1 => 0.95f, _ => 1 + region * 0.3f }) * HealthInRegion[place];
        return new(
            Health: health,
            // The first bosses are for learning what a boss does; from the third level on they have their full health.
            BossHealth: health * MathF.Min(1, 0.6f + rank * 0.2f),
            Damage: (region switch { 0 => 0.45f, 1 => 0.55f, _ => 0.7f + region * 0.25f }) * DamageInRegion[place],
            Gold: 5 + rank * 5 / 4);
    }
}
