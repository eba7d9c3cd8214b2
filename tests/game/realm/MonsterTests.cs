/*
 * Checks that monsters give warning before they hurt, that a killed slime pays and returns, and
 * that adventurers 0 to 2 can fight through two scenes. The long fight runs through Clear, which
 * repeats Engage and Recover until a lair's enemies are gone and then calls Gather. Recover adds
 * to potions, which the last assertion bounds.
 */
using Spinhold.Content;
using Xunit.Abstractions;

namespace Spinhold.Game.Tests;

public sealed class MonsterTests(ITestOutputHelper output) : RealmTest
{
    /// <summary>
    /// xUnit builds a new instance for each case, so the count starts at zero and runs on across
    /// both scenes.
    /// </summary>
    private int potions;

    [Theory]
    [InlineData("Slime")]
    [InlineData("Goblin Archer")]
    public void AnAttackIsAnnouncedAndHurtsOnlyWhoStays(string name)
    {
        Enter("Field1");
        var foe = World.FindByName(name)!;
        RemoveEnemies(spared: foe);
        PutAt(foe.Transform.Position - Vector3.UnitX * 4);

        Until(() => World.FindByType<GroundWarning>() is not null, 10);
        Face(foe.Transform.Position);
        // With the camera turned to the foe, D is a sidestep out of the announced spot.
        Hold(Key.D, 0.6f);
        Seconds(0.8f);
        Assert.Equal(Status.totalMaxHealth, Status.health);

        // No key is held from here on, so a later attack has to land.
        Until(() => Status.health < Status.totalMaxHealth, 10);
    }

    [Fact]
    public void ASlimePaysAndComesBackToItsMeadowAndStaysThere()
    {
        Enter("Field1");
        var slime = World.FindByName("Slime")!;
        RemoveEnemies(spared: slime);

        slime.Require<StatusC>().OnDamage(999, 0);
        Frames(2);
        Assert.Equal(Monsters.MeadowSlime.Experience, Status.exp);
        Assert.NotNull(World.FindByType<AddCashC>());

        Seconds(300);
        var foe = Assert.Single(World.FindAllByTag(Sides.Enemy));
        Assert.InRange(Valley.Apart(foe.Transform.Position, FieldPlaces.Meadow), 0, 14);
    }

    /// <summary>With the first weapon, no skills and no dodging: whoever does any of that has an easier time.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryAdventurerWinsThroughOnAFewPotions(int adventurer)
    {
        Enter("Field1", adventurer);
        Clear(FieldPlaces.Meadow, FieldPlaces.Wood, FieldPlaces.Camp);
        Enter("Level1");
        Clear(DungeonPlaces.Guardroom, DungeonPlaces.Nest, DungeonPlaces.SlopeTop, DungeonPlaces.Crypt, DungeonPlaces.Vault);
        var began = Clock.Time;
        Clear(DungeonPlaces.Throne);

        Assert.InRange(Clock.Time - began, 25, 150);
        Assert.InRange(potions, 1, 20);
    }

    private void Clear(params Vector3[] lairs)
    {
        foreach (var lair in lairs)
        {
            // Chosen once, by distance at the start: a foe that leaves the lair is still hunted,
            // one that arrives later is not.
            var foes = World.FindAllByTag(Sides.Enemy).Where(foe => Vector3.Distance(foe.Transform.Position, lair) < 13).ToList();
            // The nearest is picked anew after each blow or step; MinBy yields null once none is
            // active, which ends the loop.
            while (foes.Where(foe => foe.IsActive).MinBy(foe => Hero.LevelWayTo(foe).Length()) is { } foe)
            {
                Assert.True(Clock.Time < 900, $"Still at {Here}, fighting {foe.Name} at {foe.Transform.Position}.");
                Engage(foe.Transform.Position);
                Recover();
            }
            Gather();
            var held = Hero.Require<InventoryC>().itemQuantity[1];
            output.WriteLine($"{lair}: {Clock.Time:0} s, level {Status.level}, {potions} potions, {held} in the second slot");
        }
    }

    private static void Gather()
    {
        var back = Here;
        // Positions are listed beforehand, as PutAt lets the game run and finds may vanish
        // meanwhile.
        foreach (var find in World.FindAllByType<AddItemC>().Select(item => item.Transform.Position).ToList())
        {
            if (Vector3.Distance(find, back) < 25) PutAt(find);
        }
        PutAt(back);
    }

    private static void Engage(Vector3 foe)
    {
        var reach = Hero.Require<InventoryC>().weaponEquip == (int)GearId.IronSword ? 2.6f : 6;
        if (Vector3.Distance(Here, foe) > reach) StepTowards(foe);
        else
        {
            Face(foe);
            Hold(Key.MouseLeft, 0.15f);
        }
    }

    /// <summary>Spends points on attack and defence by turns, and drinks when half dead.</summary>
    private void Recover()
    {
        while (Status.statusPoint > 0) Status.Upgrade(Status.statusPoint % 2 == 0 ? 1 : Status.matk > Status.atk ? 2 : 0);
        // With a maximum of 200, health of 101 returns here and 100 drinks.
        if (Status.health > Status.totalMaxHealth / 2) return;
        // Heals directly without taking an item from the bag, so the count measures need, not
        // stock.
        Status.Heal(Catalogues.Items.usableItem[(int)ItemId.HealthPotion].hpRecover, 0);
        potions++;
    }
}
