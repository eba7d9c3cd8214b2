/*
 * Opens raw TCP and WebSocket connections to see which the server serves, which it turns away and
 * which it ends for want of a hello. The tests of crowding restart the server with small limits
 * and use several loopback addresses as if they were separate clients; Health gives 200 on a
 * served connection and null on one turned away. The tests of time move the test clock by Step,
 * with an echo before each move so that the server has caught up. A restart comes before
 * Stranger.Server is read, because the address may change with it.
 */
using System.Net;

namespace Spinhold.Server.Tests;

public sealed class ConnectionTests : ServerTest
{
    /// <summary>
    /// The empty line at the end is what completes the request, so a part of this text leaves the
    /// server waiting for the rest.
    /// </summary>
    private const string Upgrade =
        "GET /rooms HTTP/1.1\r\nHost: game\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
        + "Sec-WebSocket-Key: dGhlIHNhbXBsZSBub25jZQ==\r\nSec-WebSocket-Version: 13\r\n\r\n";

    /// <summary>
    /// Four steps make up the twenty seconds that a connection has for its hello.
    /// </summary>
    private static readonly TimeSpan Step = TimeSpan.FromSeconds(5);

    [Fact]
    public async Task One_address_holds_only_its_share_of_connections_and_the_server_only_its_total()
    {
        await Restart(options => options with { Limits = LoopbackCrowd.Limits with { Connections = 3 }, MaxConnections = 5 });
        var server = Stranger.Server;
        var held = new List<RawTcp>();
        try
        {
            foreach (var from in new[] { "127.0.0.2", "127.0.0.2", "127.0.0.2", "127.0.0.3", "127.0.0.4" })
            {
                held.Add(await RawTcp.Open(server, from));
                Assert.Equal(200, await held[^1].Health());
            }
            // The sixth comes from an address that holds nothing yet, so the total alone turns it
            // away.
            using (RawTcp fourth = await RawTcp.Open(server, "127.0.0.2"), sixth = await RawTcp.Open(server, "127.0.0.5"))
            {
                Assert.Null(await fourth.Health());
                Assert.Null(await sixth.Health());
            }

            // The server hears of a closed connection a moment later.
            held[0].Dispose();
            int? status = null;
            // Tries again with a longer pause each time, 0, 20, 40 milliseconds and so on, which
            // adds up to at most 24.5 seconds.
            for (var tries = 0; tries < 50 && status is null; tries++)
            {
                // Lets go of the attempt that failed before opening the next. On the first pass
                // this disposes the same connection a second time, so RawTcp has to bear that.
                held[0].Dispose();
                await Task.Delay(tries * 20);
                held[0] = await RawTcp.Open(server, "127.0.0.2");
                status = await held[0].Health();
            }
            Assert.Equal(200, status);
        }
        finally
        {
            held.ForEach(tcp => tcp.Dispose());
        }
    }

    [Fact]
    public async Task A_full_server_makes_room_by_ending_the_connection_that_has_waited_longest_for_hello()
    {
        await Restart(options => options with { Limits = LoopbackCrowd.Limits with { Connections = 2 }, MaxConnections = 3 });
        var server = Stranger.Server;
        using RawTcp greeted = await RawTcp.Open(server, "127.0.0.2");
        Assert.Equal(200, await greeted.Health());
        // Waits until the server has counted this hello; before that, greeted could itself be
        // ended to make room.
        await Waiting(0);
        using RawTcp oldest = await RawTcp.Open(server, "127.0.0.2");
        // Waiting for the count to reach 1 before opening the next fixes which connection has
        // waited longer.
        await Waiting(1);
        using RawTcp older = await RawTcp.Open(server, "127.0.0.3");
        await Waiting(2);

        // An address at its own limit gains nothing by it.
        using (var third = await RawTcp.Open(server, "127.0.0.2")) Assert.Null(await third.Health());
        using RawTcp newcomer = await RawTcp.Open(server, "127.0.0.4");
        // The server was full with greeted, oldest and older. The newcomer takes the place of
        // oldest, and next then takes that of older.
        Assert.Equal(200, await newcomer.Health());
        Assert.True(await oldest.IsEnded());
        using RawTcp next = await RawTcp.Open(server, "127.0.0.5");
        Assert.Equal(200, await next.Health());
        Assert.True(await older.IsEnded());

        // Room is made only from those that have not said hello.
        await Waiting(0);
        // The three connections left have all said hello, so there is none to end and the late one
        // is turned away.
        using (var late = await RawTcp.Open(server, "127.0.0.6")) Assert.Null(await late.Health());
        Assert.Equal([200, 200, 200], [await greeted.Health(), await newcomer.Health(), await next.Health()]);
    }

    /// <summary>
    /// Until the server has taken in the connections opened, or heard the hello of those answered: the client may
    /// read an answer a moment before the server counts it.
    /// </summary>
    private async Task Waiting(int count)
    {
        var gate = Service<ConnectionGate>();
        // Looks every 10 milliseconds for about five seconds; the assertion after it then reports
        // the count that was reached.
        for (var tries = 0; gate.Waiting != count && tries < 500; tries++) await Task.Delay(10);
        Assert.Equal(count, gate.Waiting);
    }

    [Fact]
    public async Task A_trusted_proxys_connections_count_only_towards_the_total()
    {
        await Restart(options => options with
        {
            Limits = LoopbackCrowd.Limits with { Connections = 1 },
            TrustedProxies = [IPNetwork.Parse("127.0.0.2/32")],
        });
        using RawTcp first = await RawTcp.Open(Stranger.Server, "127.0.0.2");
        using RawTcp second = await RawTcp.Open(Stranger.Server, "127.0.0.2");
        // With one connection allowed to an address, the second would be turned away if the
        // proxy's address were not exempt.
        Assert.Equal([200, 200], [await first.Health(), await second.Health()]);
    }

    [Fact]
    public async Task A_connection_that_says_no_hello_is_ended_twenty_seconds_after_it_opened_whatever_it_sends()
    {
        var server = Stranger.Server;
        using RawTcp silent = await RawTcp.Open(server), dripping = await RawTcp.Open(server);
        using RawTcp unfinished = await RawTcp.Open(server), keptAlive = await RawTcp.Open(server);
        using RawWire pinging = await RawWire.Open(server), fragmented = await RawWire.Open(server);
        using RawWire player = await RawWire.Open(server);
        // Leaves out the last line break, so the headers do not end and the request stays
        // incomplete.
        await unfinished.Send(Upgrade[..^2]);
        Assert.Equal(200, await keptAlive.Health());
        await player.Greet("Ann");
        await pinging.Listen();

        // Each echo makes sure that the server has read the rest before the clock moves on.
        for (var sent = 0; sent < 4; sent++)
        {
            // Sends one character a round, "G", "E", "T" and a space, to show that a trickle of
            // bytes does not extend the time.
            await dripping.Send(Upgrade[sent..(sent + 1)]);
            await fragmented.Drip();
            await pinging.Ping();
            await pinging.Echo();
            await player.Ping();
            await player.Echo();
            Time.Advance(Step);
        }

        Assert.All(await Task.WhenAll(silent.IsEnded(), dripping.IsEnded(), unfinished.IsEnded()), Assert.True);
        Assert.Null(await pinging.Next(Step));
        Assert.Null(await fragmented.Next(Step));

        // An answered HTTP request counts as a hello, so this connection outlives the twenty
        // seconds that ended the silent ones.
        Assert.Equal(200, await keptAlive.Health());
        for (var pinged = 0; pinged < 4; pinged++)
        {
            await player.Ping();
            await player.Echo();
            Time.Advance(Step);
        }
        // Forty seconds have passed on the clock, and the greeted player is still served.
        await player.Echo();
    }

    [Fact]
    public async Task A_request_to_become_a_hub_connection_must_say_the_hubs_hello_too()
    {
        using var tcp = await RawTcp.Open(Stranger.Server);
        Assert.Equal(200, await tcp.Health());
        // The time for the hub's hello runs from the upgrade. In the last round below the
        // connection is 5 + 15 = 20 seconds old and still echoes; it ends when 20 seconds have
        // passed since the upgrade, 25 after opening.
        Time.Advance(Step);
        await tcp.Send(Upgrade);
        // Status 101 switches protocols: from here the same stream carries WebSocket frames, so
        // RawWire takes it over.
        Assert.Equal(101, await tcp.Status());
        using var hub = await RawWire.Over(tcp.Stream);

        await hub.Listen();
        for (var pinged = 0; pinged < 4; pinged++)
        {
            await hub.Ping();
            await hub.Echo();
            Time.Advance(Step);
        }
        Assert.Null(await hub.Next(Step));
    }
}
