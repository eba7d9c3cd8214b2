/*
 * Drives the hero by keys and pointer, or by blows placed directly, and checks attacks, cooldowns,
 * upgrades and defeat. Tests enter a level first and then step time to just before and just after
 * a moment that matters, so their waits add up and cannot be changed one at a time. Damage is read
 * as the health missing from a sturdy dummy.
 */
using System.Numerics;
using Spinhold.Content;
using Spinhold.Engine;

namespace Spinhold.Game.Tests;

public sealed class HeroTests : CampaignTest
{
    public static TheoryData<PlayerSelection> Heroes => [.. Enum.GetValues<PlayerSelection>()];

    [Theory, MemberData(nameof(Heroes))]
    public void TheAttackAndEverySkillHurtTheEnemyTheyAreAimedAt(PlayerSelection hero)
    {
        Enter(hero);
        Key[] keys = [Key.Space, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];
        // The least damage for each action, in the same order as the keys and the kit's shapes.
        int[] least = [14, 45, 60, 90, 160];

        foreach (var (action, shape) in HeroKits.All[(int)hero].Shapes.Index())
        {
            // Each lies another way from the last, so that a stale aim would miss.
            var distance = shape.Aiming == Aiming.Spot ? 7 : 2.5f;
            // The directions are 20, 160, 300, 80 and 220 degrees.
            var place = Vector3.Transform(Vector3.UnitZ * distance, Rotations.Euler(0, 20 + action * 140, 0));
            var enemy = Enemy(place);
            PointAt(place);
            Tap(keys[action]);
            Seconds(3);

            // Each hit may fall one short, as rounding can take that much.
            Assert.True(Sturdy - enemy.Health >= least[action] - shape.Hits, $"{shape.Name} took {Sturdy - enemy.Health}");
            // Removed so that the next action cannot hit it instead.
            enemy.Owner.Destroy();
        }
        Assert.Equal((Health.Max, Sturdy), (Health.Value, Boss.Health));
    }

    [Fact]
    public void ASkillCoolsDownAndATapDuringAnAttackIsNotLost()
    {
        Enter();
        Tap(Key.Space);
        Tap(Key.Digit1);
        // The attack is still running, so the skill waits; half a second later it has been cast
        // without another tap.
        Assert.False(Actions.C1);
        Seconds(0.5f);
        Assert.Equal((true, false, "3"), (Actions.C1, Actions.S1.Interactable, Actions.T1.Text));

        Seconds(1);
        // A tap while cooling down must not start the count again: it reads 2, not 3.
        Tap(Key.Digit1);
        Assert.Equal("2", Actions.T1.Text);
        Seconds(2.5f);
        Assert.Equal((false, true, false), (Actions.C1, Actions.S1.Interactable, Actions.T1.Owner.IsActive));
    }

    [Fact]
    public void AnAimThatTurnsOnTheSpotTakesItsTimeAndRestsAfterACast()
    {
        Enter();
        var point = Actions.Point1!.Require<PointScript>();
        point.Cicle = false;
        PointAt(new Vector3(-5, 0, 0));
        InputFeed.Press(Key.Digit1);
        Seconds(0.25f);
        // The target, -x, lies at 270 degrees, so after a quarter of a second the aim is still on
        // its way.
        Assert.InRange(point.Transform.EulerAngles.Y, 310, 325);

        Seconds(0.5f);
        InputFeed.Release(Key.Digit1);
        // The aim stays on for about two seconds after the key is let go: still there at 1.9, gone
        // at 2.1.
        Seconds(1.9f);
        Assert.Equal(270, point.Transform.EulerAngles.Y, tolerance: 1);
        Assert.True(point.On);
        Seconds(0.2f);
        Assert.False(point.On);
    }

    [Fact]
    public void TheDashNeedsAMoveAndItsOwnCooldownOnly()
    {
        Enter();
        // Without a direction held the dash does nothing and starts no cooldown.
        Actions.Skill5();
        Assert.False(Actions.C5);

        // Another skill's cooldown must not hold up the dash below.
        Tap(Key.Digit4);
        Seconds(1);
        InputFeed.Press(Key.D);
        Frames(3);
        Tap(Key.Shift);
        Seconds(0.3f);
        Assert.InRange(Hero.Transform.Position.Z, 5, 6.5f);

        Seconds(0.3f);
        var before = Hero.Transform.Position.Z;
        Tap(Key.Shift);
        Frames(27);
        // Tap runs 3 frames and 27 follow, half a second in all. Walking at 6.25 a second gives
        // 3.125, so the second dash was refused.
        Assert.Equal(6.25 / 2, Hero.Transform.Position.Z - before, tolerance: 0.1);
    }

    [Fact]
    public void UpgradesStrengthenOnlyTheHerosOwnEffects()
    {
        PreferenceStore.SetFloat(Keys.HeroNextLevel + 0, 3);
        Enter();
        var enemy = Enemy(new Vector3(10, 0, 0));

        // Two of the four blows count: the hero's on the enemy, with the upgrade, and the enemy's
        // on the hero, without it.
        Strike(enemy, 40, byHero: true);
        Strike(enemy, 40, byHero: false);
        Strike(Hero, 40, byHero: true);
        Strike(Hero, 40, byHero: false);
        Seconds(0.5f);

        Assert.Equal(40 + 40 * HeroCards.All[0].UpdatePercentage * 3 / 100, Sturdy - enemy.Health);
        // Guards the line above, which would also hold if the upgrade added nothing.
        Assert.NotEqual(40, Sturdy - enemy.Health);
        Assert.Equal(40, Health.Max - Health.Value);
    }

    [Theory, InlineData(5.2f), InlineData(1)]
    public void ARevivedHeroIsBackInTheFightEvenIfBeatenOnArrival(float beatenAt)
    {
        Enter(wait: beatenAt);
        Strike(Hero, Sturdy, byHero: false);
        Seconds(1);
        Assert.Equal((false, true, false), (Hero.IsActive, Shows(TimeCanvas.DefeatPanel), Hud.ac!.IsPlaying));

        Tap(Key.Enter);
        // Moving afterwards shows that the revived hero obeys the keys again, not just that he is
        // visible.
        InputFeed.Press(Key.D);
        Seconds(2);

        Assert.Equal((true, false, true), (Hero.IsActive, Shows(TimeCanvas.DefeatPanel), Hud.ac.IsPlaying));
        Assert.Equal(Health.Max, Health.Value);
        Assert.True(Hero.Transform.Position.Z > 3);
    }

    [Fact]
    public void AFallEndsTheHeroAtTheFourthSecondAndOffersNoRevival()
    {
        Enter();
        // Beyond the ground's edge at 20, so there is nothing to stand on.
        Hero.Transform.Position = new Vector3(30, 0, 0);
        Seconds(3.8f);
        Assert.False(Shows(TimeCanvas.DefeatPanel));

        Seconds(0.4f);
        // Destroyed, not merely switched off as after a defeat by blows, so there is no hero left
        // to revive.
        Assert.Equal((true, true), (Shows(TimeCanvas.DefeatPanel), Hero.IsDestroyed));
        Assert.Null(World.FindByName("Revive"));
    }
}
