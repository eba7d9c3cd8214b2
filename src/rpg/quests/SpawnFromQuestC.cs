public enum SpawmQType { Instantiate, Active, Deactivate, Destroy }

/// <summary>Changes the scene, as it is created, for a player who holds a quest at a certain progress.</summary>
public sealed class SpawnFromQuestC : Component
{
    public int questId = 1;
    public SceneObject? spawnObject;

    /// <summary>What <see cref="SpawmQType.Instantiate"/> makes a copy of.</summary>
    public Template? spawnTemplate;
    public int progressAbove;
    public int progressBelow = 9999;
    public SpawmQType by;

    protected override void OnCreate()
    {
        if (GlobalConditionC.Player?.Get<QuestStatC>() is not { } quests || !quests.CheckQuestSlot(questId)) return;
        var progress = quests.CheckQuestProgress(questId);
        if (progress < progressAbove || progress >= progressBelow) return;

        if (by == SpawmQType.Instantiate) spawnTemplate.SpawnAt(Owner);
        else if (by == SpawmQType.Destroy) spawnObject?.Destroy();
        else spawnObject?.SetActive(by == SpawmQType.Active);
    }
}
