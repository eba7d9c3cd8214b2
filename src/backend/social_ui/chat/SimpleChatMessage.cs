using Norvo.Core;
using Norvo.Utils;

namespace Norvo.UI;

/// <summary>A message as one text that begins with its writer's name. The row's layout makes it as high as the text.</summary>
public sealed class SimpleChatMessage : Component, IScrollableItem<MessageBody>
{
    public Label Body = null!;

    private MessageBody? Message;

    public void Display(MessageBody item)
    {
        Message = item;
        var line = $"{ChatUtils.ConvertNickname(Markup.Escape(item.SenderName))} {Markup.Escape(item.Body)}";
        Body.Text = item.IsMine ? ChatUtils.MarkAsMine(line) : line;
    }

    public void ClickNickName() => new PopupViewer().ShowUserInfo(Message?.SenderID);
}
