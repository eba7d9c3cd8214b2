using System.Collections.Concurrent;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;

namespace Spinhold.Services;

/// <summary>One connection to the hub, run off the main thread. Commands given while it opens wait their turn.</summary>
internal sealed class RoomConnection
{
    private static readonly TimeSpan OpeningTime = TimeSpan.FromSeconds(15);

    private readonly Channel<RoomCommand> outbox = Channel.CreateUnbounded<RoomCommand>();
    private volatile TaskCompletionSource? echo;

    public RoomConnection(Task<Uri> server) => Running = Task.Run(() => Run(server));

    public ConcurrentQueue<RoomNotice> Inbox { get; } = new();

    /// <summary>Ends, and never fails, when the connection is over.</summary>
    public Task Running { get; }

    public void Send(RoomCommand command) => outbox.Writer.TryWrite(command);

    /// <summary>Ends the connection once the commands given so far have left.</summary>
    public void Close() => outbox.Writer.TryComplete();

    /// <summary>Blocks for one round trip, or until the connection is over.</summary>
    public void RoundTrip()
    {
        echo = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Send(new RoomCommand.Echo());
        Task.WaitAny([echo.Task, Running], RoomWire.LongestSilence);
    }

    private static HubConnection Hub(Uri server) => new HubConnectionBuilder()
        .WithUrl($"{server.AbsoluteUri.TrimEnd('/')}/{RoomWire.Path}", HttpTransportType.WebSockets, options =>
        {
            options.SkipNegotiation = true;
            // A proxy named in the environment could not reach the game's private server.
            if (server.IsLoopback) options.WebSocketConfiguration = socket => socket.Proxy = null;
        })
        .WithKeepAliveInterval(RoomWire.KeepAlive)
        .WithServerTimeout(RoomWire.LongestSilence)
        .Build();

    private async Task Run(Task<Uri> server)
    {
        var opened = false;
        try
        {
            using var deadline = new CancellationTokenSource(OpeningTime);
            await using var hub = Hub(await server.WaitAsync(deadline.Token));
            await hub.StartAsync(deadline.Token);
            opened = true;
            await Task.WhenAny(Read(hub), Write(hub));
        }
        catch (Exception)
        {
            // Whatever went wrong on the way, the game hears of it by the one notice below.
        }
        Close();
        Inbox.Enqueue(new RoomNotice.Disconnected(opened));
    }

    private async Task Read(HubConnection hub)
    {
        await foreach (var notice in hub.StreamAsync<RoomNotice>(RoomWire.Listen))
        {
            if (notice is RoomNotice.Echoed) echo?.TrySetResult();
            else Inbox.Enqueue(notice);
        }
    }

    private async Task Write(HubConnection hub)
    {
        await foreach (var command in outbox.Reader.ReadAllAsync()) await hub.SendAsync(RoomWire.Send, command);
    }
}
