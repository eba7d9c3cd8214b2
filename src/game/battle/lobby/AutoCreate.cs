/*
 * Runs the lobby screens over a room connection. Most button handlers send commands to Client; the
 * answers come back through OnNotice, which hands them to the methods that change the panels. So a
 * room counts as entered or left only when its notice arrives, and StartOver brings back the first
 * screen when the connection ends.
 */
using Spinhold.Services;

/// <summary>The battle lobby: a nickname, then a new room or one from the list, then the wait for the start.</summary>
public sealed partial class AutoCreate : RoomListener
{
    private const int MaxPlayers = 2, PlayerTtl = 10_000;

    public InputField UserName = null!;
    public SceneObject SelectPanel = null!, RoomListPanel = null!, RoomPanel = null!;

    /// <summary>Says what went wrong; empty while nothing has.</summary>
    public Label Trouble = null!;

    private static RoomClient Client => Rooms.Client;

    /// <summary>
    /// The panel opens without waiting for the Connected notice; should the connection fail, the
    /// Disconnected notice closes it through StartOver. When Connect returns false, nothing changes
    /// here.
    /// </summary>
    public void OnLoginClicked()
    {
        if (!Client.Connect(UserName.Text.Trim())) return;
        Trouble.Text = "";
        SelectPanel.SetActive(true);
    }

    public void OnSelectBack()
    {
        Client.Disconnect();
        StartOver("");
    }

    /// <summary>
    /// Each press draws a new number, so a retry after a refusal is unlikely to ask for the same
    /// name.
    /// </summary>
    public void OnCreateClicked() =>
        Client.Send(new RoomCommand.Create(new RoomSettings($"Room {Dice.Range(1000, 10_000)}", MaxPlayers, PlayerTtl)));

    /// <summary>
    /// OnJoinRoomFailed also calls this to get back into the lobby, so it must work with the panel
    /// already open.
    /// </summary>
    public void OnRoomListClicked()
    {
        if (!Client.InLobby) Client.Send(new RoomCommand.JoinLobby());
        Trouble.Text = "";
        RoomListPanel.SetActive(true);
    }

    public void OnRoomListBack()
    {
        if (Client.InLobby) Client.Send(new RoomCommand.LeaveLobby());
        Trouble.Text = "";
        RoomListPanel.SetActive(false);
    }

    public void OnLeaveRoom() => Client.Send(new RoomCommand.Leave());

    public void OnStartGame()
    {
        // The pattern also turns away a null Room.
        if (Client.Room is not { IsMasterClient: true, IsFull: true }) return;
        // The room is closed and hidden before the scene is asked for, so that nobody joins once
        // the battle begins.
        Client.Send(new RoomCommand.SetAccess(IsOpen: false, IsVisible: false));
        Client.Send(new RoomCommand.LoadScene(BattleCount.SceneName));
    }

    protected override void OnCreate()
    {
        Client.AutomaticallySyncScene = true;
        UserName.Text = Client.NickName;
    }

    protected override void OnNotice(RoomNotice notice)
    {
        switch (notice)
        {
            case RoomNotice.Connected: Log.Error("Logined!"); break;
            // A lost connection is caught first, which leaves the case below with connections that
            // never came about.
            case RoomNotice.Disconnected(WasConnected: true): StartOver(Rooms.ConnectionLost); break;
            case RoomNotice.Disconnected: StartOver("The server cannot be reached. Try again in a moment."); break;
            case RoomNotice.LobbyJoined: OnJoinedLobby(); break;
            case RoomNotice.LobbyLeft: ClearRoomList(); break;
            case RoomNotice.RoomsChanged(var rooms): OnRoomListUpdate(rooms); break;
            case RoomNotice.CreateFailed(var reason): OnCreateRoomFailed(reason); break;
            case RoomNotice.JoinFailed(var reason): OnJoinRoomFailed(reason); break;
            case RoomNotice.Joined: OnJoinedRoom(Client.Room!); break;
            case RoomNotice.Left: OnLeftRoom(); break;
            case RoomNotice.PlayerEntered: ShowPlayers(Client.Room!); break;
            case RoomNotice.PlayerLeft left: OnPlayerLeftRoom(left.Actor, Client.Room!); break;
            case RoomNotice.PropertiesChanged changed: OnPlayerPropertiesUpdate(changed.Changes, Client.Room!); break;
            // The master's own scene changes here too, not in OnStartGame; any other scene name is
            // ignored.
            case RoomNotice.SceneLoading(BattleCount.SceneName): Scenes.Load(BattleCount.SceneName); break;
        }
    }

    private static string Explain(RoomRefusal reason) => reason switch
    {
        RoomRefusal.Full => "That room is full.",
        RoomRefusal.Closed => "That room's battle has already begun.",
        RoomRefusal.NoSuchRoom => "That room is gone.",
        RoomRefusal.AlreadyInRoom => "",
        _ => "No room could be opened. Try again.",
    };

    private void OnCreateRoomFailed(RoomRefusal reason)
    {
        Log.Error("Created!");
        Trouble.Text = Explain(reason);
    }

    private void OnJoinRoomFailed(RoomRefusal reason)
    {
        // The lobby was left for the attempt, and without it the list would stay empty.
        if (RoomListPanel.IsActiveSelf) OnRoomListClicked();
        // Set last, since OnRoomListClicked empties Trouble.
        Trouble.Text = Explain(reason);
    }

    private void StartOver(string why)
    {
        // Called directly, so the room's panel and seats are cleared without a Left notice.
        OnLeftRoom();
        ClearRoomList();
        RoomListPanel.SetActive(false);
        SelectPanel.SetActive(false);
        Trouble.Text = why;
    }
}
