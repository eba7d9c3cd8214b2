/*
 * Offers the matchmaking calls to the game and starts searches. FindMatch is a chain in which each
 * reply triggers the next request: cancel, read the queue, create the ticket, then Follow, which
 * begins the polling. Status, ActiveQueue and ActiveTicketID describe the one search being
 * followed and are shared with the polling code. Init has to run first, as it creates the polling
 * loop and fetches the backend and profile objects.
 */
using Norvo.Playfab;

namespace Norvo;

/// <inheritdoc cref="IMatchmaking"/>
public partial class NorvoMatchmaking : NorvoModule, IMatchmaking
{
    private static readonly LatencyProbe Probe = new(TimeoutMs: 250, PingsPerRegion: 10, RegionsAtOnce: 4, ReportResults: true);

    private IFabMatchmaking FabMatchmaking = null!;
    private IProfile Profile = null!;
    private PollingLoop polling = null!;

    public event Action<MatchmakingStatus>? OnStatusChanged;
    public event Action<StartMatchResult>? OnMatchStart;

    public string? ActiveQueue { get; private set; }
    public string? ActiveTicketID { get; private set; }
    public MatchmakingStatus Status { get; private set; }
    /// <summary>
    /// Still false while FindMatch cancels, reads the queue and creates the ticket, since polling
    /// starts only after the ticket's first read.
    /// </summary>
    public bool CompareIsRunning => polling.IsRunning;

    public void GetMatchmakingQueuesList(Action<GetMatchmakingListResult>? callback = null) =>
        FabMatchmaking.GetMatchmakingList(OnReply(callback, (ListMatchmakingQueuesResult list) =>
            callback?.Invoke(new(true, default, list.MatchMakingQueues.ConvertAll(NorvoMatchmakingQueue.FromMatchConfig)))),
            OnError(callback));

    public void GetMatchmakingQueue(string queueName, Action<GetQueueResult>? callback = null) =>
        FabMatchmaking.GetQueue(queueName, OnReply(callback, (GetMatchmakingQueueResult reply) =>
            callback?.Invoke(new(true, default, NorvoMatchmakingQueue.FromMatchConfig(reply.MatchmakingQueue)))),
            OnError(callback));

    public void FindMatch(FindMatchRequest request, Action<FindMatchResult>? callback = null, Latency[]? latencies = null)
    {
        // Read before the first request, so the ticket describes the player as of this call even
        // if the profile changes while the replies are awaited.
        var (entityID, playerID, level) = (Profile.EntityID, Profile.PlayerID, Profile.CacheLevelInfo.CurrentLevel);
        CancelMatch(request.QueueName, OnStep(callback, (CancelMatchResult _) =>
            GetMatchmakingQueue(request.QueueName, OnStep(callback, (GetQueueResult found) => CreateTicket(found.Queue)))));

        void CreateTicket(NorvoMatchmakingQueue queue)
        {
            // Only values the queue compares are filled. For level 7 in a queue with just the
            // level equality rule, LevelEquality is "7", LevelDifference and ValueDifference are
            // null and the string value is empty.
            var attributes = new NorvoPlayerAttributes
            {
                ProfileID = playerID,
                LevelEquality = queue.IsLevelEquality ? $"{level}" : "",
                MatchmakingStringEquality = queue.IsStringEquality ? request.StringEqualityValue : "",
                LevelDifference = queue.IsLevelDifference ? level : null,
                ValueDifference = queue.IsValueDifference ? request.DifferenceValue : null,
                Latencies = latencies,
            };
            // Only a null WaitTime takes the default; an explicit 0 is sent as 0. The attributes
            // travel as JSON text, from which the ProfileID is read back once a match is found.
            FabMatchmaking.CreateTicket(request.QueueName, request.WaitTime ?? NorvoConstants.MatchmakingDefaultWaitTime,
                entityID, new() { EscapedDataObject = BackendJson.Write(attributes) },
                created => Follow(created.TicketId, queue, callback), OnError(callback));
        }
    }

    public void CancelMatch(string queueName, Action<CancelMatchResult>? callback = null) =>
        FabMatchmaking.CancelMatctForPlayer(queueName, Profile.EntityID, _ =>
        {
            callback?.Invoke(new(true, default));
            // From WaitingForPlayers, listeners hear Canceled and then None. With no search
            // running they hear nothing, so the cancel at the start of FindMatch is silent for an
            // idle player.
            if (Status != MatchmakingStatus.None) ChangeStatus(MatchmakingStatus.Canceled);
            ClearInternalProcess();
        }, OnError(callback));

    /// <summary>
    /// FindMatch runs only in the reply, so an earlier search goes on during the measurement, and a
    /// failed measurement leaves it untouched.
    /// </summary>
    public void FindMatchWithServerAllocation(FindMatchRequest request, Action<FindMatchResult>? callback = null) =>
        FabMatchmaking.MeasureLatencies(Probe, regions => FindMatch(request, callback,
            [.. regions.Select(measured => new Latency { region = measured.Region, latency = measured.LatencyMs })]),
            OnError(callback));

    protected override void Init()
    {
        FabMatchmaking = FabExecuter.Get<FabMatchmaking>();
        Profile = Get<NorvoProfile>();
        polling = new PollingLoop(NorvoConstants.MatchmakingRefreshTime, PollTicket);
    }

    /// <summary>
    /// Ends the search locally only: polling stops and the status returns to None, but no cancel
    /// request is sent.
    /// </summary>
    protected override void OnLogout() => ClearInternalProcess();
}
