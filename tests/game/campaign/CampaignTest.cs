/*
 * Gives campaign tests a level with known ground, a known hero and foes that do not fight back.
 * Enter must come first, since Hud, Hero, Actions, Health and Boss look into the running level.
 * After that a test feeds keys or strikes directly, runs frames and reads the result.
 */
using System.Numerics;
using Spinhold.Content;
using Spinhold.Engine;
using Spinhold.Engine.Tests;

namespace Spinhold.Game.Tests;

/// <summary>Plays on a bare square of ground, under a level's name, with a boss that stands far off and does nothing.</summary>
public abstract class CampaignTest : EngineTest
{
    /// <summary>
    /// Enough health to outlast the blows under test, so that damage is Sturdy less what is left;
    /// as a blow it is enough to kill.
    /// </summary>
    protected const int Sturdy = 10_000;

    protected CampaignTest() => GameContent.Register();

    protected static TimerCounter Hud => TimerCounter.instance!;
    protected static SceneObject Hero => Hud.Player!;
    protected static CharacterAnimation Actions => Hero.GetInChildren<CharacterAnimation>()!;
    protected static Slider Health => Hero.Require<PlayerHealth>().Player.Health;
    protected static EnemyDamage Boss => World.FindByName("boss")!.Require<EnemyDamage>();

    /// <summary>Leaves the hero standing at the origin, facing -x.</summary>
    protected static void Enter(PlayerSelection hero = PlayerSelection.Shadow, string level = "Loyal Wood 1", float wait = 5.2f)
    {
        // The choices are stored before the scene loads, because the level is built from them.
        PreferenceStore.SetInt(Keys.CurrentPlayer, (int)hero);
        PreferenceStore.SetString(Keys.SelectedLevel, level);
        // Takes the place of the real level under the same name and position, or 99 if the name is
        // unknown. The ground's top is at 0 and it ends 20 from the middle.
        Scenes.Register(new SceneDefinition(Scenes.Find(level)?.Position ?? 99, level, () =>
        [
            new SceneObject("Ground")
                .With(new BoxCollider { Center = new(0, -1, 0), Size = new(40, 2, 40), Layer = Layers.Ground }),
            Dummy("boss", new Vector3(18, 0, 18), Sturdy),
            .. LevelStage.Build(default, 270, "the dummy"),
        ]));
        Scenes.Load(level);
        Seconds(wait);
    }

    protected static EnemyDamage Enemy(Vector3 place, int health = Sturdy) =>
        World.Add(Dummy("Dummy", place, health)).Require<EnemyDamage>();

    /// <summary>One blow at a place, struck by the hero or by an enemy.</summary>
    protected static void Strike(IScenePart victim, int damage, bool byHero)
    {
        // The blow appears right on the victim and does its harm in later frames, so callers run
        // some before they check. Claiming it at once makes it the hero's from the start.
        var blow = PathShapes.Slash.In(Element.Fire, damage).Instantiate(victim.Owner.Transform.Position, Quaternion.Identity);
        if (byHero) DestoryEffect.Claim(blow, Hero.Require<PlayerHealth>());
    }

    protected static void Tap(Key key)
    {
        // Both happen before a frame runs, so the game must notice a key that is already up again.
        InputFeed.Press(key);
        InputFeed.Release(key);
        Frames(3);
    }

    protected static void PointAt(Vector3 place) => InputFeed.Move(Camera.Main!.WorldToScreen(place).AsVector2());

    protected static bool Shows(int child) => Hud.Owner.Children[child].IsActive;

    private static SceneObject Dummy(string name, Vector3 place, int health) =>
        new SceneObject(name, new Transform { LocalPosition = place }) { Tag = "Enemy" }
            .With(new CharacterController(), new EnemyDamage { Health = health, Gold = 30 }, new EnemyReactions());
}
