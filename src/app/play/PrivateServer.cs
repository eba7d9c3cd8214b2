using Spinhold.Server;

namespace Spinhold.App;

/// <summary>The server inside the game. It starts beside the window, so the first frame does not wait for it.</summary>
internal sealed class PrivateServer : IDisposable
{
    private readonly Task<GameServer> starting;

    public PrivateServer(string dataFolder, int? seed)
    {
        var options = new ServerOptions { DataFolder = GameOptions.ServerFolder(dataFolder), Seed = seed };
        starting = Task.Run(() => GameServer.StartAsync(options));
        Address = AwaitAddress();
    }

    public Task<Uri> Address { get; }

    public void Dispose()
    {
        Task.WaitAny(starting);
        if (starting.IsCompletedSuccessfully) starting.Result.DisposeAsync().AsTask().Wait();
    }

    private async Task<Uri> AwaitAddress()
    {
        try
        {
            return (await starting).Url;
        }
        catch (Exception failure)
        {
            // The game goes on, and its requests fail as they do when a server is out of reach.
            Log.Error($"The game's private server cannot start: {failure.Message}");
            throw;
        }
    }
}
