namespace Spinhold.Server;

/// <summary>What must hold between any two players of a match. The rule's name says which attribute it compares.</summary>
/// <param name="SecondsUntilOptional">Once both players have waited this long, the rule no longer keeps them apart.</param>
internal abstract record MatchRule(string Name, int? SecondsUntilOptional)
{
    public bool Allows(Ticket one, Ticket other, DateTime now) =>
        Math.Min(one.SecondsWaited(now), other.SecondsWaited(now)) >= SecondsUntilOptional
        || Holds(one.Attributes, other.Attributes);

    public abstract bool IsKnown();

    protected abstract bool Holds(TicketAttributes one, TicketAttributes other);
}

internal sealed record EqualityRule(string Name, int? SecondsUntilOptional = null) : MatchRule(Name, SecondsUntilOptional)
{
    private static readonly Dictionary<string, Func<TicketAttributes, string>> Compared = new()
    {
        ["NorvoLevelEquality"] = attributes => attributes.LevelEquality ?? "",
        ["NorvoStringEquality"] = attributes => attributes.MatchmakingStringEquality ?? "",
    };

    public override bool IsKnown() => Compared.ContainsKey(Name);

    protected override bool Holds(TicketAttributes one, TicketAttributes other) => Compared[Name](one) == Compared[Name](other);
}

/// <param name="Difference">The most that the two values may lie apart.</param>
internal sealed record DifferenceRule(string Name, double Difference, int? SecondsUntilOptional = null)
    : MatchRule(Name, SecondsUntilOptional)
{
    private static readonly Dictionary<string, Func<TicketAttributes, double>> Compared = new()
    {
        ["NorvoLevelDifference"] = attributes => attributes.LevelDifference ?? 0,
        ["NorvoValueDifference"] = attributes => attributes.ValueDifference ?? 0,
    };

    public override bool IsKnown() => Compared.ContainsKey(Name);

    protected override bool Holds(TicketAttributes one, TicketAttributes other) =>
        Math.Abs(Compared[Name](one) - Compared[Name](other)) <= Difference;
}
