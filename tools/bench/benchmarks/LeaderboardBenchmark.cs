/*
 * Times the same leaderboard read on two newly filled servers, one with a hundred times the
 * players of the other, and checks how far the time grows.
 */
namespace Spinhold.Bench;

/// <summary>The top hundred with the caller's own position, for a caller who is last: the dearest place to count to.</summary>
internal sealed class LeaderboardBenchmark() : Benchmark("leaderboard")
{
    public override void Run(Report report)
    {
        var few = Milliseconds(players: 1_000);
        var many = Milliseconds(players: 100_000);

        report.Figure("read among 1,000 players", few, "ms");
        report.Figure("read among 100,000 players", many, "ms");
        // A read whose cost grew in step with the players would take about 100 times as long and
        // miss this target.
        report.Figure("100,000 against 1,000", many / few, "times", atMost: 10);
    }

    /// <summary>
    /// The crowd's values run from 1 to 50,000, so 100,000 players are sure to include ties.
    /// </summary>
    private static double Milliseconds(int players)
    {
        using var server = new BenchServer();
        BenchServer.Fill(server.DataFolder, """
            WITH RECURSIVE crowd (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM crowd WHERE n < @players)
            INSERT INTO players (id, entity_id, display_name, created_at) SELECT 'P' || n, 'E' || n, 'Player ' || n, 0 FROM crowd;
            INSERT INTO statistics (player_id, name, value)
            SELECT id, 'PlayerExp', 1 + abs(random() % 50000) FROM players WHERE created_at = 0;
            """, new { players });
        // Turns calls a second into milliseconds a call: 200 a second over the one connection
        // gives 5 ms.
        return 1000 / BenchServer.Rate(() => server.Run("GetLeaderboard", """{"statisticName":"PlayerExp"}"""), connections: 1);
    }
}
