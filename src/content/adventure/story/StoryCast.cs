/*
 * Assembles the story's objects for the two scenes, the field and the barrow beneath it. Each
 * builder makes one Stage and passes it to whoever speaks, then returns the objects to place.
 * Things that must wait start inactive and are switched on by conditions tied to story flags. In
 * the barrow the chain runs from KingFalls, which raises KingFallen, to the ending, which raises
 * WheelWon, which in turn opens the way home.
 */
using static Spinhold.Content.Cue;
using static StoryCondition.EvAction;

namespace Spinhold.Content;

/// <summary>The people, events and ways in and out that the story puts into the adventure's two scenes.</summary>
public static class StoryCast
{
    /// <summary>
    /// Names the arrival point that Field creates and that both of the barrow's portals lead to, so
    /// the two scenes must agree on it.
    /// </summary>
    private const string AtTheGate = "BarrowGate";

    public static IEnumerable<SceneObject> Field()
    {
        var (stage, start, square) = (new Stage(), FieldPlaces.Start, FieldPlaces.Square);
        // Placed relative to the post, which holds it as a child. It stays hidden until WheelHome,
        // and the elder is given it too.
        var wheel = StoryProps.Sunwheel(new Vector3(0, StoryProps.AxleHeight, 0.6f)).Inactive();
        var view = Script.Viewpoint(square + new Vector3(1.5f, 2, -8), square + Vector3.UnitY * 3.4f);
        var gateView = Script.Viewpoint(FieldPlaces.Gate + new Vector3(2, 2.5f, -11), FieldPlaces.Gate + Vector3.UnitY * 3);
        var post = MeshView.Object("Post", StoryProps.Post).Standing(square, start).Holding(wheel).With(
            new CapsuleCollider { Radius = 0.8f, Height = 4, Center = Vector3.UnitY }, When(StoryFlag.WheelHome, Enable, wheel));
        post.Tag = Sides.Wall;
        // The last two arguments name the target scene and the arrival point in it; "PlayerSpawn1"
        // is the spawner that Dungeon creates.
        var portal = Waymarks.Portal("Barrow", FieldPlaces.Gate, square, "Level1", "PlayerSpawn1").Inactive();
        // Stands 5 units from the gate towards the square, so that a returning hero does not
        // arrive on top of the portal. It also carries the condition that reveals the portal,
        // since the portal itself is inactive.
        var doorstep = Waymarks.Arrival(AtTheGate, FieldPlaces.Gate.Towards(square, 5), square);
        return
        [
            stage.Canvas, post, view, gateView, portal, doorstep.With(AsSoonAs(StoryFlag.GateOpen, portal)),
            Waymarks.Spawner("PlayerSpawnPointC", start, square),
            Waymarks.Checkpoint(stage, FieldPlaces.Checkpoint),
            new Elder(stage, gateView, view, wheel).Build(),
            Villagers.Captain(stage), Villagers.Smith(stage), Villagers.Herbalist(),
            .. Passersby.Build(stage),
            .. QuestPlaces.Beacons(),
            .. Squire.AtHome(stage, view),
            Squire.Following(FieldPlaces.Ally),
            Curios.Chest(stage, FieldPlaces.Islet + new Vector3(0.3f, 0, -1.7f), FieldPlaces.Shore),
            Curios.WishingStone(stage, FieldPlaces.Shore + new Vector3(-1, 0, 2.8f), square),
            Curios.Notice(stage, FieldPlaces.InVillage(-163, 11.4f), start,
                "\"Welcome to Bramblewick. Population: 9 and a radish. Please do not feed the slimes.\""),
        ];
    }

    public static IEnumerable<SceneObject> Dungeon()
    {
        var (stage, entrance, throne) = (new Stage(), DungeonPlaces.Entrance, DungeonPlaces.Throne);
        var onwards = DungeonPlaces.Guardroom;
        var wheel = StoryProps.Sunwheel(throne + new Vector3(-3.8f, 2.4f, 7));
        var king = Barrow.BeatenKing(throne + new Vector3(0, 0, 4), throne).Inactive();
        var view = Script.Viewpoint(throne + new Vector3(-1.2f, 2.8f, -4), throne + new Vector3(-1.2f, 1.6f, 4));
        // Hidden until WheelWon, so the quick way out appears only once the wheel has been gained.
        var shortcut = Waymarks.Portal("WayHome", throne + new Vector3(4.2f, 0, 8), throne, "Field1", AtTheGate).Inactive();
        // The scene starts by itself once active, so it must be inactive here or it would play on
        // arrival; the Progress object switches it on at KingFallen.
        var ending = Barrow.Ending(stage, wheel, king, view).Inactive();
        return
        [
            stage.Canvas, wheel, king, view, shortcut, ending,
            Waymarks.Spawner("PlayerSpawn1", entrance, onwards),
            Waymarks.Portal("WayOut", DungeonPlaces.Exit, entrance, "Field1", AtTheGate),
            Waymarks.Checkpoint(stage, DungeonPlaces.Checkpoint),
            .. QuestPlaces.Spots(),
            .. Treasure.Build(stage),
            Barrow.Doorman(entrance.Towards(onwards, 3) + Vector3.UnitX * 2.2f, entrance),
            Squire.Following(entrance - Vector3.UnitX * 1.5f),
            new SceneObject("Progress").With(
                When(StoryFlag.WheelWon, Disable, wheel), AsSoonAs(StoryFlag.WheelWon, shortcut),
                AsSoonAs(StoryFlag.KingFallen, ending)),
        ];
    }

    /// <summary>A part of the boss's death body, which sets the ending off.</summary>
    public static SceneObject KingFalls() =>
        Script.Aside(nameof(KingFalls), Raise(StoryFlag.KingFallen)).Starting(StartConditions.AutoStart).Owner;

    /// <summary>Keeps a beaten king from rising with the scene, unless his quest was abandoned and must be done again.</summary>
    public static SceneObject KingStaysDown(SceneObject king) => king.With(
        new SpawnFromQuestC { questId = (int)QuestId.King, progressAbove = 1, spawnObject = king, by = SpawmQType.Destroy },
        When(StoryFlag.WheelHome, Delete, king));

    /// <summary>
    /// For flags that may be raised while the hero is in the scene: it goes on checking, so the
    /// object appears at that moment. Plain When leaves keepUpdate at its default.
    /// </summary>
    private static SpawnConditionBool AsSoonAs(StoryFlag flag, SceneObject shown)
    {
        var condition = When(flag, Enable, shown);
        condition.keepUpdate = true;
        return condition;
    }
}
