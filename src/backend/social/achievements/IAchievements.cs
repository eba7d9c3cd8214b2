namespace Norvo;

/// <summary>The achievements. Progress, locks and rewards are the backend's; nothing is cached.</summary>
public interface IAchievements
{
    /// <summary>A point change came back with the achievement complete.</summary>
    event Action<CompleteAchievementResult>? OnCompleteAchievement;
    event Action<PrizeObject>? OnPlayerRewarded;

    void GetAchievementsTable(Action<GetAchievementsTableResult>? callback = null);

    /// <summary>Those that are neither complete nor locked.</summary>
    void GetActiveAchievementsTable(Action<GetAchievementsTableResult>? callback = null);
    void GetCompletedAchievementsTable(Action<GetAchievementsTableResult>? callback = null);
    void AddAchievementPoint(string achievementID, Action<ModifyAchievementPointResult>? callback = null);
    void AddAchievementPoint(string achievementID, int points, Action<ModifyAchievementPointResult>? callback = null);
    void UpdateAchievementPoint(string achievementID, int points, Action<ModifyAchievementPointResult>? callback = null);
    void PickupAchievementReward(string achievementID, Action<ModifyAchievementPointResult>? callback = null);
    void ResetAchievement(string achievementID, Action<ResetAchievementResult>? callback = null);
}
