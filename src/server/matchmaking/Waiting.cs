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
        INSERT INTO waiting_tickets
        SELECT id, queue, created_at, ends_at,
            coalesce(json_extract(attributes_json, '$.LevelEquality'), ''),
            coalesce(json_extract(attributes_json, '$.MatchmakingStringEquality'), ''),
            coalesce(json_extract(attributes_json, '$.LevelDifference'), 0),
            coalesce(json_extract(attributes_json, '$.ValueDifference'), 0)
        FROM tickets WHERE match_id IS NULL AND ends_at > created_at ORDER BY rowid;
        """;

    private const string Columns = """
        SELECT rowid AS position, ticket_id, created_at, level_equality, string_equality, level_difference, value_difference
        """;

    // A range is searched a little wider than the rule allows, lest rounding keep out a value on its edge; the rule itself
    // then decides.
    private const double Slack = 1e-9;

    private sealed record Search(
        string Name, DateTime Now, string TicketId, string LevelEquality, string StringEquality,
        double LevelLow, double LevelHigh, double ValueLow, double ValueHigh);

    public static void Add(Call call, string ticketId, MatchQueue queue, TicketAttributes attributes, DateTime endsAt)
    {
        var (level, text) = (attributes.LevelEquality ?? "", attributes.MatchmakingStringEquality ?? "");
        var (levelValue, value) = (attributes.LevelDifference ?? 0, attributes.ValueDifference ?? 0);
        call.Execute("""
            DELETE FROM waiting_tickets WHERE ends_at <= @Now;
            INSERT INTO waiting_tickets VALUES (@ticketId, @Name, @Now, @endsAt, @level, @text, @levelValue, @value)
            """, new { call.Now, ticketId, queue.Name, endsAt, level, text, levelValue, value });
    }

    /// <summary>The ticket while it waits; none once it is matched, cancelled or out of time.</summary>
    public static Seeker? Find(Call call, string ticketId) =>
        call.Find<Seeker>(
            $"{Columns} FROM waiting_tickets WHERE ticket_id = @ticketId AND ends_at > @Now", new { ticketId, call.Now });

    /// <summary>
    /// The other waiting tickets of the queue that the rules binding the seeker let through, longest wait first. A few
    /// more may come along; what may be matched is for the rules to say.
    /// </summary>
    public static List<Seeker> Candidates(Call call, MatchQueue queue, Seeker seeker)
    {
        var binding = queue.AllRules().Where(rule => rule.Binds(seeker, call.Now)).ToList();
        var texts = binding.OfType<EqualityRule>().Select(rule => rule.Column).ToHashSet();
        var ranges = binding.OfType<DifferenceRule>().ToList();
        var (levelLow, levelHigh) = Range(ranges, "level_difference", seeker.LevelDifference);
        var (valueLow, valueHigh) = Range(ranges, "value_difference", seeker.ValueDifference);

        // Texts narrow the search to one value. Of ranges, one that binds for good keeps more players apart than one
        // that will soon give way.
        var longest = ranges.OrderByDescending(rule => rule.SecondsUntilOptional ?? int.MaxValue).FirstOrDefault();
        var index = texts.Contains("string_equality") ? "waiting_by_texts"
            : texts.Contains("level_equality") ? "waiting_by_level_text"
            : longest?.Column == "level_difference" ? "waiting_by_level"
            : longest?.Column == "value_difference" ? "waiting_by_value"
            : "waiting_by_texts";
        List<string> conditions = ["queue = @Name AND ends_at > @Now AND ticket_id != @TicketId"];
        if (texts.Contains("string_equality"))
            conditions.Add("string_equality = @StringEquality");
        if (texts.Contains("level_equality"))
            conditions.Add("level_equality = @LevelEquality");
        if (!double.IsInfinity(levelLow))
            conditions.Add("level_difference BETWEEN @LevelLow AND @LevelHigh");
        if (!double.IsInfinity(valueLow))
            conditions.Add("value_difference BETWEEN @ValueLow AND @ValueHigh");

        return call.Query<Seeker>(
            $"{Columns} FROM waiting_tickets INDEXED BY {index} WHERE {string.Join(" AND ", conditions)} ORDER BY rowid",
            new Search(
                queue.Name, call.Now, seeker.TicketId, seeker.LevelEquality, seeker.StringEquality,
                levelLow, levelHigh, valueLow, valueHigh));
    }

    /// <summary>How many tickets wait in the queue, counted up to <paramref name="most"/>.</summary>
    public static int CountUpTo(Call call, MatchQueue queue, int most) => call.Find<int>("""
        SELECT count(*) FROM (SELECT 1 FROM waiting_tickets INDEXED BY waiting_by_texts
        WHERE queue = @Name AND ends_at > @Now LIMIT @most)
        """, new { queue.Name, call.Now, most });

    public static void Remove(Call call, string ticketId) =>
        call.Execute("DELETE FROM waiting_tickets WHERE ticket_id = @ticketId", new { ticketId });

    /// <summary>The values that every binding rule on the column lets through; all of them when there is none.</summary>
    private static (double Low, double High) Range(List<DifferenceRule> rules, string column, double value)
    {
        var on = rules.FindAll(rule => rule.Column == column);
        if (on.Count == 0)
            return (double.NegativeInfinity, double.PositiveInfinity);
        var difference = on.Min(rule => rule.Difference);
        var slack = Slack * (1 + Math.Abs(value) + Math.Abs(difference));
        return (value - difference - slack, value + difference + slack);
    }
}
