/*
 * Runs the friend and chat buttons for the player in UserID. CheckFriendsExist asks the friends
 * module how things stand with that player and shows the fitting button. The three friendship
 * requests end in OnFriendshipChanged, which repeats the check after a success, so the buttons
 * follow the module's answer.
 */
using Norvo.Utils;

namespace Norvo.UI;

// The player card's friend and chat buttons.
public sealed partial class UserInfoForm
{
    public SceneObject AddToFriendBtn = null!;
    public SceneObject RemoveFriendBtn = null!;
    public SceneObject DeclineFriendBtn = null!;

    private static IFriends NorvoFriends => NorvoModule.Get<NorvoFriends>();

    public void SendFriendsRequest() => NorvoFriends.SendFriendsRequest(UserID, OnFriendshipChanged);

    public void RemoveFriend() => NorvoFriends.RemoveFriend(UserID, OnFriendshipChanged);

    public void DeclineFriendRequest() => NorvoFriends.DeclineFriendRequest(UserID, OnFriendshipChanged);

    public void SendDirectMessage() => ChatUtils.ShowSimpleChat(NorvoModule.Get<NorvoChat>().GetOrCreateChatWithUser(UserID));

    public void CheckFriendsExist()
    {
        // All three stay hidden until an answer arrives, and after a failed one.
        ShowFriendButtons(add: false, remove: false, decline: false);
        NorvoFriends.IsInFriends(UserID, result =>
        {
            // The card may have gone to another player meanwhile, so an answer about the former
            // one is dropped.
            if (!result.IsSuccess || result.FriendID != UserID) return;
            var (isFriend, hasAsked) = (result.ExistAsAcceptedFriend, result.ExistAsRequestedFriend);
            // Someone who has asked gets only the decline button. If just WaitForUserAccept is
            // set, no button shows.
            ShowFriendButtons(add: !isFriend && !hasAsked && !result.WaitForUserAccept, remove: isFriend, decline: hasAsked);
        });
    }

    private void OnFriendshipChanged<TResult>(TResult result) where TResult : IResult
    {
        if (result.IsSuccess) CheckFriendsExist();
    }

    private void ShowFriendButtons(bool add, bool remove, bool decline)
    {
        AddToFriendBtn.SetActive(add);
        RemoveFriendBtn.SetActive(remove);
        DeclineFriendBtn.SetActive(decline);
    }
}
