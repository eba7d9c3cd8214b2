/*
 * Keeps the lobby's list of rooms on screen. An update brings the rooms that changed, so they are
 * merged into cachedRoomList by name, and all entries are then destroyed and made again from it.
 */
using Spinhold.Services;

public sealed partial class AutoCreate
{
    public Template RoomListItemPrefab = null!;
    public SceneObject RoomListContent = null!;

    private readonly Dictionary<string, RoomInfo> cachedRoomList = [];
    private readonly Dictionary<string, SceneObject> roomListEntries = [];

    /// <summary>Hidden at once, so that a list never shows the old entries beside the new.</summary>
    private static void DestroyEntries<TKey>(Dictionary<TKey, SceneObject> entries) where TKey : notnull
    {
        foreach (var entry in entries.Values) entry.Inactive().Destroy();
        entries.Clear();
    }

    private void OnJoinedLobby()
    {
        Log.Info("JoinedLobby!");
        ClearRoomList();
    }

    private void ClearRoomList()
    {
        // The cache goes with the entries, or the next update would bring the old rooms back.
        cachedRoomList.Clear();
        DestroyEntries(roomListEntries);
    }

    private void OnRoomListUpdate(RoomInfo[] changed)
    {
        Log.Info("RoomListUpdate!");
        DestroyEntries(roomListEntries);
        foreach (var room in changed)
        {
            // A room closed and hidden by OnStartGame fails this test and leaves the list.
            if (room is { IsOpen: true, IsVisible: true, IsRemoved: false }) cachedRoomList[room.Name] = room;
            else cachedRoomList.Remove(room.Name);
        }
        foreach (var room in cachedRoomList.Values)
        {
            roomListEntries[room.Name] = RoomListItemPrefab.Instantiate(RoomListContent);
            roomListEntries[room.Name].Require<JoinRoom>().Show(room);
        }
    }
}
