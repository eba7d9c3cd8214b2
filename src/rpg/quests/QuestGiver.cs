/// <summary>Offers one quest, follows it and takes it back. How it says so is up to its two kinds.</summary>
public abstract class QuestGiver : Component, ITriggerEnter, ITriggerExit
{
    private const float RefusalSeconds = 1;

    public int questId = 1;
    public QuestDataC questData = null!;
    public bool enter;
    public bool showError;
    public SceneObject? player;

    /// <summary>The player holds the quest.</summary>
    public bool acceptQuest;

    /// <summary>The giver minds its own trigger volume; off when a chain or a gate speaks for it.</summary>
    public bool trigger = true;
    public bool thisActive;
    public bool questFinish;
    public string sendMsgWhenTakeQuest = "";
    public string sendMsgWhenQuestComplete = "";

    protected enum Stage { Offer, UnderWay, Ready, Cleared }

    private QuestStatC Quests => player!.Require<QuestStatC>();

    /// <summary>Talks on behalf of a chain or a gate. Answers whether the quest is finished.</summary>
    public bool ActivateQuest(SceneObject listener)
    {
        (player, thisActive, trigger) = (listener, false, false);
        SetDialogue();
        return questFinish;
    }

    public void SetDialogue()
    {
        if (!player.Exists()) player = GlobalConditionC.Player;
        if (player is null) return;
        // Asked anew, since the quest may have been abandoned without a step away from the giver.
        acceptQuest = Quests.CheckQuestSlot(questId);
        var stage = Quests.IsCleared(questId) ? Stage.Cleared
            : !acceptQuest ? Stage.Offer
            : Quests.IsReady(questId) ? Stage.Ready
            : Stage.UnderWay;
        // A quest to offer or to hand in is news; a reminder right after the talk that ended would only start it over.
        if (stage is Stage.Cleared or Stage.UnderWay && Encounters.JustTalked(player)) return;
        Say(stage, player);
    }

    public void TakeQuest()
    {
        CloseTalk();
        showError = Quests.AddQuest(questId);
        acceptQuest = Quests.CheckQuestSlot(questId);
        if (showError) After(RefusalSeconds, () => showError = false);
        else Owner.Tell(sendMsgWhenTakeQuest);
    }

    public virtual void FinishQuest()
    {
        questData.QuestClear(questId, player!);
        Quests.Clear(questId);
        Log.Info("Clear");
        questFinish = true;
        Owner.Tell(sendMsgWhenQuestComplete);
        CloseTalk();
    }

    /// <summary>Hands out the rewards of a quest that is ready, without clearing it.</summary>
    public void CheckQuestCondition()
    {
        if (player.Exists() && Quests.IsReady(questId)) questData.QuestClear(questId, player);
    }

    public void CloseTalk() => GamePause.LockCursor();

    public void OnEnter(Collider other)
    {
        if (!trigger || !other.IsPlayer()) return;
        (player, enter, thisActive) = (other.Owner, true, true);
        acceptQuest = Quests.CheckQuestSlot(questId);
    }

    // Only the player's leaving counts, or a passing ally would silence the giver.
    public void OnExit(Collider other)
    {
        if (!trigger || !other.IsPlayer()) return;
        enter = thisActive = showError = false;
        if (other.Owner.Exists()) CloseTalk();
    }

    protected abstract void Say(Stage stage, SceneObject listener);

    protected override void OnFrame()
    {
        if (enter && thisActive && !showError && !EventActivator.onInteracting && Input.WasPressed(Key.E)) SetDialogue();
    }
}
