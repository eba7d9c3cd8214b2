using System.Diagnostics.CodeAnalysis;
using Norvo.Core;
using Norvo.Scriptable;

namespace Norvo.UI;

/// <summary>Shows one stream and sends what the player types. It lets go of the stream whenever it is hidden.</summary>
public sealed class ChatView : Component, IDisposable
{
    public InputField MessageInput = null!;
    public ChatScroller Scroller = null!;

    private IChat? Chat;
    private Template? MessagePrefab;

    [MemberNotNullWhen(true, nameof(Chat))]
    public bool IsInited => Chat is not null;

    private static ChatPrefabs Prefabs => NorvoScriptable.Require<ChatPrefabs>();

    public static MessageBody GenerateMessage(string text) => MessageBody.SimpleFromText(text);

    public void SetMessagePrefab(Template template) => MessagePrefab = template;

    public void Init(IChat chat)
    {
        Dispose();
        Chat = chat;
        chat.AddOnNewMessageListener(OnNewMessageAdded);
        chat.GetMessages(result =>
        {
            if (Chat == chat) OnGetMessage(result);
        });
    }

    public void Dispose()
    {
        Scroller.HideAll();
        Chat?.RemoveOnNewMessageListener(OnNewMessageAdded);
        Chat?.Dispose();
        Chat = null;
    }

    /// <summary>
    /// The message appears when the stream reports it, like anyone else's. One that the server refuses, such as one sent
    /// too soon after many others, goes back into the field ahead of whatever was typed since, and the player is told why.
    /// </summary>
    public void SendMessage()
    {
        var text = MessageInput.Text;
        if (!IsInited || text.Length == 0) return;
        MessageInput.Text = "";
        Chat.SendMessage(GenerateMessage(text), result =>
        {
            if (result.IsSuccess) return;
            MessageInput.Text = MessageInput.Text.Length == 0 ? text : $"{text} {MessageInput.Text}";
            new PopupViewer().ShowFabError(result.Error);
        });
    }

    protected override void OnDisable() => Dispose();

    protected override void OnDestroy() => Dispose();

    private void OnNewMessageAdded(MessageBody message) => Scroller.PushNewMessage(message);

    private void OnGetMessage(GetMessagesResult result)
    {
        if (!result.IsSuccess || !IsInited) return;
        Scroller.PoolCount = Chat.LoadMessagedAtStart;
        Scroller.Spawn(MessagePrefab ?? Prefabs.SimpleChatMessage, result.List);
        Scroller.SetScrollPosition(0);
    }
}
