/*
 * Builds the menu's drawer: a column of entries in a modal, with an animator that the hub also
 * holds. An entry runs its own action and asks the hub to close the drawer, whose closing clip
 * ends by calling HideLeftMenu.
 */
namespace Spinhold.Content;

/// <summary>A drawer with every place that the menu leads to.</summary>
public static class LeftMenu
{
    private const float Width = 352;

    public static SceneObject Build(MenuParts menu)
    {
        var hub = menu.Hub;
        var drawer = Ui.Panel(
            Ui.Picture(Brand.Logo, 280, 108),
            Entry("Wheel", HubIcons.Roulette, hub.TransitiontoWheel),
            Entry("Village", MenuIcons.Village, hub.TransitiontoVillage),
            Entry("Heroes", ArmorIcons.Helmet, menu.Pages.SelectButton),
            Entry("Campaign", MenuIcons.Map, menu.Selection.StartButton),
            Entry("Team battle", SocialIcons.Duel, MenuFrame.ToBattle(menu)),
            Entry("Shop", HubIcons.Shop, hub.ShowShop),
            Entry("Friends", HubIcons.Friends, hub.ShowFriends))
                .Named("Drawer").Spaced(Gap.Small).Wide(Width).At(Anchor.Left, Gap.Small);

        // The clips find the panel by the name "Drawer", so it must match the one given above.
        // Close can start from Open alone, so a repeated trigger does not restart it.
        hub.AnimLeftMenu = new Animator()
            .State(new AnimationClip("Open", 0.3f).MoveX("Drawer", (0, -Width), (0.3f, 0, Ease.OutBack)))
            .State(new AnimationClip("Close", 0.2f).MoveX("Drawer", (0, 0), (0.2f, -Width, Ease.In))
                .Fade(AnimationClip.Self, (0, 1), (0.2f, 0)).At(0.2f, hub.HideLeftMenu))
            .OnTrigger("Close", from: "Open", to: "Close");
        return menu.Panel(HubPanel.LeftMenu,
            Ui.Modal(drawer).Closable(hub.CloseLeftMenu).Named(nameof(LeftMenu)).With(hub.AnimLeftMenu));

        Button Entry(string caption, Picture icon, Action action)
        {
            var entry = Ui.Quiet(caption, action, icon);
            // Counts on Ui.Quiet placing the icon as its second child.
            entry.Owner.Children[1].Sized(60, 60).At(Anchor.Left, Gap.Small, Gap.Small / 2);
            entry.Clicked += hub.CloseLeftMenu;
            return entry;
        }
    }
}
