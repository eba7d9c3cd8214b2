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

    /// <summary>As they are in the first level.</summary>
    public (int Health, int Damage, float Speed) Numbers => Tactic switch
    {
        Tactic.Pest => (40, 8, 2.6f),
        Tactic.Flyer => (55, 10, 4.2f),
        Tactic.Sentry or Tactic.Caster => (60, 12, 3),
        Tactic.Brawler => (80, 14, 3.4f),
        Tactic.Hunter => (80, 10, 4.6f),
        Tactic.Duelist => (110, 12, 3.6f),
        Tactic.Brute => (200, 28, 2.4f),
        Tactic.Tyrant => (2000, 24, 3),
        _ => (2000, 22, 3.6f),
    };
}

/// <summary>How many times tougher and more harmful a level's enemies are than the first level's.</summary>
public readonly record struct Might(float Health, float Damage);
