using System.Net;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Time.Testing;

namespace Spinhold.Server.Tests;

/// <summary>Gives each test a real server of its own, on loopback, with an empty data folder and a clock it controls.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    private GameServer? server;

    protected FakeTimeProvider Time { get; } = new(new DateTimeOffset(2030, 3, 4, 12, 0, 0, TimeSpan.Zero));

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("spinhold-server").FullName;

    /// <summary>Calls without a session.</summary>
    protected Visitor Stranger => new(server!.Url);

    public Task InitializeAsync() => Restart();

    public async Task DisposeAsync()
    {
        await Stop();
        Directory.Delete(DataFolder, recursive: true);
    }

    /// <summary>
    /// Starts the server anew with the limits of a real one, behind a proxy on loopback, so that
    /// <see cref="Visitor.From"/> plays other network addresses.
    /// </summary>
    protected Task RestartBehindProxy(AddressLimits? limits = null) => Restart(options => options with
    {
        Limits = limits ?? new(),
        TrustedProxies = [IPNetwork.Parse("127.0.0.0/8")],
    });

    /// <summary>Starts the server anew on the same data, at a new address.</summary>
    protected async Task Restart(Func<ServerOptions, ServerOptions>? change = null)
    {
        await Stop();
        var options = new ServerOptions { DataFolder = DataFolder, Time = Time, Seed = 1, Limits = LoopbackCrowd.Limits };
        server = await GameServer.StartAsync(change?.Invoke(options) ?? options);
    }

    /// <summary>Runs SQL on the server's file from beside the server, to leave it as an earlier version would have.</summary>
    protected void ChangeDatabase(string sql)
    {
        using var database = new SqliteConnection($"Data Source={Path.Combine(DataFolder, "server.db")};Pooling=false");
        database.Open();
        using var change = new SqliteCommand(sql, database);
        change.ExecuteNonQuery();
    }

    /// <summary>One of the running server's parts.</summary>
    internal T Service<T>() where T : notnull => server!.Services.GetRequiredService<T>();

    /// <summary>A new account that owns nothing but the given gold.</summary>
    protected async Task<Visitor> NewPlayer(int gold = 0)
    {
        var player = await Stranger.SignIn(Guid.NewGuid().ToString());
        if (gold > 0)
            await player.Run("AddVirtualCurrency", new { Currency = "GO", Amount = gold });
        return player;
    }

    /// <summary>Sends the same request many times at once and counts the successes.</summary>
    protected static async Task<int> Race(Func<Task<Reply>> request, int times = 20) =>
        (await Task.WhenAll(Enumerable.Range(0, times).Select(_ => Task.Run(request)))).Count(reply => reply.Error is null);

    private async Task Stop()
    {
        if (server is not null)
            await server.DisposeAsync();
        server = null;
    }
}
