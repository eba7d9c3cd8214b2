namespace Spinhold.Content;

/// <summary>The hall of heroes, over the wheel and the village: first the roster, then a single card.</summary>
public static class HeroScreens
{
    private const string Main = "Main", Roster = "Roster", Single = "Single";

    /// <summary>The studio is the piece of 3D world in which the selected hero stands.</summary>
    public static (SceneObject Hall, SceneObject Studio) Build(MenuParts menu)
    {
        var selection = menu.Selection;
        (selection.cardManager, selection.ani, selection.fader) = (menu.Roster, menu.Pages, menu.Fader);
        var (studio, camera) = HeroStudio.Build();
        var hall = Ui.Group(
            Landscape.Of(HallArt.Hall), RosterPage.Build(menu, camera).Named(Roster), CardPage.Build(menu).Named(Single));

        // Going back twice at once takes two frames, in this order.
        menu.Pages.Anim.State(Main).State(Roster).State(Single)
            .OnTrigger("BackSecond", to: Roster).OnTrigger("BackFirst", to: Main)
            .OnTrigger("MoveSecond", to: Roster).OnTrigger("MoveThird", to: Single);
        var screens = Ui.Group(hall.Inactive()).Named("Heroes").With(
            menu.Roster, selection, menu.Pages, menu.Pages.Anim, new HealthIncrementScript { cardManager = menu.Roster },
            new ShownWhile { Target = hall, Holds = () => !menu.Pages.Anim.IsIn(Main) },
            new ShownWhile { Target = hall.Children[1], Holds = () => menu.Pages.Anim.IsIn(Roster) },
            new ShownWhile { Target = hall.Children[2], Holds = () => menu.Pages.Anim.IsIn(Single) });
        return (screens, studio);
    }

    /// <summary>What both pages have along the top: the way back, a title and the player's money.</summary>
    public static SceneObject Header(Button back, Label title, Label coins, Label gems) => Ui.Group(
        back.OnKey(Key.Escape).At(Anchor.TopLeft, Gap.Medium, -Gap.Small),
        Ui.Ribbon(title).At(Anchor.Top, 0, -Gap.Small),
        Ui.Row(Ui.Pill(Ui.Icon(MenuIcons.Coin), coins).Wide(176), Ui.Pill(Ui.Icon(MenuIcons.Gem), gems).Wide(112))
            .Spaced(Gap.Large).At(Anchor.TopRight, -Gap.Medium, -Gap.Medium));

    /// <summary>Gives the village its guard posts back, whether or not a guard was picked.</summary>
    public static void EndGuardPicking(VillageScript guards)
    {
        guards.VillageOff();
        guards.Owner.SetActive(true);
    }
}
