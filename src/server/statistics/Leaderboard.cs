/*
 * Builds boards for one statistic from rows in order of sort_key, where a smaller key is a better
 * place. Top and AroundCaller rank among all players with a row and get the caller's position from
 * Ranking, while Among ranks a given set and numbers its sorted list. A caller without a row still
 * gets an entry, with value 0 and the key for absent players, which lies behind every stored zero
 * but ahead of negative values.
 */
namespace Spinhold.Server;

internal sealed record BoardRequest(string StatisticName, int MaxCount = Leaderboard.MaxRows);

/// <param name="Position">0 is the best.</param>
internal sealed record BoardRow(string PlayFabId, string? DisplayName, int StatValue, int Position, string? AvatarUrl);

/// <param name="ProfileResult">The caller's own row, whether or not it is among the others.</param>
internal sealed record Board(BoardRow ProfileResult, List<BoardRow> Leaderboards);

/// <summary>Views of one statistic, best value first.</summary>
internal static class Leaderboard
{
    public const int MaxRows = 100;

    private const string SelectRanked = """
        SELECT player_id, display_name, avatar_url, value, sort_key
        FROM statistics JOIN players ON players.id = player_id WHERE name = @name
        """;

    /// <summary>
    /// RowMapping picks the constructor by its number of parameters and then checks names in order,
    /// so these must follow the columns of both queries.
    /// </summary>
    private sealed record Entry(string PlayerId, string? DisplayName, string? AvatarUrl, int Value, long SortKey)
    {
        public BoardRow At(int position) => new(PlayerId, DisplayName, Value, position, AvatarUrl);
    }

    public static Board Top(Call call, BoardRequest request)
    {
        // The left join yields an entry even without a statistic, so index 0 needs only the
        // caller's row in players.
        var own = EntriesOf(call, request, [call.PlayerId])[0];
        var top = call.Query<Entry>(
            $"{SelectRanked} ORDER BY sort_key LIMIT @count", new { name = request.StatisticName, count = RowCount(request) });
        return new Board(own.At(Ranking.PositionOf(call, request.StatisticName, own.SortKey)), Number(top, from: 0));
    }

    /// <summary>The caller in the middle, or as near to it as the board's ends allow.</summary>
    public static Board AroundCaller(Call call, BoardRequest request)
    {
        var count = RowCount(request);
        var own = EntriesOf(call, request, [call.PlayerId])[0];
        var position = Ranking.PositionOf(call, request.StatisticName, own.SortKey);
        // The caller takes one row. Each side may have to fill all the others, so both queries ask
        // for that many.
        var parameters = new { name = request.StatisticName, own.SortKey, count = count - 1 };
        // Strict comparisons on both sides leave out the caller's own row, which is put between
        // them below.
        var above = call.Query<Entry>($"{SelectRanked} AND sort_key < @SortKey ORDER BY sort_key DESC LIMIT @count", parameters);
        var below = call.Query<Entry>($"{SelectRanked} AND sort_key > @SortKey ORDER BY sort_key LIMIT @count", parameters);
        // Half the board goes above, more if too few follow, never more than exist. With count 10
        // and one row below, max(5, 10 - 1 - 1) = 8 are shown above; with only 2 above and plenty
        // below, min(2, 5) = 2 are, and 7 follow the caller.
        var shownAbove = Math.Min(above.Count, Math.Max(count / 2, count - 1 - below.Count));
        // The rows above come nearest first, so Take keeps the nearest and Reverse puts the best
        // first again.
        var rows = above.Take(shownAbove).Reverse().Append(own).Concat(below).Take(count);
        return new Board(own.At(position), Number(rows, from: position - shownAbove));
    }

    /// <summary>The caller and the given players, ranked among themselves.</summary>
    public static Board Among(Call call, BoardRequest request, IEnumerable<string> others)
    {
        var rows = Number(EntriesOf(call, request, others.Append(call.PlayerId)), from: 0);
        // The caller is looked up before the list is cut, so a place beyond MaxCount still gives a
        // result. Naming the caller among the others does no harm, since the IN clause yields each
        // player once.
        return new Board(rows.Single(row => row.PlayFabId == call.PlayerId), [.. rows.Take(RowCount(request))]);
    }

    /// <summary>
    /// The ids travel as one JSON parameter, so the SQL text stays the same for any number of
    /// players and its compiled statement is reused. Column 5 is the key after coalesce; players
    /// without a row share it, so their order among themselves is not fixed.
    /// </summary>
    private static List<Entry> EntriesOf(Call call, BoardRequest request, IEnumerable<string> playerIds) => call.Query<Entry>("""
        SELECT p.id AS player_id, display_name, avatar_url, coalesce(value, 0) AS value, coalesce(sort_key, @absent) AS sort_key
        FROM players AS p LEFT JOIN statistics ON player_id = p.id AND name = @name
        WHERE p.id IN (SELECT value FROM json_each(@ids)) ORDER BY 5
        """, new { name = request.StatisticName, ids = Wire.ToText(playerIds), absent = Ranking.KeyOfAbsent });

    /// <summary>
    /// Too large a count is cut without an error: 500 gives 100.
    /// </summary>
    public static int RowCount(BoardRequest request) =>
        request.MaxCount > 0 ? Math.Min(request.MaxCount, MaxRows) : throw Refusal.Invalid("The count must be at least 1.");

    private static List<BoardRow> Number(IEnumerable<Entry> entries, int from) =>
        [.. entries.Select((entry, i) => entry.At(from + i))];
}
