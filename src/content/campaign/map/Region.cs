namespace Spinhold.Content;

/// <summary>An island of the map, with the window in which its levels are chosen.</summary>
/// <param name="Shore">The middle of its ground on a map of 1280 by 720, y down.</param>
/// <param name="Gold">What has to be earned in the campaign before it opens.</param>
internal sealed record Region(string Name, string Tale, Picture Island, Vector2 Shore, int Gold, Action Open)
{
    private const float Width = 270, Height = 230, GroundBelowMiddle = 34;

    /// <summary>The positions of its levels in <see cref="CampaignLevels.All"/> begin here.</summary>
    public int FirstLevel { get; init; }

    public Action[] Play { get; init; } = [];

    /// <summary>Its level is another region's, and so are the stars.</summary>
    public bool Borrows { get; init; }

    public Button Button => field ??= Ui.Pressable(Placed(Ui.Picture(Island, Width, Height)).Holding(Plate()), Open);

    public SceneObject Lock => field ??= Placed(Ui.Picture(IslandArt.Veiled(Island), Width, Height)).Named($"{Name} lock")
        .Holding(
            Ui.Icon(Glyphs.Lock, 64).At(Anchor.Center, 0, 4),
            Tag(Ui.Body("Earn"), Ui.Icon(MenuIcons.Coin, 24), Ui.Body($"{Gold:N0}").Strong().Tinted(Palette.Gold))
                .At(Anchor.Center, 0, -48))
        .Owner;

    public string[] Levels => [.. CampaignLevels.All.Skip(FirstLevel).Take(Play.Length)];

    /// <summary>The lock, for rules that open the region by hiding it.</summary>
    public SceneObject BarringLock() => Lock.With(new Barrier { Barred = Button });

    /// <summary>For rules that open the region by its button: takes the lock away once they do.</summary>
    public ShownWhile LockKeeper() => new() { Target = Lock, Holds = () => !Button.Interactable };

    /// <summary>A pin with the hero's head, bobbing over the island.</summary>
    public Image Pin(Picture head) => Ui.Icon(SeaArt.Pin, 88).At(Anchor.Center, Shore.X - 640, 360 - Shore.Y + 24)
        .With(new Swaying { Reach = new Vector2(0, 5), Period = 1.4f })
        .Holding(Ui.Icon(head, 50).At(Anchor.Center, 0, 9));

    public SceneObject Window(Action close) => Ui.Modal(Ui.Frame(Ui.Title(Name),
            Ui.Well(Ui.Row(Ui.Picture(Island, 216, 184), Ui.Body(Tale).Wrapped().Aligned(Anchor.Left).Sized(400, 160))),
            Ui.Row(Levels.Zip(Play, LevelTile))).Wide(760))
        .Closable(close).Named(Name).Inactive();

    private static SceneObject LevelTile(string level, Action play)
    {
        SceneObject[] stars =
            [.. Enumerable.Range(1, CampaignLevels.MostStars).Select(n => Ui.Icon(Glyphs.Star, 34).Named($"Star{n}").Owner)];
        return Ui.Tile(
                Ui.Heading(level),
                Ui.Row(stars.Select(star => Ui.Icon(Glyphs.EmptyStar, 34).Holding(star))).Spaced(2),
                Ui.Button("Play", play, Palette.Go, Glyphs.Play))
            .Wide(220).With(new LevelStarSystem { Stars = stars, LevelName = level });
    }

    private static SceneObject Tag(params IEnumerable<IScenePart> parts) =>
        Ui.Row(parts).On(Skins.Pill).Spaced(Gap.Small).Padded(Gap.Medium, 0).High(40);

    private SceneObject Plate()
    {
        var plate = Tag(Ui.Body(Name).Strong()).At(Anchor.Bottom, 0, -Gap.Huge);
        if (Borrows) return plate;
        var tally = new StarTally { Levels = Levels, Count = Ui.Small().Tinted(Palette.Gold) };
        return plate.With(tally).Holding(Ui.Icon(Glyphs.Star, 24), tally.Count);
    }

    private Image Placed(Image picture) => picture.At(Anchor.Center, Shore.X - 640, 360 - Shore.Y + GroundBelowMiddle);
}
