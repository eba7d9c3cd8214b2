/*
 * Sends the friend list requests to cloud functions through Execute. The bodies name at most the
 * other player, so the signed-in player is never an argument. Each method hands the raw reply or
 * the failure to the caller's delegates.
 */
namespace Norvo.Playfab;

/// <summary>The cloud functions of the friend list. Each acts for the signed-in player.</summary>
public interface IFabFriends
{
    void GetFriendsList(OnExecuted? onGet, OnFailure? onFailed);
    void SendFriendsRequest(string? friendUserId, OnExecuted? onAdd, OnFailure? onFailed);
    void RemoveFriend(string? friendUserId, OnExecuted? onRemove, OnFailure? onFailed);
    void AcceptFriend(string? friendUserId, OnExecuted? onAccept, OnFailure? onFailed);
    void ForceAddFriend(string? friendUserId, OnExecuted? onAccept, OnFailure? onFailed);
}

public class FabFriends : FabExecuter, IFabFriends
{
    /// <summary>
    /// There is nothing to pass, yet the function still gets an empty object as its body.
    /// </summary>
    public void GetFriendsList(OnExecuted? onGet, OnFailure? onFailed) =>
        Execute(AzureFunctions.GetFriendsListMethod, new { }, onGet, onFailed);

    /// <summary>
    /// The lower-case friendID is the field name in the request, shared by the four calls that name
    /// a player; renaming it changes what is sent.
    /// </summary>
    public void SendFriendsRequest(string? friendUserId, OnExecuted? onAdd, OnFailure? onFailed) =>
        Execute(AzureFunctions.SendFriendRequestMethod, new { friendID = friendUserId }, onAdd, onFailed);

    public void RemoveFriend(string? friendUserId, OnExecuted? onRemove, OnFailure? onFailed) =>
        Execute(AzureFunctions.RemoveFriendMethod, new { friendID = friendUserId }, onRemove, onFailed);

    public void AcceptFriend(string? friendUserId, OnExecuted? onAccept, OnFailure? onFailed) =>
        Execute(AzureFunctions.AcceptFriendMethod, new { friendID = friendUserId }, onAccept, onFailed);

    /// <summary>
    /// Takes the same body as SendFriendsRequest and AcceptFriend; only the function name sets it
    /// apart.
    /// </summary>
    public void ForceAddFriend(string? friendUserId, OnExecuted? onAccept, OnFailure? onFailed) =>
        Execute(AzureFunctions.ForceAddFriendMethod, new { friendID = friendUserId }, onAccept, onFailed);
}
