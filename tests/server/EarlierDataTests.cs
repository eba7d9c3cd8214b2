/*
 * Makes a database look like an earlier one by undoing two schema steps, then restarts the server
 * on it and checks that old tickets still find partners and an ended season still pays. Enter
 * makes a ticket and reads its status straight away, so Matched means that this very ticket
 * completed a group.
 */
namespace Spinhold.Server.Tests;

/// <summary>A server keeps its data folder across versions, so a file that an earlier version made must go on working.</summary>
public sealed class EarlierDataTests : ServerTest
{
    [Fact]
    public async Task A_file_from_before_settled_seasons_and_waiting_tickets_opens_and_its_players_carry_on()
    {
        var player = await Stranger.SignIn("regular");
        var states = await player.Run("GetPlayerBattlePassStates");
        var pass = states.Text("PlayerStates.0.BattlePassID")!;
        await player.Run("AddBattlePassExpirience", new { BattlePassID = pass, Exp = 299 });
        // Tickets whose attributes went to the wrong columns would fit none of those made later.
        await Enter(await NewPlayer(), "Duel", """{"LevelEquality":"3","MatchmakingStringEquality":"a"}""");
        // Two tickets are left waiting in Trio, so one more after the restart completes the three.
        for (var i = 0; i < 2; i++)
            await Enter(await NewPlayer(), "Trio", """{"LevelDifference":20,"ValueDifference":0}""");
        // The step names must go together with the column and the table; if they stayed, the
        // restart would take both steps as done and not rebuild them.
        ChangeDatabase("""
            ALTER TABLE pass_progress DROP COLUMN settled;
            DROP TABLE waiting_tickets;
            DELETE FROM schema_steps WHERE name IN ('settled seasons', 'waiting_tickets');
            """);

        await Restart();
        var duel = await Enter(await NewPlayer(), "Duel", """{"LevelEquality":"3","MatchmakingStringEquality":"a"}""");
        var trio = await Enter(await NewPlayer(), "Trio", """{"LevelDifference":20,"ValueDifference":1}""");
        Assert.Equal(("Matched", "Matched"), (duel, trio));

        // Moves to the end of the season in which the experience was earned. Nothing here claims a
        // prize, yet the 300 gold is there after the next sign-in.
        Time.Advance(TimeSpan.FromMilliseconds((long)states.At("PlayerStates.0.MilisecondsToEnd")!));
        player = await Stranger.SignIn("regular");
        Assert.Equal(300, await player.Balance());
        // Names no pass, because the id in pass belongs to the season that has ended.
        await player.Run("AddBattlePassExpirience", new { Exp = 10 });
    }

    /// <returns>The ticket's status once it is made.</returns>
    private static async Task<string> Enter(Visitor player, string queue, string attributes)
    {
        var ticket = await player.Call("CreateMatchmakingTicket", new
        {
            Creator = new { Entity = player.Key(), Attributes = new { EscapedDataObject = attributes } },
            QueueName = queue,
            GiveUpAfterSeconds = 120,
        });
        return (await player.Call("GetMatchmakingTicket", new { TicketId = ticket.Text("TicketId") })).Text("Status")!;
    }
}
