namespace Spinhold.Server;

/// <summary>Seeks a match for a ticket whenever it is made or read. Clients poll their tickets, so no timer is needed.</summary>
internal sealed class Matcher(Call call, MatchQueue queue)
{
    /// <summary>
    /// Makes the ticket's match if there is one to be had, and gives the ticket's status. Only a match changes anything,
    /// so on a snapshot it asks for the writer only then.
    /// </summary>
    public string Advance(Ticket ticket)
    {
        if (ticket.MatchId is not null)
            return "Matched";
        if (ticket.EndsAt <= call.Now || Waiting.Find(call, ticket.Id) is not { } seeker)
            return "Canceled";

        var group = Largest([seeker], Waiting.Candidates(call, queue, seeker).FindAll(other => Fit(seeker, other)));
        if (!IsReady(group))
            return Waiting.CountUpTo(call, queue, queue.MinMatchSize) < queue.MinMatchSize
                ? "WaitingForPlayers" : "WaitingForMatch";

        call.StartWriting();
        var matchId = Tokens.NewId();
        // The teams take turns, in the order in which the players came.
        foreach (var (i, member) in group.OrderBy(member => member.Position).Index())
            Tickets.Assign(call, member.TicketId, matchId, queue.Teams is [] ? null : queue.Teams[i % queue.Teams.Length].Name);
        return "Matched";
    }

    /// <summary>Grows the group from candidates that each fit all of it, preferring those who have waited longest.</summary>
    private List<Seeker> Largest(List<Seeker> group, List<Seeker> candidates)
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

    private bool Fit(Seeker one, Seeker other) => queue.AllRules().All(rule => rule.Allows(one, other, call.Now));

    private bool IsReady(List<Seeker> group) =>
        group.Count == queue.MaxMatchSize
        || (group.Count >= queue.MinMatchSize && group.Exists(seeker => seeker.SecondsWaited(call.Now) >= queue.SecondsToFill));
}
