namespace Norvo;

/// <summary>The tasks that the backend draws for each of the player's local days. Nothing is cached.</summary>
public interface IDailyTasks
{
    /// <summary>A point change came back with the task complete.</summary>
    event Action<CompleteTaskResult>? OnCompleteTask;
    event Action<PrizeObject>? OnPlayerRewarded;
    event Action<GetPlayerDailyTasksResult>? OnTaskReseted;

    void GetAllDailyTasks(Action<GetAllDailyTasksResult>? callback = null);
    void GetPlayerDailyTasks(Action<GetPlayerDailyTasksResult>? callback = null);
    void AddTaskPoint(string taskID, Action<ModifyTaskPointResult>? callback = null);
    void AddTaskPoint(string taskID, int points, Action<ModifyTaskPointResult>? callback = null);
    void UpdateTaskPoint(string taskID, int points, Action<ModifyTaskPointResult>? callback = null);
    void PickupTaskReward(string taskID, Action<ModifyTaskPointResult>? callback = null);

    /// <summary>Throws today's tasks away, with their progress, and has new ones drawn.</summary>
    void ResetAndGetNewTasks(Action<GetPlayerDailyTasksResult>? callback = null);
}
