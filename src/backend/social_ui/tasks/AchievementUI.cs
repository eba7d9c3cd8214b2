/*
 * Makes the shared task row an achievement row by supplying its texts and sending its requests.
 * The point, reward and reset requests answer through Redraw, which updates the task and draws it
 * again if the row still shows it.
 */
using Norvo.Utils;

namespace Norvo.UI;

public sealed class AchievementUI : BaseTaskUI
{
    private IAchievements Achievements => field ??= NorvoModule.Get<NorvoAchievements>();

    protected override string LockText => AchievementsTXTHandler.GetLockText(Task.LockLevel);

    protected override string NotCompleteText => AchievementsTXTHandler.NotCompleteText;

    protected override string CompleteText => AchievementsTXTHandler.CompleteText;

    /// <summary>
    /// The lambda's parameter type is written out so that Redraw's type argument can be inferred.
    /// </summary>
    public override void OnAddPoint() =>
        Achievements.AddAchievementPoint(Task.ID, Redraw((ModifyAchievementPointResult result) => result.Achievement));

    public override void GetRewards() =>
        Achievements.PickupAchievementReward(Task.ID, Redraw((ModifyAchievementPointResult result) => result.Achievement));

    public void ResetAchievement() =>
        Achievements.ResetAchievement(Task.ID, Redraw((ResetAchievementResult result) => result.Achievement));
}
