/*
 * Drives the room service with several clients at once and compares the notices that each of them
 * hears. Member is the game's client and waits until its commands are carried out, while RawWire
 * sends JSON written by hand and shows when the server ends a connection. News returns the notices
 * since the last call and forgets them, so an exact comparison depends on what was read before.
 * Time moves the clock for kept seats and for silence.
 */
using Spinhold.Services;
using static Spinhold.Services.RoomCommand;
using static Spinhold.Services.RoomNotice;

namespace Spinhold.Server.Tests;

public sealed class RoomTests : ServerTest
{
    private const string Name = "Room 1234";

    /// <summary>
    /// Two seats let a third player be refused as Full, and a leaver's seat is kept for 10,000
    /// milliseconds, the ten seconds that the tests count out.
    /// </summary>
    private static readonly Create Open = new(new RoomSettings(Name, MaxPlayers: 2, PlayerTtl: 10_000));
    private static readonly Spawn Hero = new(1, "Hero", default, []);

    [Fact]
    public void The_lobby_follows_a_room_and_a_joiner_is_told_why_not()
    {
        using Member ann = Connect("Ann"), bob = Connect("Bob"), cat = Connect("Cat");
        // This has to come before Ann's Create, while no room has the name.
        Assert.Equal([new JoinFailed(RoomRefusal.NoSuchRoom)], cat.News(new Join(Name)));
        ann.Send(Open);
        Assert.Equal([new CreateFailed(RoomRefusal.NameTaken)], cat.News(Open));
        Assert.Equal(new RoomInfo(Name, 1, 2, true, true, false), Listed(cat.News(new JoinLobby())));

        bob.Send(new Join(Name));
        Assert.Equal(2, Listed(cat.News()).PlayerCount);
        Assert.Equal([new JoinFailed(RoomRefusal.Full)], cat.News(new Join(Name)));

        ann.Send(new SetAccess(IsOpen: false, IsVisible: false));
        Assert.True(Listed(cat.News()) is { IsOpen: false, IsVisible: false });
        // The room has 2 of 2 players and is closed as well; Closed is the reason given, so it
        // goes before Full.
        Assert.Equal([new JoinFailed(RoomRefusal.Closed)], cat.News(new Join(Name)));

        // The room is removed as soon as the second player leaves, without waiting ten seconds for
        // the kept seats.
        ann.Send(new Leave());
        bob.Send(new Leave());
        Assert.True(Listed(cat.News()).IsRemoved);
    }

    [Fact]
    public void A_leavers_seat_is_kept_for_its_time_to_live_and_the_master_is_handed_over()
    {
        using Member ann = Connect("Ann"), bob = Connect("Bob"), cat = Connect("Cat");
        Seat(ann, bob);

        // Ann leaves at second 0. At second 9 her seat still counts, so Cat finds the room full.
        ann.Send(new Leave());
        Assert.Equal([new PlayerLeft(Actor: 1, Master: 2)], bob.News());
        Time.Advance(TimeSpan.FromSeconds(9));
        Assert.Equal([new JoinFailed(RoomRefusal.Full)], cat.News(new Join(Name)));

        // Ann gets her number 1 back, but Bob stays master. Nine seconds later, 18 after she left,
        // her seat is still hers, so her return has ended the countdown.
        ann.News(new Join(Name));
        Time.Advance(TimeSpan.FromSeconds(9));
        Assert.True(ann.Client.Room is { LocalPlayer.ActorNumber: 1, IsMasterClient: false, IsFull: true });
        Assert.Equal([new JoinFailed(RoomRefusal.Full)], cat.News(new Join(Name)));

        // A dropped connection is not a command that News could wait for, hence Await. Once Bob's
        // ten seconds are over Cat takes the seat as actor 3, because the number 2 is not given
        // out again.
        bob.Client.Disconnect();
        Assert.Equal(new PlayerLeft(Actor: 2, Master: 1), ann.Await<PlayerLeft>());
        Time.Advance(TimeSpan.FromSeconds(10));
        cat.News(new Join(Name));
        Assert.Equal([(1, "Ann"), (3, "Cat")], cat.Client.Room!.Players.Select(player => (player.ActorNumber, player.NickName)));
    }

    [Fact]
    public void Every_write_reaches_every_member_and_calls_reach_the_others_in_order()
    {
        using Member ann = Connect("Ann"), bob = Connect("Bob");
        Seat(ann, bob);
        var score = new SetProperties(new() { ["TeamScore1"] = 1 });
        var numbers = Enumerable.Range(0, 300).ToList();

        // Ann hears her two property writes, even the second, which changes no value, but neither
        // her Spawn nor her calls.
        var own = ann.News([score, score, Hero, .. numbers.Select(i => new Invoke(1, new RemoteCall("Count", [i], [])))]);
        var others = bob.News();

        Assert.Equal([1, 1], own.Select(notice => Assert.IsType<PropertiesChanged>(notice).Actor));
        Assert.Equal(2, others.OfType<PropertiesChanged>().Count());
        // Skips the two property changes and the Spawn; the calls must then carry 0 to 299 in the
        // order they were sent.
        Assert.Equal(numbers, others.Skip(3).Select(notice => ((Invoke)((Relayed)notice).Command).Call.Integers[0]));
        Assert.Equal([1, 0], bob.Client.Room!.Players.Select(player => player.Properties.Count));
    }

    [Fact]
    public void Nobody_touches_anothers_objects_the_masters_rights_or_a_strange_room()
    {
        using Member ann = Connect("Ann"), bob = Connect("Bob"), cat = Connect("Cat"), dan = Connect("Dan");
        Seat(ann, bob);
        ann.Send(Hero);
        dan.Send(new Create(Open.Settings with { Name = "Elsewhere" }));
        // Move, Invoke and Despawn name object 1, which is Ann's, and the last two commands are
        // the master's. Bob tries them from inside the room, Cat from no room and Dan from a room
        // of his own.
        RoomCommand[] meddling =
        [
            new Move(1, default), new Invoke(1, new RemoteCall("DamageShow", [], [0, 0, 0, 0])), new Despawn(1),
            new SetAccess(false, false), new LoadScene("BattleField"),
        ];

        bob.Send(meddling);
        foreach (var outsider in (Member[])[cat, dan])
        {
            outsider.Send([Hero, new SetProperties(new() { ["Team"] = 1 }), .. meddling]);
        }

        Assert.Empty(ann.News());
        // Dan is master of Elsewhere, so his SetAccess hid that room, which leaves the one that
        // Listed expects. Ann's room is still open and visible.
        Assert.Equal(new RoomInfo(Name, 2, 2, true, true, false), Listed(cat.News(new JoinLobby())));
        Assert.Equal([new SceneLoading("BattleField")], ann.News(new LoadScene("BattleField")));
        Assert.Contains(new SceneLoading("BattleField"), bob.News());
    }

    [Fact]
    public async Task Unsound_commands_are_dropped_and_an_oversized_one_ends_the_connection()
    {
        using var ann = Connect("Ann");
        ann.News(Open);
        using var wire = await RawWire.Open(Stranger.Server);
        await wire.Send("""{"$type":"Hello","nickName":"Eve"}""", $$"""{"$type":"Join","room":"{{Name}}"}""");
        // Waits until Eve is in the room, and below until her object exists, so that the commands
        // that follow are refused for their own faults and not for a missing room or object.
        ann.Await<PlayerEntered>();
        await wire.Send("""{"$type":"Spawn","serial":1,"template":"Hero","data":[]}""");
        ann.Await<Relayed>();

        // A float ends near 3.4e38, so 1e39 does not fit; 1e30 does, and is dropped all the same.
        // The Despawn at the end is sound, and as the first notice Ann hears it shows that the
        // commands before it had no effect and left the connection open.
        await wire.Send(
            "null", "17", "{}", """{"$type":"Teleport"}""", """{"$type":"SetProperties"}""",
            """{"$type":"Move","serial":1,"pose":{"x":1e39}}""", """{"$type":"Move","serial":1,"pose":{"x":"NaN"}}""",
            """{"$type":"Invoke","serial":1}""", """{"$type":"Invoke","serial":1,"call":{"method":"DamageShow"}}""",
            """{"$type":"Invoke","serial":1,"call":{"method":"DamageShow","integers":[],"floats":[1e30]}}""",
            $$$"""{"$type":"SetProperties","changes":{"{{{new string('k', 33)}}}":1}}""",
            """{"$type":"Despawn","serial":1}""");
        Assert.Equal(new Relayed(2, new Despawn(1)), ann.Await<RoomNotice>());

        await wire.Send($$"""{"$type":"Join","room":"{{new string('x', 2 * RoomWire.MaxMessageBytes)}}"}""");
        Assert.Equal(new PlayerLeft(Actor: 2, Master: 1), ann.Await<RoomNotice>());
    }

    [Fact]
    public async Task One_address_holds_only_a_few_rooms_and_the_rest_are_left_to_others()
    {
        await RestartBehindProxy();
        var limit = new AddressLimits().Rooms;
        var hoard = new List<RawWire>();
        try
        {
            // Runs limit + 1 times: the first limit connections get a room and the last one is
            // refused.
            for (var i = 0; i <= limit; i++)
            {
                var wire = await RawWire.Open(Stranger.Server, forwardedFor: "203.0.113.9");
                hoard.Add(wire);
                await wire.Greet($"Eve {i}");
                await wire.Send(Create($"Hoard {i}"));
                Assert.Equal(i < limit, await wire.Next() is Joined);
            }

            // Ann sends no forwarded address, so the hoarder's rooms do not count against her.
            using var ann = Connect("Ann");
            Assert.Contains(ann.News(Open), notice => notice is Joined);
            // With a playerTtl of 0 no seat outlives its player, so this room ends at once and the
            // refused connection can open one in its place.
            await hoard[0].Send("""{"$type":"Leave"}""");
            Assert.IsType<Left>(await hoard[0].Next());
            await hoard[limit].Send(Create("Hoard again"));
            Assert.IsType<Joined>(await hoard[limit].Next());
        }
        finally
        {
            hoard.ForEach(wire => wire.Dispose());
        }

        static string Create(string name) =>
            $$$"""{"$type":"Create","settings":{"name":"{{{name}}}","maxPlayers":2,"playerTtl":0}}""";
    }

    [Fact]
    public async Task A_connection_that_says_nothing_after_its_handshake_is_ended_after_the_silence_limit()
    {
        using RawWire silent = await RawWire.Open(Stranger.Server), talking = await RawWire.Open(Stranger.Server);
        await talking.Greet("Ann");

        // The answer to the echo shows that the server has read it before the clock moves on. One
        // second later the silent connection reaches the limit, while the talking one has been
        // quiet for a second.
        Time.Advance(RoomWire.LongestSilence - TimeSpan.FromSeconds(1));
        await talking.Send("""{"$type":"Echo"}""");
        Assert.IsType<Echoed>(await talking.Next());
        Time.Advance(TimeSpan.FromSeconds(1));

        Assert.Null(await silent.Next());
        await talking.Send("""{"$type":"Echo"}""");
        Assert.IsType<Echoed>(await talking.Next());
    }

    [Fact]
    public async Task A_client_hears_that_its_server_is_gone()
    {
        using var ann = Connect("Ann");
        ann.News(Open);
        await Restart();

        Assert.True(ann.Await<Disconnected>().WasConnected);
        Assert.Null(ann.Client.Room);
    }

    /// <summary>
    /// Takes the latest lobby notice and fails unless it lists exactly one room.
    /// </summary>
    private static RoomInfo Listed(List<RoomNotice> news) => news.OfType<RoomsChanged>().Last().Rooms.Single();

    /// <summary>
    /// Host becomes actor 1 and master, guest actor 2. Both calls to News also throw away the
    /// notices of joining, so a test starts with nothing heard.
    /// </summary>
    private static void Seat(Member host, Member guest)
    {
        host.Send(Open);
        guest.News(new Join(Name));
        host.News();
    }

    private Member Connect(string nickName) => new(Stranger.Server, nickName);
}
