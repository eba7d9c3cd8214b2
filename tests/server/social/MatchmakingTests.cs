/*
 * Checks how tickets become matches by entering players into the Duel, Trio and Team Clash queues
 * and polling what each ticket says. Enter creates a ticket and returns a Search, which ties it to
 * its player so that later polls carry the right session. Waiting times pass only when a test
 * advances the fake clock, so expiry and relaxed rules need no real delay. Two tests also touch
 * the server's files: one supplies regions, the other spoils rows and holds a lock.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Spinhold.Server.Tests;

public class MatchmakingTests : ServerTest
{
    private sealed record Search(Visitor Player, string TicketId)
    {
        public Task<JsonNode> Ticket() => Player.Call("GetMatchmakingTicket", new { TicketId });

        public async Task<string> Status() => (await Ticket()).Text("Status")!;

        /// <summary>
        /// Polls the ticket first, because only a matched ticket supplies the match id to ask for.
        /// </summary>
        public async Task<JsonNode> Match() => await Player.Call("GetMatch", new { MatchId = (await Ticket()).Text("MatchId") });
    }

    /// <summary>
    /// The attributes travel as JSON text inside a string, not as nested JSON. The creator is given
    /// apart from the caller, which lets a test ask in another player's name.
    /// </summary>
    private static object Request(Visitor creator, string queue, string attributes) => new
    {
        Creator = new { Entity = creator.Key(), Attributes = new { EscapedDataObject = attributes } },
        QueueName = queue,
        GiveUpAfterSeconds = 120,
    };

    /// <summary>
    /// Without a player each call signs up a new one, so repeated calls fill a queue with different
    /// people.
    /// </summary>
    private async Task<Search> Enter(string queue, string attributes = "{}", Visitor? player = null)
    {
        player ??= await NewPlayer();
        return new(player, (await player.Call("CreateMatchmakingTicket", Request(player, queue, attributes))).Text("TicketId")!);
    }

    /// <summary>
    /// Values are raw JSON, hence the quotes inside the strings. The last column is the status
    /// after 30 seconds: the two level rules have given way by then, the other two still hold.
    /// </summary>
    [Theory]
    [InlineData("Duel", "LevelEquality", "\"3\"", "\"4\"", "Matched")]
    [InlineData("Duel", "MatchmakingStringEquality", "\"a\"", "\"A\"", "WaitingForMatch")]
    [InlineData("Trio", "LevelDifference", "1", "7", "Matched")]
    [InlineData("Trio", "ValueDifference", "0", "4.5", "WaitingForMatch")]
    public async Task A_rule_keeps_players_apart_for_good_or_until_it_becomes_optional(
        string queue, string attribute, string value, string misfit, string laterStatus)
    {
        // Enters all but one of the players that a match needs, one for a Duel and two for a Trio,
        // so that only the misfit's value can prevent the match.
        for (var others = queue == "Duel" ? 1 : 2; others > 0; others--)
            await Enter(queue, $$"""{"{{attribute}}":{{value}}}""");
        var apart = await Enter(queue, $$"""{"{{attribute}}":{{misfit}}}""");
        Assert.Equal("WaitingForMatch", await apart.Status());

        Time.Advance(TimeSpan.FromSeconds(30));
        Assert.Equal(laterStatus, await apart.Status());
    }

    [Fact]
    public async Task A_player_who_fits_only_some_does_not_block_the_match_of_the_others()
    {
        List<Search> searches = [];
        // 8, 7 and 4 lie within 4 of each other and match once the 4 arrives. The 0 fits the 4 but
        // neither 7 nor 8, and it is left as the only ticket in its queue.
        foreach (var value in new[] { 0, 8, 7, 4 })
            searches.Add(await Enter("Trio", $$"""{"ValueDifference":{{value}}}"""));

        Assert.Equal(
            ["WaitingForPlayers", "Matched", "Matched", "Matched"],
            await Task.WhenAll(searches.Select(search => search.Status())));
    }

    [Fact]
    public async Task Tickets_that_ran_out_or_were_replaced_match_nobody()
    {
        var late = await Enter("Duel");
        // Exactly the GiveUpAfterSeconds of the request, so the ticket has run out before the next
        // player enters.
        Time.Advance(TimeSpan.FromSeconds(120));
        var replaced = await Enter("Duel");
        // A second ticket for the same player, in another queue, cancels the Duel ticket.
        await Enter("Trio", player: replaced.Player);
        var alone = await Enter("Duel");

        Assert.Equal(
            ("Canceled", "Canceled", "WaitingForPlayers"), (await late.Status(), await replaced.Status(), await alone.Status()));
    }

    [Fact]
    public async Task A_team_match_waits_a_while_to_fill_and_goes_to_the_region_that_suits_its_slowest_player()
    {
        File.WriteAllText(Path.Combine(DataFolder, "regions.json"), """
            { "Regions": [{ "Name": "West", "PingUrl": "../health" }, { "Name": "East", "PingUrl": "../health" }] }
            """);
        // Must come before any player signs in, since a Visitor keeps the address of the server it
        // was made for and a restart changes it.
        await Restart(options => options with { TitleFolder = DataFolder });
        var first = await Enter("Team Clash", """{"Latencies":[{"region":"West","latency":5},{"region":"East","latency":60}]}""");
        var reporter = await NewPlayer();
        // With the first player's 5 and 60, the slowest player would have 90 in West and 60 in
        // East, so East wins. By average West would win, with 47.5 against 55.
        var latencies = new[] { new { Region = "West", LatencyMs = 90 }, new { Region = "East", LatencyMs = 50 } };
        await reporter.Call("ReportRegionLatencies", new { Latencies = latencies });
        await Enter("Team Clash", player: reporter);
        await Enter("Team Clash");
        // Three players are enough for this queue, but a fourth could still join, so the match is
        // held back at first.
        Assert.Equal("WaitingForMatch", await first.Status());

        Time.Advance(TimeSpan.FromSeconds(5));
        var match = await first.Match();
        Assert.Equal(["Red", "Blue", "Red"], match.List("Members").Select(member => member.Text("TeamId")));
        Assert.Equal("East", match.Text("ServerDetails.Region"));
    }

    [Fact]
    public async Task A_poll_that_finds_no_match_reads_no_other_ticket_and_waits_for_no_writer()
    {
        var search = await Enter("Duel", """{"MatchmakingStringEquality":"a"}""");
        // Each value differs from all the others, so none of the four tickets can match.
        for (var i = 0; i < 3; i++)
            await Enter("Duel", $$"""{"MatchmakingStringEquality":"b{{i}}"}""");
        using var database = new SqliteConnection($"Data Source={Path.Combine(DataFolder, "server.db")};Pooling=false");
        database.Open();
        // Attributes that are not JSON would break any poll that tried to parse them.
        using (var spoil = new SqliteCommand("UPDATE tickets SET attributes_json = 'unreadable' WHERE id != $id", database))
        {
            spoil.Parameters.AddWithValue("$id", search.TicketId);
            spoil.ExecuteNonQuery();
        }

        Assert.Equal("WaitingForMatch", await search.Status());
        // Takes SQLite's write lock and keeps it until the connection is disposed, so a poll that
        // needed to write could not get through.
        using var lockOut = new SqliteCommand("BEGIN IMMEDIATE", database);
        lockOut.ExecuteNonQuery();
        Assert.Equal("WaitingForMatch", await search.Status());
    }

    [Fact]
    public async Task Polls_racing_for_the_same_players_put_each_player_in_one_match()
    {
        List<Search> searches = [];
        // Levels 0, 20, 40 up to 160 keep everyone apart on entry. Once the 30 seconds have
        // relaxed the rule, all nine can be matched at the same moment, which is what the polls
        // then race for.
        for (var i = 0; i < 9; i++)
            searches.Add(await Enter("Team Clash", $$"""{"LevelDifference":{{i * 20}}}"""));
        Time.Advance(TimeSpan.FromSeconds(30));

        await Task.WhenAll(searches.Select(search => Task.Run(search.Status)));
        var matchIds = (await Task.WhenAll(searches.Select(search => search.Ticket()))).Select(ticket => ticket.Text("MatchId"));
        // Nine players make two full matches of four. The ninth has no match id, and OfType drops
        // that null before the count.
        Assert.Equal([4, 4], matchIds.OfType<string>().CountBy(id => id).Select(match => match.Value));
    }

    [Fact]
    public async Task A_ticket_and_its_match_belong_to_their_players_alone()
    {
        var (search, spy) = (await Enter("Duel"), await NewPlayer());
        var victim = search.Player;
        // Three ways to act for someone else: as the ticket's creator, through a profile id in the
        // attributes, and by cancelling.
        Reply[] replies =
        [
            await spy.TryCall("CreateMatchmakingTicket", Request(victim, "Trio", "{}")),
            await spy.TryCall("CreateMatchmakingTicket", Request(spy, "Duel", $$"""{"ProfileID":"{{victim.Id}}"}""")),
            await spy.TryCall("CancelAllMatchmakingTicketsForPlayer", new { QueueName = "Duel", Entity = victim.Key() }),
        ];
        Assert.All(replies, reply => Assert.Equal("NotAuthorized", reply.Error));
        Assert.Equal("MatchmakingTicketNotFound", (await spy.TryCall("GetMatchmakingTicket", new { search.TicketId })).Error);

        // Completes the Duel, which also shows that the refused cancellation left the victim's
        // ticket in place.
        await Enter("Duel");
        var matchId = (await search.Match()).Text("MatchId");
        Assert.Equal("MatchmakingMatchNotFound", (await spy.TryCall("GetMatch", new { MatchId = matchId })).Error);
    }
}
