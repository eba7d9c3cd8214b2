/// <summary>The quests that the player holds, and how far each quest has come.</summary>
public sealed partial class QuestStatC : Component
{
    /// <summary>Added to a quest's progress when it is handed in.</summary>
    private const int ClearMark = 10;

    public QuestDataC questDataBase = null!;

    /// <summary>By quest id.</summary>
    public int[] questProgress = new int[20];

    /// <summary>The ids of the held quests, packed from the front.</summary>
    public int[] questSlot = new int[5];

    /// <summary>The quest whose way the HUD shows: the last one taken, or one chosen in the log.</summary>
    public int followed;

    public int HeldCount => questSlot.Length - questSlot.AsSpan().Count(0);

    /// <summary>The quest handed in last, whose giver may well have the next one.</summary>
    public int lastCleared;

    /// <summary>The followed quest while it is held, else the newest held, else none.</summary>
    public int Followed => CheckQuestSlot(followed) ? followed : HeldCount > 0 ? questSlot[HeldCount - 1] : 0;

    /// <summary>Answers true when it was refused because all slots are taken.</summary>
    public bool AddQuest(int id)
    {
        if (CheckQuestSlot(id))
        {
            Log.Info("You Already Accept this Quest");
            return false;
        }
        var free = Array.IndexOf(questSlot, 0);
        if (free < 0) Log.Info("Full");
        else (questSlot[free], followed) = (id, id);
        return free < 0;
    }

    public bool CheckQuestSlot(int id) => id != 0 && Array.IndexOf(questSlot, id) >= 0;

    public int CheckQuestProgress(int id) => CheckQuestSlot(id) ? questProgress[id] : 0;

    public bool IsReady(int id) => CheckQuestSlot(id) && questProgress[id] >= questDataBase.questData[id].finishProgress;

    public bool IsCleared(int id) => questProgress[id] >= questDataBase.questData[id].finishProgress + ClearMark - 1;

    /// <summary>One step of a held quest. Answers whether it counted.</summary>
    public bool Progress(int id)
    {
        if (!CheckQuestSlot(id)) return false;
        Log.Info($"Quest Slot ={Array.IndexOf(questSlot, id)}");
        if (IsReady(id)) return false;
        questProgress[id]++;
        return true;
    }

    public void Clear(int id)
    {
        if (!CheckQuestSlot(id)) return;
        var slot = Array.IndexOf(questSlot, id);
        Release(slot, questProgress[id] + ClearMark);
        lastCleared = id;
        Log.Info($"Quest Slot ={slot}");
    }

    public void Abandon(int slot) => Release(slot, 0);

    public void SortQuest() => questSlot = [.. questSlot.OrderBy(id => id == 0)];

    /// <summary>A held quest's line in the log.</summary>
    public string Describe(int id)
    {
        var quest = questDataBase.questData[id];
        return Wording.Of("{0} ({1} / {2})", quest.description, questProgress[id], quest.finishProgress);
    }

    protected override void OnCreate()
    {
        if (questProgress.Length < questDataBase.questData.Length) questProgress = new int[questDataBase.questData.Length];
    }

    private void Release(int slot, int progress)
    {
        (questProgress[questSlot[slot]], questSlot[slot]) = (progress, 0);
        SortQuest();
    }
}
