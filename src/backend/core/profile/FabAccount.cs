/*
 * Talks to PlayFab about player accounts in two ways: Call invokes a client API method by its
 * name, and Execute runs an Azure function. The anonymous object in each method becomes the
 * request, so its property names must match what the receiver expects. Call delivers a typed
 * reply, while the reply of Execute is left for the caller to read.
 */
namespace Norvo.Playfab;

/// <summary>Requests about an account: its name, picture, experience and stored data.</summary>
public interface IFabAccount
{
    void GetUserAccountInfo(string? playerID, Action<GetAccountInfoResult>? onReply, OnFailure? onError);
    void UpdateUserDisplayName(string name, Action<UpdateUserTitleDisplayNameResult>? onReply, OnFailure? onError);
    void AddPlayerExpirience(int newExp, OnExecuted? onReply, OnFailure? onError);
    void GetPlayerExpirience(string? profileID, OnExecuted? onReply, OnFailure? onError);
    void GetProfile(string? profileID, bool loadLevel, bool loadClan, bool loadEntity, OnExecuted? onReply, OnFailure? onError);
    void SetAvatarUrl(string imageUrl, Action<EmptyResult>? onReply, OnFailure? onError);
    void SavePlayerData(string key, string value, Action<EmptyResult>? onReply, OnFailure? onError);
    void GetPlayerData(string? profileID, string[] keys, Action<GetUserDataResult>? onReply, OnFailure? onError);
}

public class FabAccount : FabExecuter, IFabAccount
{
    public void GetUserAccountInfo(string? playerID, Action<GetAccountInfoResult>? onReply, OnFailure? onError) =>
        Call("GetAccountInfo", new { PlayFabId = playerID }, onReply, onError);

    public void UpdateUserDisplayName(string name, Action<UpdateUserTitleDisplayNameResult>? onReply, OnFailure? onError) =>
        Call("UpdateUserTitleDisplayName", new { DisplayName = name }, onReply, onError);

    /// <summary>
    /// The request names the amount, the statistic and the level group, but no player, unlike
    /// GetPlayerExpirience, which takes a profileID.
    /// </summary>
    public void AddPlayerExpirience(int newExp, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.AddExperienceMethod, new
        {
            expValue = newExp,
            experienceKey = NorvoConstants.StaticsticExpKey,
            levelGroupId = NorvoConstants.LevelTitleKey,
        }, onReply, onError);

    public void GetPlayerExpirience(string? profileID, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.GetExperienceMethod, new { ProfileID = profileID }, onReply, onError);

    /// <summary>
    /// The flags are only passed on; the function acts on them. AuthContext takes its argument name
    /// from the member itself, so renaming that member would rename the argument too.
    /// </summary>
    public void GetProfile(
        string? profileID, bool loadLevel, bool loadClan, bool loadEntity, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.GetPlayerProfileMethod,
            new { ProfileID = profileID, LoadLevel = loadLevel, LoadClan = loadClan, LoadEntity = loadEntity, AuthContext },
            onReply, onError);

    public void SetAvatarUrl(string imageUrl, Action<EmptyResult>? onReply, OnFailure? onError) =>
        Call("UpdateAvatarUrl", new { ImageUrl = imageUrl }, onReply, onError);

    /// <summary>
    /// Writes one key and leaves the player's other keys as they are. The public permission is what
    /// lets GetPlayerData read the value for another player; without it PlayFab stores the key as
    /// private.
    /// </summary>
    public void SavePlayerData(string key, string value, Action<EmptyResult>? onReply, OnFailure? onError) =>
        Call("UpdateUserData",
            new { Data = new Dictionary<string, string> { [key] = value }, Permission = UserDataAccess.Public },
            onReply, onError);

    /// <summary>
    /// With a null profileID PlayFab answers with the data of the signed-in player.
    /// </summary>
    public void GetPlayerData(string? profileID, string[] keys, Action<GetUserDataResult>? onReply, OnFailure? onError) =>
        Call("GetUserData", new { Keys = keys, PlayFabId = profileID }, onReply, onError);
}
