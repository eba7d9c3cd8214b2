namespace Spinhold.Server;

/// <summary>What must hold between any two players of a match. The rule's name says which attribute it compares.</summary>
/// <param name="SecondsUntilOptional">Once both players have waited this long, the rule no longer keeps them apart.</param>
internal abstract record MatchRule(string Name, int? SecondsUntilOptional)
{
    public bool Allows(Seeker one, Seeker other, DateTime now) =>
        Math.Min(one.SecondsWaited(now), other.SecondsWaited(now)) >= SecondsUntilOptional || Holds(one, other);

    /// <summary>
    /// Whether the rule must hold between the seeker and every other player: until the seeker has waited long enough.
    /// </summary>
    public bool Binds(Seeker seeker, DateTime now) => !(seeker.SecondsWaited(now) >= SecondsUntilOptional);

    /// <summary>The column of <c>waiting_tickets</c> that holds the compared attribute.</summary>
    public abstract string Column { get; }

    public abstract bool IsKnown();

    protected abstract bool Holds(Seeker one, Seeker other);
}

internal sealed record EqualityRule(string Name, int? SecondsUntilOptional = null) : MatchRule(Name, SecondsUntilOptional)
{
    private static readonly Dictionary<string, (string Column, Func<Seeker, string> Value)> Compared = new()
    {
        ["NorvoLevelEquality"] = ("level_equality", seeker => seeker.LevelEquality),
        ["NorvoStringEquality"] = ("string_equality", seeker => seeker.StringEquality),
    };

    public override string Column => Compared[Name].Column;

    public override bool IsKnown() => Compared.ContainsKey(Name);

    private string ValueOf(Seeker seeker) => Compared[Name].Value(seeker);

    protected override bool Holds(Seeker one, Seeker other) => ValueOf(one) == ValueOf(other);
}

/// <param name="Difference">The most that the two values may lie apart.</param>
internal sealed record DifferenceRule(string Name, double Difference, int? SecondsUntilOptional = null)
    : MatchRule(Name, SecondsUntilOptional)
{
    private static readonly Dictionary<string, (string Column, Func<Seeker, double> Value)> Compared = new()
    {
        ["NorvoLevelDifference"] = ("level_difference", seeker => seeker.LevelDifference),
        ["NorvoValueDifference"] = ("value_difference", seeker => seeker.ValueDifference),
    };

    public override string Column => Compared[Name].Column;

    public override bool IsKnown() => Compared.ContainsKey(Name);

    private double ValueOf(Seeker seeker) => Compared[Name].Value(seeker);

    protected override bool Holds(Seeker one, Seeker other) => Math.Abs(ValueOf(one) - ValueOf(other)) <= Difference;
}
