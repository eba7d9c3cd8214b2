/*
 * Turns each achievement request into one cloud function call with the player's id and, where
 * needed, the achievement's. It computes and keeps nothing: NorvoAchievements supplies the id and
 * wraps the callbacks that read the reply.
 */
namespace Norvo.Playfab;

/// <summary>The cloud functions of the achievements.</summary>
public interface IFabAchievements
{
    void GetAchievementsTable(string? profileID, OnExecuted? onGet, OnFailure? onFailed);
    void ModifyAchievementPoint(
        string? profileID, string achievementID, int points, ModifyMethod method, OnExecuted? onGet, OnFailure? onFailed);
    void PickupReward(string? profileID, string achievementID, OnExecuted? onGet, OnFailure? onFailed);
    void ResetAchievement(string? profileID, string achievementID, OnExecuted? onGet, OnFailure? onFailed);
}

public class FabAchievements : FabExecuter, IFabAchievements
{
    public void GetAchievementsTable(string? profileID, OnExecuted? onGet, OnFailure? onFailed) =>
        Execute(AzureFunctions.GetAchievementsTableMethod, new { ProfileID = profileID }, onGet, onFailed);

    /// <summary>
    /// Points mean nothing without Method, which says how they are to be applied, so the two travel
    /// together. The member names are the function's argument keys: they may stand in any order but
    /// must keep their spelling.
    /// </summary>
    public void ModifyAchievementPoint(
        string? profileID, string achievementID, int points, ModifyMethod method, OnExecuted? onGet, OnFailure? onFailed) =>
        Execute(AzureFunctions.AddAchievementPointsMethod,
            new { ProfileID = profileID, Points = points, Method = method, AchievementID = achievementID }, onGet, onFailed);

    /// <summary>
    /// Sends only the two ids, since the reward is the backend's to decide and comes back in the
    /// reply.
    /// </summary>
    public void PickupReward(string? profileID, string achievementID, OnExecuted? onGet, OnFailure? onFailed) =>
        Execute(AzureFunctions.PickupAchievementRewardMethod,
            new { ProfileID = profileID, AchievementID = achievementID }, onGet, onFailed);

    public void ResetAchievement(string? profileID, string achievementID, OnExecuted? onGet, OnFailure? onFailed) =>
        Execute(AzureFunctions.ResetAchievementMethod,
            new { ProfileID = profileID, AchievementID = achievementID }, onGet, onFailed);
}
