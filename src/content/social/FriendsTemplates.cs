/*
 * Builds the friends window with its lists of friends, requests and letters, the private chat
 * inside it, and the three kinds of row. The window keeps its tabs in AllTabes and its views in
 * AllView, in the same order, and the private chat in a field apart, since it has no tab.
 * Everything below the tabs starts inactive, and DisaplyView is what the chat's back button calls
 * to return to the letters.
 */
using Norvo;
using Norvo.Scriptable;
using Norvo.UI;
using static Spinhold.Content.ProfileTemplates;
using static Spinhold.Content.SocialParts;

namespace Spinhold.Content;

/// <summary>The friends window and its rows.</summary>
public static class FriendsTemplates
{
    /// <summary>
    /// Shared by the three lists, so it has to suit the one that shows the most rows at once.
    /// </summary>
    private const int Pool = 18;

    /// <summary>
    /// RequestedFriendUI and DialogUI name the row components; the methods that build them are
    /// Request and Dialog.
    /// </summary>
    public static FriendsPrefabs Table() => new()
    {
        FriendsWindow = new(FriendsWindow),
        FriendUI = new(Friend),
        RequestedFriendUI = new(Request),
        DialogUI = new(Dialog),
    };

    private static SceneObject FriendsWindow() => Ui.Window<Norvo.UI.FriendsWindow>("Friends", window =>
    {
        // Filled before the content is returned, because the tab bar below reads it. The order
        // here is the order on screen: friends, requests, messages.
        window.AllTabes =
        [
            Tab(FriendsTabTitle.FRIENDS),
            Tab(FriendsTabTitle.REQUESTED).Holding(SocialUi.PollingBadge<RequestedFriendsBadge>()),
            Tab(FriendsTabTitle.MESSAGES).Holding(SocialUi.Badge<UnreadMessageBadge>()),
        ];
        // Keep the order of the tabs above. A view inserted in one list but not in the other would
        // leave the two out of step.
        window.AllView = [Friends().Inactive(), Requests().Inactive(), Dialogs().Inactive()];
        window.PrivateChat = PrivateChat(window).Inactive();
        // The bar needs the toggle inside each tab component, so Select takes it out. The views
        // and the chat follow as siblings in one column and share its space.
        return [Ui.Tabs([.. window.AllTabes.Select(tab => tab.Toggle)]), .. window.AllView, window.PrivateChat];
    });

    /// <summary>
    /// Sets TabTitle and makes the caption from it in one expression, so the label starts out as
    /// the name of the enum value, such as FRIENDS. Title keeps the label, so the component can put
    /// a friendlier text there.
    /// </summary>
    private static BaseFriendsTab Tab(FriendsTabTitle title) =>
        Ui.Wired<BaseFriendsTab>(tab => Ui.Tab(tab.Title = Ui.Body($"{tab.TabTitle = title}")).Wide(192));

    /// <summary>
    /// Returns the view component, as AllView stores components and not scene objects; Requests and
    /// Dialogs do the same.
    /// </summary>
    private static FriendsView Friends() => Ui.Wired<FriendsView>(view => Beside(
        SocialArt.Companions, "Your friends", "To make a friend, click a name in the chat.",
        view.Scroller = Ui.List("You have no friends here yet").Recycling<FriendsListScroller, NorvoFriendInfo>(Pool)));

    /// <summary>
    /// Uses the same scroller type as the friends list, since both show NorvoFriendInfo. The view
    /// component and the row make the difference.
    /// </summary>
    private static RequestedView Requests() => Ui.Wired<RequestedView>(view => Beside(
        SocialArt.Visitor, "Knock, knock", "These heroes would like to be your friends.",
        view.Scroller = Ui.List("Nobody is waiting for an answer").Recycling<FriendsListScroller, NorvoFriendInfo>(Pool)));

    /// <summary>
    /// Lists conversations, not single messages, so one row stands for one other player's
    /// MessageDialogObject.
    /// </summary>
    private static MessageView Dialogs() => Ui.Wired<MessageView>(view => Beside(
        SocialArt.Post, "Your letters", "To start a conversation, open a player's card.",
        view.Scroller = Ui.List("No letters have come").Recycling<MessageDialogScroller, MessageDialogObject>(Pool)));

    /// <summary>
    /// Takes the window as an argument because the back button must call it. Ui.Call binds the
    /// MESSAGES argument now and leaves the call itself to the click.
    /// </summary>
    private static SceneObject PrivateChat(Norvo.UI.FriendsWindow window) => Ui.Wired<PrivateMessageView>(pane => Ui.Split(
        Ui.Column(
            Vignette(SocialArt.Post),
            Ui.Heading("Just you two"),
            Ui.Spacer(),
            Ui.Quiet("All letters", Ui.Call(window.DisaplyView, FriendsTabTitle.MESSAGES), Glyphs.Back)).Wide(AsideWidth),
        pane.ChatView = ChatTemplates.Panel())).Owner;

    private static SceneObject Friend() => Ui.Wired<FriendUI>(row => Entry(
        row.Avatar = Avatar<AvatarDrawer>(RowAvatar), [row.DisplayName = Name()],
        Ui.Secondary("Profile", row.ShowInfo))).Owner;

    /// <summary>
    /// Accept and Decline are shared with the clan's applicants. Their results are not stored, so
    /// this row has no handle to hide the buttons one by one.
    /// </summary>
    private static SceneObject Request() => Ui.Wired<RequestedFriendUI>(row => Entry(
        row.Avatar = Avatar<AvatarDrawer>(RowAvatar), [row.DisplayName = Name()],
        Accept(row.AcceptFriend), Decline(row.DeclineFriend))).Owner;

    /// <summary>
    /// The whole entry is pressable and opens the conversation, so it needs no button. The badge
    /// hangs on the envelope, with BadgeBody to show or hide it and BadgeCount for its number. The
    /// outer column fixes the row's height around the pressable part.
    /// </summary>
    private static SceneObject Dialog() => Ui.Wired<DialogUI>(row => Ui.Column(Ui.PressableRow(
        Entry(
            row.Avatar = Avatar<AvatarDrawer>(RowAvatar),
            [row.DisplayName = Name(), row.Message = Words().Tinted(Palette.Muted).High(26)],
            Ui.Icon(SocialIcons.Envelope, 56).Holding(row.BadgeBody = Ui.Badge(row.BadgeCount = Ui.Small()))),
        row.OnClickDialog)).High(RowHeight)).Owner;
}
