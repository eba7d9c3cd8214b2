/*
 * Sends matchmaking requests by three routes. The queue list and a single queue's configuration
 * come from cloud functions through Execute, tickets and matches go through Call with typed
 * replies, and latency measurement is handed to the backend client. The class declares no fields,
 * so the caller passes the queue, ticket and player IDs each time and has to remember the running
 * ticket itself.
 */
namespace Norvo.Playfab;

/// <summary>Queues, tickets and matches.</summary>
public interface IFabMatchmaking
{
    void GetMatchmakingList(OnExecuted? onReply, OnFailure? onError);
    void CreateTicket(string queueName, int waitTime, string? entityID, MatchmakingPlayerAttributes attributes,
        Action<CreateMatchmakingTicketResult>? onReply, OnFailure? onError);
    void GetMatchmakingTicket(
        string? queueName, string? ticketID, Action<GetMatchmakingTicketResult>? onReply, OnFailure? onError);
    void GetQueue(string queueName, OnExecuted? onReply, OnFailure? onError);
    void GetMatch(string queueName, string? matchID, Action<GetMatchResult>? onReply, OnFailure? onError);
    /// <summary>
    /// Takes no ticket ID: the player and the queue together select what is cancelled, so a caller
    /// can use it without knowing of a ticket.
    /// </summary>
    void CancelMatctForPlayer(string queueName, string? entityID, Action<EmptyResult>? onReply, OnFailure? onError);
    void MeasureLatencies(LatencyProbe probe, Action<List<RegionLatency>>? onReply, OnFailure? onError);
}

public class FabMatchmaking : FabExecuter, IFabMatchmaking
{
    public void GetMatchmakingList(OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.GetMatchmakingListMethod, arguments: null, onReply, onError);

    /// <summary>
    /// The creator is the only player named in the ticket. The member names of the anonymous object
    /// are the field names of the request, so renaming one changes what the backend receives.
    /// </summary>
    public void CreateTicket(string queueName, int waitTime, string? entityID, MatchmakingPlayerAttributes attributes,
        Action<CreateMatchmakingTicketResult>? onReply, OnFailure? onError) =>
        Call("CreateMatchmakingTicket", new
        {
            Creator = new MatchmakingPlayer { Entity = PlayerKey(entityID), Attributes = attributes },
            QueueName = queueName,
            GiveUpAfterSeconds = waitTime,
        }, onReply, onError);

    public void GetMatchmakingTicket(
        string? queueName, string? ticketID, Action<GetMatchmakingTicketResult>? onReply, OnFailure? onError) =>
        Call("GetMatchmakingTicket", new { QueueName = queueName, TicketId = ticketID }, onReply, onError);

    public void GetQueue(string queueName, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.GetMatchmakingQueueMethod, new { QueueName = queueName }, onReply, onError);

    /// <summary>
    /// Member attributes have to be requested, because NorvoMatchmakingPlayer.FromFabModel reads
    /// each player's ProfileID out of them.
    /// </summary>
    public void GetMatch(string queueName, string? matchID, Action<GetMatchResult>? onReply, OnFailure? onError) =>
        Call("GetMatch", new { QueueName = queueName, MatchId = matchID, ReturnMemberAttributes = true }, onReply, onError);

    public void CancelMatctForPlayer(string queueName, string? entityID, Action<EmptyResult>? onReply, OnFailure? onError) =>
        Call("CancelAllMatchmakingTicketsForPlayer",
            new { QueueName = queueName, Entity = PlayerKey(entityID) }, onReply, onError);

    public void MeasureLatencies(LatencyProbe probe, Action<List<RegionLatency>>? onReply, OnFailure? onError) =>
        BackendLink.Client.MeasureLatencies(probe, onReply, onError);

    /// <summary>
    /// Tickets identify a player by entity ID and entity type, not by the profile ID, which travels
    /// only inside the attributes.
    /// </summary>
    private static EntityKey PlayerKey(string? entityID) => new(entityID, NorvoConstants.EntityPlayerType);
}
