/*
 * Builds one tile for each slot in the village's builds, which must therefore be filled
 * beforehand. The tiles' labels, stars, picture and button are stored on the slot, where the
 * village's code can reach them after the window is built.
 */
namespace Spinhold.Content;

/// <summary>The window that offers each building's next stage.</summary>
public static class BuildPanel
{
    public static SceneObject Build(MenuParts menu, BuildYourVillage village) => menu.Panel(HubPanel.Build,
        Ui.Modal(Ui.Frame(Ui.Title("Build your village"), Ui.Row(village.builds.Select(slot => Offer(village, slot)))))
            .Closable(menu.Hub.HideBuild).Named(nameof(BuildPanel)));

    private static SceneObject Offer(BuildYourVillage village, Buildingvillage slot)
    {
        // One star for each entry of ImageObject, all empty to begin with.
        slot.Stars = [.. slot.ImageObject.Select(_ => Ui.Icon(Glyphs.EmptyStar, 30))];
        slot.BtnBuild = Ui.Button(
            slot.PriceText = Ui.Heading(), Ui.Call(village.Build, slot.Slot), Palette.Go, Ui.Icon(MenuIcons.Coin));
        slot.BtnBuild.Clicked += () => Speakers.Play(Sounds.Build);
        var complete = Ui.Row(Ui.Icon(Glyphs.Check, 32), Ui.Heading("Complete")).Spaced(Gap.Small)
            .On(Skins.CardOf(Palette.Gold)).Fill();
        // The "Complete" plate fills the button and covers it at the top level. Its condition sits
        // on the tile, which stays active while the plate is hidden.
        return Ui.Tile(
            slot.TitleText = Ui.Heading().High(36),
            Ui.Picture(SiteArt.Showground, 216, 240)
                .Holding(slot.Image = Ui.Icon().At(Anchor.Bottom).With(new StageZoom { Slot = slot })),
            Ui.Row(slot.Stars).Spaced(1),
            slot.BtnBuild.High(64).Holding(complete))
            .Wide(248).With(new ShownWhile { Target = complete, Holds = () => slot.level == Buildingvillage.TopLevel });
    }
}
