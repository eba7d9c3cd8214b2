/*
 * Sends chat requests as several players and checks who may read or write a table, how messages
 * are ordered and how fast they are taken. The name of a table decides who is let in: two player
 * ids, a clan's id or a player's own list after the prefix. Say, Read and TryRun hand back a Reply
 * whose Error a test compares, and Success is for steps that must work. The tests of pace restart
 * the server behind a proxy before anyone signs in, so that each player can come from a chosen
 * address.
 */
using System.Net;
using System.Text.Json.Nodes;
using static Spinhold.Server.Tests.SocialRequests;

namespace Spinhold.Server.Tests;

public class ChatTests : ServerTest
{
    private const string Room = "chatNorvoGlobalChat";

    /// <summary>
    /// The ids are sorted by ordinal value, so both players arrive at one name: ids A and B give
    /// chatAB whichever of them comes first.
    /// </summary>
    private static string Private(Visitor one, Visitor other) =>
        "chat" + string.Concat(new[] { one.Id, other.Id }.Order(StringComparer.Ordinal));

    [Fact]
    public async Task Private_chats_clan_chats_and_dialog_lists_are_closed_to_outsiders()
    {
        var (ann, bob, spy) = (await NewPlayer(), await NewPlayer(), await NewPlayer());
        string[] closed = [Private(ann, bob), "chat" + await ann.Found("Owls"), "chatlist" + ann.Id];
        // The dialog list is left out because players may not write to one themselves, not even to
        // their own.
        foreach (var table in new[] { closed[0], closed[1], Room })
            (await ann.Say(table, key: "first")).Success();

        foreach (var table in closed)
        {
            // Reading, inserting, changing and deleting are refused alike. The dialog list never
            // got a row named first, yet the answer is NotAuthorized there too, so it does not
            // tell whether a row exists.
            Reply[] replies =
            [
                await spy.Read(table),
                await spy.TryRun("GetDataFromTable", new { tableID = table, rowKey = "first" }),
                await spy.Say(table),
                await spy.TryRun("UpdateTableData", Row(table, "first", spy.Id)),
                await spy.TryRun("DeleteTableData", Row(table, "first", spy.Id)),
            ];
            Assert.All(replies, reply => Assert.Equal("NotAuthorized", reply.Error));
        }

        // Bob, the other half of the private chat, finds Ann's one message, so the spy has neither
        // added nor deleted a row.
        Assert.Single((await bob.Read(closed[0])).Rows());
        Assert.Equal(["norvoclans", "chatlist" + spy.Id, Room], await TablesOf(spy));
        Assert.Equal(closed.Append(Room).Append("norvoclans").Order(), (await TablesOf(ann)).Order());

        static async Task<IEnumerable<string?>> TablesOf(Visitor player) =>
            (await player.TryRun("GetTables")).Rows().Select(row => row.Text("TableName"));
    }

    [Fact]
    public async Task A_clans_chat_closes_to_those_who_leave_and_ends_with_the_clan()
    {
        var (ann, bob) = (await NewPlayer(), await NewPlayer());
        var clan = await ann.Found("Owls");
        await ann.Admit(clan, bob);
        (await bob.Say("chat" + clan)).Success();

        (await ann.OnGroup("RemoveMembers", clan, bob)).Success();
        // Bob could write a moment ago, so access follows the present membership. Once the clan is
        // gone, even its founder is refused.
        Assert.Equal("NotAuthorized", (await bob.Read("chat" + clan)).Error);
        (await ann.OnClan("RemoveClan", clan, ann)).Success();
        Assert.Equal("NotAuthorized", (await ann.Read("chat" + clan)).Error);
    }

    [Fact]
    public async Task Nobody_writes_in_anothers_name_or_into_the_tables_that_functions_keep()
    {
        var (ann, bob) = (await NewPlayer(), await NewPlayer());
        (await ann.Say(Room, key: "hers")).Success();
        (await bob.Say(Room, key: "his")).Success();

        // The first four forge a sender or touch another player's row, the next three write to
        // tables that are not open to messages, and the last two call functions on behalf of Ann.
        Reply[] replies =
        [
            await bob.TryRun("InsertDataToTable", Row(Room, "forged", ann.Id)),
            await bob.TryRun("UpdateTableData", Row(Room, "his", ann.Id)),
            await bob.TryRun("UpdateTableData", Row(Room, "hers", bob.Id)),
            await bob.TryRun("DeleteTableData", Row(Room, "hers", bob.Id)),
            await bob.Say("norvoclans"),
            await bob.Say("chatlist" + bob.Id),
            await bob.Say("players"),
            await bob.TryRun("UpdateMessageList", new { senderID = ann.Id, reciverID = bob.Id, lastMessage = "Hi" }),
            await bob.TryRun("ClearUnreadMessage", new { ProfileID = ann.Id, UserID = bob.Id }),
        ];
        Assert.All(replies, reply => Assert.Equal("NotAuthorized", reply.Error));
        // A key that is taken is refused, so an insert cannot replace Ann's message.
        Assert.Equal("InvalidParams", (await bob.Say(Room, key: "hers")).Error);
        Assert.Equal("InvalidParams", (await bob.Say(Room, new string('x', 1001))).Error);

        // The two names differ in case alone. A reader that ignores case could take either for the
        // sender, so the row is refused as a whole.
        var twoSenders = $$"""{"Body":"Hi","SenderID":"{{ann.Id}}","senderid":"{{bob.Id}}"}""";
        var ambiguous = await bob.TryRun("UpdateTableData", new { tableID = Room, rowKey = "his", rawData = twoSenders });
        Assert.Equal("InvalidParams", ambiguous.Error);
        await ann.Run("DeleteTableData", new { tableID = Room, rowKey = "hers" });
        Assert.DoesNotContain(ann.Id, Assert.Single((await ann.Read(Room)).Rows()).Text("RawData"));
    }

    [Fact]
    public async Task Messages_keep_their_order_under_any_name_through_a_still_clock_and_a_restart()
    {
        // The quote and the SQL after it must be taken as part of a name. Reading the table before
        // its first message gives no rows rather than an error.
        const string table = "chat'; DROP TABLE messages; --";
        var ann = await NewPlayer();
        Assert.Empty((await ann.Read(table)).Rows());
        foreach (var body in new[] { "one", "two", "three" })
            (await ann.Say(table, body)).Success();

        await Restart();
        // The sign-in outlives the restart; only the server to call has to be replaced.
        ann = ann with { Server = Stranger.Server };
        (await ann.Say(table, "four")).Success();

        // Newest first, so a limit of three cuts off the oldest message, "one".
        var rows = (await ann.Read(table, nTop: 3)).Rows();
        Assert.Equal(["four", "three", "two"], rows.Select(row => JsonNode.Parse(row.Text("RawData")!).Text("Body")));
        var stamps = rows.ConvertAll(row => row.Text("Timestamp"));
        // The clock has not moved between the messages, yet their stamps must differ. A repeated
        // stamp would make the distinct list shorter, and a wrong order would make it differ.
        Assert.Equal(stamps.Distinct().OrderDescending(StringComparer.Ordinal), stamps);
    }

    [Fact]
    public async Task A_spammer_is_held_to_a_pace_while_everyone_elses_messages_arrive()
    {
        await RestartBehindProxy();
        var limits = new AddressLimits();
        var spammer = await Stranger.From("198.51.100.7").SignIn("spam");
        var ann = await Stranger.From("203.0.113.1").SignIn("ann");

        // The calls run in parallel while the clock stands still, so nothing is regained and
        // exactly limits.Messages of the threefold number may pass.
        var flood = await Task.WhenAll(Enumerable.Range(0, 3 * limits.Messages).Select(_ => Task.Run(() => spammer.Say(Room))));
        Assert.Equal(limits.Messages, flood.Count(reply => reply.Error is null));
        var refused = flood.First(reply => reply.Error is not null);
        Assert.Equal((HttpStatusCode.TooManyRequests, "APIClientRequestRateLimitExceeded"), (refused.Status, refused.Error));
        Assert.Equal(1199, refused.Body.Number("ErrorCode"));
        Assert.Contains("too quickly", refused.Body.Text("ErrorMessage"));

        // A person who writes every two seconds is never held back, while the spammer gets a few a second.
        var taken = 0;
        for (var turn = 0; turn < 30; turn++)
        {
            (await ann.Say(Room, $"turn {turn}")).Success();
            // Read before the spammer's next burst, so the newest row has to be Ann's.
            Assert.Equal($"turn {turn}", Body(Assert.Single((await ann.Read(Room, nTop: 1)).Rows())));
            // The ten tries must be more than two seconds give back, or the count would measure
            // the tries and not the pace.
            for (var burst = 0; burst < 10; burst++)
                taken += (await spammer.Say(Room)).Error is null ? 1 : 0;
            Time.Advance(TimeSpan.FromSeconds(2));
        }

        // The burst was spent before the first turn, and the last turn's two seconds are yet to come.
        var rate = limits.Messages / AddressLimits.MessageWindow.TotalSeconds;
        Assert.Equal(29 * 2 * rate, taken);
        // The first flood, the later messages that were taken and Ann's 30 make up the whole
        // table, so a refused message leaves no row.
        Assert.Equal(limits.Messages + taken + 30, (await ann.Read(Room)).Rows().Count);
    }

    [Fact]
    public async Task Many_accounts_from_one_network_share_its_pace_and_new_chats_have_a_pace_of_their_own()
    {
        await RestartBehindProxy();
        var limits = new AddressLimits();
        var farm = await Task.WhenAll(Enumerable.Range(0, 4).Select(n => Stranger.From("198.51.100.8").SignIn($"farm {n}")));
        var sent = 0;
        // Four accounts take two turns each, 8 * limits.Messages tries on a still clock, and the
        // limit of their common address decides how many arrive.
        foreach (var player in farm.Concat(farm))
        {
            for (var n = 0; n < limits.Messages; n++)
                sent += (await player.Say(Room)).Error is null ? 1 : 0;
        }
        Assert.Equal(limits.AddressMessages, sent);

        // A host's IPv6 addresses are one network. Each chat that a message opens counts against both paces.
        var host = await Task.WhenAll(Enumerable.Range(1, 4).Select(n => Stranger.From($"2001:db8:1:2::{n}").SignIn($"{n}")));
        var loner = await Stranger.From("203.0.113.1").SignIn("loner");
        var (opened, lonerOpened) = (0, 0);
        // The host's accounts try 8 * limits.Chats new names together and the loner 2 *
        // limits.Chats, so each side runs into its own limit.
        for (var n = 0; n < 2 * limits.Chats; n++)
        {
            foreach (var player in host)
                opened += (await player.Say($"chatroom {player.Id} {n}")).Error is null ? 1 : 0;
            lonerOpened += (await loner.Say($"chatroom {n}")).Error is null ? 1 : 0;
        }

        Assert.Equal((limits.AddressChats, limits.Chats), (opened, lonerOpened));
        var refused = await loner.Say("chatone more");
        Assert.Equal((HttpStatusCode.TooManyRequests, "APIClientRequestRateLimitExceeded"), (refused.Status, refused.Error));
        Assert.Contains("new chats", refused.Body.Text("ErrorMessage"));
        // The refusal comes before the table is made. A chat that is already open still takes the
        // loner's messages.
        Assert.DoesNotContain("chatone more", (await loner.TryRun("GetTables")).Rows().Select(row => row.Text("TableName")));
        (await loner.Say("chatroom 0")).Success();
    }

    /// <summary>
    /// RawData is JSON kept as text inside the row, so it has to be parsed once more.
    /// </summary>
    private static string? Body(JsonNode row) => JsonNode.Parse(row.Text("RawData")!).Text("Body");
}
