using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Spinhold.Server;

/// <summary>
/// Admits a connection while its network address and the server as a whole have room for it, and closes the rest at
/// once, before a byte of theirs is read. The address is the direct peer's; a trusted proxy speaks for many clients,
/// whose addresses only its requests name, so its connections count towards the total alone.
/// </summary>
/// <remarks>
/// When the total is reached, the connection that has waited longest for its hello is ended to make room. A player's
/// says hello within moments of opening, so a flood of silent connections spread over many addresses keeps the room
/// only for as long as nobody else comes, instead of shutting everyone out until the hello deadline.
/// </remarks>
internal sealed class ConnectionGate(ServerOptions options)
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, int> held = [];

    // The admitted connections that have not said hello, in the order in which they began to wait for it.
    private readonly LinkedList<Greeting> waiting = [];
    private readonly int most = OpenFiles.Limit() is { } files
        ? Math.Min(options.MaxConnections, OpenFiles.ForConnections(files))
        : options.MaxConnections;

    private int total;

    // Those ended to make room that are still on their way out: the room they hold is already given away.
    private int leaving;

    /// <summary>How many connections wait for their hello.</summary>
    internal int Waiting
    {
        get
        {
            lock (gate) return waiting.Count;
        }
    }

    public ConnectionDelegate Guard(ConnectionDelegate next) => async connection =>
    {
        var origin = CountedOrigin(connection.RemoteEndPoint);
        if (!TryAdmit(origin, out var pushedOut)) return;
        pushedOut?.End("The server needed the room for a new connection.");
        using var greeting = new Greeting(connection, options.Time, this);
        try
        {
            Waits(greeting);
            connection.Features.Set(greeting);
            await next(connection);
        }
        finally
        {
            Release(origin, greeting);
        }
    };

    /// <summary>Puts a connection that is asked for hello, first or anew, at the end of the line.</summary>
    internal void Waits(Greeting greeting)
    {
        lock (gate)
        {
            if (greeting.Place is null && !greeting.PushedOut) greeting.Place = waiting.AddLast(greeting);
        }
    }

    internal void Greeted(Greeting greeting)
    {
        lock (gate) Leave(greeting);
    }

    private string? CountedOrigin(EndPoint? peer)
    {
        if (peer is not IPEndPoint { Address: var address }) return null;
        var plain = address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;
        return options.TrustedProxies.Any(proxy => proxy.Contains(plain)) ? null : Origin.Of(plain);
    }

    /// <param name="pushedOut">The connection to end, whose room the new one takes.</param>
    private bool TryAdmit(string? origin, out Greeting? pushedOut)
    {
        pushedOut = null;
        lock (gate)
        {
            var count = origin is null ? 0 : held.GetValueOrDefault(origin);
            if (origin is not null && count >= options.Limits.Connections) return false;
            if (total - leaving >= most)
            {
                if (waiting.First?.Value is not { } oldest) return false;
                Leave(oldest);
                oldest.PushedOut = true;
                leaving++;
                pushedOut = oldest;
            }
            if (origin is not null) held[origin] = count + 1;
            total++;
            return true;
        }
    }

    private void Release(string? origin, Greeting greeting)
    {
        lock (gate)
        {
            Leave(greeting);
            total--;
            if (greeting.PushedOut) leaving--;
            if (origin is not null && --held[origin] == 0) held.Remove(origin);
        }
    }

    private void Leave(Greeting greeting)
    {
        if (greeting.Place is not { } place) return;
        waiting.Remove(place);
        greeting.Place = null;
    }
}
