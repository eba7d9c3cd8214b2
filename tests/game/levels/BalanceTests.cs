using Spinhold.Content;
using Spinhold.Drive;

namespace Spinhold.Game.Tests;

public sealed class BalanceTests : LevelTest
{
    private static IEnumerable<AttackPattern> AllPatterns =>
        typeof(AttackPattern).GetFields().Select(member => (AttackPattern)member.GetValue(null)!);

    [Theory, InlineData("Loyal Wood 1"), InlineData("Camp Site Map")]
    public void AStartingHeroWinsAFirstLevelInOneToThreeMinutes(string level)
    {
        Enter(level);

        Assert.True(Steer(pilot => pilot.Fight(), () => Pilot.Boss is null, 180));

        Assert.InRange(TimeCanvas.Counter!.Minutes, 1, 2);
    }

    [Fact]
    public void AHeroWhoStandsStillAmongEnemiesIsBeaten()
    {
        Enter("Loyal Wood 1");
        var hero = Hero;
        hero.Transform.Position = new LevelScene(0).Route.Clearings[1].Center;

        Seconds(60);

        Assert.False(hero.IsActive);
    }

    [Theory, InlineData(0, false), InlineData(20, true)]
    public void ALateLevelIsWonOnlyWithUpgrades(int upgrades, bool wins)
    {
        Enter("The Bot Door 2");
        var hero = Hero;
        PreferenceStore.SetFloat(Keys.HeroNextLevel + 0, upgrades);
        Health.Value = Health.Max += upgrades * Card.HealthPerUpgrade;

        Steer(pilot => pilot.Fight(), () => Pilot.Boss is null || !hero.IsActive, 300);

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
            var (struck, radius) = pattern.Hazards[0] is Patch patch ? (patch.Center, patch.Radius) : (Vector3.UnitZ * 9, 0.7f);

            Assert.Equal((pattern.Name, 0, 10), Harm(struck));
            Assert.Equal((pattern.Name, 0, 0), Harm(struck + Vector3.UnitX * (radius + 0.3f)));

            (string, float Early, float Late) Harm(Vector3 stand)
            {
                Health.Value = Health.Max;
                attack.Instantiate(Hero.Transform.Position - stand, Quaternion.Identity);
                Seconds(0.65f);
                var early = Health.Max - Health.Value;
                Seconds(3);
                return (pattern.Name, early, Health.Max - Health.Value);
            }
        }
    }
}
