using Norvo.Core;
using Norvo.Utils;

namespace Norvo.UI;

/// <summary>A message in a speech bubble beside its writer's picture. The row's layout makes both grow with the text.</summary>
public sealed class BubbleChatMessage : Component, IScrollableItem<MessageBody>
{
    public Label Body = null!;
    public Label Nickname = null!;
    public Label Date = null!;
    public Image Bubble = null!;
    public AvatarDrawer Avatar = null!;

    private Color? othersColor;

    public void Display(MessageBody item)
    {
        othersColor ??= Bubble.Color;
        Bubble.Color = item.IsMine ? ChatUtils.GetMineBubbleColor() : othersColor.Value;
        Nickname.Text = item.SenderName;
        Body.Text = item.Body;
        Date.Text = DateUtils.GetDateFromString(item.TimeStamp).ToLocalText();
        Avatar.LoadProfileAvatar(item.SenderID);
    }
}
