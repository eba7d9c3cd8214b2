using Norvo.Core;
using Norvo.Utils;

namespace Norvo.UI;

/// <summary>
/// A message as one text that begins with its writer's name. The row sizes itself: it keeps its width and becomes as
/// high as the text with the margin that the row keeps around it, and never lower than it was made.
/// </summary>
public sealed class SimpleChatMessage : Component, IScrollableItem<MessageBody>
{
    public Label Body = null!;

    public MessageBody? Message { get; private set; }

    public RectTransform RectTransform { get; private set; } = null!;

    public Vector2 DefaultSize { get; private set; }

    // What the row holds above and below its text.
    private float margin;

    public void Display(MessageBody message)
    {
        Message = message;
        var line = $"{ChatUtils.ConvertNickname(Markup.Escape(message.SenderName))} {Markup.Escape(message.Body)}";
        Body.Text = message.IsMine ? ChatUtils.MarkAsMine(line) : line;
        RectTransform.Size = new Vector2(DefaultSize.X, MathF.Max(Body.PreferredHeight + margin, DefaultSize.Y));
    }

    public void ClickNickName() => new PopupViewer().ShowUserInfo(Message?.SenderID);

    protected override void OnCreate()
    {
        RectTransform = Owner.Rect;
        DefaultSize = RectTransform.Size;
        margin = DefaultSize.Y - Body.Owner.Rect.Height;
    }
}
