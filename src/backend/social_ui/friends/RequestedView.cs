/*
 * Lists the players whose friend requests await an answer, and reads the list again through the
 * inherited Reload when one of them is accepted or declined. The subscriptions last from OnStart
 * to OnDestroy.
 */
namespace Norvo.UI;

/// <summary>The players who have asked to become friends.</summary>
public sealed class RequestedView : FriendsSection
{
    public FriendsListScroller Scroller = null!;

    public override FriendsTabTitle TabTitle => FriendsTabTitle.REQUESTED;

    public override void Display() => Friends.GetRequestedFriends(result =>
    {
        // A failed answer spawns nothing and leaves the list as it is.
        if (result.IsSuccess) Scroller.Spawn(Prefabs.RequestedFriendUI, result.Friends);
    });

    public override void Clean() => Scroller.HideAll();

    protected override void OnStart()
    {
        Friends.OnFriendDeclined += Reload;
        Friends.OnFriendAccepted += Reload;
    }

    protected override void OnDestroy()
    {
        Friends.OnFriendDeclined -= Reload;
        Friends.OnFriendAccepted -= Reload;
    }
}
