/*
 * Data holders for queues, tickets and finished matches, whose public field names are the JSON
 * keys that BackendJson reads and writes. Lists and nested records with an initial value keep it
 * when the key is missing or null; the nullable fields stay null and need a check.
 */
using System.Text.Json;

namespace Spinhold.Services;

public sealed class MatchmakingQueueConfig
{
    public string Name = "";
    public int MaxMatchSize;
    public List<QueueTeam> Teams = [];
    public List<QueueRule> StringEqualityRules = [];
    public List<QueueRule> DifferenceRules = [];
}

public sealed record QueueTeam(string? Name);

public sealed record QueueRule(string? Name);

public sealed class ListMatchmakingQueuesResult
{
    public List<MatchmakingQueueConfig> MatchMakingQueues = [];
}

public sealed class GetMatchmakingQueueResult
{
    /// <summary>
    /// A reply without this key reads as a queue with an empty name and size 0, not as null.
    /// </summary>
    public MatchmakingQueueConfig MatchmakingQueue = new();
}

public sealed class CreateMatchmakingTicketResult
{
    public string TicketId = "";
}

public sealed class GetMatchmakingTicketResult
{
    public string TicketId = "";
    public string QueueName = "";
    public string? Status;
    public string? MatchId;
    /// <summary>
    /// Without the key this stays at the default DateTime, year 1.
    /// </summary>
    public DateTime Created;
}

/// <summary>What the queue's rules compare: either a JSON value or the text of one.</summary>
public sealed class MatchmakingPlayerAttributes
{
    public JsonElement? DataObject;
    public string? EscapedDataObject;
}

public class MatchmakingPlayer
{
    public EntityKey Entity = new(null, null);
    public MatchmakingPlayerAttributes Attributes = new();
}

public sealed class MatchMember : MatchmakingPlayer
{
    public string? TeamId;
}

public sealed class GetMatchResult
{
    public string MatchId = "";
    public List<MatchMember> Members = [];
    /// <summary>
    /// Null when the match names no server, so check it before reading the region.
    /// </summary>
    public ServerDetails? ServerDetails;
}

/// <summary>Where a match is best played.</summary>
public sealed record ServerDetails(string? Region);
