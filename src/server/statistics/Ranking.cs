namespace Spinhold.Server;

/// <summary>
/// Finds a position on a leaderboard without counting everyone above it. Each row has a unique sort key (best value
/// first, then oldest row), and triggers count the rows under every whole-byte prefix of those keys. A position is
/// then a sum of at most 255 counters per byte, however many players there are and however many of them tie.
/// </summary>
internal static class Ranking
{
    /// <summary>Where a player without a row stands: behind everyone who has a zero.</summary>
    public const long KeyOfAbsent = ((long)int.MaxValue << 31) | int.MaxValue;

    public const string Tables = $"""
        CREATE TABLE statistics (
            id INTEGER PRIMARY KEY,
            player_id TEXT NOT NULL REFERENCES players,
            name TEXT NOT NULL,
            value INTEGER NOT NULL CHECK (value BETWEEN -2147483648 AND 2147483647),
            sort_key INTEGER AS (((2147483647 - value) << 31) | id),
            UNIQUE (player_id, name)
        ) STRICT;
        CREATE INDEX statistics_by_rank ON statistics (name, sort_key);
        CREATE VIEW rank_shifts (shift) AS VALUES (0), (8), (16), (24), (32), (40), (48), (56);
        CREATE TABLE rank_counts (
            name TEXT NOT NULL,
            shift INTEGER NOT NULL,
            prefix INTEGER NOT NULL,
            players INTEGER NOT NULL,
            PRIMARY KEY (name, shift, prefix)
        ) STRICT, WITHOUT ROWID;
        CREATE TRIGGER statistic_added AFTER INSERT ON statistics BEGIN {CountNewRow} END;
        CREATE TRIGGER statistic_removed AFTER DELETE ON statistics BEGIN {ForgetOldRow} END;
        CREATE TRIGGER statistic_changed AFTER UPDATE ON statistics BEGIN {ForgetOldRow} {CountNewRow} END;
        """;

    private const string CountNewRow = """
        INSERT INTO rank_counts (name, shift, prefix, players)
        SELECT new.name, shift, new.sort_key >> shift, 1 FROM rank_shifts WHERE true
        ON CONFLICT DO UPDATE SET players = players + 1;
        """;

    private const string CountersOfOldRow =
        "(name, shift, prefix) IN (SELECT old.name, shift, old.sort_key >> shift FROM rank_shifts)";

    private const string ForgetOldRow = $"""
        DELETE FROM rank_counts WHERE {CountersOfOldRow} AND players = 1;
        UPDATE rank_counts SET players = players - 1 WHERE {CountersOfOldRow};
        """;

    /// <summary>The number of rows ahead of <paramref name="key"/>.</summary>
    public static int PositionOf(Transaction transaction, string name, long key) => transaction.Find<int>("""
        SELECT coalesce(sum(players), 0) FROM rank_shifts AS s CROSS JOIN rank_counts AS c
        WHERE name = @name AND c.shift = s.shift AND prefix >= ((@key >> s.shift) & ~255) AND prefix < (@key >> s.shift)
        """, new { name, key });
}
