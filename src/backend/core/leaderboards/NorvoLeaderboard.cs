/*
 * Implements the leaderboard calls on behalf of the signed-in player. A call takes an ID from the
 * profile or the caller, adds a statistic name and a row limit or value, and sends the request
 * through the cloud client. The reply is then turned into a result for the callback, and a failure
 * goes to OnError. Init must run first, since it sets both the client and the profile.
 */
using Norvo.Playfab;
using static Norvo.NorvoConstants;

namespace Norvo;

/// <inheritdoc cref="ILeaderboard"/>
public class NorvoLeaderboard : NorvoModule, ILeaderboard
{
    private IFabLeaderboard FabLeaderboard = null!;
    /// <summary>
    /// Asked for its IDs at each call, so a request carries the ID the profile holds at that
    /// moment.
    /// </summary>
    private IProfile Profile = null!;

    /// <summary>
    /// The level board is the board of the experience statistic, so StatValue in its rows is
    /// experience, not a level number.
    /// </summary>
    public void GetLevelLeadearboard(Action<GetLeaderboardResult>? callback = null) =>
        GetLeadearboardByStatistic(StaticsticExpKey, callback);

    public void GetFriendsLeadearboard(Action<GetLeaderboardResult>? callback = null) =>
        FabLeaderboard.GetFriendsLeaderboard(Board(StaticsticExpKey), OnRows(callback), OnError(callback));

    public void GetLeadearboardByStatistic(string statisticName, Action<GetLeaderboardResult>? callback = null) =>
        FabLeaderboard.GetLeaderboard(Board(statisticName), OnRows(callback), OnError(callback));

    public void UpdateStatisticPoint(string statisticName, int value, Action<UpdateStatisticResult>? callback = null) =>
        FabLeaderboard.UpdateStatisticPoint(new(Profile.PlayerID, statisticName, value), OnDone(callback), OnError(callback));

    public void AddStatisticPoint(string statisticName, int value, Action<UpdateStatisticResult>? callback = null) =>
        FabLeaderboard.AddStatisticPoint(new(Profile.PlayerID, statisticName, value), OnDone(callback), OnError(callback));

    /// <summary>
    /// The clan comes from the caller, not from the profile, and its points go to the same
    /// statistic that GetClansLeaderboard asks for.
    /// </summary>
    public void AddClanStatisticPoint(string? clanID, int value, Action<UpdateStatisticResult>? callback = null) =>
        FabLeaderboard.AddClanStatisticPoint(new(clanID, ClanStatisticKey, value), OnDone(callback), OnError(callback));

    public void UpdateClanStatisticPoint(string? clanID, int value, Action<UpdateStatisticResult>? callback = null) =>
        FabLeaderboard.UpdateClanStatisticPoint(new(clanID, ClanStatisticKey, value), OnDone(callback), OnError(callback));

    /// <summary>
    /// Has its own row limit and its own reply handler, because OnRows reads player rows and this
    /// reply holds clan rows.
    /// </summary>
    public void GetClansLeaderboard(Action<GetClanLeaderboardResult>? callback = null) =>
        FabLeaderboard.GetLeaderboardOfClanAdmins(new(Profile.EntityID, ClanStatisticKey, MaxClanLeaderboardCount),
            OnPlainReply(callback, (GetClanProfileCallback board) =>
                callback?.Invoke(new(true, default, board.ProfileResult, board.Leaderboards))), OnError(callback));

    public void ResetAllPlayersStatistics(Action<ResetPlayersStatisticsResult>? callback = null) =>
        FabLeaderboard.ResetPlayerLeaderboards(Profile.PlayerID, OnDone(callback), OnError(callback));

    public void GetLevelLeadearboardAroundPlayer(Action<GetLeaderboardResult>? callback = null) =>
        GetLeadearboardAroundUserByStatistic(StaticsticExpKey, callback);

    public void GetLeadearboardAroundUserByStatistic(string statisticName, Action<GetLeaderboardResult>? callback = null) =>
        FabLeaderboard.GetLeaderboardAroundPlayer(Board(statisticName), OnRows(callback), OnError(callback));

    protected override void Init()
    {
        FabLeaderboard = FabExecuter.Get<FabLeaderboard>();
        Profile = Get<NorvoProfile>();
    }

    /// <summary>
    /// Shared by the general, friends and around-player boards, whose replies have the same shape.
    /// With a null callback the board is simply dropped.
    /// </summary>
    private static OnExecuted OnRows(Action<GetLeaderboardResult>? callback) =>
        OnPlainReply(callback, (GetProfileCallback board) =>
            callback?.Invoke(new(true, default, board.ProfileResult, board.Leaderboards)));

    /// <summary>
    /// Gives each player board the same row limit; the statistic is the only part that varies
    /// between callers.
    /// </summary>
    private GetLeaderboardRequest Board(string statisticName) => new(Profile.PlayerID, statisticName, MaxLeaderboardCount);
}
