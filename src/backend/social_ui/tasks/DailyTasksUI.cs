/*
 * Makes the shared task row a daily task row by supplying its texts and sending the point and
 * reward requests. Redraw takes the task from either answer and brings the row up to date.
 */
using Norvo.Utils;

namespace Norvo.UI;

public sealed class DailyTasksUI : BaseTaskUI
{
    private IDailyTasks DailyTask => field ??= NorvoModule.Get<NorvoDailyTasks>();

    protected override string LockText => TasksTXTHandler.GetLockText(Task.LockLevel);

    protected override string NotCompleteText => TasksTXTHandler.NotCompleteText;

    protected override string CompleteText => TasksTXTHandler.CompleteText;

    public override void OnAddPoint() => DailyTask.AddTaskPoint(Task.ID, Redraw((ModifyTaskPointResult result) => result.Task));

    public override void GetRewards() =>
        DailyTask.PickupTaskReward(Task.ID, Redraw((ModifyTaskPointResult result) => result.Task));
}
