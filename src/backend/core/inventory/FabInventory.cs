namespace Norvo.Playfab;

public record struct UpdateInventoryCustomDataRequest(
    string InventoryItemID, string? CharacterID, string DataKey, string DataValue);

/// <summary>Requests about the item instances that the player owns.</summary>
public interface IFabInventory
{
    void GetInventory(Action<GetUserInventoryResult>? onReply, OnFailure? onError);
    void RemoveInventoryItem(string inventoryID, OnExecuted? onReply, OnFailure? onError);
    void ConsumeItem(string instanceID, int count, Action<ConsumeItemResult>? onReply, OnFailure? onError);
    void SetItemCustomData(UpdateInventoryCustomDataRequest request, OnExecuted? onReply, OnFailure? onError);
    void UnlockContainer(string instanceID, Action<UnlockContainerItemResult>? onReply, OnFailure? onError);
}

public class FabInventory : FabExecuter, IFabInventory
{
    public void GetInventory(Action<GetUserInventoryResult>? onReply, OnFailure? onError) =>
        Call("GetUserInventory", new { }, onReply, onError);

    public void RemoveInventoryItem(string inventoryID, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.RemoveInventoryItemMethod, new { item = inventoryID }, onReply, onError);

    public void ConsumeItem(string instanceID, int count, Action<ConsumeItemResult>? onReply, OnFailure? onError) =>
        Call("ConsumeItem", new { ItemInstanceId = instanceID, ConsumeCount = count }, onReply, onError);

    public void SetItemCustomData(UpdateInventoryCustomDataRequest request, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.UpdateInventoryItemData, new
        {
            item = request.InventoryItemID,
            characterID = request.CharacterID,
            dataKey = request.DataKey,
            dataValue = request.DataValue,
        }, onReply, onError);

    public void UnlockContainer(string instanceID, Action<UnlockContainerItemResult>? onReply, OnFailure? onError) =>
        Call("UnlockContainerInstance", new { ContainerItemInstanceId = instanceID }, onReply, onError);
}
