/*
 * Holds account replies as plain data, without checks of its own. LoginResult is the root of a
 * sign-in: it carries the session's tickets, from which an AuthenticationContext is put together,
 * and a CombinedInfo with account, profile, inventory and balances. Lists and dictionaries that
 * start empty can be read at once, while nullable parts need a check first.
 */
namespace Spinhold.Services;

/// <summary>The reply of every sign-in and of a registration; it opens a session.</summary>
public sealed class LoginResult
{
    public string SessionTicket = "";
    public string PlayFabId = "";
    public bool NewlyCreated;
    /// <summary>
    /// Starts as an object because AuthenticationContext reads through it; while no entity is
    /// filled in, the token, id and type come out as null.
    /// </summary>
    public EntityTokenResponse EntityToken = new();
    public CombinedInfo InfoResultPayload = new();

    /// <summary>
    /// Built anew from the present fields on each read, so one taken earlier does not follow later
    /// changes.
    /// </summary>
    public AuthenticationContext AuthenticationContext =>
        new(SessionTicket, PlayFabId, EntityToken.EntityToken, EntityToken.Entity.Id, EntityToken.Entity.Type);
}

public sealed record AuthenticationContext(
    string ClientSessionTicket, string PlayFabId, string? EntityToken, string? EntityId, string? EntityType)
{
    /// <summary>Leaves out the tickets, which must not end up in a log.</summary>
    public override string ToString() => $"Session of {PlayFabId}";
}

public sealed record EntityKey(string? Id, string? Type);

public sealed class EntityTokenResponse
{
    public string? EntityToken;
    public EntityKey Entity = new(null, null);
}

/// <summary>What a sign-in asks to have included in its reply.</summary>
public sealed class CombinedInfoRequest
{
    public bool GetUserAccountInfo;
    public bool GetPlayerProfile;
    public bool GetUserVirtualCurrency;
    public bool GetPlayerStatistics;
    public bool GetUserInventory;
    public bool GetUserData;
}

public sealed class CombinedInfo
{
    public UserAccountInfo? AccountInfo;
    public PlayerProfileModel? PlayerProfile;
    public List<ItemInstance> UserInventory = [];
    /// <summary>
    /// Null until set, unlike the inventory, so check it before looking up a currency.
    /// </summary>
    public Dictionary<string, int>? UserVirtualCurrency;
}

public sealed class PlayerProfileModel
{
    public string? PlayerId;
    public string? DisplayName;
    public string? AvatarUrl;
}

public sealed class UserAccountInfo
{
    public string? PlayFabId;
    public UserTitleInfo TitleInfo = new();
}

public sealed class UserTitleInfo
{
    public string? DisplayName;
    public string? AvatarUrl;
    /// <summary>
    /// Stays at DateTime.MinValue when nothing sets it.
    /// </summary>
    public DateTime Created;
}

public sealed class GetAccountInfoResult
{
    public UserAccountInfo AccountInfo = new();
}

public sealed class UpdateUserTitleDisplayNameResult
{
    public string? DisplayName;
}

/// <summary>
/// Private comes first and is therefore the default value.
/// </summary>
public enum UserDataAccess { Private, Public }

public sealed class UserDataRecord
{
    public string Value = "";
}

public sealed class GetUserDataResult
{
    public Dictionary<string, UserDataRecord> Data = [];
}

public sealed class GetTitleDataResult
{
    public Dictionary<string, string> Data = [];
}
