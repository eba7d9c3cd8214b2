using Norvo.Core;

namespace Norvo.UI;

/// <summary>A row of the friend list.</summary>
public class FriendUI : Component, IScrollableItem<NorvoFriendInfo>
{
    public Label DisplayName = null!;
    public AvatarDrawer Avatar = null!;

    protected NorvoFriendInfo? CurrentFriend { get; private set; }

    protected static IFriends Friends => NorvoModule.Get<NorvoFriends>();

    public void Display(NorvoFriendInfo item)
    {
        CurrentFriend = item;
        DisplayName.Text = item.DisplayName;
        if (!Owner.IsActive) return;
        Avatar.LoadAvatarFromUrl(item.AvatarUrl, item.ProfileID);
        Avatar.SetClickable(item.ProfileID);
    }

    public void ShowInfo() => new PopupViewer().ShowUserInfo(CurrentFriend?.ProfileID);
}

/// <summary>A row of the request list. The list follows the module's events, so neither button waits for its answer.</summary>
public sealed class RequestedFriendUI : FriendUI
{
    public void AcceptFriend() => Friends.AcceptFriend(CurrentFriend?.ProfileID);

    public void DeclineFriend() => Friends.DeclineFriendRequest(CurrentFriend?.ProfileID);
}
