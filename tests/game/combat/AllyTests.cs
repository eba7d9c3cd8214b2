/*
 * Plays out short scenes with a summoned pet, a turret and a respawner in the arena of CombatTest.
 * The test runner builds the class anew for each test, so the hero starts fresh. The pet tests
 * call Summon, which fires the shared Summons weapon and takes the pet from the hero's
 * AttackTriggerC. They then move characters, let frames or seconds pass, and compare places, hits
 * and what has been destroyed.
 */
namespace Spinhold.Game.Tests;

public class AllyTests : CombatTest
{
    private static readonly Template Pet = new("Pet", () => new SceneObject("Pet").With(
        new CharacterController(), new StatusC(), new MonGravity(), new AIfriendC { attackPrefab = Shot(), continueAttack = 2 }));

    private static readonly Template Summons = Weapon(null, () => new SpawnPetC
    {
        petPrefab = Pet,
        autoSetLvStatus = true,
        maxLevel = 3,
        maxStatus = new() { maxHealth = 300 },
        minStatus = new() { atk = 0 },
    });

    private readonly StatusC hero = Character(Sides.Player, default, new AttackTriggerC());

    [Fact]
    public void A_pet_has_its_masters_level_gives_way_to_the_next_and_dies_with_its_master()
    {
        hero.level = 2;
        var first = Summon();
        // The hero is at level 2 of 3, so the expected health is two thirds of 300.
        Assert.Equal((200, Sides.Ally), (first.Require<StatusC>().health, first.Tag));
        var second = Summon();
        Assert.Equal((true, false), (first.IsDestroyed, second.IsDestroyed));
        hero.Owner.Destroy();
        Frames(2);
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void A_pet_comes_at_its_masters_side_not_inside_them()
    {
        var pet = Summon();
        var apart = pet.Transform.Position - hero.Transform.Position;
        Assert.True(apart with { Y = 0 } is { } level && level.Length() > 0.9f && Math.Abs(apart.Y) < 0.5f, $"{apart}");
    }

    [Fact]
    public void A_pet_follows_catches_up_from_afar_and_fights_in_series()
    {
        var pet = Summon();
        hero.Transform.Position = new(15, 0, 0);
        Seconds(2);
        Near(hero.Transform.Position, pet.Transform.Position, 3.05f);

        // From 15 to 50 is too far to walk within one short step, so the pet has to be carried
        // over.
        hero.Transform.Position = new(50, 0, 0);
        Frames();
        Near(new(50, 1.7f, 0), pet.Transform.Position, 0.5f);

        Seconds(1);
        // This puts the enemy on the line from the hero through the pet, on the far side, so the
        // shots fly away from the hero.
        var enemy = Character(Sides.Enemy, pet.Transform.Position + (pet.Transform.Position - hero.Transform.Position) * 2);
        Seconds(2.5f);
        Assert.Equal((2, 0), (HitsTaken(enemy), HitsTaken(hero)));
    }

    [Fact]
    public void A_turret_fires_at_the_nearest_foe_until_its_time_is_up()
    {
        // The far foe is straight ahead, 9 away, and the near one about 5.4 away to the side, so a
        // turret that did not aim would hit the wrong one.
        var (near, far) = (Character(Sides.Enemy, new(-5, 0, 2)), Character(Sides.Enemy, new(0, 0, 9)));
        var kit = Weapon(null, () => new TurretC { bullet1 = Shot(), continous = 2, duration = 2, lockYAxis = true });
        var turret = Fire(kit, hero);
        Seconds(4);
        Assert.Equal((4, 0, true), (HitsTaken(near), HitsTaken(far), turret.IsDestroyed));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_respawner_brings_the_boss_back_if_there_is_a_spawn_point_and_then_goes(bool hasPoint)
    {
        if (hasPoint) Marker(new(20, 0, 20)).Tag = "SpawnPoint";
        var ogre = new Template("Ogre", () => new SceneObject("Ogre").With(new StatusC { characterName = "ogre" }));
        var respawner = Place(new RespawnMonsterC { enemy = ogre, randomPoint = 2 }, default);
        Seconds(2.9f);
        Assert.Null(World.FindByName("boss"));
        Seconds(1.2f);
        Assert.Equal((hasPoint, true), (World.FindByName("boss") is not null, respawner.IsDestroyed));
        // The tolerance covers a square from (20, 20) to (22, 22), whose corners lie 1.41 from its
        // middle.
        if (hasPoint) Near(new(21, 0, 21), World.FindByName("boss")!.Transform.Position, 1.5f);
    }

    private SceneObject Summon()
    {
        // Fire returns the status of the kit, not the pet, so the pet is read from the hero once
        // it has had two frames to appear.
        Fire(Summons, hero);
        Frames(2);
        return hero.Owner.Require<AttackTriggerC>().pet!;
    }
}
