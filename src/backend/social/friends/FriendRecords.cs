namespace Norvo;

/// <summary>A friend, or a player who asks to become one, as the screens see them.</summary>
public class NorvoFriendInfo(FriendInfo entry)
{
    public string ProfileID { get; set; } = entry.FriendPlayFabId;
    public string DisplayName { get; set; } = entry.Profile?.DisplayName ?? "";
    public string AvatarUrl { get; set; } = entry.Profile?.AvatarUrl ?? "";
}

public readonly record struct GetFriendsResult(bool IsSuccess, SimpleError Error, List<NorvoFriendInfo> Friends) : IResult;

/// <param name="ExistAsRequestedFriend">The other player has asked.</param>
/// <param name="WaitForUserAccept">The signed-in player has asked.</param>
public readonly record struct IsInFriendsResult(
    bool IsSuccess, SimpleError Error, string? FriendID,
    bool ExistAsAcceptedFriend, bool ExistAsRequestedFriend, bool WaitForUserAccept) : IResult;

public readonly record struct SendFriendsRequestResult(bool IsSuccess, SimpleError Error, string? FriendsID) : IResult;

public readonly record struct RemoveFriendResult(bool IsSuccess, SimpleError Error, string? FriendsID) : IResult;

public readonly record struct AcceptFriendResult(bool IsSuccess, SimpleError Error, string? FriendsID) : IResult;

public readonly record struct AddFriendResult(bool IsSuccess, SimpleError Error, string? FriendsID) : IResult;
