using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Spinhold.Server;

/// <summary>
/// Admits a connection while its network address and the server as a whole have room for it, and closes the rest at
/// once, before a byte of theirs is read. The address is the direct peer's; a trusted proxy speaks for many clients,
/// whose addresses only its requests name, so its connections count towards the total alone.
/// </summary>
internal sealed class ConnectionGate(ServerOptions options)
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, int> held = [];
    private readonly int most = OpenFiles.Limit() is { } files
        ? Math.Min(options.MaxConnections, OpenFiles.ForConnections(files))
        : options.MaxConnections;

    private int total;

    public ConnectionDelegate Guard(ConnectionDelegate next) => async connection =>
    {
        var origin = CountedOrigin(connection.RemoteEndPoint);
        if (!TryAdmit(origin)) return;
        try
        {
            using var greeting = new Greeting(connection, options.Time);
            connection.Features.Set(greeting);
            await next(connection);
        }
        finally
        {
            Release(origin);
        }
    };

    private string? CountedOrigin(EndPoint? peer)
    {
        if (peer is not IPEndPoint { Address: var address }) return null;
        var plain = address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;
        return options.TrustedProxies.Any(proxy => proxy.Contains(plain)) ? null : Origin.Of(plain);
    }

    private bool TryAdmit(string? origin)
    {
        lock (gate)
        {
            if (total >= most) return false;
            if (origin is not null)
            {
                var count = held.GetValueOrDefault(origin);
                if (count >= options.Limits.Connections) return false;
                held[origin] = count + 1;
            }
            total++;
            return true;
        }
    }

    private void Release(string? origin)
    {
        lock (gate)
        {
            total--;
            if (origin is not null && --held[origin] == 0) held.Remove(origin);
        }
    }
}
