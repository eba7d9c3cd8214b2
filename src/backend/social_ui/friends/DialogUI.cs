/*
 * Shows one private dialog and keeps its unread badge current. Display stores the item that clicks
 * and the badge read from. The chat module's event resets the badge without reloading the list.
 */
using Norvo.Core;

namespace Norvo.UI;

/// <summary>A row of the dialog list: the other player, the last message and how many are unread.</summary>
public sealed class DialogUI : Component, IScrollableItem<MessageDialogObject>
{
    public Label DisplayName = null!;
    public Label Message = null!;
    public Label BadgeCount = null!;
    public SceneObject BadgeBody = null!;
    public AvatarDrawer Avatar = null!;

    /// <summary>
    /// Starts as an empty item rather than null, so an event raised before Display can still
    /// compare ids.
    /// </summary>
    private MessageDialogObject Dialog = new();
    private Action<string>? ClickAction;

    /// <summary>
    /// Kept per row, so OnDestroy unsubscribes from the same object that OnCreate subscribed to.
    /// </summary>
    private INorvoChat Chat => field ??= NorvoModule.Get<NorvoChat>();

    public void Display(MessageDialogObject item)
    {
        Dialog = item;
        DisplayName.Text = item.UserName;
        Message.Text = item.LastMessage;
        Avatar.LoadProfileAvatar(item.UserID);
        Avatar.SetClickable(item.UserID);
        DrawBadge();
    }

    public void SetClickAction(Action<string>? action) => ClickAction = action;

    public void OnClickDialog() => ClickAction?.Invoke(Dialog.UserID);

    protected override void OnCreate() => Chat.OnUnreadMessageClear += OnUnreadMessageClear;

    protected override void OnDestroy() => Chat.OnUnreadMessageClear -= OnUnreadMessageClear;

    private void DrawBadge()
    {
        BadgeBody.SetActive(Dialog.Unread > 0);
        BadgeCount.Text = Dialog.UnreadCount;
    }

    private void OnUnreadMessageClear(string userID)
    {
        // The event reaches all subscribed rows, so those of other players ignore it.
        if (Dialog.UserID != userID) return;
        Dialog.UnreadCount = "0";
        DrawBadge();
    }
}
