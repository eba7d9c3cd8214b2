namespace Norvo;

/// <summary>Timed competitions of small groups. Groups, places, prizes and tiers are the backend's; nothing is cached.</summary>
public interface ITournament
{
    void GetPlayerCurrentTournamentState(Action<GetTournamentStateResult>? callback = null);
    void FindAndJoinTournament(Action<JoinTournamentResult>? callback = null);
    void LeaveCurrentTournament(Action<LeaveTournamentResult>? callback = null);
    void AddTournamentPoint(int point, Action<UpdateTournamentPointResult>? callback = null);
    void UpdateTournamentPoint(int point, Action<UpdateTournamentPointResult>? callback = null);

    /// <summary>Collects the prize of a tournament that is over, and moves the player to the next one's tier.</summary>
    void FinishTournament(Action<FinishTournamentResult>? callback = null);
    void GetTournamentByID(string tournamentID, Action<GetTournamentDataResult>? callback = null);
    void GetAllTournaments(Action<GetAllTournamentsResult>? callback = null);
}
