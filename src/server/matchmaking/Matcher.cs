namespace Spinhold.Server;

/// <summary>Seeks a match for a ticket whenever it is made or read. Clients poll their tickets, so no timer is needed.</summary>
internal sealed class Matcher(Call call, MatchQueue queue)
{
    /// <summary>Makes the ticket's match if there is one to be had, and gives the ticket's status.</summary>
    public string Advance(Ticket ticket)
    {
        if (ticket.MatchId is not null)
            return "Matched";
        if (ticket.EndsAt <= call.Now)
            return "Canceled";

        var waiting = Tickets.Waiting(call, queue);
        var group = Largest([ticket], waiting.FindAll(other => other.Id != ticket.Id && Fit(ticket, other)));
        if (!IsReady(group))
            return waiting.Count < queue.MinMatchSize ? "WaitingForPlayers" : "WaitingForMatch";

        // The teams take turns, in the order in which the players came.
        var matchId = Tokens.NewId();
        foreach (var (i, member) in waiting.Where(other => group.Exists(chosen => chosen.Id == other.Id)).Index())
            Tickets.Assign(call, member, matchId, queue.Teams is [] ? null : queue.Teams[i % queue.Teams.Length].Name);
        return "Matched";
    }

    /// <summary>Grows the group from candidates that each fit all of it, preferring those who have waited longest.</summary>
    private List<Ticket> Largest(List<Ticket> group, List<Ticket> candidates)
    {
        var best = group;
        for (var i = 0; best.Count < queue.MaxMatchSize && group.Count + candidates.Count - i > best.Count; i++)
        {
            var next = candidates[i];
            var grown = Largest([.. group, next], candidates[(i + 1)..].FindAll(other => Fit(next, other)));
            if (grown.Count > best.Count)
                best = grown;
        }

        return best;
    }

    private bool Fit(Ticket one, Ticket other) => queue.AllRules().All(rule => rule.Allows(one, other, call.Now));

    private bool IsReady(List<Ticket> group) =>
        group.Count == queue.MaxMatchSize
        || (group.Count >= queue.MinMatchSize && group.Exists(ticket => ticket.SecondsWaited(call.Now) >= queue.SecondsToFill));
}
