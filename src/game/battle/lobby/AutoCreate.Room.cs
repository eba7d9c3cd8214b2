using Spinhold.Services;

public sealed partial class AutoCreate
{
    private const int FullChild = 1, StartChild = 3;

    /// <summary>By team. An entry's first label takes the nickname.</summary>
    public SceneObject[] TeamParents = [];

    public Template[] TeamItems = [];

    /// <summary>Its parent's child 0 shows with it, while the room waits for players.</summary>
    public Label PlayerCount = null!;

    private readonly Dictionary<int, SceneObject> playerListEntries = [];

    /// <summary>Whether the seats hold any player's entry; they do only once the room has filled.</summary>
    public bool HasEntries => playerListEntries.Count > 0;

    private static void OnPlayerPropertiesUpdate(Dictionary<string, int> changes, JoinedRoom room)
    {
        if (changes.GetValueOrDefault(Teams.ActorNumber) != room.LocalPlayer.ActorNumber) return;
        if (changes.TryGetValue(Teams.Team, out var team) && Teams.Exists(team)) Rooms.SetProperties((Teams.Team, team));
    }

    private void OnJoinedRoom(JoinedRoom room)
    {
        ClearRoomList();
        Log.Info("OnJoined!");
        Trouble.Text = "";
        RoomListPanel.SetActive(false);
        RoomPanel.SetActive(true);
        ShowPlayers(room);
        if (!room.IsFull) return;

        // The last to join deals the teams out; each player takes theirs from the notice.
        foreach (var (team, player) in room.Players.Index())
        {
            Rooms.SetProperties((Teams.ActorNumber, player.ActorNumber), (Teams.Team, team));
        }
    }

    private void ShowPlayers(JoinedRoom room)
    {
        ShowCount(room);
        if (!room.IsFull) return;

        ShowFull(true, room.IsMasterClient);
        DestroyEntries(playerListEntries);
        foreach (var (team, player) in room.Players.Take(TeamItems.Length).Index())
        {
            var entry = playerListEntries[player.ActorNumber] = TeamItems[team].Instantiate(TeamParents[team]);
            entry.GetInChildren<Label>()!.Text = player.NickName;
        }
    }

    private void OnPlayerLeftRoom(int actor, JoinedRoom room)
    {
        if (playerListEntries.Remove(actor, out var entry)) entry.Destroy();
        ShowCount(room);
        ShowFull(false);
    }

    private void OnLeftRoom()
    {
        RoomPanel.SetActive(false);
        ShowFull(false);
        DestroyEntries(playerListEntries);
    }

    private void ShowCount(JoinedRoom room) => PlayerCount.Text = $"Players {room.Players.Count} / {room.MaxPlayers}";

    private void ShowFull(bool full, bool mayStart = false)
    {
        PlayerCount.Owner.SetActive(!full);
        PlayerCount.Owner.Parent!.Children[0].SetActive(!full);
        RoomPanel.Children[FullChild].SetActive(full);
        RoomPanel.Children[StartChild].SetActive(mayStart);
    }
}
