using System.Text.Json.Serialization;

namespace Spinhold.Server;

/// <summary>What must hold between any two players of a match. The rule's name says which attribute it compares.</summary>
/// <param name="SecondsUntilOptional">Once both players have waited this long, the rule no longer keeps them apart.</param>
internal abstract record MatchRule(string Name, int? SecondsUntilOptional)
{
    public bool Allows(Seeker one, Seeker other, DateTime now) =>
        !(Binds(one, now) || Binds(other, now)) || Holds(one, other);

    /// <summary>
    /// Whether the rule must hold between the seeker and every other player: until the seeker has waited long enough.
    /// </summary>
    public bool Binds(Seeker seeker, DateTime now) =>
        SecondsUntilOptional is null || seeker.SecondsWaited(now) < SecondsUntilOptional;

    /// <summary>What the rule compares. Only a rule that <see cref="IsKnown"/> has it.</summary>
    [JsonIgnore]
    public abstract MatchAttribute Attribute { get; }

    /// <summary>Whether the rule's name picks an attribute of the kind that the rule compares.</summary>
    public abstract bool IsKnown();

    /// <summary>
    /// What a waiting ticket meets when the rule lets it beside the seeker, as a condition whose values go into parameters
    /// whose names begin with <paramref name="name"/>.
    /// </summary>
    public abstract string Condition(Seeker seeker, string name, Dictionary<string, object?> parameters);

    protected abstract bool Holds(Seeker one, Seeker other);
}

/// <summary>A rule on an attribute of the kind <typeparamref name="T"/>.</summary>
internal abstract record MatchRule<T>(string Name, int? SecondsUntilOptional) : MatchRule(Name, SecondsUntilOptional)
    where T : MatchAttribute
{
    [JsonIgnore]
    public override T Attribute =>
        field ??= Named() ?? throw new InvalidOperationException($"No attribute is compared by '{Name}'.");

    public override bool IsKnown() => Named() is not null;

    private T? Named() => MatchAttribute.All.OfType<T>().FirstOrDefault(attribute => attribute.RuleName == Name);
}

internal sealed record EqualityRule(string Name, int? SecondsUntilOptional = null)
    : MatchRule<TextAttribute>(Name, SecondsUntilOptional)
{
    public override string Condition(Seeker seeker, string name, Dictionary<string, object?> parameters)
    {
        parameters[name] = Attribute.Of(seeker);
        return $"{Attribute.Column} = @{name}";
    }

    protected override bool Holds(Seeker one, Seeker other) => Attribute.Of(one) == Attribute.Of(other);
}

/// <param name="Difference">The most that the two values may lie apart.</param>
internal sealed record DifferenceRule(string Name, double Difference, int? SecondsUntilOptional = null)
    : MatchRule<NumberAttribute>(Name, SecondsUntilOptional)
{
    // A range is searched a little wider than the rule allows, lest rounding keep out a value on its edge; the rule itself
    // then decides.
    private const double Slack = 1e-9;

    public override string Condition(Seeker seeker, string name, Dictionary<string, object?> parameters)
    {
        var value = Attribute.Of(seeker);
        var slack = Slack * (1 + Math.Abs(value) + Math.Abs(Difference));
        (parameters[$"{name}_low"], parameters[$"{name}_high"]) = (value - Difference - slack, value + Difference + slack);
        return $"{Attribute.Column} BETWEEN @{name}_low AND @{name}_high";
    }

    protected override bool Holds(Seeker one, Seeker other) => Math.Abs(Attribute.Of(one) - Attribute.Of(other)) <= Difference;
}
