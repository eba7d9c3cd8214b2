namespace Norvo;

/// <summary>Makes chat streams and reads the list of private dialogs. Every stream is new, and its caller's to dispose.</summary>
public interface INorvoChat
{
    /// <summary>Takes the other player's id.</summary>
    event Action<string>? OnUnreadMessageClear;

    void SetServerID(string? serverID);
    void SetRegion(string? region);
    ChatInstance GetOrCreateChat(ChatTitle title);
    ChatInstance GetOrCreateChatByID(string chatID);
    ChatInstance GetOrCreateChatWithUser(string userID);
    List<ChatTitle> GetChatTitles();

    /// <summary>The dialog with the latest message comes first.</summary>
    void GetUserDialogList(Action<GetDialogListResult>? callback = null);
    void ClearUnreadMessageWithUser(string userID, Action<ClearUnreadMessageResult>? callback = null);
}
