namespace Norvo;

/// <summary>The signed-in player's identity, level and stored data, and the public side of other players.</summary>
public interface IProfile
{
    /// <summary>Also raised, before the callback, when a change of name fails.</summary>
    event Action<NorvoUpdateDisplayNameResult>? OnDisplayNameUpdated;
    event Action<NorvoGetAccountInfoResult>? OnAcountInfoGetted;
    event Action<NorvoUpdateLevelDataResult>? OnPlayerExperienceUpdated;
    event Action<NorvoUpdateAvatarUrlResult>? OnAvatarImageUpdated;

    /// <summary>Like the other texts: none before the first sign-in, empty after a sign-out.</summary>
    string? PlayerID { get; }
    string? DisplayName { get; }
    string? RegistrationDate { get; }
    string? EntityID { get; }
    string? EntityType { get; }
    string? AvatarUrl { get; }
    EntityKey EntityKey { get; }
    LevelInfo CacheLevelInfo { get; }

    void UpdateUserName(string userName, Action<NorvoUpdateDisplayNameResult>? callback = null);
    void GetAccountInfo(Action<NorvoGetAccountInfoResult>? callback = null);
    void GetUserAccountInfo(string? userID, Action<NorvoGetAccountInfoResult>? callback = null);
    void AddPlayerExp(int expToAdd, Action<NorvoUpdateLevelDataResult>? callback = null);
    void GetPlayerLevelData(Action<NorvoGetLevelDataResult>? callback = null);
    void GetLevelTable(Action<NorvoGetLevelTableResult>? callback = null);
    void GetPlayerProfile(NorvoGetProfileRequest request, Action<NorvoGetProfileResult>? callback = null);
    void UpdateAvatarUrl(string url, Action<NorvoUpdateAvatarUrlResult>? callback = null);
    void GetProfileData(string key, Action<NorvoGetProfileDataResult>? callback = null);
    void GetProfileData(string[] keys, Action<NorvoGetProfileDataResult>? callback = null);
    void GetProfileDataByPlayerID(string? playerID, string key, Action<NorvoGetProfileDataResult>? callback = null);
    void GetProfileDataByPlayerID(string? playerID, string[] keys, Action<NorvoGetProfileDataResult>? callback = null);
    void SaveProfileData(string key, string value, Action<NorvoSaveProfileDataResult>? callback = null);
}
