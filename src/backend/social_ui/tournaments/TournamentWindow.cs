/*
 * Shows one tournament state at a time, always by the same path: ReDrawState blanks the window,
 * asks the tournament module for the player's state, and OnGetTournamentState switches on the
 * parts that fit it. Opening the window, joining, leaving and the end of the countdown all lead
 * there, and the result window gets ReDrawState as its callback after finishing. Requests made
 * here pass their answers through OnSuccess.
 */
using Norvo.Scriptable;
using Norvo.Utils;

namespace Norvo.UI;

/// <summary>The player's tournament: to be joined, running, or over and to be finished.</summary>
public sealed class TournamentWindow : Component
{
    public TournamentLeaderboard Leaderboard = null!;
    public SceneObject JoinButton = null!;
    public SceneObject LeaveButton = null!;
    public SceneObject FinishButton = null!;

    /// <summary>Carries the <see cref="TimestampTimer"/>.</summary>
    public SceneObject Timer = null!;
    public Label TournamentTitle = null!;
    public KeyedPicture? Trophy;

    private ITournament Tournament => field ??= NorvoModule.Get<NorvoTournament>();

    private TimestampTimer Countdown => field ??= Timer.Require<TimestampTimer>();

    public void JoinTournament() => Tournament.FindAndJoinTournament(OnSuccess((JoinTournamentResult _) => ReDrawState()));

    public void LeaveTournament() => new PopupViewer().ShowYesNoPopup(
        new(TournamnetTXTHandler.WarningTitle, TournamnetTXTHandler.LeaveWarning, ProccessLeaveTournament));

    public void FinishTournament() => Tournament.FinishTournament(OnSuccess((FinishTournamentResult result) =>
        UIView.ShowWindow((TournamentPrefabs prefabs) => prefabs.TournamentFinish)
            .Require<TournamentResult>().Display(result, ReDrawState)));

    protected override void OnCreate() => Countdown.OnTimerEnd += OnTournamentEnd;

    protected override void OnEnable() => ReDrawState();

    protected override void OnDestroy() => Countdown.OnTimerEnd -= OnTournamentEnd;

    private void OnTournamentEnd() => ReDrawState();

    private void ProccessLeaveTournament() =>
        Tournament.LeaveCurrentTournament(OnSuccess((LeaveTournamentResult _) => ReDrawState()));

    /// <summary>
    /// The window is blanked before the request, so a failed one leaves no buttons or rows of an
    /// earlier state behind.
    /// </summary>
    private void ReDrawState()
    {
        ClearState();
        Tournament.GetPlayerCurrentTournamentState(OnSuccess<GetTournamentStateResult>(OnGetTournamentState));
    }

    private void ClearState()
    {
        foreach (var part in new[] { JoinButton, Leaderboard.Owner, LeaveButton, Timer, FinishButton }) part.SetActive(false);
        TournamentTitle.Text = "";
        Leaderboard.Clear();
        Countdown.StopTimer();
    }

    private void OnGetTournamentState(GetTournamentStateResult state)
    {
        if (!IsRunning) return;
        // Joined and Finished both true gives running false: the leaderboard and the finish button
        // show, while the leave button and the timer stay hidden. With Joined false, only the join
        // button is switched on.
        var running = state is { Joined: true, Finished: false };
        TournamentTitle.Text = state.TournamentName;
        Trophy?.Show(state.PlayerTournamentID);
        JoinButton.SetActive(!state.Joined);
        Leaderboard.Owner.SetActive(state.Joined);
        FinishButton.SetActive(state.Joined && state.Finished);
        LeaveButton.SetActive(running);
        Timer.SetActive(running);
        if (state.Joined) Leaderboard.DisplayLeaderboard(state);
        if (running) Countdown.StartTimer(state.TimeLeft);
    }

    /// <summary>
    /// Wraps a handler so that an answer arriving after the window is destroyed is dropped, and a
    /// failed one opens an error popup instead of reaching the handler.
    /// </summary>
    private Action<TResult> OnSuccess<TResult>(Action<TResult> then) where TResult : IResult => result =>
    {
        if (IsDestroyed) return;
        if (result.IsSuccess) then(result);
        else new PopupViewer().ShowStackError(result.Error);
    };
}
