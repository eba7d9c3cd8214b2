/*
 * Keeps the signed-in player's identity, name, avatar and level, and sends the profile requests
 * that read or change them. Init subscribes to NorvoAuth, whose login event fills the identity,
 * and OnLogout empties it again, so requests that use PlayerID need a login first. Requests go out
 * through PlayfabData or FabTitle. Replies that bring a new name, avatar, account or own level
 * update the cached properties first and only then reach the callback and, for four operations, an
 * event. A failed request goes to OnError and leaves the cached properties as they were.
 */
using Norvo.Playfab;
using Norvo.Scriptable;

namespace Norvo;

/// <inheritdoc cref="IProfile"/>
public class NorvoProfile : NorvoModule, IProfile
{
    private IFabAccount PlayfabData = null!;
    private IFabTitle FabTitle = null!;
    private AuthData AuthData = null!;

    /// <summary>
    /// Announced for a failed rename too, while the other three events here get successes only, so
    /// a handler must check IsSuccess.
    /// </summary>
    public event Action<NorvoUpdateDisplayNameResult>? OnDisplayNameUpdated;
    public event Action<NorvoUpdateAvatarUrlResult>? OnAvatarImageUpdated;
    public event Action<NorvoGetAccountInfoResult>? OnAcountInfoGetted;
    public event Action<NorvoUpdateLevelDataResult>? OnPlayerExperienceUpdated;

    /// <summary>
    /// Static, so that FabExecuter.AuthContext can read it without a module instance. It is null
    /// until the first successful login and again after a logout.
    /// </summary>
    public static AuthenticationContext? AuthenticationContex { get; private set; }

    public string? PlayerID { get; private set; }
    public string? DisplayName { get; private set; }
    public string? RegistrationDate { get; private set; }
    public string? EntityID { get; private set; }
    public string? EntityType { get; private set; }
    public string? AvatarUrl { get; private set; }
    public LevelInfo CacheLevelInfo { get; private set; } = new();
    public EntityKey EntityKey => new(EntityID, EntityType);

    public void UpdateUserName(string userName, Action<NorvoUpdateDisplayNameResult>? callback = null) =>
        PlayfabData.UpdateUserDisplayName(userName, _ =>
        {
            // The reply is not read: the name is cached as it was sent, and before the
            // announcement, so a handler that reads DisplayName sees the new one.
            DisplayName = userName;
            Announce(new(true, userName, default), callback, OnDisplayNameUpdated);
        }, OnError((NorvoUpdateDisplayNameResult failure) => Announce(failure, OnDisplayNameUpdated, callback)));

    public void GetAccountInfo(Action<NorvoGetAccountInfoResult>? callback = null) =>
        PlayfabData.GetUserAccountInfo(PlayerID, reply =>
        {
            TakeAccount(reply.AccountInfo);
            Announce(new(true, DisplayName, AvatarUrl, reply.AccountInfo, default), OnAcountInfoGetted, callback);
        }, OnError(callback));

    /// <summary>
    /// For looking up any account by id. The cached name and avatar stay untouched, and the
    /// result's AvatarUrl is null even on success; read it from the account info instead.
    /// </summary>
    public void GetUserAccountInfo(string? userID, Action<NorvoGetAccountInfoResult>? callback = null) =>
        PlayfabData.GetUserAccountInfo(userID, reply =>
        {
            var name = reply.AccountInfo.TitleInfo.DisplayName;
            Log.Info(name);
            callback?.Invoke(new(true, name, null, reply.AccountInfo, default));
        }, OnError(callback));

    public void AddPlayerExp(int expToAdd, Action<NorvoUpdateLevelDataResult>? callback = null) =>
        PlayfabData.AddPlayerExpirience(expToAdd, OnReply(callback, (LevelInfo level) =>
        {
            CacheLevelInfo = level;
            // Matches only if a level was gained and its prize has a currency dictionary; a null
            // prize or dictionary skips the loop. Only the codes are passed on: a prize of 50
            // under code "AB" leads to ChangeRequest("AB"), without the amount.
            if (level is { NewLevelReached: true, NewLevelPrize.BundledVirtualCurrencies: { } currencies })
            {
                foreach (var code in currencies.Keys) Get<NorvoCurrency>().ChangeRequest(code);
            }
            Announce(new(true, level, default), OnPlayerExperienceUpdated, callback);
        }), OnError(callback));

    public void GetPlayerLevelData(Action<NorvoGetLevelDataResult>? callback = null) => LoadOwnLevel(PlayerID, callback);

    public void GetLevelTable(Action<NorvoGetLevelTableResult>? callback = null) =>
        FabTitle.GetTitleData(NorvoConstants.LevelTitleKey, reply =>
        {
            // A missing or null title entry becomes empty text, so Read gets a string in every
            // case.
            var text = reply.Data.GetValueOrDefault(NorvoConstants.LevelTitleKey) ?? "";
            Read(text, BackendJson.Read<LevelTable>, callback, levels => callback?.Invoke(new(true, default, levels)));
        }, OnError(callback));

    /// <summary>
    /// Level and clan arrive as raw JSON and are parsed here. Where that gives null, a new object
    /// stands in, so both are non-null on success; a level of 0 can therefore also mean that no
    /// level data came.
    /// </summary>
    public void GetPlayerProfile(NorvoGetProfileRequest request, Action<NorvoGetProfileResult>? callback = null) =>
        PlayfabData.GetProfile(request.ProfileID, request.LoadLevel, request.LoadClan, request.LoadEntityId,
            OnReply(callback, (ProfileData profile) => callback?.Invoke(new(
                true, default, profile.ProfileID, profile.EntityID, profile.AvatarUrl, profile.DisplayName,
                BackendJson.Read<LevelInfo>(BackendJson.TextOf(profile.LevelData)) ?? new(),
                BackendJson.Read<ExistInClanCallback>(BackendJson.TextOf(profile.ClanData)) ?? new()))),
            OnError(callback));

    public void UpdateAvatarUrl(string url, Action<NorvoUpdateAvatarUrlResult>? callback = null) =>
        PlayfabData.SetAvatarUrl(url, _ =>
        {
            AvatarUrl = url;
            Announce(new(true, default, url), callback, OnAvatarImageUpdated);
        }, OnError(callback));

    public void GetProfileData(string key, Action<NorvoGetProfileDataResult>? callback = null) => GetProfileData([key], callback);

    public void GetProfileData(string[] keys, Action<NorvoGetProfileDataResult>? callback = null) =>
        GetProfileDataByPlayerID(PlayerID, keys, callback);

    public void GetProfileDataByPlayerID(string? playerID, string key, Action<NorvoGetProfileDataResult>? callback = null) =>
        GetProfileDataByPlayerID(playerID, [key], callback);

    /// <summary>
    /// All the profile data reads end here. Each entry is reduced to its text value, and a
    /// requested key that the reply lacks is also missing from the dictionary, so look keys up with
    /// TryGetValue.
    /// </summary>
    public void GetProfileDataByPlayerID(string? playerID, string[] keys, Action<NorvoGetProfileDataResult>? callback = null) =>
        PlayfabData.GetPlayerData(playerID, keys,
            reply => callback?.Invoke(new(true, default, reply.Data.ToDictionary(pair => pair.Key, pair => pair.Value.Value))),
            OnError(callback));

    public void SaveProfileData(string key, string value, Action<NorvoSaveProfileDataResult>? callback = null) =>
        PlayfabData.SavePlayerData(key, value, _ => callback?.Invoke(new(true, default)), OnError(callback));

    /// <summary>Takes the id from the caller, since a sign-in reads the level before <see cref="PlayerID"/> is set.</summary>
    internal void LoadOwnLevel(string? playerID, Action<NorvoGetLevelDataResult>? callback) =>
        PlayfabData.GetPlayerExpirience(playerID, OnReply(callback, (LevelInfo level) =>
        {
            // Overwrites the own player's cache whatever id was passed in, so callers must pass
            // only the id of the player who is signing in or signed in.
            CacheLevelInfo = level;
            callback?.Invoke(new(true, level, default));
        }), OnError(callback));

    protected override void Init()
    {
        // Comes first because it throws when the asset is missing: nothing is subscribed by then,
        // and the registry adds a module only after Init, so a later Get starts afresh.
        AuthData = NorvoScriptable.Require<AuthData>();
        PlayfabData = FabExecuter.Get<FabAccount>();
        FabTitle = FabExecuter.Get<FabTitleData>();
        Get<NorvoAuth>().OnLoginEvent += OnLoginSuccess;
    }

    protected override void OnLogout()
    {
        CacheLevelInfo = new LevelInfo();
        // These are null before the first login but empty after a logout, so test them for both.
        PlayerID = DisplayName = RegistrationDate = AvatarUrl = EntityID = EntityType = "";
        AuthenticationContex = null;
    }

    private void OnLoginSuccess(NorvoLoginResult login)
    {
        // A failed login leaves the values of an earlier one in place.
        if (!login.IsSuccess) return;

        var info = login.Result.InfoResultPayload;
        AvatarUrl = info.PlayerProfile?.AvatarUrl ?? "";
        PlayerID = login.Result.PlayFabId;
        (EntityID, EntityType) = login.Result.EntityToken.Entity;
        AuthenticationContex = login.Result.AuthenticationContext;
        // Runs after the avatar was set from the player profile, and replaces it with the
        // account's. Without the preload, DisplayName and RegistrationDate stay unset until
        // GetAccountInfo is called.
        if (AuthData.PreloadAccountInfo && info.AccountInfo is { } account) TakeAccount(account);
    }

    private void TakeAccount(UserAccountInfo account)
    {
        AvatarUrl = account.TitleInfo.AvatarUrl;
        DisplayName = account.TitleInfo.DisplayName;
        // "G" follows the current culture, so the text is for display and should not be parsed or
        // compared.
        RegistrationDate = account.TitleInfo.Created.ToString("G");
    }
}
