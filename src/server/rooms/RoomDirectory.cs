/*
 * Keeps the live rooms by name and carries out what connected peers ask of them. Commands enter
 * through Carry, lost connections through Forget, and run-out seats through Expire; each takes the
 * gate, and the private methods rely on it being held. Room decides what happens among its
 * members, while this class creates and removes rooms and tells the lobby of changes. Replies and
 * refusals go out as notices queued on the peer.
 */
namespace Spinhold.Server;

/// <summary>The live rooms and the lobby that watches them. One lock gives all that happens a single order.</summary>
/// <param name="roomsPerOrigin">How many of the rooms the connections from one network address may have made.</param>
internal sealed class RoomDirectory(TimeProvider time, int roomsPerOrigin)
{
    private const int MaxRooms = 500;

    private readonly Lock gate = new();
    private readonly Dictionary<string, Room> rooms = [];
    /// <summary>
    /// A peer is never both here and in a room: JoinLobby needs Room to be null, and Join removes
    /// whoever is admitted.
    /// </summary>
    private readonly HashSet<Peer> lobby = [];

    public void Carry(Peer peer, RoomCommand command)
    {
        lock (gate)
        {
            // Echo is answered even before the hello. Anything else from a peer without a nickname
            // is dropped unless it is that hello, and a second hello changes nothing.
            if (command is RoomCommand.Echo) peer.Tell(new RoomNotice.Echoed());
            else if (peer.NickName is not null) Route(peer, command);
            else if (command is RoomCommand.Hello hello) Greet(peer, hello.NickName);
        }
    }

    public void Forget(Peer peer)
    {
        lock (gate)
        {
            lobby.Remove(peer);
            Leave(peer);
        }
    }

    private static void Greet(Peer peer, string nickName)
    {
        peer.Greet(nickName);
        peer.Tell(new RoomNotice.Connected());
    }

    private void Route(Peer peer, RoomCommand command)
    {
        switch (command)
        {
            // The guard itself adds the peer, so a repeated JoinLobby fails it, falls through to
            // the last case and does nothing there.
            case RoomCommand.JoinLobby when peer.Room is null && lobby.Add(peer):
                peer.Tell(new RoomNotice.LobbyJoined());
                peer.Tell(new RoomNotice.RoomsChanged([.. rooms.Values.Select(room => room.Info).Where(info => info.IsVisible)]));
                break;
            case RoomCommand.LeaveLobby when lobby.Remove(peer):
                peer.Tell(new RoomNotice.LobbyLeft());
                break;
            case RoomCommand.Create create:
                if (Create(peer, create.Settings) is { } obstacle) peer.Tell(new RoomNotice.CreateFailed(obstacle));
                break;
            case RoomCommand.Join join:
                if (Join(peer, rooms.GetValueOrDefault(join.Room)) is { } refusal) peer.Tell(new RoomNotice.JoinFailed(refusal));
                break;
            case RoomCommand.Leave:
                Leave(peer);
                break;
            case var _ when peer.Room is { } room:
                // Info is built anew on each read, so this keeps the state from before the
                // command. Of the commands a room carries out, only SetAccess changes anything in
                // it.
                var before = room.Info;
                room.Carry(peer, command);
                if (room.Info != before) Announce(room);
                break;
        }
    }

    private RoomRefusal? Create(Peer peer, RoomSettings settings)
    {
        if (peer.Room is not null) return RoomRefusal.AlreadyInRoom;
        // A room counts against its maker's origin until it is removed, even after the maker has
        // left it.
        if (rooms.Count >= MaxRooms || rooms.Values.Count(room => room.Origin == peer.Origin) >= roomsPerOrigin)
            return RoomRefusal.TooManyRooms;
        var room = new Room(settings, peer.Origin);
        return rooms.TryAdd(settings.Name, room) ? Join(peer, room) : RoomRefusal.NameTaken;
    }

    private RoomRefusal? Join(Peer peer, Room? room)
    {
        if (peer.Room is not null) return RoomRefusal.AlreadyInRoom;
        if (room is null) return RoomRefusal.NoSuchRoom;
        if (room.Admit(peer) is { } refusal) return refusal;
        lobby.Remove(peer);
        Announce(room);
        return null;
    }

    private void Leave(Peer peer)
    {
        if (peer.Room is not { } room) return;
        // A PlayerTtl of 0 or less becomes 1 ms; -1 would otherwise mean an infinite wait, and the
        // seat would never be freed.
        var kept = TimeSpan.FromMilliseconds(Math.Max(1, room.Settings.PlayerTtl));
        room.Dismiss(peer, seat => time.CreateTimer(_ => Expire(room, seat), null, kept, Timeout.InfiniteTimeSpan));
        // While others remain the lobby needs no news, since the kept seat still counts as taken
        // until Expire frees it.
        if (!room.IsDeserted) return;
        rooms.Remove(room.Settings.Name);
        // The room is already out of the dictionary, and this last Info, marked as deserted, tells
        // the lobby so.
        Announce(room);
    }

    private void Expire(Room room, Seat seat)
    {
        lock (gate)
        {
            // A timer may fire just as its member returns and then wait for the gate; Free finds
            // the seat taken and refuses. A deserted room is not announced again, as its name may
            // by now belong to a new one.
            if (room.Free(seat) && !room.IsDeserted) Announce(room);
        }
    }

    /// <summary>
    /// Hidden rooms are announced too, unlike in the list sent on JoinLobby, so the lobby learns
    /// when a room turns invisible.
    /// </summary>
    private void Announce(Room room)
    {
        var notice = new RoomNotice.RoomsChanged([room.Info]);
        foreach (var peer in lobby) peer.Tell(notice);
    }
}
