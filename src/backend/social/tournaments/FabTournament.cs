/*
 * Maps each tournament operation to its own cloud function and hands the reply on unparsed. The
 * operations need different identities: joining, leaving and finishing send profile and entity ID,
 * state and points only the profile ID, and the two lookups of tournament data no player at all.
 * The class declares no fields, so the IDs come from the caller, NorvoTournament, with each call.
 */
namespace Norvo.Playfab;

public class FabTournament : FabExecuter, IFabTournament
{
    public void GetTournamentState(string? profileID, OnExecuted? onUpdate, OnFailure? onFailed) =>
        Execute(AzureFunctions.GetTournamentStateMethod, new { ProfileID = profileID }, onUpdate, onFailed);

    public void FindAndJoinTournament(string? profileID, string? playerEntityID, OnExecuted? onJoin, OnFailure? onFailed) =>
        Execute(AzureFunctions.FindAndJoinTournamentMethod, Entrant(profileID, playerEntityID), onJoin, onFailed);

    public void LeaveTournament(string? profileID, string? playerEntityID, OnExecuted? onGet, OnFailure? onFailed) =>
        Execute(AzureFunctions.LeaveTournamentMethod, Entrant(profileID, playerEntityID), onGet, onFailed);

    public void UpdateTournamentPoint(string? profileID, int point, OnExecuted? onUpdate, OnFailure? onFailed) =>
        Execute(AzureFunctions.UpdatePlayerTournamentPointMethod, Score(profileID, point), onUpdate, onFailed);

    public void AddTournamentPoint(string? profileID, int point, OnExecuted? onUpdate, OnFailure? onFailed) =>
        Execute(AzureFunctions.AddPlayerTournamentPointMethod, Score(profileID, point), onUpdate, onFailed);

    public void FinishTournament(string? profileID, string? playerEntityID, OnExecuted? onFinish, OnFailure? onFailed) =>
        Execute(AzureFunctions.FinishTournamentMethod, Entrant(profileID, playerEntityID), onFinish, onFailed);

    public void GetTournamentDataByID(string tournamentID, OnExecuted? onGet, OnFailure? onFailed) =>
        Execute(AzureFunctions.GetTournamentMethod, new { TournamentID = tournamentID }, onGet, onFailed);

    public void GetAllTournaments(OnExecuted? onGet, OnFailure? onFailed) =>
        Execute(AzureFunctions.GetAllTournamentMethod, new { }, onGet, onFailed);

    /// <summary>
    /// Shared by joining, leaving and finishing. The member names are the argument names the
    /// functions receive, so a rename here affects all three.
    /// </summary>
    private static object Entrant(string? profileID, string? entityID) =>
        new { ProfileID = profileID, PlayerEntityID = entityID };

    /// <summary>
    /// Setting and adding points send this same body; only the function called tells them apart, so
    /// the two must not be swapped.
    /// </summary>
    private static object Score(string? profileID, int point) => new { ProfileID = profileID, Point = point };
}
