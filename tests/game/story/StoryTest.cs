/*
 * Loads a small yard with the player in it before each test and gives derived tests shorthand for
 * reaching the hero, placing things and tapping keys. The constructor clears static game state,
 * registers three scenes and loads Field1; the hero properties read whatever player that load
 * spawned, so they hold only after it has run.
 */
using Spinhold.Content;
using Spinhold.Engine.Tests;

namespace Spinhold.Game.Tests;

/// <summary>The real swordsman in a bare scene, with a second one to travel to.</summary>
public abstract class StoryTest : PhysicsTest
{
    protected static readonly Vector3 Afar = new(8, 0, 8);

    protected StoryTest()
    {
        // Conditions and variables are static and outlast a test instance, so they are cleared
        // before any scene loads.
        GlobalConditionC.ReleaseAll();
        GlobalConditionC.ClearVariables();
        SpawnPlayerC.onLoadGame = false;
        Scenes.Register(new SceneDefinition(25, "Title", () => []));
        Scenes.Register(new SceneDefinition(26, "Field1", () => Yard("PlayerSpawnPointC", default)));
        Scenes.Register(new SceneDefinition(27, "Level1", () => Yard("PlayerSpawn1", Afar)));
        Scenes.Load("Field1");
        Frames(3);
    }

    protected static SceneObject Hero => GlobalConditionC.Player!;

    protected static StatusC Status => Hero.Require<StatusC>();

    protected static InventoryC Bag => Hero.Require<InventoryC>();

    protected static QuestStatC Quests => Hero.Require<QuestStatC>();

    protected static SceneObject Thing(params ReadOnlySpan<Component> parts) => World.Add(new SceneObject("Thing").With(parts));

    protected static EventActivator Event(params EventSetting[] steps) =>
        World.Add(Script.Scene("Event", steps).Owner).Require<EventActivator>();

    /// <summary>
    /// Press and release are both fed before a frame runs; the three frames then let the game react
    /// before the test asserts.
    /// </summary>
    protected static void Tap(Key key)
    {
        InputFeed.Press(key);
        InputFeed.Release(key);
        Frames(3);
    }

    protected static void AssertAt(Vector3 place, SceneObject thing) =>
        Assert.InRange(Vector3.Distance(place, thing.Transform.Position), 0, 0.25f);

    /// <summary>
    /// The floor is 1 high and centred half a unit down, so its top lies at height 0, level with
    /// the spawn points.
    /// </summary>
    private static SceneObject[] Yard(string spawnPoint, Vector3 at) =>
    [
        Script.Mark("Floor", -Vector3.UnitY / 2).With(new BoxCollider { Size = new Vector3(100, 1, 100) }),
        Script.Mark(spawnPoint, at).With(new SpawnPlayerC { player = Adventurers.All[0].Template }),
    ];
}
