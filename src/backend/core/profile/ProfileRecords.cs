/*
 * Holds the shapes that profile data takes on its way to the caller. ProfileData is the backend's
 * reply, which NorvoProfile.GetPlayerProfile unpacks into a NorvoGetProfileResult, with the clan
 * part parsed into ExistInClanCallback. The other result structs each answer one kind of request,
 * and their payload may be read only after IsSuccess has been checked.
 */
using System.Text.Json;

namespace Norvo;

/// <summary>A player's public profile as the backend sends it.</summary>
public class ProfileData
{
    public string ProfileID = "";
    public string? DisplayName;
    public string? AvatarUrl;
    /// <summary>
    /// Left unparsed, as is ClanData, so that the reply can be read even when either is absent;
    /// GetPlayerProfile parses both.
    /// </summary>
    public JsonElement? LevelData;
    public JsonElement? ClanData;
    public string? EntityID;
}

/// <summary>A player's link to a clan. A new one means no clan.</summary>
public class ExistInClanCallback
{
    public bool ExistInClan;
    public string? ClanID;
    public string? ClanName;
}

/// <summary>
/// The Load flags are off unless set, so a request with only an id asks for no level, clan or
/// entity id.
/// </summary>
public record struct NorvoGetProfileRequest(
    string? ProfileID, bool LoadLevel = false, bool LoadClan = false, bool LoadEntityId = false);

public readonly record struct NorvoGetProfileResult(
    bool IsSuccess, SimpleError Error, string ProfileID, string? EntityID, string? AvatarURL, string? DisplayName,
    LevelInfo LevelData, ExistInClanCallback ClanData) : IResult;

public readonly record struct NorvoUpdateDisplayNameResult(bool IsSuccess, string DisplayName, SimpleError Error) : IResult;

public readonly record struct NorvoGetAccountInfoResult(
    bool IsSuccess, string? DisplayName, string? AvatarUrl, UserAccountInfo Result, SimpleError Error) : IResult;

public readonly record struct NorvoUpdateLevelDataResult(bool IsSuccess, LevelInfo LevelInfo, SimpleError Error) : IResult;

public readonly record struct NorvoGetLevelDataResult(bool IsSuccess, LevelInfo LevelInfo, SimpleError Error) : IResult;

public readonly record struct NorvoGetLevelTableResult(bool IsSuccess, SimpleError Error, LevelTable Levels) : IResult;

public readonly record struct NorvoUpdateAvatarUrlResult(bool IsSuccess, SimpleError Error, string Url) : IResult;

public readonly record struct NorvoSaveProfileDataResult(bool IsSuccess, SimpleError Error) : IResult;

public readonly record struct NorvoGetProfileDataResult(
    bool IsSuccess, SimpleError Error, Dictionary<string, string> Data) : IResult;
