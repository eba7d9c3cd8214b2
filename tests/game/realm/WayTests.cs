using Spinhold.Content;

namespace Spinhold.Game.Tests;

/// <summary>
/// What shows a newcomer the way and the danger: the minimap's pins, and the marks of enemies that are after them.
/// </summary>
public sealed class WayTests : RealmTest
{
    [Fact]
    public void TheMinimapShowsTheQuestsPlaceOnlyWhileItIsUnderWayAndItsGiverWhileThereIsSomethingToSay()
    {
        Enter("Field1");
        RemoveEnemies();
        var log = Hero.Require<QuestStatC>();
        Frames(2);
        Assert.Empty(Stars());
        Assert.Contains(Pins(MapPin.Giver(QuestHues.Of(QuestId.Slimes))), pin => Shows(pin, FieldPlaces.Elder));

        log.AddQuest((int)QuestId.Slimes);
        Frames(2);
        var middle = World.FindByType<MinimapCameraC>()!.Transform.Position;
        var star = Assert.Single(Stars());
        Assert.Equal(MapPin.Reach, Valley.Apart(star, middle), 0.01f);
        Assert.Equal(Compass.Bearing(middle, FieldPlaces.Meadow), Compass.Bearing(middle, star), 0.5f);
        Assert.DoesNotContain(Pins(MapPin.Giver(QuestHues.Of(QuestId.Slimes))), pin => Shows(pin, FieldPlaces.Elder));

        PutAt(FieldPlaces.Meadow + Vector3.UnitX * 5);
        Frames(2);
        Assert.Equal(0, Valley.Apart(Assert.Single(Stars()), FieldPlaces.Meadow), 0.01f);

        log.questProgress[(int)QuestId.Slimes] = 4;
        Frames(2);
        Assert.Empty(Stars());
        Assert.Contains(Pins(MapPin.Giver(QuestHues.Of(QuestId.Slimes))), pin => Shows(pin, FieldPlaces.Elder));
    }

    [Fact]
    public void TwoQuestsUnderWayShowTheirPlacesInColoursOfTheirOwn()
    {
        Enter("Field1");
        RemoveEnemies();
        var log = Hero.Require<QuestStatC>();
        log.AddQuest((int)QuestId.Goblins);
        log.AddQuest((int)QuestId.Petals);
        Frames(2);
        var stars = World.FindAllByType<MapPin>().Where(pin => pin.Owner.IsActive)
            .Select(pin => pin.Owner.Require<MeshView>().Mesh).Where(MapPin.IsGoal).ToHashSet();
        Assert.NotEqual(QuestHues.Of(QuestId.Goblins), QuestHues.Of(QuestId.Petals));
        Assert.Equal([MapPin.Goal(QuestHues.Of(QuestId.Goblins)), MapPin.Goal(QuestHues.Of(QuestId.Petals))], stars);
    }

    /// <summary>
    /// The steps of the story and where the way mark leads at each: to the first giver from the start, to the place of the
    /// followed quest, back to its giver once it is done, and out of the barrow when the king has fallen.
    /// </summary>
    [Theory]
    [InlineData("Field1", 0, "", 0, "Elder")]
    [InlineData("Field1", 0, "1", 0, "Meadow")]
    [InlineData("Field1", 0, "1", 4, "Elder")]
    [InlineData("Field1", 1, "", 0, "Elder")]
    [InlineData("Field1", 1, "3 6", 0, "Wood")]
    [InlineData("Field1", 1, "6 3", 0, "Camp")]
    [InlineData("Field1", 3, "4", 0, "Gate")]
    [InlineData("Level1", 3, "4", 0, "Throne")]
    [InlineData("Level1", 3, "4", 1, "WayOut")]
    [InlineData("Field1", 3, "4", 1, "Elder")]
    public void TheWayMarkLeadsToTheNextStep(string scene, int clearedUpTo, string quests, int progress, string goal)
    {
        Enter(scene);
        RemoveEnemies();
        var log = Hero.Require<QuestStatC>();
        foreach (var cleared in new[] { QuestId.Slimes, QuestId.Goblins }.Where(quest => (int)quest <= clearedUpTo))
            (log.questProgress[(int)cleared], log.lastCleared) = (20, (int)cleared);
        foreach (var quest in quests.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse))
        {
            log.AddQuest(quest);
            log.questProgress[quest] = progress;
        }
        Frames(2);
        var place = goal switch
        {
            "Elder" => FieldPlaces.Elder,
            "Meadow" => FieldPlaces.Meadow,
            "Wood" => FieldPlaces.Wood,
            "Camp" => FieldPlaces.Camp,
            "Gate" => FieldPlaces.Gate,
            "Throne" => DungeonPlaces.Throne,
            _ => World.FindAllByType<TeleporterC>().Where(door => door.Owner.IsActive)
                .MinBy(door => Valley.Apart(door.Transform.Position, Here))!.Transform.Position,
        };
        var way = WayMark.For(Hero);
        Assert.NotNull(way);
        Assert.InRange(Valley.Apart(way.Value.Place, place), 0, 3);
        Assert.DoesNotContain(Stars(), star => goal is "Elder" or "WayOut");
    }

    /// <summary>
    /// Down in the barrow's pit the mark leads first to the nearer opening onto the ramps, whatever the quest, as the way
    /// to anywhere else goes up through one; up on a ledge it leads to the quest's place again.
    /// </summary>
    [Theory]
    [InlineData(3, 60, 1)]
    [InlineData(-2, 72, -1)]
    [InlineData(-0.5f, 66, -1)]
    public void FromDownInThePitTheMarkLeadsToTheNearerWayUp(float x, float z, int side)
    {
        Enter("Level1");
        RemoveEnemies();
        var log = Hero.Require<QuestStatC>();
        foreach (var cleared in new[] { QuestId.Slimes, QuestId.Goblins }) log.questProgress[(int)cleared] = 20;
        log.AddQuest((int)QuestId.King);
        PutAt(new Vector3(x, DungeonPlaces.Pit.Y, z));
        var up = WayMark.For(Hero);
        Assert.NotNull(up);
        Assert.Equal((int)QuestId.King, up.Value.Quest);
        Assert.True(up.Value.Place.X * side > 6 && up.Value.Place.Z is > 64 and < 68, $"Led to {up.Value.Place}.");

        PutAt(DungeonPlaces.NearLedge);
        Assert.InRange(Valley.Apart(WayMark.For(Hero)!.Value.Place, DungeonPlaces.Throne), 0, 3);
    }

    /// <summary>
    /// A quest handed in after the save is undone by a load, and so is its giver's claim to lead the way: with nothing
    /// held, the way goes to the earliest quest on offer, as in a game that loads the save afresh, and not back to Poppy,
    /// whose quest the loaded play has yet to take.
    /// </summary>
    [Fact]
    public void ALoadForgetsTheQuestHandedInAfterTheSave()
    {
        Enter("Field1");
        RemoveEnemies();
        var (log, menu) = (Hero.Require<QuestStatC>(), World.FindByType<SaveLoadC>()!);
        (log.questProgress[(int)QuestId.Slimes], log.lastCleared, menu.saveSlot) = (20, (int)QuestId.Slimes, 1);
        menu.SaveData();
        (log.questProgress[(int)QuestId.Petals], log.lastCleared) = (20, (int)QuestId.Petals);

        menu.LoadData();
        Seconds(0.5f);
        Assert.Equal(0, log.questProgress[(int)QuestId.Petals]);
        var way = WayMark.For(Hero);
        Assert.NotNull(way);
        Assert.Equal((int)QuestId.Boars, way.Value.Quest);
    }

    [Fact]
    public void TheWayMarkStandsOverItsPlaceInViewAndPointsToItFromTheEdgeOtherwise()
    {
        Enter("Field1");
        RemoveEnemies();
        Hero.Require<QuestStatC>().AddQuest((int)QuestId.Goblins);
        var mark = World.FindByType<WayMark>()!;
        Face(FieldPlaces.Camp);
        Seconds(0.5f);
        Assert.True(mark.mark.IsActive && !mark.arrow.Owner.IsActive, "The mark is not over the camp.");
        var over = Camera.Main!.WorldToScreen(FieldPlaces.Camp);
        Assert.InRange(mark.mark.Rect.Position.X - over.X, -60, 60);
        Assert.Equal($"{MathF.Round(Valley.Apart(Here, FieldPlaces.Camp))} m", mark.metres.Text);

        Face(Here - (FieldPlaces.Camp - Here));
        Seconds(0.5f);
        Assert.True(mark.arrow.Owner.IsActive, "There is no arrow at the edge.");
        var at = mark.mark.Rect.Position;
        Assert.True(at.Y < Screen.Height / 2, $"The mark for what is behind is at {at}.");
        var pin = World.FindAllByType<MapPin>().Single(pin => pin.Owner.IsActive && pin.lift > 0);
        var middle = World.FindByType<MinimapCameraC>()!.Transform.Position;
        Assert.Equal(Compass.Bearing(middle, FieldPlaces.Camp), Compass.Bearing(middle, pin.Transform.Position), 1);
    }

    /// <summary>Between the elder and the baker, both of whom offer a talk, "e" goes to the one the hero faces.</summary>
    [Fact]
    public void ThePromptBelongsToTheOneFaced()
    {
        Enter("Field1");
        RemoveEnemies();
        var (elder, baker) = (World.FindByName("Elder Maple")!, World.FindByName("Baker Crumb")!);
        var combat = Hero.Require<AttackTriggerC>();
        foreach (var (faced, other) in new[] { (elder, baker), (baker, elder), (elder, baker) })
        {
            combat.GetActivator(faced, "Talk", "Talk");
            combat.GetActivator(other, "Talk", "Talk");
            Hero.Transform.Rotation = Rotations.Look(Hero.LevelWayTo(faced));
            Frames(2);
            Assert.Equal(faced, combat.actvateObj);
        }
        combat.RemoveActivator(elder);
        Frames();
        Assert.Equal(baker, combat.actvateObj);
    }

    [Theory]
    [InlineData("Goblin")]
    [InlineData("Boar")]
    public void AnEnemyThatComesFromBehindIsPointedOutBeforeItStrikes(string name)
    {
        Enter("Field1");
        var foe = World.FindByName(name)!;
        RemoveEnemies(spared: foe);
        PutAt(foe.Transform.Position + Vector3.UnitX * 6);
        Face(Here + Vector3.UnitX * 10);

        Until(() => Threats().Any(), 5);
        Assert.Equal(Status.totalMaxHealth, Status.health);
        Assert.True(foe.Find("Mark")!.IsActive, "There was no mark over its head.");
        var edge = Threats().Single().Rect.ScreenBounds.Center;
        Assert.True(edge.Y < Screen.Height / 2, $"The mark for what is behind is at {edge}.");

        Until(() => Status.health < Status.totalMaxHealth, 10);
        Frames();
        var blow = Assert.Single(World.Roots.SelectMany(root => root.Tree()), thing => thing.Name == "Blow" && thing.IsActive);
        var shown = blow.Rect.ScreenBounds;
        Assert.True(shown.Center.Y < Screen.Height / 2, $"The blow from behind is shown at {shown}.");
    }

    [Fact]
    public void TheNamesOverASignpostKeepOutFromUnderTheHudsPanels()
    {
        // From the start, the post at the west road stands right under the bars.
        Enter("Field1");
        Frames(2);
        var names = World.FindAllByType<WorldAnchor>().Where(anchor => anchor.Owner.Parent!.Parent!.Name == "Signpost").ToList();
        var shown = names.Select(anchor => (anchor.Owner.IsActive, Bounds: anchor.Rect.ScreenBounds))
            .Where(name => name.IsActive && name.Bounds.Intersect(Screen.Area) is { IsEmpty: false })
            .Select(name => name.Bounds).ToList();
        Assert.Equal(3, shown.Count);
        var panels = HudPanels.Of(Screen.Size, immediate: false, keys: true);
        Assert.All(shown, name =>
            Assert.All(panels, panel => Assert.True(name.Intersect(panel).IsEmpty, $"{name} under {panel}.")));
        // Each on its own arm, from the top down, and none over another.
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.True(pair.First.Min.Y >= pair.Second.Max.Y - 0.5f, $"{pair}"));
    }

    /// <summary>
    /// While "h" shows the card of the keys on the right, the names on the signposts and the way mark with its metres keep
    /// out from under it as from under the other panels, however the player turns.
    /// </summary>
    [Fact]
    public void TheNamesAndTheWayMarkKeepOutFromUnderTheCardOfTheKeys()
    {
        Enter("Field1");
        RemoveEnemies();
        Hero.Require<QuestStatC>().AddQuest((int)QuestId.Goblins);
        Assert.True(Hero.Require<ShowTip>().Shown, "The card of the keys is not shown from the start.");
        var way = World.FindByType<WayMark>()!;
        var names = World.FindAllByType<WorldAnchor>().Where(anchor => anchor.Owner.Parent!.Parent!.Name == "Signpost").ToList();
        var panels = HudPanels.Of(Screen.Size, immediate: false, keys: true);
        var (namesSeen, marksSeen) = (0, 0);
        for (var bearing = 0; bearing < 360; bearing += 5)
        {
            World.FindByType<ARPGcameraC>()!.x = bearing;
            Frames(2);
            var shown = names.Where(anchor => anchor.Owner.IsActive).Select(anchor => anchor.Rect.ScreenBounds)
                .Where(bounds => !bounds.Intersect(Screen.Area).IsEmpty).ToList();
            namesSeen += shown.Count;
            if (way.mark.IsActive)
            {
                marksSeen++;
                shown.AddRange([way.mark.Rect.ScreenBounds, way.metres.Rect.ScreenBounds]);
            }
            Assert.All(shown, drawn =>
                Assert.All(panels, panel =>
                    Assert.True(drawn.Intersect(panel).IsEmpty, $"{drawn} under {panel} at {bearing}°.")));
        }
        Assert.True(namesSeen > 0 && marksSeen > 0, $"{namesSeen} names and {marksSeen} marks seen.");
        Hero.Require<ShowTip>().show = false;
        World.FindByType<ARPGcameraC>()!.x = 0;
        Frames(2);
    }

    /// <summary>The usual window, a larger one that scales the HUD up, and a wider one that gives it more room.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void TheHudsPanelsAreWhereTheHudDrawsThem(float width, float height)
    {
        Enter("Field1");
        Screen.Size = new Vector2(width, height);
        Frames(2);
        var bars = World.FindByType<HealthBarCanvasC>()!;
        SceneObject[] drawn =
        [
            bars.hpBar.Owner.Parent!.Parent!,
            World.FindByType<CameraView>()!.Owner.Parent!,
            bars.skillShortcuts[0].skillIcon.Owner.Parent!.Parent!,
        ];
        var panels = HudPanels.Of(Screen.Size, immediate: false, keys: false);
        Assert.All(drawn.Zip(panels), pair =>
        {
            var (bounds, panel) = (pair.First.Rect.ScreenBounds, pair.Second);
            var within = Vector2.Min(bounds.Min - panel.Min, panel.Max - bounds.Max);
            Assert.True(
                within is { X: > -0.5f, Y: > -0.5f } && bounds.Width > panel.Width * 0.9f,
                $"{pair.First.Name} at {bounds}, not in {panel}.");
        });
        Screen.Size = Screen.DefaultSize;
    }

    // Those with the HUD lie under the bars, the skill bar, the minimap and the card of the keys, and slide along out of
    // their way; without the card, what lay under it stays.
    [Theory]
    [InlineData(640, 360, 5, null, null, false, false)]
    [InlineData(1500, 360, 5, 1224f, 360f, false, false)]
    [InlineData(640, 900, 5, 640f, 664f, false, false)]
    [InlineData(640, 500, -5, 640f, 56f, false, false)]
    [InlineData(200, 360, -5, 1224f, 360f, false, false)]
    [InlineData(640, 900, 5, 640f, 664f, true, false)]
    [InlineData(-200, 650, 5, 56f, 555f, true, false)]
    [InlineData(640, 500, -5, 640f, 114f, true, false)]
    [InlineData(1500, 800, 5, 1224f, 502f, true, false)]
    [InlineData(1500, 360, 5, 1224f, 360f, true, false)]
    [InlineData(1500, 360, 5, 1224f, 419f, true, true)]
    [InlineData(200, 500, -5, 1224f, 127f, true, true)]
    public void AMarkForWhatIsOutOfSightStaysAtTheEdgeOnItsSide(
        float x, float y, float ahead, float? edgeX, float? edgeY, bool withHud, bool keys)
    {
        var screen = new Vector2(1280, 720);
        var panels = withHud ? HudPanels.Of(screen, immediate: false, keys) : [];
        var edge = ThreatMarks.EdgeFor(new Vector3(x, y, ahead), screen, panels);
        Assert.Equal(edgeX is null ? null : new Vector2(edgeX.Value, edgeY!.Value), edge);
    }

    [Fact]
    public void InALargerWindowAMarkKeepsItsMarginAndItsSizeAsTheHudIsScaled()
    {
        // Half as large again: the margin is 84 pixels, and the mark, 45 to either side, slides to just below the bars.
        var screen = new Vector2(1920, 1080);
        var panels = HudPanels.Of(screen, immediate: false, keys: false);
        var edge = ThreatMarks.EdgeFor(new Vector3(-300, 1000, 5), screen, panels)!.Value;
        Assert.Equal(new Vector2(84, 832.5f), edge);
    }

    /// <summary>Whether a pin is where the minimap would show a place: the elder stands about, so within a few metres.</summary>
    private static bool Shows(Vector3 pin, Vector3 place) =>
        Valley.Apart(pin, MapPin.Pinned(place, World.FindByType<MinimapCameraC>()!.Transform.Position)) < 2.5f;

    private static List<Vector3> Stars() => [.. World.FindAllByType<MapPin>()
        .Where(pin => pin.Owner.IsActive && MapPin.IsGoal(pin.Owner.Require<MeshView>().Mesh))
        .Select(pin => pin.Transform.Position)];

    private static List<Vector3> Pins(Mesh look) => [.. World.FindAllByType<MapPin>()
        .Where(pin => pin.Owner.IsActive && pin.Owner.Require<MeshView>().Mesh == look).Select(pin => pin.Transform.Position)];

    private static IEnumerable<SceneObject> Threats() => World.Roots.SelectMany(root => root.Tree())
        .Where(thing => thing.Name == "Threat" && thing.IsActive);
}
