/*
 * Carries a ticket from creation to its end. Follow records it, reads it once, answers the caller
 * and starts the polling; PollTicket then asks for its state, and TakeStatus turns the answer into
 * a status change, a match or a cleanup. Replies can arrive late, so ActiveTicketID decides
 * whether one still matters.
 */
using static Norvo.Utils.MatchmakingUtils;

namespace Norvo;

// Follows the running ticket. An answer about a ticket that has been given up meanwhile is dropped.
public partial class NorvoMatchmaking
{
    private void Follow(string ticketID, NorvoMatchmakingQueue queue, Action<FindMatchResult>? callback)
    {
        (ActiveQueue, ActiveTicketID) = (queue.QueueName, ticketID);
        FabMatchmaking.GetMatchmakingTicket(ActiveQueue, ticketID, ticket =>
        {
            callback?.Invoke(new(true, default, ticketID, ticket.Created, queue));
            // The callback above may have cancelled this search, as may anything else while the
            // request was under way; polling must not start then.
            if (ticketID != ActiveTicketID) return;
            ChangeStatus(MatchmakingStatus.CreateTicket);
            polling.Start();
        }, OnError(callback));
    }

    /// <summary>
    /// Both outcomes end the turn first. A failed poll is only logged and leaves ticket and status
    /// as they were.
    /// </summary>
    private void PollTicket(Action endTurn) =>
        FabMatchmaking.GetMatchmakingTicket(ActiveQueue, ActiveTicketID, ticket =>
        {
            endTurn();
            Log.Info(ticket.Status);
            Log.Info($"Match ID {ticket.MatchId}");
            if (ticket.TicketId == ActiveTicketID) TakeStatus(ticket);
        }, error =>
        {
            endTurn();
            Log.Error(error.ErrorMessage);
        });

    private void TakeStatus(GetMatchmakingTicketResult ticket)
    {
        // A status text without a case changes nothing, and polling goes on.
        switch (ticket.Status)
        {
            case StatusCanceled:
                ChangeStatus(MatchmakingStatus.Canceled);
                ClearInternalProcess();
                break;
            case StatusMatched:
                // ActiveTicketID stays set, because the reply to GetMatch is compared with it.
                StartMatch(ticket);
                polling.Stop();
                break;
            case StatusWaitingForMatch:
                ChangeStatus(MatchmakingStatus.WaitingForMatch);
                break;
            case StatusWaitingForPlayers:
                ChangeStatus(MatchmakingStatus.WaitingForPlayers);
                break;
        }
    }

    private void StartMatch(GetMatchmakingTicketResult ticket) =>
        FabMatchmaking.GetMatch(ticket.QueueName, ticket.MatchId, match =>
        {
            if (ticket.TicketId != ActiveTicketID) return;
            Log.Info($"Start Match with ID = {match.MatchId} with players {match.Members.Count}");
            var players = match.Members.ConvertAll(NorvoMatchmakingPlayer.FromFabModel);
            ChangeStatus(MatchmakingStatus.Matched);
            OnMatchStart?.Invoke(new(match.MatchId, ticket.TicketId, ticket.QueueName, players, match.ServerDetails));
        }, _ =>
        {
            // The cleanup runs as CancelMatch's callback, before CancelMatch checks Status, so
            // listeners hear None without a preceding Canceled.
            if (ticket.TicketId == ActiveTicketID) CancelMatch(ticket.QueueName, _ => ClearInternalProcess());
        });

    private void ChangeStatus(MatchmakingStatus status)
    {
        // Repeated polls with the same status raise no event.
        if (status != Status) OnStatusChanged?.Invoke(status);
        Status = status;
    }

    private void ClearInternalProcess()
    {
        ActiveQueue = ActiveTicketID = "";
        polling.Stop();
        ChangeStatus(MatchmakingStatus.None);
    }
}
