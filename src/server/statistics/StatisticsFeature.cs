/*
 * Adds the statistics tables with their triggers and offers the boards as read functions and the
 * changes, which touch only the calling player's numbers, as write functions.
 */
namespace Spinhold.Server;

internal static class StatisticsFeature
{
    /// <summary>
    /// Value is the new total for UpdateStatisticPoint but the amount to add, which may be
    /// negative, for AddStatisticPoint.
    /// </summary>
    private sealed record ChangeRequest(string StatisticName, int Value);

    public static void Register(ServerSetup server)
    {
        server.Schema.Add("statistics", Ranking.Tables);
        server.Functions.Read<BoardRequest>("GetLeaderboard", Leaderboard.Top);
        server.Functions.Read<BoardRequest>("GetLeaderboardAroundPlayer", Leaderboard.AroundCaller);
        server.Functions.Write<ChangeRequest>("UpdateStatisticPoint", (call, request) =>
            Statistics.Set(call, request.StatisticName, request.Value));
        server.Functions.Write<ChangeRequest>("AddStatisticPoint", (call, request) =>
            Statistics.Add(call, request.StatisticName, request.Value));
        server.Functions.Write<object>("ResetPlayerStatistics", (call, _) => Statistics.ResetAll(call));
    }
}
