namespace Spinhold.Server;

/// <summary>
/// An attribute of a ticket that a rule compares, known by the rule's name: how the ticket brings it, the column of
/// <c>waiting_tickets</c> that keeps it and the index that finds the tickets by it.
/// </summary>
internal abstract record MatchAttribute(string RuleName, string Column, string Index)
{
    /// <summary>Every attribute, in the order in which a search prefers their indexes.</summary>
    // Equal texts narrow a search the most, and the index of the first holds the second too.
    public static readonly MatchAttribute[] All = Numbered(
        new TextAttribute("NorvoStringEquality", "string_equality", "waiting_by_texts", sent => sent.MatchmakingStringEquality),
        new TextAttribute("NorvoLevelEquality", "level_equality", "waiting_by_level_text", sent => sent.LevelEquality),
        new NumberAttribute("NorvoLevelDifference", "level_difference", "waiting_by_level", sent => sent.LevelDifference),
        new NumberAttribute("NorvoValueDifference", "value_difference", "waiting_by_value", sent => sent.ValueDifference));

    /// <summary>Where a <see cref="Seeker"/> holds the value: the attribute's place in <see cref="All"/>.</summary>
    public int Position { get; private init; }

    /// <summary>The value as the waiting tickets keep it.</summary>
    public abstract object Kept(TicketAttributes sent);

    /// <summary>Whether the ticket brings a value that can be kept and compared.</summary>
    public virtual bool Accepts(TicketAttributes sent) => true;

    private static MatchAttribute[] Numbered(params MatchAttribute[] all) =>
        [.. all.Select((attribute, position) => attribute with { Position = position })];
}

/// <summary>A text, kept as "" when the ticket has none.</summary>
internal sealed record TextAttribute(string RuleName, string Column, string Index, Func<TicketAttributes, string?> Sent)
    : MatchAttribute(RuleName, Column, Index)
{
    public override object Kept(TicketAttributes sent) => Sent(sent) ?? "";

    public string Of(Seeker seeker) => (string)seeker.Values[Position];
}

/// <summary>A number, kept as 0 when the ticket has none.</summary>
internal sealed record NumberAttribute(string RuleName, string Column, string Index, Func<TicketAttributes, double?> Sent)
    : MatchAttribute(RuleName, Column, Index)
{
    public override object Kept(TicketAttributes sent) => Sent(sent) ?? 0.0;

    public override bool Accepts(TicketAttributes sent) => double.IsFinite(Sent(sent) ?? 0);

    public double Of(Seeker seeker) => (double)seeker.Values[Position];
}
