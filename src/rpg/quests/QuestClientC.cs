/// <summary>A quest giver that speaks through the pages of the <see cref="DialogueC"/> on its object.</summary>
public sealed class QuestClientC : QuestGiver
{
    /// <summary>The prompt that is shown while the player is near.</summary>
    public Picture? button;
    public Picture? textWindow;
    public GuiStyle? textStyle;
    public TextDialogue[] talkText = [], ongoingQuestText = [], finishQuestText = [], alreadyFinishText = [];
    public string errorLog = "Quest Full...";

    private DialogueC Dialogue => field ??= Owner.Require<DialogueC>();

    protected override void Say(Stage stage, SceneObject listener)
    {
        if (stage == Stage.Cleared) Log.Info("Already Clear");
        (Dialogue.message, Dialogue.sendMessageWhenDone) = stage switch
        {
            Stage.Offer => (talkText, nameof(TakeQuest)),
            Stage.UnderWay => (ongoingQuestText, ""),
            Stage.Ready => (finishQuestText, nameof(FinishQuest)),
            _ => (alreadyFinishText, ""),
        };
        Dialogue.player = listener;
        Dialogue.Talking();
    }

    protected override void OnGui()
    {
        if (showError) DrawRefusal();
        else if (enter && button is not null && !Dialogue.showGui && !GlobalConditionC.interacting)
        {
            // The same prompt as everything else that E uses.
            UsePrompt.Draw(Dialogue.skin, button, "[E] Talk");
        }
    }

    private void DrawRefusal()
    {
        var screen = Gui.Overlay(Dialogue.skin);
        screen.Picture(DialogueC.Place, textWindow);
        screen.Label(DialogueC.LinePlace(0), errorLog, textStyle);
        if (screen.Primary(DialogueC.ButtonPlace, "OK")) showError = false;
    }
}
