/*
 * Follows friendships from request to end, with alice using NorvoFriends and bob asking through
 * RunAs. Callbacks and events share one record, which shows that the events come after the
 * callback, and Relation reads how the server sees a pair at a given moment.
 */
using Norvo;

namespace Spinhold.Backend.Tests;

public class FriendsTests : SocialTest
{
    private static NorvoFriends Friends => NorvoModule.Get<NorvoFriends>();

    [Fact]
    public void AFriendshipIsAskedForAcceptedAndEndedWithItsEventsAfterTheCallback()
    {
        var (bob, eve) = (Meet("bob"), Meet("eve"));
        var alice = SignIn();
        Friends.OnFriendAccepted += _ => Note("accepted");
        Friends.OnFriendAdded += _ => Note("added");
        Friends.OnFriendDeclined += _ => Note("declined");

        Friends.SendFriendsRequest(eve.PlayFabId, _ => Note("callback"));
        // Alice sent this request herself, so she cannot accept it in eve's place and gets error
        // 1210.
        Friends.AcceptFriend(eve.PlayFabId, result => Note($"{result.Error.ErrorCode}"));
        AssertHeard("callback", "1210");
        RunAs(bob, "SendFriendRequest", new { friendID = alice });
        // Bob asks alice, which sets the second flag; eve has been asked by alice, which sets the
        // third.
        Assert.Equal(((false, true, false), (false, false, true)), (Relation(bob), Relation(eve)));
        Assert.Equal(bob.PlayFabId, Assert.Single(Succeed<GetFriendsResult>(Friends.GetRequestedFriends).Friends).ProfileID);

        Friends.AcceptFriend(bob.PlayFabId, _ => Note("callback"));
        AssertHeard("callback", "accepted", "added");
        Assert.Equal((true, false, false), Relation(bob));
        Assert.StartsWith("Hero", Assert.Single(Succeed<GetFriendsResult>(Friends.GetFriends).Friends).DisplayName);

        Friends.RemoveFriend(bob.PlayFabId, _ => Note("callback"));
        Friends.ForceAddFriend(eve.PlayFabId);
        // Ending a friendship raises the declined event. ForceAddFriend turns the open request to
        // eve into a friendship and raises added without accepted.
        AssertHeard("callback", "declined", "added");
        Assert.Equal(((false, false, false), (true, false, false)), (Relation(bob), Relation(eve)));
    }

    private (bool Friend, bool Asks, bool Asked) Relation(AuthenticationContext other)
    {
        var found = Succeed<IsInFriendsResult>(done => Friends.IsInFriends(other.PlayFabId, done));
        return (found.ExistAsAcceptedFriend, found.ExistAsRequestedFriend, found.WaitForUserAccept);
    }
}
