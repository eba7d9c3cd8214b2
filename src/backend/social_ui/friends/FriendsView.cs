/*
 * Lists the player's friends. Display asks for them and spawns rows on success; a failure leaves
 * the present rows. OnFriendDeclined runs Reload, which ignores the event's data and calls
 * Display.
 */
namespace Norvo.UI;

/// <summary>The player's friends.</summary>
public sealed class FriendsView : FriendsSection
{
    public FriendsListScroller Scroller = null!;

    public override FriendsTabTitle TabTitle => FriendsTabTitle.FRIENDS;

    public override void Display() => Friends.GetFriends(result =>
    {
        if (result.IsSuccess) Scroller.Spawn(Prefabs.FriendUI, result.Friends);
    });

    public override void Clean() => Scroller.HideAll();

    protected override void OnStart() => Friends.OnFriendDeclined += Reload;

    protected override void OnDestroy() => Friends.OnFriendDeclined -= Reload;
}
