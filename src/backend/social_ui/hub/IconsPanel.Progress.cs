/*
 * Opens the progress windows from the panel's icons by handing UIView.ShowWindow a selector: its
 * parameter type, written out for type inference, names the prefab set, and its body picks the
 * window from it.
 */
using Norvo.Scriptable;

namespace Norvo.UI;

public sealed partial class IconsPanel
{
    public void ShowAchievements() => UIView.ShowWindow((AchievementsPrefabs achievements) => achievements.AchievementsWindow);

    public void ShowDailyTasks() => UIView.ShowWindow((DailyTasksPrefabs tasks) => tasks.DailyTasksWindow);

    public void ShowDailyBonus() => UIView.ShowWindow((DailyBonusPrefabs bonus) => bonus.DailyBonusWindow);

    public void ShowLeaderboards() => UIView.ShowWindow((LeaderboardPrefabs boards) => boards.LeaderboardsWindow);

    public void ShowTournament() => UIView.ShowWindow((TournamentPrefabs tournament) => tournament.TournamentWindow);
}
