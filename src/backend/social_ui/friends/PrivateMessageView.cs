using Norvo.Scriptable;

namespace Norvo.UI;

/// <summary>The private chat with one player, inside the friends window.</summary>
public sealed class PrivateMessageView : Component
{
    public ChatView ChatView = null!;

    private string UserID = "";

    private static INorvoChat Chat => NorvoModule.Get<NorvoChat>();

    public void Setup(string userID)
    {
        UserID = userID;
        ChatView.SetMessagePrefab(NorvoScriptable.Require<ChatPrefabs>().BubbleChatMessage);
        ChatView.Init(Chat.GetOrCreateChatWithUser(userID));
        Chat.ClearUnreadMessageWithUser(userID);
    }

    // What came in while the chat was open has been read too.
    protected override void OnDisable()
    {
        if (UserID.Length > 0) Chat.ClearUnreadMessageWithUser(UserID);
    }
}
