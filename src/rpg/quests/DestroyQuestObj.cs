public enum EvqAction { Delete, Disable }

public sealed record RemoveQItem(int itemId = 1, int quantity = 1);

/// <summary>Takes an object and a quest's items away once the player does not hold that quest.</summary>
public sealed class DestroyQuestObj : Component
{
    public int dontHaveQuestId = 1;
    public SceneObject questObject = null!;
    public EvqAction eventAction;
    public bool keepUpdate = true;
    public RemoveQItem[] removeQuestItem = [];

    private bool taken;

    protected override void OnCreate() => Check();

    protected override void OnFrame()
    {
        if (keepUpdate) Check();
    }

    private void Check()
    {
        if (GlobalConditionC.Player?.Get<QuestStatC>() is not { } qstat) return;
        var held = qstat.CheckQuestSlot(dontHaveQuestId);
        // Once for each loss of the quest: every frame would drain the whole stack.
        if (!held && !taken) TakeAway(qstat.Owner);
        taken = !held;
    }

    private void TakeAway(SceneObject player)
    {
        foreach (var item in removeQuestItem) player.Require<InventoryC>().RemoveItem(item.itemId, item.quantity);
        if (eventAction == EvqAction.Delete) questObject.Destroy();
        else questObject.SetActive(false);
    }
}
