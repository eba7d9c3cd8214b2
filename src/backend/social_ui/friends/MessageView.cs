/*
 * Lists the player's private dialogs. Each spawned row gets SelectChatAction, so a click passes
 * the other player's id to FriendsWindow, which must set that action before calling Display.
 */
namespace Norvo.UI;

/// <summary>The player's private dialogs, the latest first.</summary>
public sealed class MessageView : FriendsSection
{
    public MessageDialogScroller Scroller = null!;

    public override FriendsTabTitle TabTitle => FriendsTabTitle.MESSAGES;

    public override void Display() => Chat.GetUserDialogList(result =>
    {
        if (!result.IsSuccess) return;
        foreach (var row in Scroller.Spawn(Prefabs.DialogUI, result.Dialogs))
        {
            row.Require<DialogUI>().SetClickAction(SelectChatAction);
        }
    });

    public override void Clean() => Scroller.HideAll();
}
