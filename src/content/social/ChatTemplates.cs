using Norvo;
using Norvo.Core;
using Norvo.Scriptable;
using Norvo.UI;
using static Spinhold.Content.SocialParts;

namespace Spinhold.Content;

/// <summary>The chat windows, the panel that every chat is shown in, and its rows.</summary>
public static class ChatTemplates
{
    private static readonly Template PrivateMessage = new("BubbleChatMessage", () => Bubble(Palette.Cream));

    public static ChatPrefabs Table() => new()
    {
        ChatWindow = new(ChatWindow),
        SimpleChatView = new(SimpleChatView),
        SimpleChatMessage = new(SimpleChatMessage),
        BubbleChatMessage = PrivateMessage,
        ClanChatMessage = new("ClanChatMessage", () => Bubble(Palette.Sand)),
    };

    public static ChatView Panel() => Ui.Wired<ChatView>(view => Ui.Column(Conversation(view)).Named("Chat").Grow());

    private static IScenePart[] Conversation(ChatView view) =>
    [
        view.Scroller = Ui.List("No messages yet. Say hello!").Named("Messages").Spaced(4)
            .Recycling<ChatScroller, MessageBody>(NorvoConstants.MaxChatHistory),
        Ui.Row(
            view.MessageInput = Ui.Input(nameof(view.MessageInput), "Write a message").With(new AutoFocus()).Grow(),
            Ui.Primary("Send", view.SendMessage, Glyphs.Send)).Spaced(Gap.Small),
    ];

    private static SceneObject ChatWindow() => Ui.Window<GlobalChatWindow>("Chat", window =>
    [
        Ui.Split(
            Ui.Column(Vignette(SocialArt.Gossip), Ui.Heading("Rooms"), window.CategoryGroup = Rooms(window)).Wide(AsideWidth),
            window.ChatUI = Panel()),
    ]);

    private static ToggleGroup Rooms(GlobalChatWindow window) => (window.TitlesRoot = Ui.Column()).Add<ToggleGroup>();

    private static SceneObject SimpleChatView() => Ui.Window<ChatView>("Private chat", view =>
    {
        view.SetMessagePrefab(PrivateMessage);
        return [Beside(SocialArt.Post, "Just you two", "No other player can read this.", Ui.Column(Conversation(view)))];
    });

    private static SceneObject SimpleChatMessage() => Ui.Wired<SimpleChatMessage>(row => Ui.Column(Ui.PressableRow(
        Ui.Card(Ui.Icon(HubIcons.Chat, 28), row.Body = Words().Marked().Wrapped().Grow())
            .Spaced(Gap.Small).On(Skins.CardOf(Palette.Panel)),
        row.ClickNickName))).Owner;

    private static SceneObject Bubble(Color color) => Ui.Wired<BubbleChatMessage>(row =>
    {
        var bubble = Ui.Column(
            Ui.Row(
                row.Nickname = Ui.Body().Tinted(Palette.Raised).Aligned(Anchor.Left).Grow(),
                row.Date = Ui.Small().Tinted(Palette.Raised)),
            row.Body = Words().Wrapped().Tinted(Palette.Night)).Spaced(2).On(SocialArt.SpeechBubble);
        bubble.Require<LayoutGroup>().Padding = new Insets(Gap.Huge, 10, Gap.Medium, Gap.Medium);
        row.Nickname.Style = row.Nickname.Style with { Bold = true };
        row.Bubble = bubble.Require<Image>().Tinted(color);
        row.Avatar = ProfileTemplates.Avatar<AvatarDrawer>(RowAvatar);
        return Ui.Row(row.Avatar, bubble.Grow()).Spaced(0).Aligned(Anchor.TopLeft);
    }).Owner;
}
