/*
 * Gives the game its daily tasks: reading them, changing their points, picking up rewards and
 * drawing new ones. Requests go out through FabDailyTasks with the player's id from Profile, which
 * TaskModule supplies. Point changes and reward pickups share OnTask, which reports to events
 * first and then answers the callback. The backend's reply is the source of the task shown in each
 * result; no local copy is updated.
 */
using Norvo.Playfab;

namespace Norvo;

public class NorvoDailyTasks : TaskModule, IDailyTasks
{
    private IFabDailyTasks FabDailyTasks = null!;

    public event Action<CompleteTaskResult>? OnCompleteTask;
    public event Action<GetPlayerDailyTasksResult>? OnTaskReseted;

    public void GetAllDailyTasks(Action<GetAllDailyTasksResult>? callback = null) =>
        FabDailyTasks.GetDailyTaskTable(Profile.PlayerID,
            OnReply(callback, (DailyTasksData table) => callback?.Invoke(new(true, default, table))), OnError(callback));

    public void GetPlayerDailyTasks(Action<GetPlayerDailyTasksResult>? callback = null) =>
        FabDailyTasks.GetDailyTasksState(Profile.PlayerID, OnReply(callback, (PlayerTasksResponeData reply) =>
            callback?.Invoke(new(true, default, reply.Tasks))), OnError(callback));

    public void AddTaskPoint(string taskID, Action<ModifyTaskPointResult>? callback = null) => AddTaskPoint(taskID, 1, callback);

    public void AddTaskPoint(string taskID, int points, Action<ModifyTaskPointResult>? callback = null) =>
        ModifyPoints(taskID, points, ModifyMethod.ADD, callback);

    public void UpdateTaskPoint(string taskID, int points, Action<ModifyTaskPointResult>? callback = null) =>
        ModifyPoints(taskID, points, ModifyMethod.UPDATE, callback);

    /// <summary>
    /// Differs from a point change only in the request and the report step: ReportReward takes the
    /// place of ReportProgress.
    /// </summary>
    public void PickupTaskReward(string taskID, Action<ModifyTaskPointResult>? callback = null) =>
        FabDailyTasks.PickupReward(Profile.PlayerID, taskID, OnTask(callback, ReportReward), OnError(callback));

    public void ResetAndGetNewTasks(Action<GetPlayerDailyTasksResult>? callback = null) =>
        FabDailyTasks.ResetTasks(Profile.PlayerID, OnReply(callback, (PlayerTasksResponeData reply) =>
            Announce(new(true, default, reply.Tasks), OnTaskReseted, callback)), OnError(callback));

    protected override void Init()
    {
        // Keep the base call: this class uses Profile but does not assign it.
        base.Init();
        FabDailyTasks = FabExecuter.Get<FabDailyTasks>();
    }

    /// <summary>
    /// Fills in the completion step that TaskModule leaves to its subclasses, passing on the task
    /// and any reward, which may be null.
    /// </summary>
    protected override void ReportCompletion(AddTaskPointCallbackData reply) =>
        OnCompleteTask?.Invoke(new(reply.Task, reply.ReceivedReward));

    /// <summary>
    /// Wraps the callback as a reply handler. It is static, so the instance's reporting comes in
    /// through report, which runs even when the callback is null.
    /// </summary>
    private static OnExecuted OnTask(Action<ModifyTaskPointResult>? callback, Action<AddTaskPointCallbackData> report) =>
        OnReply(callback, (AddTaskPointCallbackData reply) =>
        {
            report(reply);
            callback?.Invoke(new(true, default, reply.Task, reply.ReceivedReward));
        });

    /// <summary>
    /// Both point methods end here, and failures take OnLoggedError where the other methods use
    /// OnError.
    /// </summary>
    private void ModifyPoints(string id, int points, ModifyMethod method, Action<ModifyTaskPointResult>? callback) =>
        FabDailyTasks.ModifyTasksPoint(
            Profile.PlayerID, id, points, method, OnTask(callback, ReportProgress), OnLoggedError(callback));
}
