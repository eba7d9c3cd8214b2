/*
 * Builds the global chat window, the private chat window, the chat panel that clans and friends
 * embed, and three kinds of message row. Conversation supplies the message list and the input
 * line, and Panel wraps them for use inside another window. The rows size their own height, so
 * they are built with a sensible starting size: width from MessageWidth, height from one measured
 * line of text. A change to paddings, avatar or spacing has to go into those sums as well.
 */
using Norvo;
using Norvo.Core;
using Norvo.Scriptable;
using Norvo.UI;
using static Spinhold.Content.SocialParts;

namespace Spinhold.Content;

/// <summary>The chat windows, the panel that every chat is shown in, and its rows.</summary>
public static class ChatTemplates
{
    // A message row is as wide as the list of a chat panel beside a window's aside, and sizes its own height.
    private const float MessageWidth = 655, ChatIcon = 28;

    /// <summary>
    /// Kept in a field because two places need the same template: the table and the private chat
    /// window.
    /// </summary>
    private static readonly Template PrivateMessage = new("BubbleChatMessage", () => Bubble(Palette.Cream));

    public static ChatPrefabs Table() => new()
    {
        ChatWindow = new(ChatWindow),
        SimpleChatView = new(SimpleChatView),
        SimpleChatMessage = new(SimpleChatMessage),
        BubbleChatMessage = PrivateMessage,
        ClanChatMessage = new("ClanChatMessage", () => Bubble(Palette.Sand)),
    };

    /// <summary>
    /// Returns the ChatView itself and not its scene object, since callers store it in a field of
    /// their own component.
    /// </summary>
    public static ChatView Panel() => Ui.Wired<ChatView>(view => Ui.Column(Conversation(view)).Named("Chat").Grow());

    /// <summary>
    /// The pool is as large as the chat history, so each message that is kept can have a row of its
    /// own and rows of differing height need not be reused while scrolling.
    /// </summary>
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

    /// <summary>
    /// One column does two jobs: it is the root for the room titles and carries the toggle group
    /// that makes them exclude each other. The assignment inside the brackets comes first, then the
    /// group is added to the same object.
    /// </summary>
    private static ToggleGroup Rooms(GlobalChatWindow window) => (window.TitlesRoot = Ui.Column()).Add<ToggleGroup>();

    private static SceneObject SimpleChatView() => Ui.Window<ChatView>("Private chat", view =>
    {
        // Replaces the row this view would use with the bubble, and does so before the content
        // with its scroller is built.
        view.SetMessagePrefab(PrivateMessage);
        return [Beside(SocialArt.Post, "Just you two", "No other player can read this.", Ui.Column(Conversation(view)))];
    });

    private static SceneObject SimpleChatMessage() => Ui.Wired<SimpleChatMessage>(row =>
    {
        var card = Ui.Card(Ui.Icon(HubIcons.Chat, ChatIcon), row.Body = Words().Marked().Wrapped().Grow())
            .Spaced(Gap.Small).On(Skins.CardOf(Palette.Panel));
        // One line's height comes from the style the text already has, so the style must be final
        // by here. The padding is read back from the card to follow the skin's real value.
        var (line, padding) = (OneLine(row.Body.Style), card.Require<LayoutGroup>().Padding.Size);

        // The text starts out as wide as the card will make it, so that its first message is measured right.
        row.Body.Owner.Rect.Size = new Vector2(MessageWidth - padding.X - ChatIcon - Gap.Small, line);
        return Ui.Column(Ui.PressableRow(card, row.ClickNickName))
            .SizedBySelf(MessageWidth, padding.Y + MathF.Max(ChatIcon, line));
    }).Owner;

    private static SceneObject Bubble(Color color) => Ui.Wired<BubbleChatMessage>(row =>
    {
        var padding = new Insets(Gap.Huge, 10, Gap.Medium, Gap.Medium);
        // The avatar and the bubble stand without a gap, so the bubble gets exactly the row's
        // width less the avatar.
        var (bubbleWidth, spacing) = (MessageWidth - RowAvatar, 2f);
        var heading = Ui.Row(
            row.Nickname = Ui.Body().Tinted(Palette.Raised).Aligned(Anchor.Left).Grow(),
            row.Date = Ui.Small().Tinted(Palette.Raised));
        // Set before the height is measured below, as bold text may need a different height.
        row.Nickname.Style = row.Nickname.Style with { Bold = true };
        row.Body = Words().Wrapped().Tinted(Palette.Night);
        var line = OneLine(row.Body.Style);
        // The text starts at the width it will have inside the bubble. With a wrong width, the
        // first message would wrap at other places and get the wrong height.
        row.Body.SizedBySelf(bubbleWidth - padding.Size.X, line);

        // Adds up the column from top to bottom: padding, the taller of nickname and date, the gap
        // of 2 and one line of text. It must use the same spacing as the column below.
        var bubbleHeight = padding.Size.Y + MathF.Max(OneLine(row.Nickname.Style), OneLine(row.Date.Style)) + spacing + line;
        var bubble = Ui.Column(heading, row.Body).Spaced(spacing).On(SocialArt.SpeechBubble)
            .SizedBySelf(bubbleWidth, bubbleHeight);
        bubble.Require<LayoutGroup>().Padding = padding;
        row.Bubble = bubble.Require<Image>().Tinted(color);
        row.Avatar = ProfileTemplates.Avatar<AvatarDrawer>(RowAvatar);
        // Aligned to the top so that the avatar stays beside the heading when a long message makes
        // the bubble grow. The starting height is that of the taller of the two.
        return Ui.Row(row.Avatar, bubble).Spaced(0).Aligned(Anchor.TopLeft)
            .SizedBySelf(MessageWidth, MathF.Max(RowAvatar, bubbleHeight));
    }).Owner;

    /// <summary>
    /// Measures a throwaway label. The sample has a capital and a letter that reaches below the
    /// baseline, and it cannot wrap.
    /// </summary>
    private static float OneLine(TextStyle style) => new Label { Style = style, Text = "Ag" }.PreferredHeight;
}
