namespace Norvo;

/// <summary>The signed-in player's friends and friend requests. Nothing is cached; events follow the callback.</summary>
public interface IFriends
{
    event Action<AcceptFriendResult>? OnFriendAccepted;

    /// <summary>A request was declined or a friend removed.</summary>
    event Action<RemoveFriendResult>? OnFriendDeclined;
    event Action<AddFriendResult>? OnFriendAdded;

    void GetFriends(Action<GetFriendsResult>? callback = null);

    /// <summary>The players who wait for an answer from this one.</summary>
    void GetRequestedFriends(Action<GetFriendsResult>? callback = null);
    void IsInFriends(string? userID, Action<IsInFriendsResult>? callback = null);
    void SendFriendsRequest(string? userID, Action<SendFriendsRequestResult>? callback = null);
    void RemoveFriend(string? userID, Action<RemoveFriendResult>? callback = null);
    void DeclineFriendRequest(string? userID, Action<RemoveFriendResult>? callback = null);
    void AcceptFriend(string? userID, Action<AcceptFriendResult>? callback = null);

    /// <summary>Lists the other player as a friend without waiting for their answer.</summary>
    void ForceAddFriend(string? userID, Action<AddFriendResult>? callback = null);
}
