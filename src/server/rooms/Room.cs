namespace Spinhold.Server;

/// <summary>One live room: who may enter, who is master, and what its members tell each other.</summary>
/// <param name="origin">The network address of whoever made it, which the room counts against until it goes.</param>
internal sealed class Room(RoomSettings settings, string origin)
{
    private readonly List<Seat> seats = [];
    private Seat? master;
    private int lastActor;
    private bool isOpen = true, isVisible = true;

    public RoomSettings Settings => settings;

    public string Origin => origin;

    public bool IsDeserted => master is null;

    public RoomInfo Info => new(settings.Name, seats.Count, settings.MaxPlayers, isOpen, isVisible, IsDeserted);

    private IEnumerable<Seat> Present => seats.Where(seat => seat.IsPresent);

    /// <returns>Why the peer was not let in, if so.</returns>
    public RoomRefusal? Admit(Peer peer)
    {
        var seat = SeatOf(peer);
        if (!isOpen) return RoomRefusal.Closed;
        if (seat is null && seats.Count >= settings.MaxPlayers) return RoomRefusal.Full;

        if (seat is null) seats.Add(seat = new Seat(peer, ++lastActor));
        seat.Retake();
        master ??= seat;
        peer.Room = this;
        peer.Tell(new RoomNotice.Joined(settings, seat.Actor, master.Actor, [.. Present.Select(each => each.Describe())]));
        Tell(new RoomNotice.PlayerEntered(seat.Describe()), except: seat);
        return null;
    }

    /// <summary>Lets a member go. Their seat is kept until <see cref="Free"/>, which the timer is to bring about.</summary>
    public void Dismiss(Peer peer, Func<Seat, ITimer> expiry)
    {
        var seat = SeatOf(peer)!;
        seat.Vacate(expiry(seat));
        peer.Room = null;
        peer.Tell(new RoomNotice.Left());
        if (master == seat) master = Present.FirstOrDefault();
        if (master is not null) Tell(new RoomNotice.PlayerLeft(seat.Actor, master.Actor));
    }

    public bool Free(Seat seat) => !seat.IsPresent && seats.Remove(seat);

    /// <summary>Carries out a member's command, unless it is not theirs to give.</summary>
    public void Carry(Peer peer, RoomCommand command)
    {
        var seat = SeatOf(peer)!;
        switch (command)
        {
            case RoomCommand.SetProperties(var changes) when seat.Write(changes):
                Tell(new RoomNotice.PropertiesChanged(seat.Actor, changes));
                break;
            case RoomCommand.SetAccess access when seat == master:
                (isOpen, isVisible) = access;
                break;
            case RoomCommand.LoadScene(var scene) when seat == master:
                Tell(new RoomNotice.SceneLoading(scene));
                break;
            case var _ when seat.Handle(command):
                Tell(new RoomNotice.Relayed(seat.Actor, command), except: seat);
                break;
        }
    }

    private Seat? SeatOf(Peer peer) => seats.Find(seat => seat.Peer == peer);

    private void Tell(RoomNotice notice, Seat? except = null)
    {
        foreach (var seat in Present.Where(seat => seat != except)) seat.Peer.Tell(notice);
    }
}
