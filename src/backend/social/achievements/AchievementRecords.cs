/*
 * Holds the achievement table, which plugs its list into the shared task code through two
 * overrides, and the results that NorvoAchievements reports.
 */
namespace Norvo;

public class AchievementsData : NorvoTasksData<NorvoTask>
{
    public List<NorvoTask> Achievements = [];

    public override List<NorvoTask> GetTasks() => Achievements;

    /// <summary>
    /// Assigns a new list and returns that same one; a list fetched earlier through GetTasks is no
    /// longer the table's.
    /// </summary>
    public override List<NorvoTask> NewInstance() => Achievements = [];
}

public readonly record struct GetAchievementsTableResult(
    bool IsSuccess, SimpleError Error, AchievementsData AchievementsData) : IResult;

public readonly record struct ModifyAchievementPointResult(
    bool IsSuccess, SimpleError Error, NorvoTask Achievement, PrizeObject? ReceivedReward) : IResult;

public readonly record struct ResetAchievementResult(bool IsSuccess, SimpleError Error, NorvoTask Achievement) : IResult;

public readonly record struct CompleteAchievementResult(NorvoTask Achievement, PrizeObject? ReceivedReward);
