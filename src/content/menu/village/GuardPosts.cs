/*
 * Lays out the guard posts and wires them to one VillageScript, which is also stored as the menu
 * selection's village. A click passes the post's own image to SelectTheCharacter, and VillageOn is
 * attached to the same click.
 */
namespace Spinhold.Content;

/// <summary>Two posts before each building. A click on one opens the roster to pick its guard.</summary>
public static class GuardPosts
{
    private const float Size = 84;

    public static VillageScript Build(MenuParts menu) => menu.Selection.village = Ui.Wired<VillageScript>(guards =>
    {
        guards.ani = menu.Pages;
        // The empty post comes last, so its index equals the number of portraits.
        guards.Characters = [.. HeroModels.Portraits, SiteArt.EmptyPost];
        guards.HerosButtons =
            [.. Enumerable.Range(1, Holdings.Guards.Count).Select(number => Ui.Icon().Named($"{number}").Fill())];
        return Ui.Group(guards.HerosButtons.Select((guard, post) => Post(guards, guard, post))).Named("Guards");
    });

    private static Button Post(VillageScript guards, Image guard, int post)
    {
        // Posts go in pairs, even to the left and odd to the right. Post 5 belongs to slot 2 and
        // stands at (794 + 92, 420 + 54) = (886, 474). Four plots allow at most eight posts.
        var spot = Landscape.Plots[post / 2] + new Vector2(post % 2 == 0 ? -92 : 92, 54);
        var stand = Ui.Node($"{nameof(guards.SelectTheCharacter)}{post}", Size, Size).Standing(spot)
            .Holding(Ui.Picture(SiteArt.GuardsShadow, 56, 16).At(Anchor.Bottom, 2, -4), guard);
        var button = Ui.Pressable(stand, () => guards.SelectTheCharacter(guard));
        button.Clicked += guards.VillageOn;
        return button;
    }
}
