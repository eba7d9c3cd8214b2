using System.Net.WebSockets;
using System.Text;

namespace Spinhold.Server.Tests;

/// <summary>Writes to the hub what the game's own client never would.</summary>
public sealed class RawWire : IDisposable
{
    private const char Separator = '\u001e';

    private readonly ClientWebSocket socket = new() { Options = { Proxy = null } };

    public static async Task<RawWire> Open(Uri server)
    {
        var wire = new RawWire();
        await wire.socket.ConnectAsync(new Uri($"ws://{server.Authority}/rooms"), default);
        await wire.Write("""{"protocol":"json","version":1}""");
        return wire;
    }

    public async Task Send(params string[] commands)
    {
        foreach (var command in commands) await Write($$"""{"type":1,"target":"Send","arguments":[{{command}}]}""");
    }

    public void Dispose() => socket.Dispose();

    private Task Write(string message) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(message + Separator), WebSocketMessageType.Text, true, default);
}
