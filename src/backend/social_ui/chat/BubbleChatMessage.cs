using Norvo.Core;
using Norvo.Utils;

namespace Norvo.UI;

/// <summary>
/// A message in a speech bubble beside its writer's picture. The row sizes itself: a text longer than one line makes the
/// text, the bubble and the row higher by the same amount, so the template's layout must leave their heights alone.
/// </summary>
public sealed class BubbleChatMessage : Component, IScrollableItem<MessageBody>
{
    public Label Body = null!;
    public Label Nickname = null!;
    public Label Date = null!;
    public Image Bubble = null!;
    public AvatarDrawer Avatar = null!;

    private Color othersColor;

    public MessageBody? Message { get; private set; }

    public RectTransform TextRect { get; private set; } = null!;

    public RectTransform BubbleRect { get; private set; } = null!;

    public RectTransform RootRect { get; private set; } = null!;

    public Vector2 DefaultTextSize { get; private set; }

    public Vector2 DefaultBubbleSize { get; private set; }

    public Vector2 DefaultRootSize { get; private set; }

    public void Display(MessageBody message)
    {
        TextRect.Size = DefaultTextSize;
        BubbleRect.Size = DefaultBubbleSize;
        RootRect.Size = DefaultRootSize;

        Message = message;
        Bubble.Color = message.IsMine ? ChatUtils.GetMineBubbleColor() : othersColor;
        Nickname.Text = message.SenderName;
        Body.Text = message.Body;
        Date.Text = DateUtils.GetDateFromString(message.TimeStamp).ToLocalText();
        Avatar.LoadProfileAvatar(message.SenderID);

        var (height, usual) = (Body.PreferredHeight, DefaultTextSize.Y);
        var extra = height > usual ? height - usual : 0;
        TextRect.Size = new Vector2(DefaultTextSize.X, MathF.Max(height, usual));
        BubbleRect.Size = new Vector2(DefaultBubbleSize.X, BubbleRect.Size.Y + extra);
        RootRect.Size = new Vector2(RootRect.Size.X, RootRect.Size.Y + extra);
    }

    protected override void OnCreate()
    {
        (TextRect, BubbleRect, RootRect) = (Body.Owner.Rect, Bubble.Owner.Rect, Owner.Rect);
        (DefaultTextSize, DefaultBubbleSize, DefaultRootSize) = (TextRect.Size, BubbleRect.Size, RootRect.Size);
        othersColor = Bubble.Color;
    }
}
