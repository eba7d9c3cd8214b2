/*
 * Offers the achievements to the game by sending requests through FabAchievements for the player
 * in Profile. Table reads share GetTable, which filters the full table on the client, and point
 * changes share ModifyPoints. Replies to point changes and reward pickups pass through OnTask,
 * which reports to the shared task code before it answers the caller. No table is kept, so each
 * read is a new request.
 */
using Norvo.Playfab;

namespace Norvo;

public class NorvoAchievements : TaskModule, IAchievements
{
    private IFabAchievements FabAchievements = null!;

    public event Action<CompleteAchievementResult>? OnCompleteAchievement;

    public void GetAchievementsTable(Action<GetAchievementsTableResult>? callback = null) => GetTable(_ => true, callback);

    /// <summary>
    /// A task that is complete, or not available, is left out; an incomplete but locked one appears
    /// in neither this list nor the completed one.
    /// </summary>
    public void GetActiveAchievementsTable(Action<GetAchievementsTableResult>? callback = null) =>
        GetTable(task => !task.IsComplete && task.IsAvailable, callback);

    public void GetCompletedAchievementsTable(Action<GetAchievementsTableResult>? callback = null) =>
        GetTable(task => task.IsComplete, callback);

    public void AddAchievementPoint(string achievementID, Action<ModifyAchievementPointResult>? callback = null) =>
        AddAchievementPoint(achievementID, 1, callback);

    /// <summary>
    /// Adding 3 sends points 3 with ADD, and UpdateAchievementPoint sends the same 3 with UPDATE;
    /// the new total is worked out by the backend.
    /// </summary>
    public void AddAchievementPoint(string achievementID, int points, Action<ModifyAchievementPointResult>? callback = null) =>
        ModifyPoints(achievementID, points, ModifyMethod.ADD, callback);

    public void UpdateAchievementPoint(string achievementID, int points, Action<ModifyAchievementPointResult>? callback = null) =>
        ModifyPoints(achievementID, points, ModifyMethod.UPDATE, callback);

    public void PickupAchievementReward(string achievementID, Action<ModifyAchievementPointResult>? callback = null) =>
        FabAchievements.PickupReward(Profile.PlayerID, achievementID, OnTask(callback, ReportReward), OnError(callback));

    public void ResetAchievement(string achievementID, Action<ResetAchievementResult>? callback = null) =>
        FabAchievements.ResetAchievement(Profile.PlayerID, achievementID,
            OnReply(callback, (NorvoTask task) => callback?.Invoke(new(true, default, task))), OnError(callback));

    protected override void Init()
    {
        // Must stay, because this class uses the inherited Profile without setting it.
        base.Init();
        FabAchievements = FabExecuter.Get<FabAchievements>();
    }

    protected override void ReportCompletion(AddTaskPointCallbackData reply) =>
        OnCompleteAchievement?.Invoke(new(reply.Task, reply.ReceivedReward));

    /// <summary>
    /// The report runs before the callback, so event handlers it reaches hear of the change before
    /// the caller does.
    /// </summary>
    private static OnExecuted OnTask(Action<ModifyAchievementPointResult>? callback, Action<AddTaskPointCallbackData> report) =>
        OnReply(callback, (AddTaskPointCallbackData reply) =>
        {
            report(reply);
            callback?.Invoke(new(true, default, reply.Task, reply.ReceivedReward));
        });

    private void GetTable(Predicate<NorvoTask> wanted, Action<GetAchievementsTableResult>? callback) =>
        FabAchievements.GetAchievementsTable(Profile.PlayerID, OnReply(callback, (AchievementsData table) =>
        {
            // Replaces the list inside the reply's own table, so the caller gets the usual table
            // type with only the wanted tasks, or an empty list when none match.
            table.Achievements = table.Achievements.FindAll(wanted);
            callback?.Invoke(new(true, default, table));
        }), OnError(callback));

    private void ModifyPoints(string id, int points, ModifyMethod method, Action<ModifyAchievementPointResult>? callback) =>
        FabAchievements.ModifyAchievementPoint(
            Profile.PlayerID, id, points, method, Logged(OnTask(callback, ReportProgress)), OnLoggedError(callback));
}
