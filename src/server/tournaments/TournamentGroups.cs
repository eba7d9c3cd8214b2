/*
 * Stores tournament groups, the players' entries in them and each player's tier. Join enters a
 * player, Score sets the points, and Leave or Finish ends the entry; apart from Join, these act on
 * the entry that EntryOf finds. A group lasts while it has an unfinished entry: when the last one
 * leaves or finishes, the group is deleted with its standings.
 */
namespace Spinhold.Server;

/// <summary>A player's place in a group, from joining until finishing.</summary>
internal sealed record TournamentEntry(long Id, long GroupId, DateTime EndsAt, int Points);

internal sealed record Standing(string PlayerId, string? DisplayName, string? AvatarUrl, int Points);

/// <summary>Who competes with whom, and in which tier each player is.</summary>
internal static class TournamentGroups
{
    /// <summary>
    /// The partial unique index allows a player many finished entries but a single unfinished one,
    /// so Join fails for a player who is still in a tournament.
    /// </summary>
    public const string Tables = """
        CREATE TABLE tournament_tiers (
            player_id TEXT PRIMARY KEY REFERENCES players,
            tier_id TEXT NOT NULL
        ) STRICT, WITHOUT ROWID;
        CREATE TABLE tournament_groups (id INTEGER PRIMARY KEY, tier_id TEXT NOT NULL, ends_at INTEGER NOT NULL) STRICT;
        CREATE INDEX tournament_groups_by_end ON tournament_groups (tier_id, ends_at);
        CREATE TABLE tournament_entries (
            id INTEGER PRIMARY KEY,
            group_id INTEGER NOT NULL REFERENCES tournament_groups ON DELETE CASCADE,
            player_id TEXT NOT NULL REFERENCES players,
            points INTEGER NOT NULL DEFAULT 0 CHECK (points BETWEEN 0 AND 2147483647),
            scored_at INTEGER NOT NULL,
            finished INTEGER NOT NULL DEFAULT 0,
            UNIQUE (group_id, player_id)
        ) STRICT;
        CREATE UNIQUE INDEX one_tournament_at_a_time ON tournament_entries (player_id) WHERE finished = 0;
        """;

    // Nobody is put into a group that is about to end.
    private const double LeastShareLeft = 0.25;

    /// <summary>
    /// Null when the player has no unfinished entry. The end is not tested, so an entry whose group
    /// is over is still found, and the caller must compare EndsAt itself.
    /// </summary>
    public static TournamentEntry? EntryOf(Call call) => call.Find<TournamentEntry>("""
        SELECT e.id, group_id, ends_at, points
        FROM tournament_entries AS e JOIN tournament_groups AS g ON g.id = group_id WHERE player_id = @PlayerId AND finished = 0
        """, new { call.PlayerId });

    public static Tier TierOf(Call call) => call.Title.Get<TournamentTable>().TierOrDefault(
        call.Find<string>("SELECT tier_id FROM tournament_tiers WHERE player_id = @PlayerId", new { call.PlayerId }));

    /// <summary>Most points first; of equals, whoever had them first.</summary>
    public static List<Standing> Standings(Call call, TournamentEntry entry) => call.Query<Standing>("""
        SELECT player_id, display_name, avatar_url, points FROM tournament_entries AS e JOIN players AS p ON p.id = player_id
        WHERE group_id = @GroupId ORDER BY points DESC, scored_at, e.id
        """, new { entry.GroupId });

    /// <summary>Takes the oldest group of the tier that has room and time, or else opens one.</summary>
    public static void Join(Call call, Tier tier)
    {
        var end = call.Title.Get<TournamentTable>().EndOf(call.Now);
        // With daily groups, a player joining at noon needs one that lasts until 18:00 or later:
        // 24 hours times 0.25 is 6. A group ending at 17:00 is passed over.
        var soonestEnd = call.Now + (end - call.Now) * LeastShareLeft;
        var wanted = new { tier.TounamentID, end, soonestEnd, room = tier.Positions.Length };
        // Finished entries count towards the room too, since they still hold places in the
        // standings. The nullable type tells "no group" apart from an id.
        var group = call.Find<long?>("""
            SELECT id FROM tournament_groups AS g WHERE tier_id = @TounamentID AND ends_at >= @soonestEnd
            AND (SELECT count(*) FROM tournament_entries WHERE group_id = g.id) < @room ORDER BY ends_at LIMIT 1
            """, wanted);
        group ??= call.Find<long>(
            "INSERT INTO tournament_groups (tier_id, ends_at) VALUES (@TounamentID, @end) RETURNING id", wanted);
        call.Execute("INSERT INTO tournament_entries (group_id, player_id, scored_at) VALUES (@group, @PlayerId, @Now)",
            new { group, call.PlayerId, call.Now });
    }

    /// <summary>
    /// The points are a new total, not an addition. They are clamped to what the column's CHECK
    /// accepts, so -5 becomes 0 and 3000000000 becomes 2147483647. An unchanged total leaves
    /// scored_at alone, so that reporting it again does not cost the player a tie.
    /// </summary>
    public static void Score(Call call, TournamentEntry entry, long points) => call.Execute(
        "UPDATE tournament_entries SET points = @total, scored_at = @Now WHERE id = @Id AND points <> @total",
        new { entry.Id, call.Now, total = Math.Clamp(points, 0, int.MaxValue) });

    public static void Leave(Call call, TournamentEntry entry)
    {
        call.Execute("DELETE FROM tournament_entries WHERE id = @Id", new { entry.Id });
        DropIfDeserted(call, entry);
    }

    /// <summary>The entry stays in the standings, so that the places of those who finish later do not change.</summary>
    public static void Finish(Call call, TournamentEntry entry, Tier next)
    {
        // The entry must be marked finished before the group is checked, or it would itself keep
        // the group alive.
        call.Execute("""
            UPDATE tournament_entries SET finished = 1 WHERE id = @Id;
            REPLACE INTO tournament_tiers (player_id, tier_id) VALUES (@PlayerId, @TounamentID);
            """, new { entry.Id, call.PlayerId, next.TounamentID });
        // This can delete the whole group, so a caller that needs the standings has to read them
        // before finishing.
        DropIfDeserted(call, entry);
    }

    /// <summary>
    /// The finished entries go with the group through ON DELETE CASCADE. Tiers are kept by player,
    /// not by group, and so remain.
    /// </summary>
    private static void DropIfDeserted(Call call, TournamentEntry entry) => call.Execute("""
        DELETE FROM tournament_groups
        WHERE id = @GroupId AND NOT EXISTS (SELECT 1 FROM tournament_entries WHERE group_id = @GroupId AND finished = 0)
        """, new { entry.GroupId });
}
