/*
 * Sends the two calls behind the lists of private dialogs: one passes on a chat's latest message,
 * the other clears a dialog's unread messages. Each packs its arguments into an anonymous object
 * and leaves the reply to the caller's callbacks.
 */
namespace Norvo.Playfab;

public record struct UpdateMessageListRequest(
    string? SenderID, string? ReciverID, string? PartitionKey, string? RowKey, string LastMessage);

/// <summary>The cloud functions that keep the lists of private dialogs.</summary>
public interface IFabChat
{
    void UpdateMessageList(UpdateMessageListRequest request, OnExecuted? onReply, OnFailure? onError);
    void ClearUnreadMessage(string? profileID, string userID, OnExecuted? onReply, OnFailure? onError);
}

public class FabChat : FabExecuter, IFabChat
{
    /// <summary>
    /// These payload names start in lower case, unlike those of ClearUnreadMessage. The function
    /// receives them as spelled, so keep them, reciverID included.
    /// </summary>
    public void UpdateMessageList(UpdateMessageListRequest request, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.MessageListUpdateMethod, new
        {
            senderID = request.SenderID,
            reciverID = request.ReciverID,
            rowKey = request.RowKey,
            partitionKey = request.PartitionKey,
            lastMessage = request.LastMessage,
        }, onReply, onError);

    public void ClearUnreadMessage(string? profileID, string userID, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.ClearUnreadMethod, new { ProfileID = profileID, UserID = userID }, onReply, onError);
}
