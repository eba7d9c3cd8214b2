using Spinhold.Content;
using Spinhold.Drive;
using Spinhold.Engine.Tests;

namespace Spinhold.Game.Tests;

/// <summary>Plays the real levels with the first hero.</summary>
public abstract class LevelTest : EngineTest
{
    private const float ArrivalSeconds = 5.2f;

    protected LevelTest() => GameContent.Register();

    protected static SceneObject Hero => World.FindByType<PlayerHealth>()!.Owner;

    protected static SceneObject Boss => Pilot.Boss!;

    /// <summary>Those asleep as well.</summary>
    protected static List<SceneObject> Enemies =>
        [.. World.Roots.SelectMany(root => root.Tree()).Where(node => node.Tag == Sides.Enemy)];

    protected static Slider Health => Hero.Require<PlayerHealth>().Player.Health;

    /// <summary>Loads a level and waits until its hero has landed.</summary>
    protected static void Enter(string level)
    {
        PreferenceStore.SetString(Keys.SelectedLevel, level);
        Scenes.Load(level);
        Seconds(ArrivalSeconds);
    }

    protected static void RemoveEnemiesBut(SceneObject? spared)
    {
        foreach (var enemy in Enemies.Except([spared, Boss])) enemy!.Destroy();
    }

    /// <summary>Lets a pilot act until something holds or the time is up, and tells which.</summary>
    private protected static bool Steer(Action<Pilot> act, Func<bool> done, float seconds)
    {
        using var pilot = new Pilot(Hero);
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            if (done()) return true;
            if (InputFeed.IsDrained) act(pilot);
            Frames();
        }
        return false;
    }
}
