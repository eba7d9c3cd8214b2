/*
 * Plays levels through a Pilot to see who wins, and tries the attack patterns one by one on a hero
 * who stands still. Enter comes first in each test, since Hero, Health and Pilot.Boss need a
 * loaded level. Steer then drives the fight until its condition holds or its seconds run out.
 */
using Spinhold.Content;
using Spinhold.Drive;

namespace Spinhold.Game.Tests;

public sealed class BalanceTests : LevelTest
{
    /// <summary>
    /// Reads the public fields with no instance, so each public field of AttackPattern must be
    /// static and hold a pattern. A new pattern joins the test by itself.
    /// </summary>
    private static IEnumerable<AttackPattern> AllPatterns =>
        typeof(AttackPattern).GetFields().Select(member => (AttackPattern)member.GetValue(null)!);

    [Theory, InlineData("Loyal Wood 1"), InlineData("Camp Site Map")]
    public void AStartingHeroWinsAFirstLevelInUnderAMinuteWithHealthToSpare(string level)
    {
        Enter(level);

        Assert.True(Steer(pilot => pilot.Fight(), () => Pilot.Boss is null, 180));

        Assert.Equal(0, TimeCanvas.Counter!.Minutes);
        Assert.InRange(Health.Value, Health.Max / 2, Health.Max);
    }

    /// <summary>Even the first level is lost by a hero who stands still in its busiest clearing.</summary>
    [Fact]
    public void AHeroWhoStandsStillAmongEnemiesIsBeaten()
    {
        Enter("Loyal Wood 1");
        var hero = Hero;
        hero.Transform.Position = new LevelScene(0).Route.Clearings[^2].Center;

        Seconds(90);

        Assert.False(hero.IsActive);
    }

    [Theory]
    [InlineData("The Bot Door 2", 0, false), InlineData("The Bot Door 2", 20, true), InlineData("Town Map", 30, true)]
    public void ALateLevelIsWonOnlyWithUpgrades(string level, int upgrades, bool wins)
    {
        Enter(level);
        var hero = Hero;
        // The hero is already in play, so the stored upgrades are followed by raising the health
        // by hand. Max is raised first and Value then takes the new Max.
        PreferenceStore.SetFloat(Keys.HeroNextLevel + 0, upgrades);
        Health.Value = Health.Max += upgrades * Card.HealthPerUpgrade;

        Steer(pilot => pilot.Fight(), () => Pilot.Boss is null || !hero.IsActive, 300);

        // A fight that runs out of time leaves both boss and hero standing, giving (false, true),
        // which fails whichever outcome is expected.
        Assert.Equal((wins, wins), (Pilot.Boss is null, hero.IsActive));
        Assert.All(Enemies, enemy => Assert.InRange(enemy.Transform.Position.Y, -0.1f, 3));
    }

    [Fact]
    public void EveryAttackHurtsOnlyAfterItsWarningAndOnlyWhereItWarned()
    {
        Enter("Loyal Wood 1");
        RemoveEnemiesBut(Boss);
        foreach (var pattern in AllPatterns)
        {
            var attack = EnemyAttacks.Of(pattern, 10, Color.White);
            // Gives a spot relative to the attack that must be hit, and how far to the side the
            // harm reaches. A pattern that starts with a patch is tried at its centre, others 9
            // units ahead.
            var (struck, radius) = pattern.Hazards[0] is Patch patch ? (patch.Center, patch.Radius) : (Vector3.UnitZ * 9, 0.7f);

            Assert.Equal((pattern.Name, 0, 10), Harm(struck));
            // Standing 0.3 beyond the radius must cost nothing, early or late.
            Assert.Equal((pattern.Name, 0, 0), Harm(struck + Vector3.UnitX * (radius + 0.3f)));

            (string, float Early, float Late) Harm(Vector3 stand)
            {
                Health.Value = Health.Max;
                // The attack is placed so that the hero stands at the wanted offset from it, and
                // the hero itself does not move.
                attack.Instantiate(Hero.Transform.Position - stand, Quaternion.Identity);
                // Nothing may hurt in the first 0.65 seconds, and the 3 seconds after that leave
                // time for the blow to land.
                Seconds(0.65f);
                var early = Health.Max - Health.Value;
                Seconds(3);
                return (pattern.Name, early, Health.Max - Health.Value);
            }
        }
    }
}
