/*
 * Builds the friends window and registers it as a hub panel, hidden at first. The panel gets the
 * row template and a scroller rooted in the list's content.
 */
using Norvo.Core;
using Norvo.UI;

namespace Spinhold.Content;

public static class FriendsWindow
{
    private static readonly Template Row = new(nameof(Row), () => Ui.Wired<FriendsPanelRow>(row => Ui.Card(
        row.Avatar = ProfileTemplates.Avatar<AvatarDrawer>(56),
        row.DisplayName = Ui.Heading().Aligned(Anchor.Left).Grow())).Owner);

    public static SceneObject Build(MenuParts menu) => menu.Panel(HubPanel.Friends, Ui.Window<FriendsPanel>("Friends", panel =>
    {
        panel.Row = Row;
        return
        [
            SocialParts.Beside(SocialArt.Companions, "Your friends", "Find new friends and chat with them in the lobby.",
                panel.Scroller = Ui.List("No friends yet").Adding(list => new BaseScroller { Root = list.Content.Owner })),
        ];
    }, width: 800, height: 528, close: _ => menu.Hub.HideFriends));
}
