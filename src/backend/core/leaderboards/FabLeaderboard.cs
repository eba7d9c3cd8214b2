/*
 * Sends leaderboard and statistic requests to Azure Functions. A method picks the function name,
 * gets its argument object from the Arguments overload for its request type (the reset builds its
 * own), and hands both to the inherited Execute with the reply and error handlers. Nothing is
 * checked or interpreted here: null IDs, counts and values go out as given, and reading the reply
 * is left to the caller.
 */
namespace Norvo.Playfab;

/// <summary>
/// Serves the general, around-player and friends boards alike: the three calls send the same
/// arguments, and the function chosen decides which rows come back.
/// </summary>
public record struct GetLeaderboardRequest(string? ProfileID, string StatisticName, int MaxCount);

/// <summary>
/// The viewer is named by an entity ID: NorvoLeaderboard passes Profile.EntityID here, but
/// Profile.PlayerID in GetLeaderboardRequest.
/// </summary>
public record struct GetClanLeaderboardRequest(string? ViewerEntityID, string StatisticName, int MaxCount);

public record struct UpdateStatisticRequest(string? ProfileID, string StatisticName, int Value);

/// <summary>
/// Has the same shape as UpdateStatisticRequest, but its separate type makes overload resolution
/// pick the Arguments that sends the ID as clanID instead of profileID.
/// </summary>
public record struct UpdateClanStatisticRequest(string? ClanID, string StatisticName, int Value);

/// <summary>The cloud functions of leaderboards and statistics.</summary>
public interface IFabLeaderboard
{
    void GetLeaderboard(GetLeaderboardRequest request, OnExecuted? onReply, OnFailure? onError);
    void GetLeaderboardAroundPlayer(GetLeaderboardRequest request, OnExecuted? onReply, OnFailure? onError);
    void GetFriendsLeaderboard(GetLeaderboardRequest request, OnExecuted? onReply, OnFailure? onError);
    void UpdateStatisticPoint(UpdateStatisticRequest request, OnExecuted? onReply, OnFailure? onError);
    void AddStatisticPoint(UpdateStatisticRequest request, OnExecuted? onReply, OnFailure? onError);
    void AddClanStatisticPoint(UpdateClanStatisticRequest request, OnExecuted? onReply, OnFailure? onError);
    void UpdateClanStatisticPoint(UpdateClanStatisticRequest request, OnExecuted? onReply, OnFailure? onError);
    void GetLeaderboardOfClanAdmins(GetClanLeaderboardRequest request, OnExecuted? onReply, OnFailure? onError);
    void ResetPlayerLeaderboards(string? playerID, OnExecuted? onReply, OnFailure? onError);
}

public class FabLeaderboard : FabExecuter, IFabLeaderboard
{
    public void GetLeaderboard(GetLeaderboardRequest request, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.GetLeaderboardMethod, Arguments(request), onReply, onError);

    public void GetLeaderboardAroundPlayer(GetLeaderboardRequest request, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.GetLeaderboardAroundPlayerMethod, Arguments(request), onReply, onError);

    public void GetFriendsLeaderboard(GetLeaderboardRequest request, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.GetFirendsLeaderboardMethod, Arguments(request), onReply, onError);

    public void UpdateStatisticPoint(UpdateStatisticRequest request, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.UpdateStatisticMethod, Arguments(request), onReply, onError);

    /// <summary>
    /// Sends the same three arguments as UpdateStatisticPoint, so the function name alone tells the
    /// backend to add the value.
    /// </summary>
    public void AddStatisticPoint(UpdateStatisticRequest request, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.AddStatisticMethod, Arguments(request), onReply, onError);

    public void AddClanStatisticPoint(UpdateClanStatisticRequest request, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.AddClanStatisticMethod, Arguments(request), onReply, onError);

    public void UpdateClanStatisticPoint(UpdateClanStatisticRequest request, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.UpdateClanStatisticMethod, Arguments(request), onReply, onError);

    public void GetLeaderboardOfClanAdmins(GetClanLeaderboardRequest request, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.GetClanAdminLeadersMethod, Arguments(request), onReply, onError);

    /// <summary>
    /// The argument is called ProfileID here, with a capital P, where the overloads below send
    /// profileID.
    /// </summary>
    public void ResetPlayerLeaderboards(string? playerID, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.ResetPlayerStatisticsMethod, new { ProfileID = playerID }, onReply, onError);

    /// <summary>
    /// The property names of the anonymous object become the argument names in the request, so
    /// renaming one changes what the function receives, while the record's own members can be
    /// renamed freely.
    /// </summary>
    private static object Arguments(GetLeaderboardRequest request) =>
        new { profileID = request.ProfileID, statisticName = request.StatisticName, maxCount = request.MaxCount };

    private static object Arguments(GetClanLeaderboardRequest request) =>
        new { viewerEntityID = request.ViewerEntityID, statisticName = request.StatisticName, maxCount = request.MaxCount };

    private static object Arguments(UpdateStatisticRequest request) =>
        new { profileID = request.ProfileID, statisticName = request.StatisticName, value = request.Value };

    private static object Arguments(UpdateClanStatisticRequest request) =>
        new { clanID = request.ClanID, statisticName = request.StatisticName, value = request.Value };
}
