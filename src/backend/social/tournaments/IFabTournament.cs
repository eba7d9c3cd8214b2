/// <summary>The cloud functions of the tournaments.</summary>
public interface IFabTournament
{
    void GetTournamentState(string? profileID, OnExecuted? onUpdate, OnFailure? onFailed);
    /// <summary>
    /// NorvoTournament takes the reply as plain text, the ID of the tournament joined.
    /// </summary>
    void FindAndJoinTournament(string? profileID, string? playerEntityID, OnExecuted? onJoin, OnFailure? onFailed);
    void LeaveTournament(string? profileID, string? playerEntityID, OnExecuted? onGet, OnFailure? onFailed);
    void UpdateTournamentPoint(string? profileID, int point, OnExecuted? onUpdate, OnFailure? onFailed);
    void AddTournamentPoint(string? profileID, int point, OnExecuted? onUpdate, OnFailure? onFailed);
    /// <summary>
    /// The reply is read as a TournamentFinishCallback, which carries the prize and the next
    /// tournament.
    /// </summary>
    void FinishTournament(string? profileID, string? playerEntityID, OnExecuted? onFinish, OnFailure? onFailed);
    /// <summary>
    /// Answers one tier, read as a TournamentObject, not a player's standing.
    /// </summary>
    void GetTournamentDataByID(string tournamentID, OnExecuted? onGet, OnFailure? onFailed);
    /// <summary>
    /// Answers one TournamentData holding the tiers by key.
    /// </summary>
    void GetAllTournaments(OnExecuted? onGet, OnFailure? onFailed);
}
