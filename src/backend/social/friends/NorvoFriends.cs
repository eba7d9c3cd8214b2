/*
 * Turns the game's friend calls into backend requests and the replies into result records.
 * Accepted friends and open requests sit in one backend list, so the read methods fetch that list
 * and pick entries by tag on the client. The write methods send a user ID and answer the caller
 * from the reply; accepting, removing and force-adding also raise events. Init must have run
 * before any of them, since it sets the backend object they go through.
 */
using Norvo.Playfab;
using static Norvo.NorvoConstants;

namespace Norvo;

/// <inheritdoc cref="IFriends"/>
public class NorvoFriends : NorvoModule, IFriends
{
    private IFabFriends FabFriends = null!;

    public event Action<AcceptFriendResult>? OnFriendAccepted;
    public event Action<RemoveFriendResult>? OnFriendDeclined;
    public event Action<AddFriendResult>? OnFriendAdded;

    public void GetFriends(Action<GetFriendsResult>? callback = null) =>
        FabFriends.GetFriendsList(OnEntriesTagged(FriendAcceptTag, callback), OnLoggedError(callback));

    public void GetRequestedFriends(Action<GetFriendsResult>? callback = null) =>
        FabFriends.GetFriendsList(OnEntriesTagged(FriendRequestTag, callback), OnError(callback));

    public void IsInFriends(string? userID, Action<IsInFriendsResult>? callback = null) =>
        FabFriends.GetFriendsList(OnReply(callback, (GetFriendsListResult list) =>
        {
            // A user who is not in the list leaves this empty: the three flags are then false, yet
            // the call still succeeds. Only an entry whose Tags is null counts as waiting; an
            // empty tag list does not.
            var entries = list.Friends.FindAll(entry => entry.FriendPlayFabId == userID);
            callback?.Invoke(new(true, default, userID,
                ExistAsAcceptedFriend: Tagged(entries, FriendAcceptTag).Any(),
                ExistAsRequestedFriend: Tagged(entries, FriendRequestTag).Any(),
                WaitForUserAccept: entries.Exists(entry => entry.Tags is null)));
        }), OnError(callback));

    public void SendFriendsRequest(string? userID, Action<SendFriendsRequestResult>? callback = null) =>
        FabFriends.SendFriendsRequest(userID, OnText(callback, text =>
        {
            Log.Info(text);
            callback?.Invoke(new(true, default, userID));
        }), OnError(callback));

    public void RemoveFriend(string? userID, Action<RemoveFriendResult>? callback = null) =>
        FabFriends.RemoveFriend(userID, reply =>
        {
            Log.Info(reply.ResultText);
            OnText(callback, _ => Announce(new(true, default, userID), callback, OnFriendDeclined))(reply);
        }, OnError(callback));

    /// <summary>
    /// A request is an entry of the same list, so declining is a removal. Both raise
    /// OnFriendDeclined, and a listener cannot tell a declined request from a removed friend.
    /// </summary>
    public void DeclineFriendRequest(string? userID, Action<RemoveFriendResult>? callback = null) =>
        RemoveFriend(userID, callback);

    public void AcceptFriend(string? userID, Action<AcceptFriendResult>? callback = null) =>
        FabFriends.AcceptFriend(userID, OnText(callback, _ =>
        {
            Announce(new(true, default, userID), callback, OnFriendAccepted);
            // Accepting also counts as adding, so a handler subscribed to both events runs twice
            // for one accepted friend.
            OnFriendAdded?.Invoke(new(true, default, userID));
        }), OnError(callback));

    public void ForceAddFriend(string? userID, Action<AddFriendResult>? callback = null) =>
        FabFriends.ForceAddFriend(userID,
            OnText(callback, _ => Announce(new(true, default, userID), callback, OnFriendAdded)), OnError(callback));

    protected override void Init() => FabFriends = FabExecuter.Get<FabFriends>();

    /// <summary>
    /// The comparison with true turns the null of an entry without tags into a non-match.
    /// </summary>
    private static IEnumerable<FriendInfo> Tagged(List<FriendInfo> entries, string tag) =>
        entries.Where(entry => entry.Tags?.Contains(tag) == true);

    /// <summary>
    /// With a null callback the filter is not run either, because the null-conditional call skips
    /// its arguments.
    /// </summary>
    private static OnExecuted OnEntriesTagged(string tag, Action<GetFriendsResult>? callback) =>
        OnReply(callback, (GetFriendsListResult list) =>
            callback?.Invoke(new(true, default, [.. Tagged(list.Friends, tag).Select(entry => new NorvoFriendInfo(entry))])));
}
