/*
 * Asks for the player's current tasks when the badge is shown and again after a task is completed,
 * rewarded or reset. The handlers stay attached until the badge is destroyed, so the count also
 * follows events while it is hidden.
 */
namespace Norvo.UI;

/// <summary>Counts the daily tasks whose reward waits to be collected.</summary>
public sealed class DailyTasksBadge : BaseBadge
{
    private IDailyTasks DailyTasks => field ??= NorvoModule.Get<NorvoDailyTasks>();

    protected override void OnCreate()
    {
        DailyTasks.OnCompleteTask += Refresh;
        DailyTasks.OnPlayerRewarded += Refresh;
        DailyTasks.OnTaskReseted += Refresh;
        UpdateCount(0);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy()
    {
        DailyTasks.OnCompleteTask -= Refresh;
        DailyTasks.OnPlayerRewarded -= Refresh;
        DailyTasks.OnTaskReseted -= Refresh;
    }

    /// <summary>
    /// One generic adapter serves three events and discards what they carry.
    /// </summary>
    private void Refresh<TEvent>(TEvent cause) => Refresh();

    private void Refresh() => DailyTasks.GetPlayerDailyTasks(result =>
    {
        // A failed answer keeps the number shown before.
        if (result.IsSuccess) UpdateCount(result.CurrentTasks.Count(task => task.HasRewardWaiting));
    });
}
