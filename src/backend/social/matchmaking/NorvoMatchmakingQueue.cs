/*
 * Reduces a backend queue configuration to the flags by which FindMatch chooses the attributes of
 * a ticket.
 */
using static Norvo.NorvoConstants;

namespace Norvo;

public enum MatchmakingMode { Single, Team }

/// <summary>A queue: the size of its matches, and which attributes its rules compare.</summary>
public class NorvoMatchmakingQueue
{
    public string QueueName = "";
    public MatchmakingMode Mode;
    public int PlayersCount;
    public bool IsLevelEquality;
    public bool IsStringEquality;
    public bool IsLevelDifference;
    public bool IsValueDifference;

    /// <summary>
    /// Each rule is looked up by comparing with a new rule built from the name alone, so the rule
    /// types must compare by value. A queue with at least one team entry is in Team mode.
    /// </summary>
    public static NorvoMatchmakingQueue FromMatchConfig(MatchmakingQueueConfig config) => new()
    {
        QueueName = config.Name,
        Mode = config.Teams.Count > 0 ? MatchmakingMode.Team : MatchmakingMode.Single,
        PlayersCount = config.MaxMatchSize,
        IsLevelEquality = config.StringEqualityRules.Contains(new(LevelEqualityRuleName)),
        IsStringEquality = config.StringEqualityRules.Contains(new(StringEqualityRuleName)),
        IsLevelDifference = config.DifferenceRules.Contains(new(LevelDifferenceRuleName)),
        IsValueDifference = config.DifferenceRules.Contains(new(ValueDifferenceRuleName)),
    };

    /// <summary>
    /// Goes by the largest match size, so two teams of one count too.
    /// </summary>
    public bool IsDuel() => PlayersCount == 2;
}
