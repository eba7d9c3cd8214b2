/*
 * Lets players search for a match, poll or cancel the search, and see the match they got. Tickets
 * stores the searches and Matcher joins them. A match can form only while a ticket is created or
 * read, as both handlers call Matcher.Advance and nothing runs in between. GetMatch then gathers
 * the tickets that share a match id.
 */
namespace Spinhold.Server;

internal static class MatchmakingFeature
{
    private sealed record QueueRequest(string QueueName, EntityKey? Entity = null);

    /// <summary>
    /// Serves both ways: a request may bring either form, and GetMatch fills only DataObject in its
    /// reply.
    /// </summary>
    private sealed record Attributes(TicketAttributes? DataObject = null, string? EscapedDataObject = null);

    private sealed record Creator(EntityKey Entity, Attributes? Attributes = null);

    private sealed record CreateRequest(Creator Creator, string QueueName, int GiveUpAfterSeconds);

    private sealed record TicketRequest(string TicketId);

    private sealed record MatchRequest(string MatchId, bool ReturnMemberAttributes = false);

    public static void Register(ServerSetup server)
    {
        server.Title.Load<QueueTable>("queues.json");
        // No column holds a status: it follows from match_id, ends_at and the waiting tickets. The
        // table must keep its implicit rowid, by which Tickets prunes old searches and orders the
        // members of a match.
        server.Schema.Add("tickets", """
            CREATE TABLE tickets (
                id TEXT PRIMARY KEY,
                player_id TEXT NOT NULL REFERENCES players,
                queue TEXT NOT NULL,
                attributes_json TEXT NOT NULL,
                created_at INTEGER NOT NULL,
                ends_at INTEGER NOT NULL,
                match_id TEXT,
                team TEXT
            ) STRICT;
            CREATE INDEX tickets_by_player ON tickets (player_id);
            CREATE INDEX tickets_by_match ON tickets (match_id, queue, ends_at);
            CREATE INDEX tickets_by_end ON tickets (ends_at);
            """);
        server.Schema.Add("waiting_tickets", Waiting.Schema);
        server.Functions.Read("GetMatchmakingList", call => call.Title.Get<QueueTable>());
        server.Functions.Read<QueueRequest>("GetMatchmakingQueue", (call, request) =>
            new { MatchmakingQueue = QueueNamed(call, request.QueueName) });
        server.Operations.Write<CreateRequest>("CreateMatchmakingTicket", CreateTicket);
        // A poll writes only if Advance finds a match and calls StartWriting, so it begins as a
        // read.
        server.Operations.ReadFirst<TicketRequest>("GetMatchmakingTicket", GetTicket);
        server.Operations.Write<QueueRequest>("CancelAllMatchmakingTicketsForPlayer", CancelTickets);
        server.Operations.Read<MatchRequest>("GetMatch", GetMatch);
    }

    private static MatchQueue QueueNamed(Call call, string name) => call.Title.Get<QueueTable>().Get(name);

    private static object CreateTicket(Call call, CreateRequest request)
    {
        call.RequireSelf(request.Creator.Entity.Id);
        var queue = QueueNamed(call, request.QueueName);
        var sent = request.Creator.Attributes;
        // The escaped text wins when both forms are sent. If neither is, or the text is "null",
        // empty attributes are used.
        var attributes = sent?.EscapedDataObject is { } text ? Wire.ReadText<TicketAttributes>(text) : sent?.DataObject;
        var ticket = Tickets.Create(call, queue, attributes ?? new(), request.GiveUpAfterSeconds);
        // The new ticket may complete a match at once: in a queue for exactly two, the second
        // fitting player's request matches both. The status is dropped here, and the client learns
        // it by polling.
        new Matcher(call, queue).Advance(ticket);
        return new { TicketId = ticket.Id };
    }

    private static object GetTicket(Call call, TicketRequest request)
    {
        var ticket = Tickets.Own(call, request.TicketId);
        var status = new Matcher(call, QueueNamed(call, ticket.Queue)).Advance(ticket);
        // Advance may have stored a match id, which the record read before it lacks.
        ticket = Tickets.Own(call, ticket.Id);
        return new { request.TicketId, QueueName = ticket.Queue, Created = ticket.CreatedAt, Status = status, ticket.MatchId };
    }

    private static void CancelTickets(Call call, QueueRequest request)
    {
        call.RequireSelf(request.Entity?.Id);
        // An unknown name is refused by the lookup. Passing null on to Cancel would end the
        // searches in all queues.
        Tickets.Cancel(call, QueueNamed(call, request.QueueName));
    }

    private static object GetMatch(Call call, MatchRequest request)
    {
        var tickets = Tickets.OfOwnMatch(call, request.MatchId);
        var members = tickets.ConvertAll(ticket => new
        {
            Entity = EntityKey.OfPlayer(ticket.EntityId),
            TeamId = ticket.Team,
            Attributes = request.ReturnMemberAttributes ? new Attributes(ticket.Attributes) : null,
        });
        // The region isn't stored but worked out from the members' latencies on each read, even
        // when their attributes are left out of the reply.
        var region = RegionLatency.BestRegion(call.Title, tickets.Select(ticket => ticket.Attributes.Latencies ?? []));
        return new { request.MatchId, Members = members, ServerDetails = new { Region = region } };
    }
}
