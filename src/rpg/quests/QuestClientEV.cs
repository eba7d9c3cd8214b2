/// <summary>A quest giver that speaks through scripted events.</summary>
public sealed class QuestClientEV : QuestGiver
{
    public EventActivator talkingEvent = null!, ongoingQuestEvent = null!;
    public EventActivator finishQuestEvent = null!, alreadyFinishQuestEvent = null!;
    public bool repeatable;

    public override void FinishQuest()
    {
        base.FinishQuest();
        // Clearing left the progress at a cleared value. Zero makes the next talk an offer again,
        // and the lowered questFinish makes ActivateQuest answer false, so a chain stays with this
        // giver.
        if (repeatable) (player!.Require<QuestStatC>().questProgress[questId], questFinish) = (0, false);
    }

    protected override void Say(Stage stage, SceneObject listener)
    {
        switch (stage)
        {
            case Stage.Offer:
                talkingEvent.ActivateFor(listener);
                TakeQuest();
                break;
            // The quest is taken as soon as the offer's event starts, so talking again during that
            // event lands here and must not start the reminder over it.
            case Stage.UnderWay when !talkingEvent.IsBusy:
                ongoingQuestEvent.ActivateFor(listener);
                break;
            case Stage.Ready:
                finishQuestEvent.ActivateFor(listener);
                FinishQuest();
                break;
            case Stage.Cleared when !finishQuestEvent.IsBusy:
                alreadyFinishQuestEvent.ActivateFor(listener);
                Log.Info("Already Clear");
                break;
        }
    }
}
