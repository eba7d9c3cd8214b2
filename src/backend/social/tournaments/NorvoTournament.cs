/*
 * Runs the tournament calls for the player who is logged in. Each method takes the IDs it needs
 * from the profile, calls the backend and turns the reply into a result record for the callback.
 * No tournament state is kept, so a caller who has changed points must ask again to see new
 * standings. Init has to run first, because it sets both fields.
 */
using Norvo.Playfab;

namespace Norvo;

public class NorvoTournament : NorvoModule, ITournament
{
    private IFabTournament FabTournament = null!;
    private IProfile Profile = null!;

    /// <summary>
    /// The profile ID is read at the time of the call, so a later call follows a changed profile.
    /// TimeLeft is passed on unconverted, in milliseconds.
    /// </summary>
    public void GetPlayerCurrentTournamentState(Action<GetTournamentStateResult>? callback = null) =>
        FabTournament.GetTournamentState(Profile.PlayerID, OnReply(callback, (TournamentStateCallback state) =>
            callback?.Invoke(new(true, default, state.ProfileID, state.PlayerTournamentID, state.TournamentName,
                state.Joined, state.Finished, state.TimeLeft, state.Leaderboard))), OnError(callback));

    /// <summary>
    /// The reply is a bare ID, so it is handled as text and not parsed into a record.
    /// </summary>
    public void FindAndJoinTournament(Action<JoinTournamentResult>? callback = null) =>
        FabTournament.FindAndJoinTournament(Profile.PlayerID, Profile.EntityID,
            OnText(callback, id => callback?.Invoke(new(true, default, id))), OnError(callback));

    public void LeaveCurrentTournament(Action<LeaveTournamentResult>? callback = null) =>
        FabTournament.LeaveTournament(Profile.PlayerID, Profile.EntityID, OnDone(callback), OnError(callback));

    /// <summary>
    /// The reply brings no new total; the callback learns only whether the call succeeded.
    /// </summary>
    public void AddTournamentPoint(int point, Action<UpdateTournamentPointResult>? callback = null) =>
        FabTournament.AddTournamentPoint(Profile.PlayerID, point, OnDone(callback), OnError(callback));

    public void UpdateTournamentPoint(int point, Action<UpdateTournamentPointResult>? callback = null) =>
        FabTournament.UpdateTournamentPoint(Profile.PlayerID, point, OnDone(callback), OnError(callback));

    public void FinishTournament(Action<FinishTournamentResult>? callback = null) =>
        FabTournament.FinishTournament(Profile.PlayerID, Profile.EntityID,
            Logged(OnReply(callback, (TournamentFinishCallback end) =>
            {
                // The refresh is started before the callback runs. Prize can be null, for a place
                // that wins nothing, and is passed on as it is.
                Get<NorvoCurrency>().RefreshAfter(end.Prize);
                callback?.Invoke(
                    new(true, default, end.ProfileID, end.Position, end.Prize, end.NewTournamentID, end.NewTournamentName));
            })), OnError(callback));

    public void GetTournamentByID(string tournamentID, Action<GetTournamentDataResult>? callback = null) =>
        FabTournament.GetTournamentDataByID(tournamentID,
            OnReply(callback, (TournamentObject tier) => callback?.Invoke(new(true, default, tier))), OnError(callback));

    /// <summary>
    /// Delivers the table whole, with its date settings and the tiers in a dictionary, so the
    /// caller picks a tier by key.
    /// </summary>
    public void GetAllTournaments(Action<GetAllTournamentsResult>? callback = null) =>
        FabTournament.GetAllTournaments(
            OnReply(callback, (TournamentData table) => callback?.Invoke(new(true, default, table))), OnError(callback));

    protected override void Init()
    {
        FabTournament = FabExecuter.Get<FabTournament>();
        Profile = Get<NorvoProfile>();
    }
}
