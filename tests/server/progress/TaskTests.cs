/*
 * Covers achievements and daily tasks: gaining points, claiming a reward once, level locks and the
 * daily draw. Advance moves an achievement and expects success, while Complete returns the reply
 * because several tests want it refused. TasksIn asks for the tasks of a zone, and that request is
 * also what brings in a new day's draw. The clock starts at noon UTC, from which the hours to
 * local midnight are counted.
 */
using System.Text.Json.Nodes;

namespace Spinhold.Server.Tests;

public sealed class TaskTests : ServerTest
{
    private const int Hour = 3_600_000;

    [Fact]
    public async Task AnAchievementPaysOnceAndOnlyWhenComplete()
    {
        var player = await NewPlayer();
        var builder = new { AchievementID = "builder" };
        // The achievement has three steps, so two points leave it incomplete and the next one
        // completes it.
        await Advance(player, "builder", 2);
        Assert.NotNull((await player.TryRun("PickupAchievementReward", builder)).Error);

        await Advance(player, "builder", 1);
        Assert.Equal(1, await Race(() => player.TryRun("PickupAchievementReward", builder)));

        // Setting the points back and earning them again must not earn a second reward: the
        // rewarded mark outlives the points. Only ResetAchievement clears it.
        await Advance(player, "builder", 0, "UPDATE");
        await Advance(player, "builder", 3);
        Assert.NotNull((await player.TryRun("PickupAchievementReward", builder)).Error);
        Assert.Equal(300, await player.Balance());
        Assert.Equal(["101"], await player.OwnedItemIds());

        var reset = await player.Run("ResetAchievement", builder);
        Assert.Equal((0, false), (reset.Number("TaskState.CurrentStep"), reset.Flag("TaskState.Rewarded")));
    }

    /// <summary>
    /// Each row starts from 2 of 5 steps. Adding the largest int must stop at 5 rather than
    /// overflow to a negative number, and the smallest must stop at 0.
    /// </summary>
    [Theory]
    [InlineData("ADD", int.MaxValue, 5)]
    [InlineData("ADD", int.MinValue, 0)]
    [InlineData("ADD", -1, 1)]
    [InlineData("UPDATE", 4, 4)]
    public async Task PointsStayWithinTheSteps(string method, int points, int expected)
    {
        var player = await NewPlayer();
        await Advance(player, "raider", 2);
        Assert.Equal(expected, (await Advance(player, "raider", points, method)).Number("Task.TaskState.CurrentStep"));
    }

    [Fact]
    public async Task ALockOpensWithTheLevelAndNeverClosesOnAnEarnedReward()
    {
        var player = await NewPlayer();
        foreach (var id in new[] { "banner_bearer", "unknown" })
        {
            var refused = await player.TryRun("AddAchievementPoints", new { AchievementID = id, Points = 1, Method = "ADD" });
            Assert.NotNull(refused.Error);
        }

        await player.Run("UpdateStatisticPoint", new { StatisticName = "PlayerExp", Value = 100 });
        await Advance(player, "banner_bearer", 1);
        // Resetting the statistics takes the level away again, but the completed achievement stays
        // available and its reward can still be claimed.
        await player.Run("ResetPlayerStatistics");

        var reply = await player.Run("PickupAchievementReward", new { AchievementID = "banner_bearer" });
        Assert.True(reply.Flag("Task.TaskState.IsAvailable"));
    }

    [Fact]
    public async Task TasksAreDrawnAtLocalMidnightAndAnUncollectedRewardWaits()
    {
        var player = await NewPlayer();
        var ids = (await TasksIn(player, zone: 2)).ConvertAll(task => task.Text("ID")!);
        Assert.Equal(4, ids.Distinct().Count());
        (await Complete(player, ids[0])).Success();
        (await Complete(player, ids[1])).Success();
        Assert.Equal(1, await Race(() => player.TryRun("PickupDailyTaskTaskReward", new { TaskID = ids[0] })));

        // In zone 2 it is 14:00 at the start, so midnight is ten hours off. One second before it,
        // asking from zones 14 and -12 still shows the one rewarded task, so naming another zone
        // brings no new draw.
        Time.Advance(TimeSpan.FromHours(10) - TimeSpan.FromSeconds(1));
        foreach (var zone in new[] { 14, -12, 2 })
            Assert.Single(await TasksIn(player, zone), task => task.Flag("TaskState.Rewarded"));

        Time.Advance(TimeSpan.FromSeconds(1));
        // Yesterday's unfinished task no longer accepts points, even before the new tasks have
        // been asked for.
        Assert.NotNull((await Complete(player, ids[2])).Error);
        var next = await TasksIn(player, zone: 2);
        // Four new tasks plus ids[1], which was completed but not collected and therefore stays
        // until its reward is claimed.
        Assert.Equal(5, next.Count);
        Assert.Equal(ids[1], Assert.Single(next, task => task.Flag("TaskState.IsComplete")).Text("ID"));
        await player.Run("PickupDailyTaskTaskReward", new { TaskID = ids[1] });
    }

    [Fact]
    public async Task OnlyDrawnTasksAdvanceAlsoAfterAJourneyWest()
    {
        var player = await NewPlayer();
        var drawn = (await TasksIn(player, zone: 8)).ConvertAll(task => task.Text("ID")!);
        var pool = (await player.Run("GetDailyTasksTable")).List("DailyTasks").Select(task => task.Text("ID")!);
        // Takes a task from the full table that was not drawn; this needs the table to hold more
        // tasks than the draw.
        Assert.NotNull((await Complete(player, pool.Except(drawn).First())).Error);

        // It is now 01:00 on the next date in zone 8 but 17:00 on the old date in zone 0. Going
        // west must keep the tasks already drawn and let them advance.
        Time.Advance(TimeSpan.FromHours(5));
        Assert.Equal(drawn, (await TasksIn(player, zone: 0)).Select(task => task.Text("ID")));
        (await Complete(player, drawn[0])).Success();

        var fresh = (await player.Run("ResetDailyTasksState", new { ZoneOfset = 0 })).List("Tasks");
        Assert.Equal([0, 0, 0, 0], fresh.Select(task => task.Number("TaskState.CurrentStep")));
    }

    private static Task<JsonNode?> Advance(Visitor player, string id, int points, string method = "ADD") =>
        player.Run("AddAchievementPoints", new { AchievementID = id, Points = points, Method = method });

    /// <summary>
    /// The 99 points are meant to exceed the steps of any drawn task, so one call completes it.
    /// </summary>
    private static Task<Reply> Complete(Visitor player, string id) =>
        player.TryRun("AddDailyPointsToDailyTask", new { TaskID = id, Points = 99, Method = "ADD" });

    private static async Task<List<JsonNode>> TasksIn(Visitor player, int zone) =>
        (await player.Run("GetDailyTasksState", new { ZoneOfset = zone * Hour })).List("Tasks");
}
