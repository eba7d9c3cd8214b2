namespace Norvo;

/// <summary>Searches one queue at a time for a match, and follows the ticket until it is matched or cancelled.</summary>
public interface IMatchmaking
{
    /// <summary>Raised while <see cref="Status"/> still has its old value.</summary>
    event Action<MatchmakingStatus>? OnStatusChanged;
    event Action<StartMatchResult>? OnMatchStart;

    string? ActiveQueue { get; }
    string? ActiveTicketID { get; }
    MatchmakingStatus Status { get; }

    void GetMatchmakingQueuesList(Action<GetMatchmakingListResult>? callback = null);

    /// <summary>Cancels an earlier search, and answers as soon as the new ticket stands.</summary>
    void FindMatch(FindMatchRequest request, Action<FindMatchResult>? callback = null, Latency[]? latencies = null);
    void GetMatchmakingQueue(string queueName, Action<GetQueueResult>? callback = null);
    void CancelMatch(string queueName, Action<CancelMatchResult>? callback = null);

    /// <summary>Measures the latency to each region first, so that the match can be placed in the best one.</summary>
    void FindMatchWithServerAllocation(FindMatchRequest request, Action<FindMatchResult>? callback = null);
}
