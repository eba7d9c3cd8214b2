/*
 * Plays tournaments through the players' own requests, from joining a group to being paid and
 * moved to another tier. Entrant makes a player who has joined and scored, State and GroupSize
 * read what that player sees, and Finish ends the run and reads its outcome. The players of a test
 * share one server and the clock Time, so the order of joins, scores and advances decides groups
 * and places.
 */
using System.Text.Json.Nodes;

namespace Spinhold.Server.Tests;

public sealed class TournamentTests : ServerTest
{
    private static readonly TimeSpan Length = TimeSpan.FromMinutes(15);

    [Fact]
    public async Task PlacesFreezeAtTheDeadlineAndEachPrizeIsPaidOnce()
    {
        // Early and late both end on 5 points, but late gets there a minute later, so early is
        // placed second and late third.
        var (early, late, best, fourth, idle) =
            (await Entrant(5), await Entrant(0), await Entrant(9), await Entrant(1), await Entrant(0));
        Time.Advance(TimeSpan.FromMinutes(1));
        await late.Run("UpdatePlayerTournamentPoint", new { Point = 5 });
        Assert.NotNull((await best.TryRun("FinishTournament")).Error);
        Assert.Equal(14 * 60_000, (await State(best)).Number("TimeLeft"));

        Time.Advance(TimeSpan.FromMinutes(14));
        Assert.True((await State(best)).Flag("Finished"));
        Assert.NotNull((await late.TryRun("AddPlayerTournamentPoint", new { Point = 99 })).Error);
        Assert.NotNull((await early.TryRun("LeaveTournament")).Error);

        // One of the racing calls succeeds, and the balance of 500 shows that the prize was paid
        // with it once.
        Assert.Equal(1, await Race(() => best.TryRun("FinishTournament")));
        Assert.Equal(500, await best.Balance());
        Assert.Equal((false, "Silver League"), ((await State(best)).Flag("Joined"), (await State(best)).Text("TournamentName")));
        Assert.Equal((3, "silver", 250), await Finish(late));
        Assert.Equal((2, "silver", 350), await Finish(early));
        Assert.Equal((4, "bronze", 150), await Finish(fourth));
        Assert.Equal((5, "bronze", 0), await Finish(idle));
    }

    [Fact]
    public async Task TheLastOfAFullGroupMoveDown()
    {
        List<Visitor> players = [];
        // Each player wins a group alone, which pays 500 and leads to silver. A whole Length
        // passes before the next one joins, so no two of them meet.
        for (var i = 0; i < 8; i++)
        {
            players.Add(await Entrant(1));
            Time.Advance(Length);
            await players[i].Run("FinishTournament");
        }
        foreach (var player in players)
            await player.Run("FindAndJoinTournament");

        // Nobody has scored in this round: the seventh to join stays in the tier and the eighth
        // drops. His 500 is still that of the first win.
        Time.Advance(Length);
        Assert.Equal("NONE", (await players[6].Run("FinishTournament")).Text("NewMigration"));
        Assert.Equal((8, "bronze", 500), await Finish(players[7]));
    }

    [Fact]
    public async Task AGroupTakesPlayersWhileItHasRoomAndTime()
    {
        var first = await NewPlayer();
        await Race(() => first.TryRun("FindAndJoinTournament"));
        for (var i = 0; i < 9; i++)
            await Entrant(0);
        // The racing joins took one seat: with nine more players the group has 10, and the next
        // entrant starts a group of 1.
        Assert.Equal((10, 1), (await GroupSize(first), await GroupSize(await Entrant(0))));

        await first.Run("LeaveTournament");
        Assert.NotNull((await first.TryRun("AddPlayerTournamentPoint", new { Point = 1 })).Error);
        Assert.Equal(10, await GroupSize(await Entrant(0)));

        // Twelve of the 15 minutes are gone, so the newcomer starts a group although the second
        // one has a single player.
        Time.Advance(Length * 0.8);
        Assert.Equal(1, await GroupSize(await Entrant(0)));
    }

    [Fact]
    public async Task NeitherPointsNorTheTimeLeftOverflow()
    {
        File.WriteAllText(Path.Combine(DataFolder, "tournaments.json"), """
            { "Date": "Yearly", "Tournaments": {
              "a": { "TounamentID": "a", "TournamentName": "A", "IsDefault": true, "Positions": [{}] } } }
            """);
        await Restart(options => options with { TitleFolder = DataFolder });
        var player = await Entrant(int.MaxValue);

        // The score is at int.MaxValue already and has to stay there. A year's milliseconds, about
        // 31.5 billion, do not fit an int either.
        await player.Run("AddPlayerTournamentPoint", new { Point = int.MaxValue });
        var state = await State(player);
        Assert.Equal((int.MaxValue, int.MaxValue), (state.Number("TimeLeft"), state.Number("Leaderboard.0.StatValue")));

        // The plain sum would be int.MaxValue + int.MinValue = -1, but a score stops at 0.
        await player.Run("AddPlayerTournamentPoint", new { Point = int.MinValue });
        Assert.Equal(0, (await State(player)).Number("Leaderboard.0.StatValue"));
    }

    private static Task<JsonNode?> State(Visitor player) => player.Run("GetTournamentState");

    private static async Task<int> GroupSize(Visitor player) => (await State(player)).List("Leaderboard").Count;

    /// <summary>
    /// Gold is the whole balance after the prize, so earlier winnings count in it.
    /// </summary>
    private static async Task<(int Place, string? Tier, int Gold)> Finish(Visitor player)
    {
        var end = await player.Run("FinishTournament");
        return (end.Number("Position"), end.Text("NewTournamentID"), await player.Balance());
    }

    private async Task<Visitor> Entrant(int points)
    {
        var player = await NewPlayer();
        await player.Run("FindAndJoinTournament", new { PlayerEntityID = player.EntityId });
        await player.Run("AddPlayerTournamentPoint", new { Point = points });
        return player;
    }
}
