/*
 * Builds the tournament window, the row of an entrant and the dialog that shows the result. The
 * window holds the parts for its different states side by side in fields: invitation, leaderboard,
 * leave button and finish button. Building it switches none of them off, so the TournamentWindow
 * component has to choose among them. Buttons are bound to methods of the component that
 * Ui.Window, Ui.Wired or Ui.Dialog hands to the builder.
 */
using Norvo;
using Norvo.Scriptable;
using Norvo.UI;

namespace Spinhold.Content;

/// <summary>The tournament window with the league's trophy, and the window of its result.</summary>
public static class TournamentTemplates
{
    /// <summary>
    /// The order must follow AwardIcons.Trophies, because Zip pairs name and picture by position
    /// and drops whatever has no partner. Swapping two names would show the wrong trophy without an
    /// error.
    /// </summary>
    private static readonly string[] Leagues = ["bronze", "silver", "gold", "crystal", "legend"];

    /// <summary>
    /// Entrants reuse the general leaderboard row, with a star as the score's icon and a pressable
    /// gift that calls OnClickReward.
    /// </summary>
    public static TournamentPrefabs Table() => new()
    {
        TournamentWindow = new(Window),
        TournamentUser = new("Entrant", () => Ui.Wired<TournamentUser>(row =>
            LeaderboardTemplates.Row(row, Glyphs.Star, Ui.Pressable(Ui.Icon(AwardIcons.Gift, 52), row.OnClickReward))).Owner),
        TournamentFinish = new(Result),
    };

    /// <summary>
    /// Three columns' worth of parts go into one split: the trophy and timer stay on the left,
    /// while the invitation and the leaderboard both claim the space beside them.
    /// </summary>
    private static SceneObject Window() => Ui.Window<TournamentWindow>("Tournament", window =>
    [
        Ui.Split(
            Ui.Column(
                Ui.Row(ProgressScreens.Showpiece(window.Trophy = Ui.Icon().Keyed([.. Leagues.Zip(AwardIcons.Trophies)]), 240)),
                window.TournamentTitle = Ui.Title().High(48),
                window.Timer = Ui.Wired<TimestampTimer>(timer =>
                    Ui.Row(Ui.Pill(Ui.Icon(Glyphs.Clock), timer.TimerLabel = Ui.Heading()).Wide(224))).Owner,
                window.LeaveButton = Ui.Row(Ui.Quiet("Leave", window.LeaveTournament)).Padded(Gap.Medium),
                window.FinishButton = Ui.Column(
                    Ui.Body("The tournament is over!").Tinted(Palette.Gold),
                    Ui.Primary("Finish", window.FinishTournament)).Spaced(Gap.Medium))
                .Aligned(Anchor.Center).Wide(272),
            window.JoinButton = Invitation(window),
            window.Leaderboard = Ui.Wired<TournamentLeaderboard>(board => board.Scroller = Ui.List("Nobody has joined")
                .Recycling<PlayerTournamentScroller, PlayerTournamnetEntry>(LeaderboardTemplates.Pool))),
    ], width: 1080);

    /// <summary>
    /// The icons grow by 12 with their position, so they measure 80, 92, 104 and so on, standing on
    /// a common bottom line like steps. The rules below are plain text: nothing derives nine
    /// rivals, three promotions or eighth place from the tournament's settings, so a change there
    /// has to be repeated here.
    /// </summary>
    private static SceneObject Invitation(TournamentWindow window) => Ui.Well(
        Ui.Heading("Climb the leagues"),
        Ui.Row(AwardIcons.Trophies.Select((trophy, league) => Ui.Icon(trophy, 80 + 12 * league))).Aligned(Anchor.Bottom),
        Rule(Glyphs.Clock, "Race up to nine rivals against the clock."),
        Rule(Glyphs.Star, "Score with the Points button beside the wheel."),
        Rule(AwardIcons.Gift, "Every place wins a prize, as long as you have scored."),
        Rule(AwardIcons.Medals[0], "The top three move up. From eighth place on, you move down."),
        Ui.Row(Ui.Primary("Join", window.JoinTournament).Wide(280))).Spaced(Gap.Medium).Aligned(Anchor.Center).Grow();

    private static SceneObject Rule(Picture icon, string text) =>
        Ui.Row(Ui.Icon(icon, 44), Ui.Body(text).Aligned(Anchor.Left).Grow()).Padded(Gap.Small, 0);

    /// <summary>
    /// Closing the dialog runs the same OnOkClick as the OK button, so neither way out skips what
    /// that method does.
    /// </summary>
    private static SceneObject Result() => Ui.Dialog<TournamentResult>("Tournament over", result =>
    {
        // Set before the content is returned, so the component knows how to build a reward by the
        // time its two reward rows exist.
        result.RewardPrefab = PopupTemplates.LargePrize;
        return
        [
            Ui.Row(
                Ui.Burst(280).At(Anchor.Center),
                result.Medal = LeaderboardTemplates.Place(Ui.Title().Enlarged(), 160),
                PopupTemplates.Confetti(atOnce: true)),
            result.PlaceLabel = Ui.Title(),
            Ui.Row(result.BundleRoot = Ui.Row(), result.CurrencyRoot = Ui.Row()),
            Ui.Row(Ui.Primary("OK", result.OnOkClick).Wide(200)),
        ];
    }, width: 640, close: result => result.OnOkClick);
}
