/*
 * Carries the outcomes of tournament calls back to their callers as values that share the success
 * flag and error of IResult. The other fields hold the payload of one call, and those marked
 * nullable may be absent, so a reader checks IsSuccess first and then for null.
 */
namespace Norvo;

/// <summary>
/// Copying this value copies the reference to Leaderboard, so the copies share one list.
/// </summary>
public readonly record struct GetTournamentStateResult(
    bool IsSuccess, SimpleError Error, string? ProfileID, string? PlayerTournamentID, string? TournamentName,
    bool Joined, bool Finished, int TimeLeft, List<PlayerTournamnetEntry> Leaderboard) : IResult;

public readonly record struct JoinTournamentResult(bool IsSuccess, SimpleError Error, string JoinedTournamentID) : IResult;

public readonly record struct LeaveTournamentResult(bool IsSuccess, SimpleError Error) : IResult;

public readonly record struct UpdateTournamentPointResult(bool IsSuccess, SimpleError Error) : IResult;

public readonly record struct FinishTournamentResult(
    bool IsSuccess, SimpleError Error, string? ProfileID, int Position, PrizeObject? Prize,
    string? NewTournamentID, string? NewTournamentName) : IResult;

public readonly record struct GetTournamentDataResult(bool IsSuccess, SimpleError Error, TournamentObject Tournament) : IResult;

public readonly record struct GetAllTournamentsResult(bool IsSuccess, SimpleError Error, TournamentData Tournaments) : IResult;
