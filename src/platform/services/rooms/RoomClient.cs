namespace Spinhold.Services;

/// <summary>
/// The game's side of the room service, for the main thread alone. It loads and opens nothing before <see cref="Connect"/>.
/// </summary>
/// <param name="server">The server's address, which a server that is still starting supplies later.</param>
public sealed class RoomClient(Task<Uri> server) : IDisposable
{
    private static readonly TimeSpan PartingTime = TimeSpan.FromSeconds(1);

    private RoomConnection? connection;
    private Task parting = Task.CompletedTask;

    /// <summary>Raised by <see cref="DeliverNotices"/>, when the client's own state already shows the news.</summary>
    public event Action<RoomNotice>? Noticed;

    public string NickName { get; private set; } = "";

    /// <summary>Whether the master client's scene loads are passed on.</summary>
    public bool AutomaticallySyncScene { get; set; }

    /// <summary>In the lobby, or on the way there.</summary>
    public bool InLobby { get; private set; }

    public JoinedRoom? Room { get; private set; }

    /// <summary>Something other than a move was sent since the last <see cref="CatchUp"/>.</summary>
    public bool AwaitsAnswer { get; private set; }

    /// <summary>Starts anew under a nickname. Commands may follow at once.</summary>
    /// <returns>False for a nickname that the service would not take.</returns>
    public bool Connect(string nickName)
    {
        var hello = new RoomCommand.Hello(nickName);
        if (!RoomWire.IsSound(hello)) return false;
        Disconnect();
        (NickName, connection) = (nickName, new RoomConnection(server));
        Send(hello);
        return true;
    }

    /// <summary>No notice follows, not even one that had already arrived.</summary>
    public void Disconnect()
    {
        connection?.Close();
        parting = connection?.Running ?? parting;
        (connection, Room, InLobby, AwaitsAnswer) = (null, null, false, false);
    }

    /// <summary>Commands arrive in the order given. Without a connection they are dropped, as unsound ones are.</summary>
    public void Send(RoomCommand command)
    {
        if (connection is null || !RoomWire.IsSound(command)) return;
        if (command is RoomCommand.JoinLobby or RoomCommand.LeaveLobby) InLobby = command is RoomCommand.JoinLobby;
        AwaitsAnswer |= command is not RoomCommand.Move;
        connection.Send(command);
    }

    /// <summary>Hands out the notices that have arrived, in order. Call it once a frame.</summary>
    public void DeliverNotices()
    {
        var source = connection;
        for (var left = source?.Inbox.Count; left > 0 && connection == source && source!.Inbox.TryDequeue(out var notice); left--)
        {
            if (notice is RoomNotice.SceneLoading && !AutomaticallySyncScene) continue;
            Apply(notice);
            Noticed?.Invoke(notice);

            // What follows is meant for the new scene, which is there by the next frame.
            if (notice is RoomNotice.SceneLoading) return;
        }
    }

    /// <summary>
    /// Blocks until the service has carried out all that was sent, and all that it had to tell by then has arrived.
    /// For a host that holds time still.
    /// </summary>
    public void CatchUp()
    {
        connection?.RoundTrip();
        AwaitsAnswer = false;
    }

    public void Dispose()
    {
        Disconnect();
        parting.Wait(PartingTime);
    }

    private void Apply(RoomNotice notice)
    {
        switch (notice)
        {
            case RoomNotice.Disconnected: Disconnect(); break;
            case RoomNotice.Joined joined: (Room, InLobby) = (new JoinedRoom(joined), false); break;
            case RoomNotice.Left: Room = null; break;
            default: Room?.Apply(notice); break;
        }
    }
}
