/*
 * Holds leaderboard data in two stages. NorvoLeaderboard reads a cloud reply into one of the
 * Callback classes, then passes its row and list on in a readonly result struct, which adds the
 * success flag and the error for the caller. Player and clan boards are built alike but have
 * separate row types.
 */
namespace Norvo;

public class PlayerLeaderboardEntry
{
    public string PlayFabId = "";
    public string? DisplayName;
    public int StatValue;
    public int Position;
    public string? AvatarUrl;
}

public class ClanLeaderboardEntry
{
    public string? ClanId;
    public string? ClanName;
    public int StatValue;
    public int Position;
    public string? CurrentClanId;
}

/// <summary>A player leaderboard, with the row of the player who asked.</summary>
public class GetProfileCallback
{
    /// <summary>
    /// Starts as an empty row instead of null, so a new board can be read before a row is filled
    /// in.
    /// </summary>
    public PlayerLeaderboardEntry ProfileResult = new();
    public List<PlayerLeaderboardEntry> Leaderboards = [];
}

/// <summary>The clan leaderboard, with the row of the asking player's clan.</summary>
public class GetClanProfileCallback
{
    public ClanLeaderboardEntry ProfileResult = new();
    public List<ClanLeaderboardEntry> Leaderboards = [];
}

public readonly record struct GetLeaderboardResult(
    bool IsSuccess, SimpleError Error, PlayerLeaderboardEntry ProfileResult, List<PlayerLeaderboardEntry> Leaderboards) : IResult;

public readonly record struct GetClanLeaderboardResult(
    bool IsSuccess, SimpleError Error, ClanLeaderboardEntry ProfileResult, List<ClanLeaderboardEntry> Leaderboards) : IResult;

/// <summary>
/// Carries no new score: a caller that needs it has to load a board again.
/// </summary>
public readonly record struct UpdateStatisticResult(bool IsSuccess, SimpleError Error) : IResult;

public readonly record struct ResetPlayersStatisticsResult(bool IsSuccess, SimpleError Error) : IResult;
