using Norvo;
using Spinhold.Content;
using Spinhold.Services;

namespace Spinhold.App;

/// <summary>
/// The engine, the content and the services, put together in the same way for the player, the driver and the benchmarks.
/// The host runs the frames; the first one loads the first scene.
/// </summary>
public sealed class RunningGame : IDisposable
{
    public const string Title = "Spinhold";

    private readonly PrivateServer? server;
    private readonly HttpBackendClient backend;
    private readonly RoomClient rooms;
    private bool sceneLeft;

    /// <exception cref="DataFolderException">The data folder cannot be used.</exception>
    /// <exception cref="LaunchException">There is no such scene.</exception>
    public RunningGame(GameOptions options)
    {
        GameLoop.Start(options.DataFolder, seed: options.Seed);
        // Long before a player reaches a fight, the code that plays it is compiled.
        _ = CodeWarmUp.Start(typeof(GameContent).Assembly, typeof(EnemyAi).Assembly, typeof(PlayerHealth).Assembly);
        var address = options.Server is { } given
            ? Task.FromResult(given)
            : (server = new PrivateServer(DataFolder.Path, options.Seed)).Address;

        var secrets = new ProtectedStorage(DataFolder.Path);
        backend = new HttpBackendClient(address, secrets);
        BackendLink.Connect(backend, secrets);
        GameLoop.Delivering += backend.DeliverAnswers;
        Rooms.Connect(rooms = new RoomClient(address));
        GameLoop.Delivering += rooms.DeliverNotices;
        Commerce.Connect(new StandInStore(), new StandInAds());

        GameContent.Register();
        Scenes.Loaded += _ => sceneLeft = true;
        GameLoop.Delivering += CollectLastScene;
        if (FirstScene(options.Scene) is not { } scene)
        {
            var known = string.Join(", ", Scenes.All.Select(each => each.Name));
            Dispose();
            throw new LaunchException($"There is no scene named \"{options.Scene}\". The scenes are: {known}.");
        }
        Scenes.Load(scene.Position);
    }

    /// <summary>Whether a service still owes the game an answer.</summary>
    public bool AwaitsAnswer => backend.RequestsUnderWay > 0 || rooms.AwaitsAnswer;

    /// <summary>Blocks until every answer that is owed has arrived. The next frame hands them out.</summary>
    public void WaitForAnswers()
    {
        backend.WaitForAnswers();
        if (rooms.AwaitsAnswer) rooms.CatchUp();
    }

    /// <summary>Blocks until this game's doings have reached the room service, and the others' have come from it.</summary>
    public void CatchUpWithRoom() => rooms.CatchUp();

    public void Dispose()
    {
        // In this order: objects may save as they go, and the server must outlive the last request.
        GameLoop.Stop();
        rooms.Dispose();
        backend.Dispose();
        server?.Dispose();
    }

    /// <summary>
    /// What the scene that was left held is garbage now. Collecting it while the player waits for the load keeps the
    /// process small and spares the level a long collection in play.
    /// </summary>
    private void CollectLastScene()
    {
        if (!sceneLeft) return;
        sceneLeft = false;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private static SceneDefinition? FirstScene(string? name) => name is null ? Scenes.All.First() : Scenes.Find(name);
}
