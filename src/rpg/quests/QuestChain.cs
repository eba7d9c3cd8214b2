/// <summary>Somebody who has several quests to give, one after the other.</summary>
public abstract class QuestChain : Component, ITriggerEnter, ITriggerStay, ITriggerExit
{
    public int questStep;
    public SceneObject? player;

    protected abstract IReadOnlyList<QuestGiver> Givers { get; }

    /// <summary>What the player's prompt sends.</summary>
    protected abstract string Message { get; }

    protected QuestGiver Current => Givers[questStep];

    /// <summary>Passes over the givers whose quests are cleared, as far as the last one.</summary>
    public void CheckQuestSequence()
    {
        var quests = player?.Get<QuestStatC>();
        while (quests is not null && questStep < Givers.Count - 1 && quests.IsCleared(Current.questId)) Advance();
    }

    public void OnEnter(Collider other)
    {
        if (!other.IsPlayer()) return;
        player = other.Owner;
        CheckQuestSequence();
        Current.enter = true;
        Owner.Offer(player, Message, "Talk");
    }

    public void OnStay(Collider other)
    {
        if (other.IsUnprompted()) OnEnter(other);
    }

    public void OnExit(Collider other)
    {
        if (!other.IsPlayer()) return;
        Current.enter = false;
        Owner.Withdraw(other.Owner);
    }

    protected void Converse()
    {
        if (!player.Exists()) return;
        // Pages that were ended with their button have finished a quest without the chain's knowing.
        CheckQuestSequence();
        if (Current.ActivateQuest(player) && questStep < Givers.Count - 1) Advance();
    }

    private void Advance()
    {
        Current.enter = false;
        questStep++;
        Current.enter = true;
    }
}

/// <summary>A chain of givers that speak through events.</summary>
public sealed class QuestTriggerEV : QuestChain
{
    public QuestClientEV[] questClients = [];

    protected override IReadOnlyList<QuestGiver> Givers => questClients;

    protected override string Message => nameof(Talking);

    public void Talking()
    {
        if (!EventActivator.onInteracting && !GamePause.IsOn) Converse();
    }
}

/// <summary>A chain of givers that speak through pages.</summary>
public sealed class QuestTriggerC : QuestChain
{
    public QuestClientC[] questClients = [];

    protected override IReadOnlyList<QuestGiver> Givers => questClients;

    protected override string Message => nameof(Talking);

    public void Talking() => Converse();
}
