namespace Norvo;

public enum TaskType { ONE_SHOT, STEPS }

/// <summary>Whether points are added to a task's progress or take its place.</summary>
public enum ModifyMethod { ADD, UPDATE }

public class BaseTaskState
{
    public bool IsComplete;
    public int CurrentStep;
    public bool Rewarded;
    public bool IsAvailable = true;
}

/// <summary>An achievement or a daily task, with the player's state in it.</summary>
public class NorvoTask
{
    public string ID = "";
    public string? Title;
    public string? Description;
    public string? Tag;
    public TaskType Type;
    public int Steps;
    public bool IsLockedByLevel;
    public int LockLevel;
    public string? ExternalUrl;
    public PrizeObject? Reward;
    public BaseTaskState? TaskState;

    public bool IsComplete => TaskState?.IsComplete ?? false;

    public bool IsAvailable => TaskState?.IsAvailable ?? true;

    /// <summary>True without a state, so that such a task never offers a reward.</summary>
    public bool Rewarded => TaskState?.Rewarded ?? true;

    public int CurrentStep => TaskState?.CurrentStep ?? 0;

    public bool HasRewardWaiting => Reward is not null && IsComplete && !Rewarded;

    public void UpdateState(BaseTaskState? state) => TaskState = state;
}

/// <summary>The reply to a point change or a reward pickup. There is a reward only when this call granted one.</summary>
public class AddTaskPointCallbackData
{
    public NorvoTask Task = new();
    public PrizeObject? ReceivedReward;
}
