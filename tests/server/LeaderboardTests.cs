/*
 * Compares the server's leaderboards with results worked out in the test: a plain sort, a window
 * of positions and a sum of racing additions. Set and Read work on the one statistic "Raids", and
 * every test makes new players for it.
 */
using System.Text.Json.Nodes;

namespace Spinhold.Server.Tests;

public class LeaderboardTests : ServerTest
{
    private static Task<JsonNode?> Set(Visitor player, int value) =>
        player.Run("UpdateStatisticPoint", new { profileID = player.Id, statisticName = "Raids", value });

    private static Task<JsonNode?> Read(Visitor player, string function, int maxCount) =>
        player.Run(function, new { profileID = player.Id, statisticName = "Raids", maxCount });

    [Fact]
    public async Task Own_positions_agree_with_a_plain_sort_through_ties_and_changes()
    {
        // Holds the ends of the int range, negative numbers and values at byte borders such as 255
        // and 256; the repeated 0 and 2 make ties likelier.
        int[] values = [int.MinValue, -1, 0, 0, 1, 2, 2, 255, 256, 65_536, 1 << 24, int.MaxValue];
        var random = new Random(5);
        // Keeps the players in the order they were made, and a new score does not move them. Since
        // OrderByDescending is stable, the earlier player comes first in a tie, and the server has
        // to agree.
        OrderedDictionary<Visitor, int> scores = [];
        for (var i = 0; i < 30; i++)
            scores.Add(await NewPlayer(), 0);

        for (var round = 0; round < 3; round++)
        {
            // Works on a copy of the keys, because the loop body writes to the dictionary.
            foreach (var player in scores.Keys.ToList())
                await Set(player, scores[player] = values[random.Next(values.Length)]);

            var sorted = scores.OrderByDescending(score => score.Value).Select(score => score.Key).ToList();
            foreach (var player in sorted)
            {
                var board = await Read(player, "GetLeaderboard", maxCount: 5);
                Assert.Equal(sorted.IndexOf(player), board.Number("ProfileResult.Position"));
                Assert.Equal(
                    sorted.Take(5).Select(best => best.Id),
                    board.List("Leaderboards").Select(row => row.Text("PlayFabId")));
            }
        }
    }

    [Fact]
    public async Task The_view_around_a_player_stays_full_at_the_ends_of_the_board()
    {
        List<Visitor> players = [];
        for (var i = 0; i < 6; i++)
        {
            players.Add(await NewPlayer());
            await Set(players[i], 100 - i);
        }

        // Three rows centre on the player where they can: position 3 gives 2 to 4. At the ends the
        // window shifts to stay full, so position 0 gives 0 to 2 and position 5 gives 3 to 5. The
        // new player without a score comes last, at 6, and gets 4 to 6.
        foreach (var (player, first) in new[] { (players[0], 0), (players[3], 2), (players[5], 3), (await NewPlayer(), 4) })
        {
            var rows = (await Read(player, "GetLeaderboardAroundPlayer", maxCount: 3)).List("Leaderboards");
            Assert.Equal(Enumerable.Range(first, 3), rows.Select(row => row.Number("Position")));
            // The player at position p was given 100 - p, so the first row's value confirms its
            // position.
            Assert.Equal(100 - first, rows[0].Number("StatValue"));
            Assert.Single(rows, row => row.Text("PlayFabId") == player.Id);
        }
    }

    [Fact]
    public async Task Racing_additions_all_count_and_a_reset_touches_only_the_caller()
    {
        var (ann, bob) = (await NewPlayer(), await NewPlayer());
        await Set(bob, 5);

        await Race(() => ann.TryRun("AddStatisticPoint", new { statisticName = "Raids", value = 2 }), times: 20);
        // Twenty additions of 2 make 40; a smaller number would mean that one had overwritten
        // another.
        Assert.Equal(40, (await Read(ann, "GetFriendsLeaderboard", 100)).Number("Leaderboards.0.StatValue"));
        await ann.Run("ResetPlayerStatistics", new { ProfileID = ann.Id });

        var board = await Read(ann, "GetLeaderboard", 100);
        // After the reset ann is still listed, with 0, and bob keeps his 5.
        Assert.Equal([5, 0], board.List("Leaderboards").Select(row => row.Number("StatValue")));
    }
}
