using Microsoft.Extensions.Time.Testing;
using Spinhold.Server;
using Spinhold.Server.Tests;

namespace Spinhold.Journeys;

/// <summary>A server inside the test, whose clock stands still until the test moves it.</summary>
public sealed class ClockedServer : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly GameServer server;

    public ClockedServer()
    {
        var options = new ServerOptions { DataFolder = folder.Path, Time = Time, Seed = 1, Limits = LoopbackCrowd.Limits };
        server = Task.Run(() => GameServer.StartAsync(options)).Result;
    }

    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2030, 3, 4, 12, 0, 0, TimeSpan.Zero));

    /// <summary>What makes a <see cref="Driver"/> use this server.</summary>
    public string[] Options => ["--server", server.Url.AbsoluteUri];

    /// <summary>Another player, who acts without a game.</summary>
    public async Task<Visitor> Rival(string name)
    {
        var rival = await new Visitor(server.Url).SignIn(name);
        await rival.Call("UpdateUserTitleDisplayName", new { DisplayName = name });
        return rival;
    }

    public void Dispose()
    {
        Task.Run(() => server.DisposeAsync().AsTask()).Wait();
        folder.Dispose();
    }
}
