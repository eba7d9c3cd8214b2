/*
 * Keeps one number per clan and statistic, and ranks the clans by it. AddClanStatisticPoint and
 * UpdateClanStatisticPoint share Change, which adds to the old value or replaces it. Positions are
 * worked out on each read and never stored, so a change of points needs no other update.
 */
namespace Spinhold.Server;

/// <summary>Named numbers per clan, which its members change, and the leaderboards they make.</summary>
internal static class ClanPoints
{
    private const int MaxPerClan = 20;

    /// <param name="CurrentClanId">The clan of the player who asks.</param>
    private sealed record Row(string ClanId, string ClanName, int StatValue, int Position, string? CurrentClanId);

    private sealed record ChangeRequest(string ClanID, string StatisticName, int Value);

    public static void Register(ServerSetup server)
    {
        server.Schema.Add("clan points", """
            CREATE TABLE clan_points (
                clan_id TEXT NOT NULL REFERENCES clans ON DELETE CASCADE,
                statistic TEXT NOT NULL,
                value INTEGER NOT NULL,
                PRIMARY KEY (clan_id, statistic)
            ) STRICT, WITHOUT ROWID;
            """);
        server.Functions.Read<BoardRequest>("GetClanLeaders", GetLeaders);
        server.Functions.Write<ChangeRequest>("AddClanStatisticPoint", (call, request) => Change(call, request, adds: true));
        server.Functions.Write<ChangeRequest>("UpdateClanStatisticPoint", (call, request) => Change(call, request, adds: false));
    }

    // Every clan is on the board, with 0 until it scores. Of two that tie, the older is ahead.
    private static object GetLeaders(Call call, BoardRequest request)
    {
        // Null for a caller without a clan. In SQL, id = NULL matches no row, so only the top rows
        // come back and ProfileResult is null.
        var ownId = Clans.OfPlayer(call, call.PlayerId)?.Id;
        var count = Leaderboard.RowCount(request);
        // Positions start at 0 and are given in the inner query, before rows are filtered, so the
        // caller's clan keeps its true rank. The statistic is matched in the join, as a WHERE
        // would drop clans without points.
        var rows = call.Query<(string Id, string Name, int Value, int Position)>("""
            SELECT * FROM (
                SELECT id, name, coalesce(value, 0),
                    row_number() OVER (ORDER BY coalesce(value, 0) DESC, clans.rowid) - 1 AS position
                FROM clans LEFT JOIN clan_points ON clan_id = id AND statistic = @StatisticName)
            WHERE position < @count OR id = @ownId ORDER BY position
            """, new { request.StatisticName, count, ownId })
            .ConvertAll(row => new Row(row.Id, row.Name, row.Value, row.Position, ownId));
        // With a count of 10 and the caller's clan at position 37, the query gives 11 rows: Take
        // leaves the last off the board, and Find still returns it as the caller's own.
        return new { ProfileResult = rows.Find(row => row.ClanId == ownId), Leaderboards = rows.Take(count) };
    }

    private static void Change(Call call, ChangeRequest request, bool adds)
    {
        var clan = Clans.AsMember(call, request.ClanID);
        var name = Require.Line(request.StatisticName, "A statistic's name");
        // Values are read as long so that the sum can't wrap: 2147483647 plus 1 becomes
        // 2147483648, which the range check refuses before it is stored.
        var points = call.Query<(string, long)>("SELECT statistic, value FROM clan_points WHERE clan_id = @Id", new { clan.Id })
            .ToDictionary();
        var value = points[name] = request.Value + (adds ? points.GetValueOrDefault(name) : 0);
        Require.That(value is >= int.MinValue and <= int.MaxValue, "The total would be out of range.");
        // The changed name is already in the dictionary, so a clan with 20 statistics can update
        // any of them but not add a 21st.
        Require.That(points.Count <= MaxPerClan, "There are too many statistics.");
        call.Execute(
            "REPLACE INTO clan_points (clan_id, statistic, value) VALUES (@Id, @name, @value)", new { clan.Id, name, value });
    }
}
