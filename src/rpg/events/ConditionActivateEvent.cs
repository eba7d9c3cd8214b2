/// <summary>
/// Starts the event of the last listed step whose progress the chosen global variable has reached.
/// </summary>
public sealed record EventStep(EventActivator events, int progress);

/// <summary>Picks one of several events by how far a variable has come.</summary>
public sealed class ConditionActivateEvent : Component
{
    public int varId = 1;
    public EventStep[] eventStep = [];
    public bool notAtvIfFreeze;

    public void StartEvent()
    {
        if ((notAtvIfFreeze && GlobalConditionC.freezeAll) || eventStep.Length == 0 || !EventSetting.IsVariable(varId)) return;
        var value = EventSetting.globalInt[varId];
        // Steps belong in rising order: with 0, 5 and 10, a value of 7 picks index 1. If none is
        // reached, -1 becomes the first.
        var index = Math.Max(Array.FindLastIndex(eventStep, step => step.progress <= value), 0);
        Log.Info($"{index} : Progress {value}");
        eventStep[index].events.ActivateEvent();
    }
}
