/*
 * Draws one task as a row and handles the answers to its requests. Display stores the task, resets
 * the row and sets texts, picture and buttons from the task's state, so it serves a first showing
 * and a redraw alike. Subclasses supply the status texts and send the requests with Redraw as the
 * callback, which leads back to Display. OnInit must have loaded the icons before the first
 * Display.
 */
using Norvo.Core;
using Norvo.Scriptable;

namespace Norvo.UI;

public sealed class TasksScroller : PreloadScroller<NorvoTask>
{
    protected override float DeltaToPreload => 0.7f;
}

/// <summary>The row of one task: its lock, its progress or its reward, and the button that goes with each.</summary>
public class BaseTaskUI : Component, IScrollableItem<NorvoTask>
{
    public Label Title = null!;
    public Label Description = null!;
    public Label StepsLabel = null!;
    public Label NotifyLabel = null!;
    public Image IconImage = null!;
    public Slider StepsSlider = null!;
    public SceneObject IconLock = null!;
    public SceneObject CompleteBtn = null!;
    public SceneObject LockBtn = null!;
    public SceneObject AddPointBt = null!;
    public SceneObject RewardBt = null!;
    public PrizeDrawer? RewardPreview;

    /// <summary>
    /// Set by OnInit, so an override must call the base method or Display fails on null.
    /// </summary>
    private TasksIcons Icons = null!;

    protected NorvoTask Task { get; private set; } = new();

    protected virtual string LockText => "";

    protected virtual string NotCompleteText => "";

    protected virtual string CompleteText => "";

    public virtual void Display(NorvoTask item)
    {
        Task = item;
        var (available, complete) = (Task.IsAvailable, Task.IsComplete);
        // The steps below fill only some of the fields, so what the last task left must go first.
        ToDefault();
        Title.Text = Task.Title;
        Description.Text = Task.Description;
        IconImage.Picture = Icons.GetSprite(Task.ID);
        IconImage.Owner.SetActive(IconImage.Picture is not null);
        RewardPreview?.Display(Task.Reward);

        // A lock outranks the type. An open one-shot task has only a text, and other types show
        // their steps.
        if (!available) NotifyLabel.Text = LockText;
        else if (Task.Type == TaskType.ONE_SHOT) NotifyLabel.Text = NotCompleteText;
        else ShowSteps();
        // Comes last, to replace the lock or not-complete text.
        if (complete) NotifyLabel.Text = CompleteText;

        IconLock.SetActive(!available);
        LockBtn.SetActive(!available && !complete);
        // An open task moves from the add button to the reward button when complete, and to the
        // complete button once rewarded. A locked one has the lock button, or none if it is
        // complete.
        AddPointBt.SetActive(available && !complete);
        RewardBt.SetActive(available && complete && !Task.Rewarded);
        CompleteBtn.SetActive(available && complete && Task.Rewarded);
    }

    public virtual void OnAddPoint() { }

    public virtual void GetRewards() { }

    public void ShowRewards() => new PopupViewer().ShowRewardPopup(Task.Reward);

    protected override void OnCreate() => OnInit();

    protected virtual void OnInit() => Icons = NorvoScriptable.Require<TasksIcons>();

    /// <summary>
    /// The callback for a request about the task that is shown now. The list may give the row to another task meanwhile,
    /// and later shows its own record again, so the new state goes into that record.
    /// </summary>
    protected Action<TResult> Redraw<TResult>(Func<TResult, NorvoTask> answered) where TResult : IResult
    {
        // Captured when the request is sent, as Task may be another one when the answer comes.
        var asked = Task;
        return result =>
        {
            if (!result.IsSuccess) return;
            asked.UpdateState(answered(result).TaskState);
            if (Task == asked) Display(asked);
        };
    }

    /// <summary>
    /// The slider is hidden here and only ShowSteps can bring it back, so locked and one-shot tasks
    /// have none.
    /// </summary>
    private void ToDefault()
    {
        Title.Text = Description.Text = StepsLabel.Text = NotifyLabel.Text = "";
        StepsSlider.Owner.SetActive(false);
    }

    /// <summary>
    /// Step 2 of 5 reads "2/5". A complete task keeps this label but loses the slider.
    /// </summary>
    private void ShowSteps()
    {
        StepsSlider.Max = Task.Steps;
        StepsSlider.Value = Task.CurrentStep;
        StepsLabel.Text = $"{Task.CurrentStep}/{Task.Steps}";
        StepsSlider.Owner.SetActive(!Task.IsComplete);
    }
}
