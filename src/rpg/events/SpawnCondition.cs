/// <summary>Does something to an object when the story has come far enough.</summary>
public abstract class StoryCondition : Component
{
    public SceneObject? targetObject;

    /// <summary>What <see cref="EvAction.Spawn"/> makes a copy of.</summary>
    public Template? targetTemplate;
    public EvAction eventAction;
    public string sendMsgPass = "";
    public bool keepUpdate;
    public bool checkFromStart = true;
    public bool stopCheckingWhenPass = true;
    public bool destroyWhenPass;
    /// <summary>
    /// Once set, CheckCondition does nothing more, whoever calls it.
    /// </summary>
    public bool stop;

    public enum EvAction { Spawn, Enable, Disable, Delete, None }

    protected abstract bool IsMet { get; }

    public void CheckCondition()
    {
        if (stop) return;
        if (IsMet) ConditionPass();
        else ConditionFail();
    }

    /// <summary>
    /// Does not look at IsMet or stop itself, so a direct call always carries out the action.
    /// </summary>
    public void ConditionPass()
    {
        // Set before the action, so that a message leading back to CheckCondition cannot make it
        // pass twice.
        stop = stopCheckingWhenPass || destroyWhenPass;
        var receiver = eventAction == EvAction.Spawn ? targetTemplate.SpawnAt(Owner) : targetObject;
        if (eventAction == EvAction.Enable) receiver?.SetActive(true);
        // A deleted object gets no message; with every other action the receiver does.
        if (eventAction == EvAction.Delete) receiver?.Destroy();
        else receiver.Tell(sendMsgPass);
        // Comes after the message, so the receiver is told before it is switched off.
        if (eventAction == EvAction.Disable) receiver?.SetActive(false);
        if (destroyWhenPass) Owner.Destroy();
    }

    protected virtual void ConditionFail() { }

    protected override void OnCreate()
    {
        if (checkFromStart) CheckCondition();
    }

    protected override void OnFrame()
    {
        if (keepUpdate) CheckCondition();
    }
}

/// <summary>Waits for an event variable.</summary>
public sealed class SpawnCondition : StoryCondition
{
    public int varId = 1;
    public int conditionValue = 1;
    public ConditionsChecker condition;

    /// <summary>
    /// A bad id is logged and counts as not met. With the defaults, variable 1 fails at 0 and
    /// passes from 1 upwards.
    /// </summary>
    protected override bool IsMet =>
        EventSetting.IsVariable(varId) && condition.Holds(EventSetting.globalInt[varId], conditionValue);
}

/// <summary>Waits for an event switch.</summary>
public sealed class SpawnConditionBool : StoryCondition
{
    public int boolId = 1;
    public bool condition = true;
    public bool disableWhenFail;

    /// <summary>
    /// With condition false this waits for the switch to be off, which is also how switches begin.
    /// </summary>
    protected override bool IsMet => EventSetting.IsVariable(boolId) && EventSetting.globalBoolean[boolId] == condition;

    /// <summary>
    /// Runs at each failed check, keeping the target hidden until the condition is met; passing
    /// shows it again only if the action is Enable.
    /// </summary>
    protected override void ConditionFail()
    {
        if (disableWhenFail) targetObject?.SetActive(false);
    }
}
