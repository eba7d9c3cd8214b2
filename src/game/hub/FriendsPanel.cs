/*
 * Asks the backend for the player's friends whenever the panel is enabled, and draws one row for
 * each. The panel keeps the last successful list, and the scroller's spawn callback hands the
 * friend at a row's index to that row, which fills in the name and avatar.
 */
using Norvo;
using Norvo.Core;
using Norvo.UI;

/// <summary>Lists the player's friends each time it is shown.</summary>
public sealed class FriendsPanel : Component
{
    public BaseScroller Scroller = null!;
    public Template Row = null!;

    private List<NorvoFriendInfo> friends = [];

    protected override void OnCreate() => Scroller.OnSpawn += (row, index) => row.Require<FriendsPanelRow>().Show(friends[index]);

    protected override void OnEnable() => NorvoModule.Get<NorvoFriends>().GetFriends(result =>
    {
        // The answer can come after the panel has been closed. A failed or late one leaves the
        // earlier list and rows as they were.
        if (!result.IsSuccess || !IsRunning) return;
        // Replaced before spawning, because the spawn callback reads this list by index.
        friends = result.Friends;
        Scroller.SpawnItems(Row, friends.Count);
    });
}

public sealed class FriendsPanelRow : Component
{
    public AvatarDrawer Avatar = null!;
    public Label DisplayName = null!;

    public void Show(NorvoFriendInfo friend)
    {
        DisplayName.Text = friend.DisplayName;
        Avatar.LoadAvatarFromUrl(friend.AvatarUrl, friend.ProfileID);
    }
}
