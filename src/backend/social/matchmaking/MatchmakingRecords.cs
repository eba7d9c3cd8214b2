namespace Norvo;

public enum MatchmakingStatus { None, CreateTicket, WaitingForPlayers, WaitingForMatch, Canceled, Matched }

/// <param name="WaitTime">Seconds until the search is given up.</param>
public record struct FindMatchRequest(
    string QueueName, int? WaitTime = null, string? StringEqualityValue = null, double DifferenceValue = 0);

/// <summary>What a ticket tells about its player. Only the values that the queue's rules compare are filled.</summary>
public class NorvoPlayerAttributes
{
    public string? ProfileID;
    public string? LevelEquality;
    public string? MatchmakingStringEquality;
    public double? LevelDifference;
    public double? ValueDifference;
    public Latency[]? Latencies;
}

/// <summary>The round trip to a region, in milliseconds.</summary>
public class Latency
{
    public string region = "";
    public int latency;
}

public readonly record struct GetMatchmakingListResult(
    bool IsSuccess, SimpleError Error, List<NorvoMatchmakingQueue> Queues) : IResult;

public readonly record struct GetQueueResult(bool IsSuccess, SimpleError Error, NorvoMatchmakingQueue Queue) : IResult;

public readonly record struct FindMatchResult(
    bool IsSuccess, SimpleError Error, string TicketID, DateTime CreatedDate, NorvoMatchmakingQueue Queue) : IResult;

public readonly record struct CancelMatchResult(bool IsSuccess, SimpleError Error) : IResult;

public readonly record struct StartMatchResult(
    string MatchID, string TicketID, string QueueName, List<NorvoMatchmakingPlayer> Players, ServerDetails? ServerDetails);
