public enum progressType { Auto, Trigger }

/// <summary>One step of a quest: for coming into being, as on a death body, or for being walked into.</summary>
public sealed class QuestProgressiveC : Component, ITriggerEnter
{
    public int questId;
    public progressType type;

    /// <summary>Left behind by a trigger that counted.</summary>
    public Template? effect;

    public void OnEnter(Collider other)
    {
        if (type != progressType.Trigger || !other.IsPlayer() || other.Owner.Get<QuestStatC>()?.Progress(questId) != true) return;
        effect.SpawnAt(Owner);
        Enabled = false;
        Owner.Destroy();
    }

    protected override void OnCreate()
    {
        if (type == progressType.Auto) GlobalConditionC.Player?.Get<QuestStatC>()?.Progress(questId);
    }
}
