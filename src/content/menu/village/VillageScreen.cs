/*
 * Assembles the village page of the menu round one BuildYourVillage component, which is filled
 * from the Buildings table. The plots in the landscape and the build panel receive that same
 * object, so both work on one list of builds. The VIP tray and the BUILD button are laid over the
 * landscape.
 */
namespace Spinhold.Content;

/// <summary>The player's village, behind the menu's frame, and the panel that sells its buildings, before it.</summary>
public static class VillageScreen
{
    /// <summary>
    /// An entry's position becomes its Slot, and the plots look their building up by slot, so
    /// Landscape.DrawingOrder must name only positions that exist here.
    /// </summary>
    private static readonly (string Title, int Value, Picture[] Stages)[] Buildings =
    [
        ("Farm", 400, BuildingArt.Farm), ("Castle", 1200, BuildingArt.Castle),
        ("Wizard's Tower", 900, BuildingArt.Spire), ("Tavern", 600, BuildingArt.Tavern),
    ];

    public static (SceneObject Behind, SceneObject InFront) Build(MenuParts menu)
    {
        var village = new BuildYourVillage
        {
            Stars = Glyphs.Star,
            EmptyStar = Glyphs.EmptyStar,
            Multiplicator = [7, 10, 15, 22, 32, 50],
            builds = [.. Buildings.Select((kind, slot) =>
                new Buildingvillage { Slot = slot, Title = kind.Title, Value = kind.Value, ImageObject = kind.Stages })],
            BtnShowBuild = Ui.Button(Ui.Title("BUILD"), menu.Hub.ShowBuild, Palette.Go).Sized(264, 80).OnKey(Key.Space)
                .Holding(Ui.Icon(SiteArt.Hammer, 88).At(Anchor.Left, -Gap.Medium, 12)),
        };
        var vip = VipSlots.Build();
        var screen = Ui.Group(
            Landscape.Of(ValleyArt.Home,
            [
                Cloud(560, 130, 150, 26), Cloud(850, 96, 110, 34), vip.Islands,
                .. Landscape.DrawingOrder.Select(slot => BuildingPlot.Build(village, village.builds[slot])),
                GuardPosts.Build(menu),
            ]),
            vip.Tray.At(Anchor.Top, 0, -Gap.Small),
            village.BtnShowBuild.At(Anchor.Bottom, 0, Gap.Medium)).Named(nameof(VillageScreen)).With(village);
        // The VIP component goes on the outer group, not on the panel inside it, because VipSlots
        // needs an object that stays active.
        return (Ui.Group(menu.Panel(HubPanel.Village, screen)).With(vip.Slots), BuildPanel.Build(menu, village));
    }

    private static Image Cloud(float x, float y, float width, float period) =>
        Ui.Icon(ValleyArt.Cloud, width).Over(new(x, y)).With(new Swaying { Reach = new Vector2(60, 0), Period = period });
}
