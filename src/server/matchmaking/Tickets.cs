namespace Spinhold.Server;

internal static class Tickets
{
    private const int MaxSeconds = 3600;
    private const int MaxAttributesLength = 2000;

    private const string Select = """
        SELECT t.id, player_id, entity_id, queue, attributes_json, t.created_at, ends_at, match_id, team
        FROM tickets AS t JOIN players ON players.id = player_id
        """;

    // A player's ticket is read soon after it ends, and a match soon after it is made, so a few of each player's are enough.
    private const int KeptPerPlayer = 10;

    private static readonly TimeSpan KeptFor = TimeSpan.FromDays(1);

    /// <summary>Ends the player's other searches, so that nobody is in two matches at once.</summary>
    public static Ticket Create(Call call, MatchQueue queue, TicketAttributes attributes, int giveUpAfterSeconds)
    {
        Require.That(giveUpAfterSeconds is > 0 and <= MaxSeconds, $"A search can last 1 to {MaxSeconds} seconds.");
        var stored = attributes.Checked(call);
        var json = Require.Text(Wire.ToText(stored), "A ticket's attributes", MaxAttributesLength);
        var (id, endsAt) = (Tokens.NewId(), call.Now.AddSeconds(giveUpAfterSeconds));
        Cancel(call, queue: null);
        call.Execute("""
            DELETE FROM tickets WHERE ends_at < @stale;
            INSERT INTO tickets (id, player_id, queue, attributes_json, created_at, ends_at)
            VALUES (@id, @PlayerId, @Name, @json, @Now, @endsAt);
            DELETE FROM tickets WHERE player_id = @PlayerId AND rowid NOT IN (
                SELECT rowid FROM tickets WHERE player_id = @PlayerId ORDER BY rowid DESC LIMIT @KeptPerPlayer)
            """, new { stale = call.Now - KeptFor, id, call.PlayerId, queue.Name, json, call.Now, endsAt, KeptPerPlayer });
        Waiting.Add(call, id, queue, stored, endsAt);
        return Own(call, id);
    }

    /// <summary>Cancels the caller's waiting tickets in the given queue, or in all.</summary>
    public static void Cancel(Call call, MatchQueue? queue) => call.Execute("""
        DELETE FROM waiting_tickets WHERE ticket_id IN (
            SELECT id FROM tickets WHERE player_id = @PlayerId AND match_id IS NULL AND queue = coalesce(@name, queue));
        UPDATE tickets SET ends_at = created_at
        WHERE player_id = @PlayerId AND match_id IS NULL AND queue = coalesce(@name, queue)
        """, new { call.PlayerId, name = queue?.Name });

    public static Ticket Own(Call call, string id) =>
        call.Find<Ticket>($"{Select} WHERE t.id = @id AND player_id = @PlayerId", new { id, call.PlayerId })
        ?? throw new Refusal(ServiceErrorCode.MatchmakingTicketNotFound, "You have no such ticket.");

    /// <summary>The tickets of a match that the caller is part of.</summary>
    public static List<Ticket> OfOwnMatch(Call call, string matchId)
    {
        var tickets = call.Query<Ticket>($"{Select} WHERE match_id = @matchId ORDER BY t.rowid", new { matchId });
        return tickets.Exists(ticket => ticket.PlayerId == call.PlayerId)
            ? tickets
            : throw new Refusal(ServiceErrorCode.MatchmakingMatchNotFound, "You are in no such match.");
    }

    public static void Assign(Call call, string id, string matchId, string? team)
    {
        call.Execute("UPDATE tickets SET match_id = @matchId, team = @team WHERE id = @id", new { id, matchId, team });
        Waiting.Remove(call, id);
    }
}
