/*
 * Holds the task pool, the player's drawn tasks and the results that NorvoDailyTasks hands to
 * callbacks and events.
 */
namespace Norvo;

/// <summary>The pool from which each day's tasks are drawn.</summary>
public class DailyTasksData : NorvoTasksData<NorvoTask>
{
    public List<NorvoTask> DailyTasks = [];
    public int DailyTasksCount;

    public override List<NorvoTask> GetTasks() => DailyTasks;

    /// <summary>
    /// Puts a new empty list in DailyTasks and returns that same list, so tasks added to it land in
    /// this table. A list obtained earlier from GetTasks is no longer connected.
    /// </summary>
    public override List<NorvoTask> NewInstance() => DailyTasks = [];
}

public class PlayerTasksResponeData
{
    public List<NorvoTask> Tasks = [];
}

public readonly record struct GetAllDailyTasksResult(bool IsSuccess, SimpleError Error, DailyTasksData TasksData) : IResult;

public readonly record struct GetPlayerDailyTasksResult(
    bool IsSuccess, SimpleError Error, List<NorvoTask> CurrentTasks) : IResult;

public readonly record struct ModifyTaskPointResult(
    bool IsSuccess, SimpleError Error, NorvoTask Task, PrizeObject? ReceivedReward) : IResult;

public readonly record struct CompleteTaskResult(NorvoTask Task, PrizeObject? ReceivedReward);
