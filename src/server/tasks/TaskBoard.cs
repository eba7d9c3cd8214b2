namespace Spinhold.Server;

internal enum ModifyMethod { ADD, UPDATE }

/// <param name="ReceivedReward">Only when this call paid it.</param>
internal sealed record TaskChange(PlayerTask Task, Prize? ReceivedReward = null);

/// <summary>One player's progress in one table of tasks. Achievements and daily tasks follow the same rules.</summary>
internal sealed class TaskBoard(Call call, string board, IReadOnlyList<TaskDefinition> table, bool automaticReward)
{
    public const string Tables = """
        CREATE TABLE task_progress (
            player_id TEXT NOT NULL REFERENCES players,
            board TEXT NOT NULL,
            task_id TEXT NOT NULL,
            steps INTEGER NOT NULL CHECK (steps >= 0),
            rewarded INTEGER NOT NULL,
            PRIMARY KEY (player_id, board, task_id)
        ) STRICT, WITHOUT ROWID;
        """;

    private readonly int level = Experience.LevelOf(call, call.PlayerId).CurrentLevel;

    private readonly Dictionary<string, Progress> stored = call.Query<Progress>(
        "SELECT task_id, steps, rewarded FROM task_progress WHERE player_id = @PlayerId AND board = @board",
        new { call.PlayerId, board }).ToDictionary(row => row.TaskId);

    private sealed record Progress(string TaskId, int Steps, bool Rewarded);

    /// <summary>Every task of the table, in its order.</summary>
    public List<PlayerTask> All => [.. table.Select(WithState)];

    /// <summary>The tasks that were begun and not dropped since.</summary>
    public List<PlayerTask> Begun => All.FindAll(task => stored.ContainsKey(task.ID));

    /// <summary>Progress stays between none and all of the steps, and a complete task stays complete.</summary>
    public TaskChange Advance(string id, int points, ModifyMethod method)
    {
        var task = Get(id);
        Require.That(task.TaskState.IsAvailable, $"This opens at level {task.LockLevel}.");
        if (task.TaskState.IsComplete)
            return new TaskChange(task);

        var wanted = method == ModifyMethod.ADD ? (long)task.TaskState.CurrentStep + points : points;
        task = Store(task, (int)Math.Clamp(wanted, 0, task.Steps), rewarded: false);
        return automaticReward && task.TaskState.IsComplete ? Collect(id) : new TaskChange(task);
    }

    public TaskChange Collect(string id)
    {
        var task = Get(id);
        Require.That(task.TaskState.IsComplete, "This is not complete yet.");
        Require.That(!task.TaskState.Rewarded, "You have already collected this reward.");
        task.Reward.Grant(call);
        return new TaskChange(Store(task, task.Steps, rewarded: true), task.Reward);
    }

    /// <summary>Sets a task to no progress, whatever it had.</summary>
    public PlayerTask Begin(string id) => Store(Get(id), steps: 0, rewarded: false);

    public void Drop(string id)
    {
        stored.Remove(id);
        call.Execute("DELETE FROM task_progress WHERE player_id = @PlayerId AND board = @board AND task_id = @id",
            new { call.PlayerId, board, id });
    }

    private PlayerTask Get(string id) =>
        WithState(table.FirstOrDefault(task => task.ID == id) ?? throw Refusal.Invalid("There is no such task."));

    private PlayerTask WithState(TaskDefinition task)
    {
        var (_, steps, rewarded) = stored.GetValueOrDefault(task.ID) ?? new Progress(task.ID, 0, false);
        var complete = rewarded || steps >= task.Steps;
        // Experience can be taken away, and that must not lock up a reward that was earned.
        return new PlayerTask(task, new TaskState(complete, steps, rewarded, IsAvailable: complete || level >= task.LockLevel));
    }

    private PlayerTask Store(TaskDefinition task, int steps, bool rewarded)
    {
        stored[task.ID] = new Progress(task.ID, steps, rewarded);
        call.Execute("""
            REPLACE INTO task_progress (player_id, board, task_id, steps, rewarded)
            VALUES (@PlayerId, @board, @ID, @steps, @rewarded)
            """, new { call.PlayerId, board, task.ID, steps, rewarded });
        return WithState(task);
    }
}
