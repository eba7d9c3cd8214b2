/*
 * Drives the hero through real scenes with simulated keys, letting game time pass between presses.
 * Enter comes first, because Hero, Here and Status look the player up afresh on each use and throw
 * when there is none. WalkTo repeats StepTowards, which turns with Face and walks with Hold.
 */
using Spinhold.Content;
using Spinhold.Engine.Tests;

namespace Spinhold.Game.Tests;

/// <summary>Plays the adventure's real scenes with keys and mouse.</summary>
public abstract class RealmTest : EngineTest
{
    protected RealmTest()
    {
        GlobalConditionC.ReleaseAll();
        GlobalConditionC.ClearVariables();
        SpawnPlayerC.onLoadGame = false;
        GameContent.Register();
    }

    protected static SceneObject Hero =>
        World.FindByTag(Sides.Player) ?? throw new InvalidOperationException("The hero has fallen.");

    protected static StatusC Status => Hero.Require<StatusC>();

    protected static Vector3 Here => Hero.Transform.Position;

    /// <summary>Enters a scene with its welcome already heard.</summary>
    protected static void Enter(string scene, int adventurer = 0)
    {
        EventSetting.globalBoolean[(int)StoryFlag.Welcomed] = true;
        // A hero already in the world is kept, so a second Enter carries its progress on and
        // ignores the adventurer argument.
        if (World.FindByTag(Sides.Player) is null) Adventurers.All[adventurer].Template.Instantiate(default, Quaternion.Identity);
        Scenes.Load(scene);
        Seconds(0.5f);
    }

    protected static void RemoveEnemies(SceneObject? spared = null)
    {
        foreach (var enemy in World.FindAllByTag(Sides.Enemy).Where(enemy => enemy != spared)) enemy.Destroy();
    }

    protected static void PutAt(Vector3 place)
    {
        // Placed slightly high to start clear of the ground, then given time to settle.
        Hero.Transform.Position = place + Vector3.UnitY * 0.1f;
        Seconds(0.2f);
    }

    protected static void Face(Vector3 goal) => World.FindByType<ARPGcameraC>()!.x = Compass.Bearing(Here, goal);

    protected static void Hold(Key key, float seconds)
    {
        InputFeed.Press(key);
        Seconds(seconds);
        InputFeed.Release(key);
        Frames();
    }

    /// <summary>Follows the way that navigation finds, for a moment.</summary>
    protected static void StepTowards(Vector3 goal)
    {
        List<Vector3> corners = [];
        Navigation.FindPath(Here, goal, corners);
        // Corners within 1.3 m count as reached: of corners 0, 1 and 5 m away, the third is faced.
        // With none left, the goal itself is.
        Face(corners.FirstOrDefault(corner => Valley.Apart(corner, Here) > 1.3f, goal));
        // Longer than a double tap may take, or it would be a roll.
        Hold(Key.W, 0.42f);
    }

    protected static void WalkTo(Vector3 goal, float within = 2.5f)
    {
        for (var steps = 0; Vector3.Distance(Here, goal) > within; steps++)
        {
            Assert.True(steps < 300, $"Stuck at {Here} on the way to {goal}.");
            StepTowards(goal);
        }
    }

    protected static void Until(Func<bool> holds, float seconds)
    {
        // The condition is tested before any frame runs; with 3 seconds, the wait fails after 180
        // rounds.
        for (var frame = 0; !holds(); frame++)
        {
            Assert.True(frame < seconds * 60, $"Still waiting after {seconds} s.");
            Frames();
        }
    }
}
