/*
 * Follows friend requests and private messages between three games on one server. Each action is
 * made in one game and its effect looked for in another, mainly through the badges that count what
 * is still open. The order of steps matters, since each badge number is the sum of what came
 * before.
 */
namespace Spinhold.Journeys;

public sealed class FriendJourneys : SocialJourney
{
    [Fact]
    public void Friends_are_asked_accepted_declined_ranked_and_removed()
    {
        var (ann, bob, cid) = (Player("Ann"), Player("Bob"), Player("Cid"));
        Greet(ann, cid);
        foreach (var asker in (Driver[])[bob, cid])
        {
            OpenCard(asker, "Ann");
            asker.Do("click SendFriendsRequest");
            // While the request is pending, the asker can neither repeat it nor remove or decline
            // anything.
            Hides(asker, "SendFriendsRequest", "RemoveFriend", "DeclineFriendRequest");
            Return(asker);
        }

        ann.Do("wait 6", "point ShowFriends/Badge/2", "click ShowFriends", "point REQUESTED/Badge/2", "click REQUESTED");
        // Each answer lowers the count: 2 requests, 1 after Bob is accepted, and no badge after
        // Cid is declined.
        ann.Do("click Bob/AcceptFriend", "gone Bob", "point REQUESTED/Badge/1", "click Cid/DeclineFriend", "gone Cid");
        Hides(ann, "REQUESTED/Badge");
        ann.Do("click FRIENDS", "see Bob", "key Escape");
        Hides(ann, "ShowFriends/Badge");

        // Cid is on the full board but is no friend of Bob's, so the Friends tab must drop him and
        // keep Ann.
        bob.Do("click ShowLeaderboards", "see Cid", "click Tabs/Friends", "gone Cid", "see Ann", "key Escape");
        bob.Do("click ShowFriends", "click Ann/ShowInfo", "click RemoveFriend", "point SendFriendsRequest");
        bob.Do("key Escape", "gone Ann");
        // Bob did the removing, yet Ann's list must be empty too.
        ann.Do("click ShowFriends", "see You have no friends here yet", "key Escape");

        // An earlier refusal does not bar a new request, and this time Ann declines on the card
        // instead of in the list.
        OpenCard(cid, "Ann");
        cid.Do("click SendFriendsRequest");
        OpenCard(ann, "Cid");
        ann.Do("click DeclineFriendRequest", "point SendFriendsRequest");
    }

    [Fact]
    public void Private_messages_count_as_unread_until_their_dialog_is_opened()
    {
        var (ann, bob, cid) = (Player("Ann"), Player("Bob"), Player("Cid"));
        Greet(ann);
        OpenCard(bob, "Ann");
        bob.Do("click SendDirectMessage");
        Say(bob, "one");
        Say(bob, "<b>two</b>");
        OpenCard(cid, "Ann");
        cid.Do("click SendDirectMessage", "see No messages yet");
        Say(cid, "psst");

        Return(ann);
        ann.Do("point ShowFriends/Badge/3", "click ShowFriends", "point MESSAGES/Badge/3", "click MESSAGES");
        // Rows are found by their latest message. Of 3 unread, 2 are Bob's, so opening his dialog
        // leaves Cid's 1.
        ann.Do("point <b>two</b>/Badge/2", "click <b>two</b>", "see one", "point MESSAGES/Badge/1");
        Assert.DoesNotContain("psst", ann.Texts());
        Say(ann, "three");
        bob.Do("see three");
        Say(bob, "four");
        // "four" arrives while Bob's dialog is open and counts as read at once, so the total stays
        // at 1.
        ann.Do("see four", "click DisaplyViewMESSAGES", "point MESSAGES/Badge/1", "point psst/Badge/1");
        Hides(ann, "OnClickDialog#1/Badge");

        ann.Do("click psst", "see Just you two", "key Escape");
        Hides(ann, "ShowFriends/Badge");
        ann.Do("click ShowFriends", "see Your letters", "see psst");
    }
}
