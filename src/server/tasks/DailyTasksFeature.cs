/*
 * Gives each player a drawn set of tasks for each local day and takes points and reward claims for
 * them. The task_days table holds the number and end of the player's current day, while the tasks
 * themselves are rows of the "daily" board in TaskBoard. Fetching the state turns the day when it
 * is over and then draws anew; a reset draws at once. Points count only between such a draw and
 * the end of the day.
 */
namespace Spinhold.Server;

/// <param name="DailyTasksCount">How many are drawn for a day.</param>
internal sealed record DailyTaskTable(bool AutomaticReward, int DailyTasksCount, TaskDefinition[] DailyTasks) : ITitleFile
{
    public void Check(TitleData title)
    {
        TaskDefinition.Check(DailyTasks, title);
        TitleRule.Holds(DailyTasksCount > 0 && DailyTasksCount <= DailyTasks.Length, "the pool must hold a day's tasks");
    }
}

/// <summary>A player's tasks of the day are the ones begun on the daily board.</summary>
internal static class DailyTasksFeature
{
    private sealed record Request(string TaskID);

    private sealed record PointsRequest(string TaskID, int Points, ModifyMethod Method);

    public static void Register(ServerSetup server)
    {
        server.Title.Load<DailyTaskTable>("daily_tasks.json");
        server.Schema.Add("daily tasks", """
            CREATE TABLE task_days (
                player_id TEXT PRIMARY KEY REFERENCES players,
                number INTEGER NOT NULL,
                ends_at INTEGER NOT NULL
            ) STRICT, WITHOUT ROWID;
            """);
        server.Functions.Read("GetDailyTasksTable", call => call.Title.Get<DailyTaskTable>());
        server.Functions.Write<ZoneRequest>("GetDailyTasksState", GetState);
        server.Functions.Write<ZoneRequest>("ResetDailyTasksState", Reset);
        server.Functions.Write<PointsRequest>("AddDailyPointsToDailyTask", AddPoints);
        // The day is not checked here, so a reward kept from an earlier day can still be
        // collected.
        server.Functions.Write<Request>("PickupDailyTaskTaskReward", (call, request) => Board(call).Collect(request.TaskID));
    }

    private static object GetState(Call call, ZoneRequest zone)
    {
        var board = Board(call);
        // A reward that was earned but not collected waits beside the new day's tasks.
        if (TurnDay(call, zone))
            Draw(call, board, keep: state => state is { IsComplete: true, Rewarded: false });
        return new { Tasks = board.Begun };
    }

    private static object Reset(Call call, ZoneRequest zone)
    {
        var board = Board(call);
        // The result is ignored because a reset draws either way. The call still matters: it
        // records a day that has not ended, without which AddPoints would refuse the new tasks.
        TurnDay(call, zone);
        Draw(call, board, keep: _ => false);
        return new { Tasks = board.Begun };
    }

    private static TaskChange AddPoints(Call call, PointsRequest request)
    {
        var board = Board(call);
        // With no day recorded the comparison with null is false, so a player must fetch or reset
        // the state before scoring.
        var isTodays = call.Now < DayOfTasks(call)?.EndsAt && board.Begun.Exists(task => task.ID == request.TaskID);
        Require.That(isTodays, "This is not one of today's tasks.");
        return board.Advance(request.TaskID, request.Points, request.Method);
    }

    /// <returns>Whether a new day has begun.</returns>
    private static bool TurnDay(Call call, ZoneRequest zone)
    {
        var (today, last) = (LocalDay.Today(call, zone), DayOfTasks(call));
        // For a player without a recorded day this is false as well, and the code goes on to make
        // the first one.
        if (call.Now < last?.EndsAt)
            return false;

        // For a player who has gone west, the old day runs on until midnight there.
        var isNew = last is null || last.GivesWayTo(today, call.Now);
        // A day that runs on keeps its number and only takes the later end. Here last cannot be
        // null, since a null makes isNew true.
        var day = isNew ? today.After(last) : last! with { EndsAt = today.EndsAt };
        call.Execute("REPLACE INTO task_days (player_id, number, ends_at) VALUES (@PlayerId, @Number, @EndsAt)",
            new { call.PlayerId, day.Number, day.EndsAt });
        return isNew;
    }

    private static void Draw(Call call, TaskBoard board, Predicate<TaskState> keep)
    {
        // Begun builds a new list on each read, so Drop can change the board while this loop runs.
        foreach (var task in board.Begun.Where(task => !keep(task.TaskState)))
            board.Drop(task.ID);

        // Read after the drops, so a dropped task is back at zero steps and can be drawn again,
        // while a kept one is complete and stays out.
        var pool = board.All.FindAll(task => task.TaskState is { IsAvailable: true, IsComplete: false });
        // Kept tasks do not use up the count: with a count of 3 and one kept reward, the board can
        // hold 4.
        foreach (var task in call.Dice.Pick(pool, call.Title.Get<DailyTaskTable>().DailyTasksCount))
            board.Begin(task.ID);
    }

    private static LocalDay? DayOfTasks(Call call) =>
        call.Find<LocalDay>("SELECT number, ends_at FROM task_days WHERE player_id = @PlayerId", new { call.PlayerId });

    private static TaskBoard Board(Call call)
    {
        var table = call.Title.Get<DailyTaskTable>();
        return new TaskBoard(call, "daily", table.DailyTasks, table.AutomaticReward);
    }
}
