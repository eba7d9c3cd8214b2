using System.Data;

namespace Spinhold.Server;

/// <summary>
/// The tickets that still seek a match, with the attributes that the rules compare in indexed columns, so that a search
/// finds its few candidates without reading and parsing every ticket of the queue. A ticket leaves it when it is
/// matched or cancelled, and once its time is up.
/// </summary>
internal static class Waiting
{
    public const string Schema = """
        CREATE TABLE waiting_tickets (
            ticket_id TEXT PRIMARY KEY REFERENCES tickets ON DELETE CASCADE,
            queue TEXT NOT NULL,
            created_at INTEGER NOT NULL,
            ends_at INTEGER NOT NULL,
            level_equality TEXT NOT NULL,
            string_equality TEXT NOT NULL,
            level_difference REAL NOT NULL,
            value_difference REAL NOT NULL
        ) STRICT;
        CREATE INDEX waiting_by_texts ON waiting_tickets (queue, string_equality, level_equality);
        CREATE INDEX waiting_by_level_text ON waiting_tickets (queue, level_equality);
        CREATE INDEX waiting_by_level ON waiting_tickets (queue, level_difference);
        CREATE INDEX waiting_by_value ON waiting_tickets (queue, value_difference);
        CREATE INDEX waiting_by_end ON waiting_tickets (ends_at);
        INSERT INTO waiting_tickets (
            ticket_id, queue, created_at, ends_at, level_equality, string_equality, level_difference, value_difference)
        SELECT id, queue, created_at, ends_at,
            coalesce(json_extract(attributes_json, '$.LevelEquality'), ''),
            coalesce(json_extract(attributes_json, '$.MatchmakingStringEquality'), ''),
            coalesce(json_extract(attributes_json, '$.LevelDifference'), 0),
            coalesce(json_extract(attributes_json, '$.ValueDifference'), 0)
        FROM tickets WHERE match_id IS NULL AND ends_at > created_at ORDER BY rowid;
        """;

    // Any of the indexes begins with the queue.
    private const string ByQueue = "waiting_by_texts";

    private static readonly string Insert = $"""
        DELETE FROM waiting_tickets WHERE ends_at <= @Now;
        INSERT INTO waiting_tickets (ticket_id, queue, created_at, ends_at, {Each(attribute => attribute.Column)})
        VALUES (@TicketId, @Name, @Now, @EndsAt, {Each(attribute => $"@{attribute.Column}")})
        """;

    private static readonly string Seekers =
        $"SELECT rowid AS position, ticket_id, created_at, {Each(attribute => attribute.Column)}";

    private static readonly string FindOne = $"{Seekers} FROM waiting_tickets WHERE ticket_id = @ticketId AND ends_at > @Now";

    public static void Add(Call call, string ticketId, MatchQueue queue, TicketAttributes attributes, DateTime endsAt)
    {
        var values = new Dictionary<string, object?>
        {
            ["TicketId"] = ticketId,
            ["Name"] = queue.Name,
            ["Now"] = call.Now,
            ["EndsAt"] = endsAt,
        };
        foreach (var attribute in MatchAttribute.All)
            values[attribute.Column] = attribute.Kept(attributes);
        call.Execute(Insert, values);
    }

    /// <summary>The ticket while it waits; none once it is matched, cancelled or out of time.</summary>
    public static Seeker? Find(Call call, string ticketId) =>
        call.Query(FindOne, new { ticketId, call.Now }, ReadSeeker).FirstOrDefault();

    /// <summary>
    /// The other waiting tickets of the queue that the rules binding the seeker let through, longest wait first. A few
    /// more may come along; what may be matched is for the rules to say.
    /// </summary>
    public static List<Seeker> Candidates(Call call, MatchQueue queue, Seeker seeker)
    {
        var binding = queue.AllRules().Where(rule => rule.Binds(seeker, call.Now)).ToList();
        var parameters = new Dictionary<string, object?>
        {
            ["Name"] = queue.Name,
            ["Now"] = call.Now,
            ["TicketId"] = seeker.TicketId,
        };
        List<string> conditions = ["queue = @Name AND ends_at > @Now AND ticket_id != @TicketId"];
        conditions.AddRange(binding.Select((rule, i) => rule.Condition(seeker, $"rule{i}", parameters)));
        return call.Query(
            $"""
            {Seekers} FROM waiting_tickets INDEXED BY {IndexFor(binding)}
            WHERE {string.Join(" AND ", conditions)} ORDER BY rowid
            """,
            parameters, ReadSeeker);
    }

    /// <summary>How many tickets wait in the queue, counted up to <paramref name="most"/>.</summary>
    public static int CountUpTo(Call call, MatchQueue queue, int most) => call.Find<int>($"""
        SELECT count(*) FROM (SELECT 1 FROM waiting_tickets INDEXED BY {ByQueue}
        WHERE queue = @Name AND ends_at > @Now LIMIT @most)
        """, new { queue.Name, call.Now, most });

    public static void Remove(Call call, string ticketId) =>
        call.Execute("DELETE FROM waiting_tickets WHERE ticket_id = @ticketId", new { ticketId });

    // Texts narrow the search to one value. Of ranges, one that binds for good keeps more players apart than one that will
    // soon give way.
    private static string IndexFor(List<MatchRule> binding)
    {
        MatchRule? text = binding.OfType<EqualityRule>().MinBy(rule => rule.Attribute.Position);
        var narrowing = text ?? binding.OfType<DifferenceRule>().MaxBy(rule => rule.SecondsUntilOptional ?? int.MaxValue);
        return narrowing?.Attribute.Index ?? ByQueue;
    }

    private static Seeker ReadSeeker(IDataRecord row) => new(
        row.GetInt64(0), row.GetString(1), RowMapping.Restored(row.GetInt64(2)),
        [.. MatchAttribute.All.Select(attribute => row.GetValue(3 + attribute.Position))]);

    private static string Each(Func<MatchAttribute, string> part) => string.Join(", ", MatchAttribute.All.Select(part));
}
