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
        Tactic.Pest => (70, 6, 2.6f),
        Tactic.Flyer => (100, 8, 4.2f),
        Tactic.Sentry or Tactic.Caster => (110, 9, 3),
        Tactic.Brawler => (150, 10, 3.4f),
        Tactic.Hunter => (140, 7, 4.6f),
        Tactic.Duelist => (170, 9, 3.6f),
        Tactic.Brute => (300, 20, 2.4f),
        Tactic.Tyrant => (3000, 16, 3),
        _ => (3000, 20, 3.6f),
    };
}

/// <summary>What a level multiplies its enemies' health and damage by.</summary>
/// <param name="Gold">For a kill in the camp or the town; the regions have rates of their own.</param>
public readonly record struct Might(float Health, float Damage, int Gold);
