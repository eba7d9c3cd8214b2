/*
 * Plays levels to check the ground, the fences and the enemies in them. Most tests Enter a level,
 * thin out its enemies and then either steer a pilot or call Move on the CharacterController
 * directly, which leaves input out of it. The sliding tests first settle the body on the ground,
 * then measure how far it gets along a fence. Positions are tied to the level layouts, so moving a
 * fence or a bridge can make a test miss its target.
 */
using Spinhold.Content;

namespace Spinhold.Game.Tests;

public sealed class LevelSceneTests : LevelTest
{
    public static TheoryData<string> Levels => [.. CampaignLevels.All];

    [Theory, MemberData(nameof(Levels))]
    public void TheHeroLandsUnnoticedOnGroundAndWalksToTheBoss(string level)
    {
        Enter(level);
        var (hero, boss) = (Hero, Boss);

        Assert.True(hero.Require<MovementScript>().groundedPlayer);
        Assert.False(TimeCanvas.Counter!.LevelComplete);
        Assert.All(Enemies, enemy =>
        {
            Assert.Equal(AIState.Idle, enemy.Require<EnemyAi>().followState);
            Assert.True(Navigation.CanWalk(enemy.Transform.Position, hero.Transform.Position), $"{enemy} is shut in.");
        });

        // With the boss alone left, a loss of health shows that the hero came within its reach.
        RemoveEnemiesBut(boss);
        var walked = Steer(pilot => pilot.WalkAround(boss.Transform.Position), () => Health.Value < Health.Max, 45);

        Assert.True(walked, $"The hero is stuck at {hero.Transform.Position}, or the boss does no harm.");
        Assert.InRange(Vector3.Distance(hero.Transform.Position, boss.Transform.Position), 0,
            boss.Require<EnemyAi>().detectRange);
    }

    [Fact]
    public void ABridgesRailsHoldTheHeroAndTheBossAlongItsWholeLength()
    {
        Enter(CampaignLevels.All[0]);
        var bridge = new LevelScene(0).Route.Bridges[0];

        Assert.InRange(PushedSideways(Boss, bridge.Middle), -0.1f, 0.1f);
        // Moves the boss to the origin, off the bridge where the hero is pushed next.
        Boss.Transform.Position = default;
        foreach (var along in new[] { -0.35f, 0, 0.2f, 0.4f })
        {
            // The offset is a share of the bridge's length from its middle: on a bridge 10 long,
            // 0.4 is 4 units towards To.
            Assert.InRange(PushedSideways(Hero, bridge.Middle + (bridge.To - bridge.From) * along), -0.1f, 0.1f);
            Assert.InRange(PushedSideways(Hero, bridge.Middle + (bridge.To - bridge.From) * along, side: -1), -0.1f, 0.1f);
        }

        static float PushedSideways(SceneObject who, Vector3 from, float side = 1)
        {
            who.Transform.Position = from;
            // Unhindered, the hundred steps would go 10 units sideways and 1.3 along z, pressing
            // down all the while. A body that slips past the rail ends too low and one that climbs
            // it too high, so the height alone tells.
            for (var step = 0; step < 100; step++)
                who.Require<CharacterController>().Move(new Vector3(0.1f * side, -0.1f, 0.013f));
            return who.Transform.Position.Y;
        }
    }

    /// <summary>Going the diagonal way into a fence that lies almost across that way, the hero slides on along it.</summary>
    [Fact]
    public void TheHeroSlidesAlongAFenceThatItMeetsGoingTheDiagonalWay()
    {
        Enter("Loyal Wood 1");
        // Null spares no other enemy, but the boss stays in any case.
        RemoveEnemiesBut(null);
        var body = Hero.Require<CharacterController>();
        Hero.Transform.Position = new Vector3(-3, 0.05f, 40.4f);
        for (var frame = 0; frame < 3; frame++) body.Move(-Vector3.UnitY * 0.2f);
        var start = Hero.Transform.Position;
        // A speed of 4 units a second at 60 frames. Half a second of free walking would cover 2
        // units, of which more than 0.25 must remain along the fence.
        var step = Vector3.Normalize(new Vector3(1, 0, -1)) * 4 / 60 - Vector3.UnitY * 0.1f;
        for (var frame = 0; frame < 30; frame++) body.Move(step);
        var moved = Hero.Transform.Position - start;
        // Height is left out, so sinking or climbing does not count as progress.
        Assert.True(new Vector2(moved.X, moved.Z).Length() > 0.25f, $"It stops at {Hero.Transform.Position}, from {start}.");
    }

    /// <summary>
    /// Pushed by keys into the fence of the way where it meets it well off square, as beside a stump, a mushroom or the
    /// cliff's wooden fence, the hero slides on along it, over the seams of the ground.
    /// </summary>
    [Theory]
    [InlineData("Loyal Wood 1", -14.5f, 89.4f, 0, -1)]
    [InlineData("Loyal Wood 2", -9, 58.2f, 1, 1)]
    [InlineData("Loyal Wood 2", -5.1f, 51.7f, 0, 1)]
    [InlineData("Loyal Wood 3", -4.2f, 30.9f, 0, 1)]
    [InlineData("Immortal Cliff 1", -12.5f, 27, 0, 1)]
    [InlineData("Immortal Cliff 1", -34.6f, 64.7f, -1, 1)]
    public void TheHeroSlidesOnAlongTheFenceOfTheWay(string level, float x, float z, float down, float right)
    {
        Enter(level);
        RemoveEnemiesBut(null);
        var body = Hero.Require<CharacterController>();
        Hero.Transform.Position = new Vector3(x, 0.05f, z);
        for (var frame = 0; frame < 3; frame++) body.Move(-Vector3.UnitY * 0.2f);
        // The two directions drive x and z. Normalising gives a diagonal the same 6.25 units a
        // second as a straight push.
        var step = Vector3.Normalize(new Vector3(down, 0, right)) * 6.25f / 60 - Vector3.UnitY * 0.05f;
        // The first second brings the hero up against the fence and is not measured. The next 30
        // frames would cover about 3.1 units in the open, and more than 0.5 is asked for.
        for (var frame = 0; frame < 60; frame++) body.Move(step);
        var start = Hero.Transform.Position;
        for (var frame = 0; frame < 30; frame++) body.Move(step);
        var moved = Hero.Transform.Position - start;
        Assert.True(new Vector2(moved.X, moved.Z).Length() > 0.5f, $"It stops at {Hero.Transform.Position}.");
    }

    [Fact]
    public void ABeatenPestComesBack()
    {
        Enter(CampaignLevels.All[0]);
        var pest = World.FindByName("Slime")!;
        RemoveEnemiesBut(pest);

        Steer(pilot => pilot.Fight(), () => pest.IsDestroyed, 30);
        // Steer's answer is not looked at, because this line shows whether the pest was beaten in
        // time.
        Assert.Null(World.FindByName("Slime"));
        Seconds(16);

        // The old object is destroyed, so this finds a new one of the same name. If none has come,
        // the tag is null and the assertion fails without a null reference.
        Assert.Equal(Sides.Enemy, World.FindByName("Slime")?.Tag);
    }
}
