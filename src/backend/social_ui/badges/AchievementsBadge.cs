/*
 * Asks for the completed achievements when the badge is shown and again after one is completed or
 * rewarded. It listens from creation to destruction, so events also reach it while it is hidden.
 */
namespace Norvo.UI;

/// <summary>Counts the achievements whose reward waits to be collected.</summary>
public sealed class AchievementsBadge : BaseBadge
{
    private IAchievements Achievements => field ??= NorvoModule.Get<NorvoAchievements>();

    protected override void OnCreate()
    {
        Achievements.OnCompleteAchievement += Refresh;
        Achievements.OnPlayerRewarded += Refresh;
        UpdateCount(0);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy()
    {
        Achievements.OnCompleteAchievement -= Refresh;
        Achievements.OnPlayerRewarded -= Refresh;
    }

    /// <summary>
    /// Being generic, this fits both events whatever their argument type.
    /// </summary>
    private void Refresh<TEvent>(TEvent cause) => Refresh();

    private void Refresh() => Achievements.GetCompletedAchievementsTable(result =>
    {
        // A failed answer leaves the last count standing.
        if (result.IsSuccess) UpdateCount(result.AchievementsData.Achievements.Count(task => task.HasRewardWaiting));
    });
}
