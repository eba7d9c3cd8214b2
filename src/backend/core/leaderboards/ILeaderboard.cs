/*
 * Describes the leaderboard calls open to game code; each reports through an optional callback,
 * and NorvoLeaderboard implements them with cloud requests. Level and friends boards use the
 * experience statistic, the ByStatistic methods the one named by the caller, and the clan methods
 * one fixed clan statistic.
 */
namespace Norvo;

/// <summary>Reads leaderboards and changes the statistics behind them. Nothing is cached.</summary>
public interface ILeaderboard
{
    void GetLevelLeadearboard(Action<GetLeaderboardResult>? callback = null);
    void GetFriendsLeadearboard(Action<GetLeaderboardResult>? callback = null);
    void GetLeadearboardByStatistic(string statisticName, Action<GetLeaderboardResult>? callback = null);
    void UpdateStatisticPoint(string statisticName, int value, Action<UpdateStatisticResult>? callback = null);
    /// <summary>
    /// Here value is an increment, whereas UpdateStatisticPoint takes the new score.
    /// </summary>
    void AddStatisticPoint(string statisticName, int value, Action<UpdateStatisticResult>? callback = null);
    void AddClanStatisticPoint(string? clanID, int value, Action<UpdateStatisticResult>? callback = null);
    void UpdateClanStatisticPoint(string? clanID, int value, Action<UpdateStatisticResult>? callback = null);
    void GetClansLeaderboard(Action<GetClanLeaderboardResult>? callback = null);
    void ResetAllPlayersStatistics(Action<ResetPlayersStatisticsResult>? callback = null);
    void GetLevelLeadearboardAroundPlayer(Action<GetLeaderboardResult>? callback = null);
    void GetLeadearboardAroundUserByStatistic(string statisticName, Action<GetLeaderboardResult>? callback = null);
}
