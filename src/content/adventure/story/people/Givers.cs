namespace Spinhold.Content;

/// <summary>Makes a figure the giver of a quest.</summary>
public static class Givers
{
    /// <summary>A giver that speaks through events. Its object is a child of the figure, whose chain or gate asks it.</summary>
    public static QuestClientEV Scripted(
        SceneObject figure, QuestId quest, EventSetting[] offer, EventSetting[] underWay, EventSetting[] thanks,
        EventSetting? afterwards = null)
    {
        var reminder = Script.Talk(figure, underWay);
        return Under(figure, new QuestClientEV
        {
            questId = (int)quest,
            questData = QuestCatalogue.Quests,
            trigger = false,
            talkingEvent = Script.Talk(figure, offer),
            ongoingQuestEvent = reminder,
            finishQuestEvent = Script.Talk(figure, thanks),
            alreadyFinishQuestEvent = afterwards is null ? reminder : Script.Talk(figure, afterwards),
        });
    }

    /// <summary>A giver that speaks through pages of up to four lines.</summary>
    public static QuestClientC Paged(
        Speaker speaker, SceneObject figure, QuestId quest, string[] offer, string underWay, string[] thanks, string afterwards)
    {
        var dialogue = speaker.Dialogue(figure);
        dialogue.activateSelf = false;
        return Under(figure, new QuestClientC
        {
            questId = (int)quest,
            questData = QuestCatalogue.Quests,
            textWindow = speaker.Window,
            textStyle = TalkArt.Lettering,
            talkText = Speaker.Pages(offer),
            ongoingQuestText = Speaker.Pages(underWay),
            finishQuestText = Speaker.Pages(thanks),
            alreadyFinishText = Speaker.Pages(afterwards),
        }).With(dialogue);
    }

    /// <summary>Gives the figure its chain or gate, and the mark over its head.</summary>
    public static SceneObject Giving(this SceneObject figure, QuestChain chain) =>
        figure.Holding(new SceneObject("Earshot").With(Script.Earshot(), chain))
            .Marked((chain as QuestGate)?.mustCompleteQuestId);

    public static SceneObject Marked(this SceneObject figure, int? after = null) => figure.Holding(
        QuestMark.Build([.. figure.GetAllInChildren<QuestGiver>().Select(giver => giver.questId)], after));

    /// <summary>
    /// Lays a quest's finds out when it is taken, and again whenever the scene is entered while it is under way.
    /// </summary>
    public static T Scattering<T>(this T giver, Mesh find, params Vector3[] places) where T : QuestGiver
    {
        var (id, template) = (giver.questId, StoryProps.Find((QuestId)giver.questId, find));
        var spots = places.Select((place, index) => Script.Mark("Spot", place)
            .With(new SpawnFromQuestC { questId = id, spawnTemplate = template, progressBelow = index + 1 })).ToList();
        giver.sendMsgWhenTakeQuest = nameof(EventActivator.ActivateEvent);
        giver.With(new EventActivator { startCondition = StartConditions.None })
            .With([.. spots.Select(at => Cue.Spawn(template, at))]);
        spots.ForEach(spot => spot.SetParent(giver.Owner, keepWorldPlacement: true));
        return giver;
    }

    private static T Under<T>(SceneObject figure, T giver) where T : QuestGiver
    {
        figure.Holding(new SceneObject($"{(QuestId)giver.questId}Giver").With(giver));
        return giver;
    }
}
