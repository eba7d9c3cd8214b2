namespace Spinhold.Services;

public sealed class GetFriendsListResult
{
    public List<FriendInfo> Friends = [];
}

/// <summary>An entry of a player's friend list. Its tags tell how far the friendship has come.</summary>
public sealed class FriendInfo
{
    public string FriendPlayFabId = "";
    public List<string>? Tags;
    public PlayerProfileModel? Profile;
}
