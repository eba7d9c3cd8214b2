/*
 * Lists the daily tasks, loaded each time the window is enabled, and trades them for new ones in
 * ResetTasks. Both requests end in DisplayTasks, which spawns rows only while the window runs.
 */
using Norvo.Scriptable;

namespace Norvo.UI;

/// <summary>Today's tasks, which the player may trade for new ones.</summary>
public sealed class DailyTasksWindow : TasksWindow
{
    private IDailyTasks DailyTasks => field ??= NorvoModule.Get<NorvoDailyTasks>();

    private static DailyTasksPrefabs Prefab => NorvoScriptable.Require<DailyTasksPrefabs>();

    public void ResetTasks()
    {
        Scroller.HideAll();
        DailyTasks.ResetAndGetNewTasks(result =>
        {
            // A failed reset is only logged and the window stays open, while a failed load closes
            // it.
            if (result.IsSuccess) DisplayTasks(result.CurrentTasks);
            else Log.Info(result.Error.Message);
        });
    }

    protected override void OnEnable()
    {
        Scroller.HideAll();
        LoadAndShowDailyTasks();
    }

    private void LoadAndShowDailyTasks() => DailyTasks.GetPlayerDailyTasks(result =>
    {
        if (result.IsSuccess) DisplayTasks(result.CurrentTasks);
        else if (IsRunning) CloseWithError(result.Error);
    });

    private void DisplayTasks(List<NorvoTask> tasks)
    {
        if (IsRunning) Scroller.Spawn(Prefab.TaskSlot, tasks);
    }
}
