using Spinhold.Content;
using Spinhold.Engine.Tests;
using Spinhold.Server;
using Spinhold.Server.Tests;

namespace Spinhold.Game.Tests;

/// <summary>A match of the real game, as team 1, against a bare client whose every word the test chooses.</summary>
public abstract class BattleTest : EngineTest, IAsyncLifetime
{
    private GameServer server = null!;

    protected Member Rival { get; private set; } = null!;

    protected static BattleCount Match => World.FindByType<BattleCount>()!;
    protected static PlayerHealth? Own => World.FindAllByType<PlayerHealth>().SingleOrDefault(hero => hero.IsMine);
    protected static PlayerHealth? Copy => World.FindAllByType<PlayerHealth>().SingleOrDefault(hero => !hero.IsMine);

    public async Task InitializeAsync() =>
        server = await GameServer.StartAsync(new ServerOptions { DataFolder = Path.Combine(Folder, "server") });

    public async Task DisposeAsync()
    {
        Rival.Dispose();
        Rooms.Client.Dispose();
        await server.DisposeAsync();
    }

    /// <summary>Leaves both heroes landed, the rival's two steps from the player's.</summary>
    protected void Enter(int rivalsUpgradePercentage = 0)
    {
        GameContent.Register();
        Rooms.Connect(new RoomClient(Task.FromResult(server.Url)));
        GameLoop.Delivering += Rooms.Client.DeliverNotices;
        Scenes.Load("BattleLobby");
        Frames(2);

        Rival = new Member(server.Url, "Rival");
        Rival.Send(new RoomCommand.Create(new RoomSettings("Room 1000", 2, 10_000)));
        Rooms.Client.Connect("Me");
        Rooms.Client.Send(new RoomCommand.Join("Room 1000"));
        Hear();
        Hear(new RoomCommand.SetProperties([]));
        Hear(new RoomCommand.LoadScene("BattleField"));
        var beside = Own!.Transform.Position - 2 * Vector3.UnitZ;
        Hear(new RoomCommand.Spawn(1, "Shadow", new Pose(beside.X, 0, beside.Z, 0), [500, rivalsUpgradePercentage]),
            Call("TeamSetting", [0]));
        Seconds(5.5f);
    }

    protected static RoomCommand Call(string method, int[] integers, params float[] floats) =>
        new RoomCommand.Invoke(1, new RemoteCall(method, integers, floats));

    /// <summary>The rival's plain attack, aimed at the player's hero.</summary>
    protected static RoomCommand Blow() =>
        Call("ReceiveAttack", [0], Own!.Transform.Position.X, 0, Own.Transform.Position.Z - 2, 0, 0, 0, 1);

    /// <summary>Lets the rival say something, and the game hear all there is.</summary>
    protected void Hear(params RoomCommand[] commands)
    {
        Rival.Send(commands);
        Rooms.Client.CatchUp();
        Frames(2);
        Rooms.Client.CatchUp();
    }
}
