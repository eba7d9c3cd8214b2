/*
 * Reads and writes a player's named numbers. Add works out a total and hands it to Set, so the
 * checks on name, range and number of statistics cover both, while ResetAll updates existing rows
 * directly. Triggers on the table keep the leaderboard counters in step with these writes.
 */
namespace Spinhold.Server;

internal sealed record Statistic(string StatisticName, int Value);

/// <summary>Named numbers per player; each name is a leaderboard.</summary>
internal static class Statistics
{
    private const int MaxPerPlayer = 100;

    public static List<Statistic> All(Call call) => call.Query<Statistic>(
        "SELECT name AS statistic_name, value FROM statistics WHERE player_id = @PlayerId", new { call.PlayerId });

    public static int Get(Transaction transaction, string playerId, string name) => transaction.Find<int>(
        "SELECT value FROM statistics WHERE player_id = @playerId AND name = @name", new { playerId, name });

    /// <summary>
    /// Adding as long keeps the sum from wrapping, so Set can refuse it: 2147483647 + 1 arrives
    /// there as 2147483648.
    /// </summary>
    public static void Add(Call call, string name, int amount) => Set(call, name, (long)Get(call, call.PlayerId, name) + amount);

    public static void Set(Call call, string name, long value)
    {
        Require.Line(name, "A statistic's name");
        Require.That(value is >= int.MinValue and <= int.MaxValue, "The total would be out of range.");
        // The statistic being set is left out of the count, so a player with 100 can still change
        // one (99 others) but not add another (100 others).
        Require.That(All(call).Count(other => other.StatisticName != name) < MaxPerPlayer, "There are too many statistics.");
        call.Execute("""
            INSERT INTO statistics (player_id, name, value) VALUES (@PlayerId, @name, @value)
            ON CONFLICT (player_id, name) DO UPDATE SET value = @value
            """, new { call.PlayerId, name, value });
    }

    /// <summary>
    /// The rows stay, so they still count towards the maximum and rank ahead of players without a
    /// row.
    /// </summary>
    public static void ResetAll(Call call) =>
        call.Execute("UPDATE statistics SET value = 0 WHERE player_id = @PlayerId", new { call.PlayerId });
}
