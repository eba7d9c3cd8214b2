using Norvo.Scriptable;
using Norvo.UI;

namespace Norvo.Utils;

/// <summary>What the chat views share. The texts are markup, so a player's words must be escaped first.</summary>
public static class ChatUtils
{
    public static string ConvertNickname(string name) => $"[<b>{name}</b>]";

    public static string MarkAsMine(string text) => $"<color=orange>{text}</color>";

    public static Color GetMineBubbleColor() => Color.Hex(0x9FFF96);

    /// <summary>Opens a stream in a window of its own.</summary>
    public static void ShowSimpleChat(ChatInstance chat)
    {
        var window = NorvoScriptable.Require<ChatPrefabs>().SimpleChatView;
        if (UIView.GetInstance(window) is { IsActive: true }) UIView.HideWindow(window);
        UIView.ShowWindow(window).Require<ChatView>().Init(chat);
    }
}
