/*
 * Describes the matchmaking queues loaded from the title's data, finds one by name and checks
 * them. Matcher relies on the sizes and rules that Check lets through.
 */
namespace Spinhold.Server;

internal sealed record Team(string Name);

/// <param name="SecondsToFill">How long a match that is large enough, but not full, waits for more players.</param>
internal sealed record MatchQueue(string Name, int MinMatchSize, int MaxMatchSize, int SecondsToFill = 0)
{
    /// <summary>
    /// When this is empty, Matcher assigns members a null team.
    /// </summary>
    public Team[] Teams { get; init; } = [];

    public EqualityRule[] StringEqualityRules { get; init; } = [];

    public DifferenceRule[] DifferenceRules { get; init; } = [];

    public IEnumerable<MatchRule> AllRules() => [.. StringEqualityRules, .. DifferenceRules];
}

internal sealed record QueueTable(MatchQueue[] MatchMakingQueues) : ITitleFile
{
    /// <summary>
    /// Matcher.Largest recurses once per added member, so this also bounds its depth.
    /// </summary>
    private const int LargestMatch = 16;

    public MatchQueue Get(string name) =>
        Array.Find(MatchMakingQueues, queue => queue.Name == name)
        ?? throw new Refusal(ServiceErrorCode.MatchmakingQueueNotFound, "There is no such queue.");

    public void Check(TitleData title)
    {
        TitleRule.Unique(MatchMakingQueues.Select(queue => queue.Name));
        foreach (var queue in MatchMakingQueues)
        {
            // Members are dealt to the teams in turn, so each team needs at least one: three teams
            // make 3 the smallest match.
            var smallest = Math.Max(2, queue.Teams.Length);
            TitleRule.Holds(
                smallest <= queue.MinMatchSize && queue.MinMatchSize <= queue.MaxMatchSize && queue.MaxMatchSize <= LargestMatch,
                $"a match of '{queue.Name}' must have {smallest} to {LargestMatch} players");
            TitleRule.Unique(queue.Teams.Select(team => team.Name));
            // A text attribute's name under DifferenceRules fails here too. Otherwise the rule's
            // Attribute would throw during a search.
            foreach (var rule in queue.AllRules())
                TitleRule.Holds(rule.IsKnown(), $"'{queue.Name}' can't use the rule '{rule.Name}' there");
        }
    }
}
