/*
 * Sends the daily task requests to cloud functions through Execute, one function per method. Every
 * body names the player by ProfileID, and the caller's delegates receive the raw reply or the
 * failure. NorvoDailyTasks picks the values and reads the replies.
 */
using Norvo.Utils;

namespace Norvo.Playfab;

/// <summary>The cloud functions of the daily tasks. Those that depend on the day carry the device's offset from UTC.</summary>
public interface IFabDailyTasks
{
    void GetDailyTaskTable(string? profileID, OnExecuted? onGet, OnFailure? onFailed);
    void GetDailyTasksState(string? profileID, OnExecuted? onGet, OnFailure? onFailed);
    void ModifyTasksPoint(
        string? profileID, string taskID, int points, ModifyMethod method, OnExecuted? onGet, OnFailure? onFailed);
    void PickupReward(string? profileID, string taskID, OnExecuted? onGet, OnFailure? onFailed);
    void ResetTasks(string? profileID, OnExecuted? onGet, OnFailure? onFailed);
}

public class FabDailyTasks : FabExecuter, IFabDailyTasks
{
    /// <summary>
    /// Fetches the whole pool, not the player's draw, and so sends no offset.
    /// </summary>
    public void GetDailyTaskTable(string? profileID, OnExecuted? onGet, OnFailure? onFailed) =>
        Execute(AzureFunctions.GetDailyTasksTableMethod, new { ProfileID = profileID }, onGet, onFailed);

    public void GetDailyTasksState(string? profileID, OnExecuted? onGet, OnFailure? onFailed) =>
        Execute(AzureFunctions.GetDailyTasksMethod,
            new { ProfileID = profileID, ZoneOfset = DateUtils.GetZoneOfset() }, onGet, onFailed);

    /// <summary>
    /// Serves both ways of changing points: method tells the backend how to apply them, with ADD
    /// coming from AddTaskPoint and UPDATE from UpdateTaskPoint.
    /// </summary>
    public void ModifyTasksPoint(
        string? profileID, string taskID, int points, ModifyMethod method, OnExecuted? onGet, OnFailure? onFailed) =>
        Execute(AzureFunctions.AddDailyTaskPointsMethod,
            new { ProfileID = profileID, Points = points, Method = method, TaskID = taskID }, onGet, onFailed);

    public void PickupReward(string? profileID, string taskID, OnExecuted? onGet, OnFailure? onFailed) =>
        Execute(AzureFunctions.PickupDailyTaskRewardMethod, new { ProfileID = profileID, TaskID = taskID }, onGet, onFailed);

    /// <summary>
    /// Unlike the daily bonus reset, this sends the offset, and its reply holds the new tasks in
    /// the same shape as GetDailyTasksState.
    /// </summary>
    public void ResetTasks(string? profileID, OnExecuted? onGet, OnFailure? onFailed) =>
        Execute(AzureFunctions.ResetDailyTasksMethod,
            new { ProfileID = profileID, ZoneOfset = DateUtils.GetZoneOfset() }, onGet, onFailed);
}
