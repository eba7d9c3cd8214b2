// In a team battle the hero is created over the network, at its team's spawn point, and again after each death.
public sealed partial class CharacterRespwan
{
    public const float RespawnSeconds = 3;

    private const int OwnMarkerChild = 1;

    /// <summary>By team.</summary>
    public Transform[] SpawnPos = [];

    private NetworkHeroes network = null!;

    /// <summary>The player's team, read once, so that it outlasts a lost connection.</summary>
    public int Team { get; private set; }

    /// <summary>The player's own hero, while it lives.</summary>
    public SceneObject? Hero { get => field.Exists() ? field : null; private set; }

    /// <summary>Brings the player's hero back after a while.</summary>
    public void Spawn() => After(RespawnSeconds, CreateOverNetwork);

    private void EnterBattle()
    {
        network = Owner.Require<NetworkHeroes>();
        foreach (var template in PlayerCharacter) network.Register(template);
        Team = Rooms.Client.Room is { } room ? Teams.Of(room.LocalPlayer, room) : 0;
        CreateOverNetwork();
    }

    private void CreateOverNetwork()
    {
        var hero = Hero = network.Instantiate(Selected, SpawnPos[Team].Position);
        hero.Children[0].Children[OwnMarkerChild].SetActive(true);
        cm.Follow = hero.Transform;
    }
}
