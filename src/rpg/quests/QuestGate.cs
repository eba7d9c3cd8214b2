/// <summary>Somebody who gives quests only to a player who has cleared another one.</summary>
public abstract class QuestGate : QuestChain
{
    public int mustCompleteQuestId = 1;
    public EventActivator failConditionEv = null!;

    protected override string Message => nameof(Checking);

    public void Checking()
    {
        if (EventActivator.onInteracting || GamePause.IsOn || !player.Exists()) return;
        if (player.Require<QuestStatC>().IsCleared(mustCompleteQuestId))
        {
            Converse();
            return;
        }
        Current.enter = false;
        failConditionEv.ActivateFor(player);
    }
}

/// <summary>A gate before one giver.</summary>
public sealed class CondtionQuestClient : QuestGate
{
    public QuestClientEV passConditionClient = null!;

    protected override IReadOnlyList<QuestGiver> Givers => field ??= [passConditionClient];
}

/// <summary>A gate before a chain of givers.</summary>
public sealed class CondtionMultiQuestClient : QuestGate
{
    public QuestClientEV[] passConditionClient = [];

    protected override IReadOnlyList<QuestGiver> Givers => passConditionClient;
}
