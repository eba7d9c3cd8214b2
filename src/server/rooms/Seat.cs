namespace Spinhold.Server;

/// <summary>A member's place in a room, with the properties and objects that are theirs alone to change.</summary>
internal sealed class Seat(Peer peer, int actor)
{
    private const int MaxObjects = 8;

    private readonly Dictionary<string, int> properties = [];
    private readonly HashSet<int> objects = [];

    public Peer Peer => peer;
    public int Actor => actor;

    /// <summary>Runs while the member is away and the seat is kept.</summary>
    public ITimer? Expiry { get; private set; }

    public bool IsPresent => Expiry is null;

    public RoomPlayer Describe() => new(actor, peer.NickName!, new(properties));

    public void Vacate(ITimer expiry)
    {
        Expiry = expiry;
        objects.Clear();
    }

    public void Retake()
    {
        Expiry?.Dispose();
        Expiry = null;
    }

    public bool Write(Dictionary<string, int> changes)
    {
        if (properties.Keys.Union(changes.Keys).Count() > RoomWire.MaxProperties) return false;
        foreach (var (key, value) in changes) properties[key] = value;
        return true;
    }

    /// <summary>Keeps book of a command about an object, and tells whether the member has the right to it.</summary>
    public bool Handle(RoomCommand command) => command switch
    {
        RoomCommand.Spawn spawn => objects.Count < MaxObjects && objects.Add(spawn.Serial),
        RoomCommand.Move move => objects.Contains(move.Serial),
        RoomCommand.Invoke invoke => objects.Contains(invoke.Serial),
        RoomCommand.Despawn despawn => objects.Remove(despawn.Serial),
        _ => false,
    };
}
