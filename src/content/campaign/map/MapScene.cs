/*
 * Builds two canvases: the map on which a region and level are chosen, and the screen shown while
 * the level loads. Both start from Regions, which binds each island to methods of a MapSelection.
 * Build then fills that selection's fields with the very buttons, locks and windows it puts on the
 * canvas. Entrance only looks up the island of the selected level. The order of the regions is
 * shared knowledge: the indexes in Build, the fallback in Current and the charted course all rest
 * on it.
 */
namespace Spinhold.Content;

/// <summary>The campaign's map, and the loading scene between it and a level.</summary>
public static class MapScene
{
    /// <summary>
    /// An iterator, so nothing is built until the result is enumerated, and a second enumeration
    /// makes a second selection with its own objects.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        // The same instance must serve the regions' callbacks, receive the fields below and join
        // the canvas. With another one, clicks would act on a selection that knows none of the
        // shown windows.
        var map = new MapSelection();
        // Each region keeps its button and lock once made, so the later mentions of them in this
        // method all mean the same objects.
        var regions = Regions(map);
        // These indexes follow the list in Regions: 0 is the camp, 6 the town and 7 the kingdom.
        // Moving a region there means changing the numbers here and below.
        var (camp, town, kingdom) = (regions[0], regions[6], regions[7]);
        // The list is needed because the windows are used twice, by index for the fields and again
        // on the canvas. A lazy sequence would build a second set, and the fields would point at
        // windows that are not shown.
        var windows = regions.Select(region => region.Window(map.BackButton)).ToList();
        (map.CampSideMap, map.Map1, map.Map2, map.Map3) = (windows[0], windows[1], windows[2], windows[3]);
        (map.Map4, map.Map5, map.OpenMapTown, map.KindomMap) = (windows[4], windows[5], windows[6], windows[7]);
        (map.Map2Lock, map.Map3Lock) = (regions[2].BarringLock(), regions[3].BarringLock());
        (map.Map4Lock, map.Map5Lock) = (regions[4].BarringLock(), regions[5].BarringLock());
        (map.Campside, map.Townmap, map.Kingdom) = (camp.Button, town.Button, kingdom.Button);

        // Regions 2 to 5 open when their lock is hidden, since its Barrier then frees the button.
        // Town and kingdom work the other way: their keepers watch the button and show the lock
        // only while it is disabled. The labels map.Golds and map.Gold are set while the list
        // below is evaluated, which is after With has received the map.
        yield return Ui.MainCanvas().With(map, town.LockKeeper(), kingdom.LockKeeper()).Holding(
        [
            Ui.Backdrop(SeaArt.Sea),
            Ui.Picture(SeaArt.Chart([.. regions.Select(region => region.Shore)]), 1280, 720),
            Ui.Icon(SeaArt.Ship, 84).At(Anchor.Center, -330, -60).With(new Swaying { Reach = new Vector2(10, 3), Period = 7 }),
            Ui.Icon(SeaArt.Compass, 96).At(Anchor.BottomRight, -Gap.Medium, Gap.Small),
            .. regions.Select(region => region.Button),
            .. regions.Where(region => region.Gold > 0).Select(region => region.Lock),
            Current(regions).Pin(HeroModels.Heads[PlayerInfo.SelectedHero]),
            Ui.Quiet("Menu", map.MenuBack, Glyphs.Back).OnKey(Key.Escape).At(Anchor.TopLeft, Gap.Medium, -Gap.Medium),
            Ui.Ribbon(Ui.Title("Campaign")).At(Anchor.Top, 0, -Gap.Small),
            Ui.Row(
                    Ui.Body("Earned").Strong(),
                    Ui.Pill(Ui.Icon(MenuIcons.Sack), map.Golds = Ui.Body()),
                    Ui.Pill(Ui.Icon(MenuIcons.Coin), map.Gold = Ui.Body()))
                .At(Anchor.TopRight, -Gap.Medium, -Gap.Large),
            .. windows,
        ]);
    }

    /// <summary>The chosen hero and its skills, bound for the chosen level's island.</summary>
    public static IEnumerable<SceneObject> Entrance()
    {
        var (level, hero) = (CampaignLevels.Selected, PlayerInfo.SelectedHero);
        // This selection only supplies the callbacks that Regions asks for and joins no canvas.
        // Reading Island builds no button, lock or window. The kingdom borrows the wood's first
        // level, and Array.Find takes the first match, so for that level the wood's island is
        // shown.
        var island = Current(Regions(new MapSelection())).Island;
        // Zip pairs pictures and keys by position and stops at the shorter list, so at most five
        // skills appear.
        var actions = HeroKits.All[hero].Pictures.Zip(["Space", "1", "2", "3", "4"], (picture, key) =>
            Ui.Icon(picture, 72).Holding(HeroControls.KeyHint(key, -18)));
        // Made ahead of the canvas because one bar goes to two places: LoadingScreen drives it and
        // the column displays it.
        var bar = Ui.Progress(Palette.Gold, Ui.Body("Loading…")).Sized(640, 40);
        yield return Ui.MainCanvas().With(new LoadingScreen { Slider = bar }).Holding(
            Ui.Backdrop(SeaArt.Sea),
            Ui.Picture(island, 510, 435).At(Anchor.Center, 220, 64),
            Ui.Icon(HeroModels.Portraits[hero], 300).At(Anchor.Center, -280, 96)
                .With(new Swaying { Reach = new Vector2(0, 6), Period = 2 }),
            Ui.Row(actions).Spaced(Gap.Small).At(Anchor.Center, -280, -104),
            Ui.Ribbon(Ui.Title(level)).At(Anchor.Top, 0, -Gap.Large),
            Ui.Column(bar, Ui.Heading("Beat the boss to win. The faster you are, the more stars you get!"))
                .At(Anchor.Bottom, 0, 48));
    }

    /// <summary>The region of the level that was chosen last; a newcomer starts in the wood.</summary>
    private static Region Current(Region[] regions) =>
        Array.Find(regions, region => region.Levels.Contains(CampaignLevels.Selected)) ?? regions[1];

    /// <summary>In the order of the course that is charted through them.</summary>
    private static Region[] Regions(MapSelection map) =>
    [
        new("Camp Site", "Raiders have pitched their tents on the beach. Send them packing, and keep what they leave behind.",
            IslandArt.Camp, new(152, 590), 0, map.CampSideMapButton) { FirstLevel = 15, Play = [map.CampScene] },
        new("Loyal Wood", "Every hero's road begins here. Goblins hold the clearings, and something big holds the goblins.",
            IslandArt.Forest, new(462, 560), 0, map.Map1Button) { Play = [map.LoyalLevel1, map.LoyalLevel2, map.LoyalLevel3] },
        new("Immortal Cliff", "Nothing stays buried on these heights. Hermits cast from afar: close in on them.",
            IslandArt.Cliffs, new(776, 590), MapSelection.Map2Gold, map.Map2Button)
        { FirstLevel = 3, Play = [map.ImmortalCliff1, map.ImmortalCliff2, map.ImmortalCliff3] },
        new("Long Water", "Warm shallows, white sand, and claws under every other stone.",
            IslandArt.Lagoon, new(1082, 530), MapSelection.Map3Gold, map.Map3Button)
        { FirstLevel = 6, Play = [map.LongWater1, map.LongWater2, map.LongWater3] },
        new("Lava Core", "The mountain is awake, and so is everything that lives in it. Bring an upgraded hero.",
            IslandArt.Volcano, new(1100, 268), MapSelection.Map4Gold, map.Map4Button)
        { FirstLevel = 9, Play = [map.LavaCore1, map.LavaCore2, map.LavaCore3] },
        new("The Bot Door", "Nobody knows who built the machines, or what they guard. They pay well for being taken apart.",
            IslandArt.Gate, new(790, 300), MapSelection.Map5Gold, map.Map5Button)
        { FirstLevel = 12, Play = [map.TheBotDoor1, map.TheBotDoor2, map.TheBotDoor3] },
        new("Town", "The last of the horde has dug in between the market stalls. Take the streets back.",
            IslandArt.Town, new(478, 262), MapSelection.Map5Gold, map.OpenTownMapButton)
        { FirstLevel = 16, Play = [map.TownScene] },
        new("Kingdom", "The realm is free and the crown is in your debt. Ride out once more, to where it all began.",
            IslandArt.Kingdom, new(168, 290), MapSelection.KingdomGold, map.KindomMapButton)
        { Borrows = true, Play = [map.KingdomScene] },
    ];
}
