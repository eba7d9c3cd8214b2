namespace Norvo;

/// <summary>What the achievements and the daily tasks do alike when the backend answers about one task.</summary>
public abstract class TaskModule : NorvoModule
{
    public event Action<PrizeObject>? OnPlayerRewarded;

    protected IProfile Profile { get; private set; } = null!;

    protected override void Init() => Profile = Get<NorvoProfile>();

    /// <summary>After a point change: the reward, then the completion, also of a task that was complete before.</summary>
    protected void ReportProgress(AddTaskPointCallbackData reply)
    {
        ReportReward(reply);
        if (reply.Task.IsComplete) ReportCompletion(reply);
    }

    protected void ReportReward(AddTaskPointCallbackData reply)
    {
        if (reply.ReceivedReward is not { } reward) return;
        Get<NorvoCurrency>().RefreshAfter(reward);
        OnPlayerRewarded?.Invoke(reward);
    }

    protected abstract void ReportCompletion(AddTaskPointCallbackData reply);
}
