namespace Norvo;

/// <summary>One conversation. It polls while it has listeners, and reports new messages once its history is read.</summary>
public interface IChat : IDisposable
{
    string ChatID { get; }
    int LoadMessagedAtStart { get; }

    void AddOnNewMessageListener(Action<MessageBody> callback);
    void RemoveOnNewMessageListener(Action<MessageBody> callback);

    /// <summary>A sent message reaches the listeners like anyone else's, with a later poll.</summary>
    void SendMessage(MessageBody message, Action<SendMessageResult>? callback = null);

    /// <summary>The history, oldest first.</summary>
    void GetMessages(Action<GetMessagesResult>? callback = null);
}
