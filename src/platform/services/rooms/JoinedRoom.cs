/*
 * Mirrors one room on the client, starting from the Joined notice. RoomClient passes later notices
 * to Apply before it raises Noticed, so listeners find the change already made. Leaving or
 * disconnecting drops the whole object.
 */
namespace Spinhold.Services;

/// <summary>The room that the client is in, as of the notices delivered so far.</summary>
public sealed class JoinedRoom
{
    private readonly List<RoomPlayer> players;
    private int master;

    internal JoinedRoom(RoomNotice.Joined joined)
    {
        (Name, MaxPlayers, master) = (joined.Room.Name, joined.Room.MaxPlayers, joined.Master);
        players = [.. joined.Players];
        // Throws if the joined list lacks the client's own actor.
        LocalPlayer = players.First(player => player.ActorNumber == joined.Actor);
    }

    public string Name { get; }
    public int MaxPlayers { get; }
    public RoomPlayer LocalPlayer { get; }

    /// <summary>Those who are present, by actor number.</summary>
    public IReadOnlyList<RoomPlayer> Players => players;

    public bool IsFull => players.Count == MaxPlayers;
    public bool IsMasterClient => master == LocalPlayer.ActorNumber;

    public RoomPlayer? Player(int actor) => players.Find(player => player.ActorNumber == actor);

    internal void Apply(RoomNotice notice)
    {
        switch (notice)
        {
            case RoomNotice.PlayerEntered(var entered):
                // Counting the lower actor numbers gives the index that keeps the list sorted: 4
                // entering 1, 3, 5 goes in at index 2.
                players.Insert(players.Count(player => player.ActorNumber < entered.ActorNumber), entered);
                break;
            case RoomNotice.PlayerLeft left:
                players.RemoveAll(player => player.ActorNumber == left.Actor);
                // Each departure names the master, so IsMasterClient may turn true here.
                master = left.Master;
                break;
            // Changes for an actor who isn't present are ignored; otherwise only the listed keys
            // are overwritten.
            case RoomNotice.PropertiesChanged changed when Player(changed.Actor) is { } writer:
                foreach (var (key, value) in changed.Changes) writer.Properties[key] = value;
                break;
        }
    }
}
