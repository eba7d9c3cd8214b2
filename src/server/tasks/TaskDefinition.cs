namespace Spinhold.Server;

internal enum TaskType { ONE_SHOT, STEPS }

/// <summary>An achievement or a daily task, as a title file holds it.</summary>
internal record TaskDefinition(
    string ID, string Title, string Description, TaskType Type, Prize Reward, int Steps = 1, int LockLevel = 0)
{
    public bool IsLockedByLevel => LockLevel > 0;

    public static void Check(IReadOnlyList<TaskDefinition> tasks, TitleData title)
    {
        TitleRule.Unique(tasks.Select(task => task.ID));
        foreach (var task in tasks)
        {
            TitleRule.Holds(task.Type == TaskType.STEPS ? task.Steps > 0 : task.Steps == 1, $"'{task.ID}' has wrong steps");
            task.Reward.Check(title);
        }
    }
}

internal sealed record TaskState(bool IsComplete, int CurrentStep, bool Rewarded, bool IsAvailable);

/// <summary>A task with one player's state, as the client receives it.</summary>
internal sealed record PlayerTask : TaskDefinition
{
    public PlayerTask(TaskDefinition task, TaskState state) : base(task) => TaskState = state;

    public TaskState TaskState { get; init; }
}
