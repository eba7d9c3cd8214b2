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
            Ui.Row(Ui.Icon(HubIcons.Friends, 88),
                Ui.Body("Find new friends and chat with them in the lobby.").Wrapped().Aligned(Anchor.Left).Grow()),
            panel.Scroller = Ui.List("No friends yet").Adding(list => new BaseScroller { Root = list.Content.Owner }),
        ];
    }, width: 600, height: 600, close: _ => menu.Hub.HideFriends));
}
