/*
 * Drives a running server as ordinary accounts until it refuses to store more, and checks at which
 * request the refusal comes. Each test makes its own accounts, fills one kind of store in a loop
 * and then asks again past the ceiling, or makes room first and asks again. The Try variants hand
 * back a Reply whose Error can be compared, while plain Run and Call serve steps where no refusal
 * is expected. The counts in the loops mirror the server's own ceilings, so a changed ceiling has
 * to be changed here as well.
 */
using System.Text.Json.Nodes;
using static Spinhold.Server.Tests.SocialRequests;

namespace Spinhold.Server.Tests;

/// <summary>What one account can add to the database is bounded, however often it asks.</summary>
public class BoundsTests : ServerTest
{
    [Fact]
    public async Task An_inventory_and_the_data_on_its_items_have_a_ceiling()
    {
        var player = await NewPlayer();
        // Hands back the reply unjudged, so that the same helper serves the grants that must
        // succeed and the one that must be refused.
        Task<Reply> Grant(int count) => player.TryRun("GrandItem", new { items = Swords(count), catalogID = "NorvoItems" });

        for (var grant = 0; grant < 10; grant++)
            (await Grant(100)).Success();
        // Ten grants of 100 have filled 1,000 places, so a single further sword is refused; the
        // count on the next line shows that the refusal added nothing.
        Assert.Equal("InvalidParams", (await Grant(1)).Error);
        Assert.Equal(1_000, (await player.Inventory()).Count);

        // The hundred writes are spread over five items, twenty keys on each, so what fills up is
        // the data of the items together and not that of a single one.
        var items = (await player.Inventory()).Take(5).Select(item => item.Text("ItemInstanceId")).ToList();
        var (written, value) = (0, new string('x', 10_000));
        for (var key = 0; key < 100; key++)
        {
            var data = new { item = items[key % 5], dataKey = $"k{key}", dataValue = value };
            written += (await player.TryRun("UpdateInvertoryItemData", data)).Error is null ? 1 : 0;
        }
        // The values alone would reach 1,000,000 characters with the hundredth write, before any
        // key name is counted, and one of the hundred is refused.
        Assert.Equal(99, written);
    }

    [Fact]
    public async Task A_level_prize_that_would_overfill_the_inventory_waits_and_the_experience_counts()
    {
        var player = await NewPlayer();
        // Fills all 1,000 places, so that a prize with an item in it finds no room.
        for (var grant = 0; grant < 10; grant++)
            await player.Run("GrandItem", new { items = Swords(100), catalogID = "NorvoItems" });
        Task<JsonNode?> Add(int expValue) => player.Run("AddPlayerExperience", new { expValue });

        // 250 experience passes two levels at once, with prizes of 200 and 300 gold. The first is
        // paid; the second also brings an item, so the whole of it is held back, gold included,
        // though CurrentLevel is 3 already.
        var third = await Add(250);
        Assert.Equal((3, 200), (third.Number("CurrentLevel"), third.Number("NewLevelPrize.BundledVirtualCurrencies.GO")));
        Assert.Equal(200, await player.Balance());

        // Removing one sword frees a place. Adding 0 experience then pays the waiting prize, 200 +
        // 300 = 500 in all, and adding 0 once more finds nothing left to pay.
        await player.Run("RemoveInvertoryItem", new { item = (await player.Inventory())[0].Text("ItemInstanceId") });
        Assert.Equal(300, (await Add(0)).Number("NewLevelPrize.BundledVirtualCurrencies.GO"));
        Assert.Null((await Add(0)).At("NewLevelPrize"));
        Assert.Equal(500, await player.Balance());
        Assert.Contains("potion_mana", await player.OwnedItemIds());
    }

    [Fact]
    public async Task A_player_keeps_only_the_newest_sessions_however_often_they_sign_in()
    {
        var account = new { Email = "ann@example.org", Password = "open sesame" };
        // Registration opens the first session and the loop a hundred more, 101 in all, one more
        // than are kept.
        var sessions = new List<Visitor> { await Stranger.SignIn("RegisterPlayFabUser", account) };
        for (var signIn = 1; signIn <= 100; signIn++)
        {
            // Moves the clock between sign-ins, so that the sessions differ in age and it is
            // settled which one is the oldest.
            Time.Advance(TimeSpan.FromSeconds(1));
            sessions.Add(await Stranger.SignIn("LoginWithEmailAddress", account));
        }

        var replies = await Task.WhenAll(sessions.Select(session => session.TryCall("GetUserInventory")));
        // WhenAll keeps the order of the sessions, so the single false at the front is the session
        // from registration.
        Assert.Equal([false, .. Enumerable.Repeat(true, 100)], replies.Select(reply => reply.Error is null));
    }

    [Fact]
    public async Task A_players_data_has_a_ceiling_in_all_its_keys_together()
    {
        var player = await NewPlayer();
        var results = new List<string?>();
        // Nine values come to 900,000 characters; the tenth would bring them to 1,000,000 with the
        // key names still to add, and is refused.
        for (var key = 0; key < 10; key++)
        {
            var data = new Dictionary<string, string> { [$"k{key}"] = new('x', 100_000) };
            results.Add((await player.TryCall("UpdateUserData", new { Data = data })).Error);
        }
        Assert.Equal([.. Enumerable.Repeat<string?>(null, 9), "InvalidParams"], results);
        // The refusal does not lock the account's data: the key refused a moment ago takes a small
        // value.
        await player.Call("UpdateUserData", new { Data = new Dictionary<string, string?> { ["k0"] = null, ["k9"] = "small" } });
    }

    [Fact]
    public async Task Data_kept_from_before_the_ceiling_stays_writable_while_it_does_not_grow()
    {
        var player = await NewPlayer();
        Task<Reply> Write(string key, string value) =>
            player.TryCall("UpdateUserData", new { Data = new Dictionary<string, string> { [key] = value } });
        for (var key = 0; key < 9; key++)
            (await Write($"k{key}", new string('x', 100_000))).Success();
        // Goes round the server, which would refuse this. The hex text of 200,000 zero bytes has
        // 400,000 characters, so the values now come to 8 × 100,000 + 400,000 = 1,200,000.
        ChangeDatabase("UPDATE player_data SET value = hex(zeroblob(200000)) WHERE key = 'k0'");

        // About 1,100,000 characters remain after this write, still above the ceiling, yet it
        // passes because the total shrinks.
        Assert.Null((await Write("k1", "smaller")).Error);
        // One character more than k2 holds now is growth, and so is the new key on the next line;
        // both are refused while the total is too high.
        Assert.Equal("InvalidParams", (await Write("k2", new string('x', 100_001))).Error);
        Assert.Equal("InvalidParams", (await Write("more", "x")).Error);
    }

    [Fact]
    public async Task A_player_keeps_only_a_few_old_searches()
    {
        var player = await NewPlayer();
        var tickets = new List<string>();
        for (var search = 0; search < 30; search++)
        {
            var request = new
            {
                Creator = new { Entity = player.Key(), Attributes = new { EscapedDataObject = "{}" } },
                QueueName = "Duel",
                GiveUpAfterSeconds = 120,
            };
            tickets.Add((await player.Call("CreateMatchmakingTicket", request)).Text("TicketId")!);
        }

        Task<Reply> Read(string ticket) => player.TryCall("GetMatchmakingTicket", new { TicketId = ticket });
        // Of thirty tickets the ten newest can still be read. Nothing in the test cancels one, so
        // the Canceled status of the older ones comes from the searches that the same player began
        // later.
        Assert.Equal("MatchmakingTicketNotFound", (await Read(tickets[^11])).Error);
        Assert.Equal("Canceled", (await Read(tickets[^10])).Success().Text("Status"));
        Assert.StartsWith("Waiting", (await Read(tickets[^1])).Success().Text("Status"));
    }

    /// <summary>
    /// The private chat's name is "chat" followed by both ids in ordinal order, so it is the same
    /// whichever of the two writes. The same note is refused before ann has said something there
    /// and accepted afterwards.
    /// </summary>
    [Fact]
    public async Task Only_a_private_chat_puts_a_dialog_into_the_others_list()
    {
        var (ann, bob) = (await NewPlayer(), await NewPlayer());
        var note = new { senderID = ann.Id, reciverID = bob.Id, lastMessage = "Hi" };
        Assert.Equal("InvalidParams", (await ann.TryRun("UpdateMessageList", note)).Error);
        Assert.Empty((await bob.Read("chatlist" + bob.Id)).Rows());

        (await ann.Say("chat" + string.Concat(new[] { ann.Id, bob.Id }.Order(StringComparer.Ordinal)), "Hi")).Success();
        (await ann.TryRun("UpdateMessageList", note)).Success();
        // The count is 1 and not 2, so the refused request left no trace in it.
        Assert.Equal("1", Assert.Single((await bob.Read("chatlist" + bob.Id)).Rows()).Text("UnreadCount"));
    }

    [Fact]
    public async Task A_clan_and_a_player_have_only_so_many_offers_open()
    {
        var admin = await NewPlayer();
        var clan = await admin.Found("Owls");
        var invited = await Task.WhenAll(Enumerable.Range(0, 101).Select(_ => NewPlayer()));
        var invitations = new List<string?>();
        foreach (var player in invited)
            invitations.Add((await admin.OnGroup("InviteToGroup", clan, player)).Error);
        // The clan holds 100 open invitations and refuses the 101st. Withdrawing one makes room
        // for exactly the player who was refused.
        Assert.Equal([.. Enumerable.Repeat<string?>(null, 100), "InvalidParams"], invitations);
        (await admin.OnGroup("RemoveGroupInvitation", clan, invited[0])).Success();
        (await admin.OnGroup("InviteToGroup", clan, invited[^1])).Success();

        // The invitation of this player has been withdrawn above, so no open offer is left over to
        // blur the count of applications.
        var applicant = invited[0];
        // Each of the 21 clans gets a founder of its own; the applicant may have 20 applications
        // open, and withdrawing the first lets the last one in.
        var founders = await Task.WhenAll(Enumerable.Range(0, 21).Select(_ => NewPlayer()));
        var others = await Task.WhenAll(founders.Select((founder, number) => founder.Found($"Clan {number}")));
        var applications = new List<string?>();
        foreach (var other in others)
            applications.Add((await applicant.OnGroup("ApplyToGroup", other, applicant)).Error);
        Assert.Equal([.. Enumerable.Repeat<string?>(null, 20), "InvalidParams"], applications);
        (await applicant.OnGroup("RemoveGroupApplication", others[0], applicant)).Success();
        (await applicant.OnGroup("ApplyToGroup", others[^1], applicant)).Success();
    }

    /// <summary>
    /// Builds the JSON text that the items parameter takes as a string: Swords(2) gives
    /// ["sword_wooden","sword_wooden"].
    /// </summary>
    private static string Swords(int count) => $"[{string.Join(',', Enumerable.Repeat("\"sword_wooden\"", count))}]";
}
