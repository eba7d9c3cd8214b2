/*
 * Builds the page with the grid of hero tiles, the podium with a live view of the selected hero,
 * and the header. Build makes one slot per card, keeps the slots in roster.slots and wraps each in
 * a tile that passes its id to SelectCharacter. The marks for the chosen hero and the guards
 * follow the game through ShownWhile, whereas a tile's colour, its padlock and the ??? of a locked
 * hero are settled when the page is built.
 */
namespace Spinhold.Content;

/// <summary>Every hero's tile, beside the selected hero on a podium.</summary>
public static class RosterPage
{
    private const float TileWidth = 128, TileHeight = 180, DealStep = 0.02f, DealFlight = 0.25f;

    public static SceneObject Build(MenuParts menu, Camera camera)
    {
        var (roster, selection) = (menu.Roster, menu.Selection);
        // roster.cards must be filled before this runs, in the order of HeroCards.All, since the
        // position becomes the id. The spread makes the slots once, so the tiles below hold the
        // same objects as the roster.
        roster.slots = [.. roster.cards.Select(Slot)];
        var back = Ui.IconButton(Glyphs.Back, menu.Pages.BackButtonToMain);
        // Leaving by this button also ends the picking of a guard.
        back.Clicked += () => HeroScreens.EndGuardPicking(selection.village);
        return Ui.Group(
            Podium(selection, camera).At(Anchor.Center, -424, -32),
            Dealt([.. roster.slots.Select((slot, id) => Tile(selection, slot, id))]).At(Anchor.Center, 200, -36),
            HeroScreens.Header(back, roster.titleText = Ui.Title(),
                selection.moneyMenuText = Ui.Body(), selection.gemMenuText = Ui.Body()));
    }

    // One after another, which also spreads the painting of the portraits over many frames.
    private static SceneObject Dealt(Button[] tiles)
    {
        // The clip finds its targets by name, so each tile gets a cell with a name of its own.
        // ToList matters because the cells are walked twice, by the loop and by the grid; a lazy
        // query would make new ones the second time.
        var cells = tiles.Select((tile, id) => Ui.Node($"Cell{id}").Holding(tile)).ToList();
        var deal = new AnimationClip("Deal", DealStep * (tiles.Length + 1) + DealFlight);
        foreach (var (id, cell) in cells.Index())
        {
            // With 18 tiles the first starts at 0.02 and the last at 0.36, landing at 0.61, just
            // inside the clip's length of 0.63.
            var due = DealStep * (id + 1);
            deal.Fade(cell.Name, (due, 0), (due + DealStep, 1))
                .Scale(cell.Name, (due, 0.5f), (due + DealFlight, 1, Ease.OutBack));
        }
        return Ui.Grid(6, TileWidth, TileHeight, cells).On(Skins.Well).Padded(Gap.Medium).With(new Animator().State(deal));
    }

    private static SceneObject Podium(UIManager selection, Camera camera)
    {
        var name = Ui.Heading().Tinted(Palette.Gold);
        var start = Ui.Button(Ui.Title("START"), selection.StartButton, Palette.Go).Sized(280, 80).At(Anchor.Bottom)
            .OnKey(Key.Enter).Holding(Ui.Icon(MenuIcons.Map, 80).At(Anchor.Left, -Gap.Medium, Gap.Small));
        // The note takes the same place as the start button; their conditions are opposites, so
        // one of them shows at a time.
        var note = Ui.Row(Ui.Icon(MenuIcons.Shield), Ui.Heading("Pick a guard")).On(Skins.Well).Sized(280, 80).At(Anchor.Bottom);
        return Ui.Node("Podium", 400, 600).Holding(
            Ui.Picture(HallArt.Podium, 320, 120).At(Anchor.Bottom, 0, 88),
            Ui.Node("Hero", 416, 480).At(Anchor.Bottom, 0, 112).Add(new CameraView { Camera = camera }),
            Ui.Node("Name", 232, 40).On(Skins.Pill).Holding(name.Fill()).At(Anchor.Bottom, 0, 88), start, note).With(
            new LiveText { Label = name, Text = () => HeroCards.All[GameManager.instance.playerID].cardName },
            new ShownWhile { Target = start.Owner, Holds = () => !selection.village.VillageSelection },
            new ShownWhile { Target = note, Holds = () => selection.village.VillageSelection });
    }

    private static SceneObject Slot(Card card) => Ui.Group(
        Ui.Icon(size: 120).At(Anchor.Top, 0, -6),
        Ui.Small(card.locked ? "???" : card.cardName).Strong().Tinted(Palette.Cream).Sized(120, 24).At(Anchor.Bottom, 0, 34),
        Ui.Gauge(Ui.Filling(Palette.Go)).Named("Experience Bar").Sized(116, 26).At(Anchor.Bottom, 0, 10)
            .Holding(Ui.Group(Figure(new Insets(Gap.Small, 0)))),
        Ui.Icon(Glyphs.Star, 44).Named("Level Image").At(Anchor.TopLeft, -6, 6)
            .Holding(Figure(new Insets(Gap.Small, Gap.Small))));

    private static Label Figure(Insets margin) => Ui.Small().Strong().Tinted(Palette.Cream).Fill(margin);

    private static Button Tile(UIManager selection, SceneObject slot, int id)
    {
        var chosen = Ui.Icon(Glyphs.Check, 40).At(Anchor.TopRight, 4, 4).Owner;
        var posted = Ui.Icon(MenuIcons.Shield, 36).At(Anchor.Right, -2, -12).Owner;
        var tile = Ui.Node("Tile", TileWidth, TileHeight).On(Skins.CardOf(HeroCards.ColorOf(id))).Holding(
            Ui.Icon(Skins.Burst, 120).Tinted(Color.White.WithAlpha(0.6f)).At(Anchor.Top, 0, -4), slot, chosen, posted);
        if (HeroCards.All[id].locked) tile.Holding(Ui.Icon(Glyphs.Lock, 56).At(Anchor.Center, 0, Gap.Medium));
        tile.With(
            new ShownWhile { Target = chosen, Holds = () => GameManager.instance.playerID == id },
            new ShownWhile { Target = posted, Holds = () => Holdings.Guards.Contains(id) });
        return Ui.Pressable(tile, Ui.Call(selection.SelectCharacter, id));
    }
}
