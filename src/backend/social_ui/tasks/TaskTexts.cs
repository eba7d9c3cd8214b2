/*
 * Holds the status texts that AchievementUI and DailyTasksUI give their rows. The lock text names
 * the level needed, so level 5 ends in "at the level 5".
 */
namespace Norvo.Utils;

public static class AchievementsTXTHandler
{
    public const string NotCompleteText = "Achievement not yet completed";
    public const string CompleteText = "Achievement completed!";

    public static string GetLockText(int level) => $"Achievement is available at the level {level}";
}

public static class TasksTXTHandler
{
    public const string NotCompleteText = "Task not yet completed";
    public const string CompleteText = "Task completed!";

    public static string GetLockText(int level) => $"Task is available at the level {level}";
}
