using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Spinhold.Services;

namespace Spinhold.Server.Tests;

/// <summary>Writes to the hub what the game's own client never would, and reads what it is told.</summary>
public sealed class RawWire : IDisposable
{
    private const char Separator = '\u001e';
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web);

    private readonly WebSocket socket;
    private readonly Queue<string> received = [];
    private readonly StringBuilder partial = new();

    private RawWire(WebSocket socket) => this.socket = socket;

    /// <param name="forwardedFor">An <c>X-Forwarded-For</c> header, for a server that trusts loopback as its proxy.</param>
    public static async Task<RawWire> Open(Uri server, string? forwardedFor = null)
    {
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        if (forwardedFor is not null) socket.Options.SetRequestHeader("X-Forwarded-For", forwardedFor);
        await socket.ConnectAsync(new Uri($"ws://{server.Authority}/rooms"), default);
        return await ShakeHands(new RawWire(socket));
    }

    /// <summary>The hub on a connection that the server has just switched to the WebSocket protocol.</summary>
    public static Task<RawWire> Over(Stream upgraded) =>
        ShakeHands(new RawWire(WebSocket.CreateFromStream(upgraded, new WebSocketCreationOptions())));

    public async Task Send(params string[] commands)
    {
        foreach (var command in commands) await Write($$"""{"type":1,"target":"Send","arguments":[{{command}}]}""");
    }

    /// <summary>Says hello, and asks for the stream of notices, which <see cref="Next"/> then reads.</summary>
    public async Task Greet(string nickName)
    {
        await Listen();
        await Send($$"""{"$type":"Hello","nickName":"{{nickName}}"}""");
        Assert.IsType<RoomNotice.Connected>(await Next());
    }

    /// <summary>Asks for the stream of notices, which <see cref="Next"/> then reads.</summary>
    public Task Listen() => Write("""{"type":4,"invocationId":"1","target":"Listen","arguments":[]}""");

    /// <summary>Waits for the answer to an echo, by which the server has read all that was sent before it.</summary>
    public async Task Echo()
    {
        await Send("""{"$type":"Echo"}""");
        Assert.IsType<RoomNotice.Echoed>(await Next());
    }

    /// <summary>The hub's own ping, which keeps a connection from falling silent.</summary>
    public Task Ping() => Write("""{"type":6}""");

    /// <summary>One more byte of a message that is never finished, in a frame of its own.</summary>
    public Task Drip() => socket.SendAsync("{"u8.ToArray(), WebSocketMessageType.Text, endOfMessage: false, default);

    /// <summary>The next notice, or null once the server has ended the connection.</summary>
    /// <param name="patience">How long to wait for it; a minute unless given.</param>
    public async Task<RoomNotice?> Next(TimeSpan? patience = null)
    {
        using var waiting = new CancellationTokenSource(patience ?? TimeSpan.FromMinutes(1));
        while (true)
        {
            while (received.TryDequeue(out var message))
            {
                var frame = JsonNode.Parse(message)!;
                if ((int?)frame["type"] == 2) return frame["item"].Deserialize<RoomNotice>(Json);
                if ((int?)frame["type"] is 3 or 7) return null;
            }
            if (!await Receive(waiting.Token)) return null;
        }
    }

    public void Dispose() => socket.Dispose();

    private static async Task<RawWire> ShakeHands(RawWire wire)
    {
        await wire.Write("""{"protocol":"json","version":1}""");
        return wire;
    }

    private async Task<bool> Receive(CancellationToken cancellation)
    {
        var buffer = new byte[4096];
        try
        {
            var result = await socket.ReceiveAsync(buffer, cancellation);
            if (result.MessageType == WebSocketMessageType.Close) return false;
            partial.Append(Encoding.UTF8.GetString(buffer, 0, result.Count));
        }
        catch (WebSocketException)
        {
            return false;
        }
        var messages = partial.ToString().Split(Separator);
        partial.Clear().Append(messages[^1]);
        foreach (var message in messages[..^1]) received.Enqueue(message);
        return true;
    }

    private Task Write(string message) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(message + Separator), WebSocketMessageType.Text, true, default);
}
