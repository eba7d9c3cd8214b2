public sealed class Quest
{
    public string questName = "";
    public Picture? icon;

    /// <summary>The quest's mark in its own colour, which the log shows beside its name.</summary>
    public Picture? pin;
    public string description = "";

    /// <summary>The progress at which the quest can be handed in.</summary>
    public int finishProgress;
    public int rewardCash, rewardExp;
    public int[] rewardItemID = [], rewardEquipmentID = [];
}

/// <summary>The quest catalogue, by id; id 0 stands for no quest.</summary>
public sealed class QuestDataC
{
    /// <summary>The items that rewards are taken from; a reward it does not hold is not handed out.</summary>
    public ItemDataC? itemData;
    public Quest[] questData = [new(), new(), new()];

    /// <summary>Hands out a quest's rewards.</summary>
    public void QuestClear(int id, SceneObject player)
    {
        var (quest, inventory) = (questData[id], player.Require<InventoryC>());
        inventory.cash += quest.rewardCash;
        player.Require<StatusC>().gainEXP(quest.rewardExp);
        foreach (var item in quest.rewardItemID) Hand(inventory, ItType.Usable, item);
        foreach (var piece in quest.rewardEquipmentID) Hand(inventory, ItType.Equipment, piece);
    }

    private void Hand(InventoryC inventory, ItType type, int id)
    {
        if ((itemData ?? inventory.database).Knows(type, id)) inventory.Receive(type, id);
        else Log.Info($"No such reward: {id}");
    }
}
