/*
 * Checks what happens between the launch of an attack and the harm, healing or ailment it leaves.
 * Most scenes build an attack with Weapon or Shot, launch it with Fire along +z from a character
 * one unit up, and let time pass before they read health, popups or flags. Since a plain hit takes
 * 9 or 10, HitsTaken turns lost health into a number of hits. The placing of characters and walls
 * decides what each attack can reach.
 */
namespace Spinhold.Game.Tests;

public class AttackObjectTests : CombatTest
{
    [Fact]
    public void Arming_rolls_within_the_range_and_its_spread()
    {
        // The type is Magic, so the 900 must leave no trace in the rolls. Both ends of the range
        // have to turn up for the test to pass, hence the many repeats.
        var bullet = Place(new BulletStatusC { AttackType = AtkType.Magic }, default);
        var rolls = Enumerable.Range(0, 3000).Select(_ =>
        {
            bullet.Setting(900, 5, Sides.Player, null);
            return bullet.totalDamage;
        }).ToList();
        Assert.Equal((12, 27), (rolls.Min(), rolls.Max()));
    }

    /// <summary>
    /// The rows are not symmetrical: a shot tagged Enemy hurts an Ally, but one tagged Ally does
    /// not hurt an Enemy.
    /// </summary>
    [Theory]
    [InlineData("Player", "Enemy", true)]
    [InlineData("Enemy", "Player", true)]
    [InlineData("Enemy", "Ally", true)]
    [InlineData("Ally", "Enemy", false)]
    [InlineData("Player", "Ally", false)]
    [InlineData("Enemy", "Enemy", false)]
    public void A_shot_hurts_the_other_side_only_and_shows_what_it_dealt(string shooter, string victim, bool hurts)
    {
        var target = Character(victim, new(0, 0, 3));
        Fire(Shot(), Character(shooter, default));
        Seconds(0.3f);
        Assert.Equal(hurts ? 1 : 0, HitsTaken(target));
        Assert.Equal(hurts ? [$"{100 - target.health}"] : [], Popups.Select(popup => popup.damage));
        // On the rows without a hit there are no popups, and Assert.All passes on an empty list.
        Assert.All(Popups, popup => Assert.Equal(shooter == "Enemy", popup.fontStyle.Color == DamagePopupC.Harm));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_shot_ends_at_the_first_foe_unless_it_penetrates_and_always_at_a_wall(bool penetrate, int secondHits)
    {
        // The wall at 3.8 stands between the second foe and the third, so the third must stay
        // unhurt even when the shot penetrates.
        var foes = new[] { 2f, 3.1f, 4.5f }.Select(z => Character(Sides.Enemy, new(0, 0, z))).ToList();
        Wall(new(0, 1, 3.8f), new(4, 2, 0.1f));
        // At 330 units a second the shot covers 5.5 units in a sixtieth of a second, more than the
        // whole row, so hits must be found along its path and in order. Weapon is used because
        // Shot would add a second BulletShotC.
        var fast = Weapon(bullet => bullet.penetrate = penetrate, Sensor, () => new BulletShotC { Speed = 330 });
        Fire(fast, Character(Sides.Player, default));
        Seconds(0.3f);
        Assert.Equal([1, secondHits, 0], foes.Select(HitsTaken));
    }

    [Theory]
    [InlineData(false, 51)]
    [InlineData(true, 50)]
    public void Drain_heals_at_least_one_but_nothing_from_a_guarded_hit(bool guarded, int health)
    {
        var shooter = Character(Sides.Player, default);
        shooter.health = 50;
        Character(Sides.Enemy, new(0, 0, 2)).block = guarded;
        // A flat 5 would bring the shooter to 55. The expected 51 fits 5 percent of a hit of 9 or
        // 10, which is below one and is raised to one.
        Fire(Shot(bullet => bullet.drainHp = 5), shooter);
        Seconds(0.2f);
        Assert.Equal(health, shooter.health);
    }

    [Fact]
    public void A_critical_hit_doubles_shakes_the_camera_and_is_drawn_as_such()
    {
        var (camera, display) = (Place(new ARPGcameraC(), new(0, 1, -9), new Camera()), new ShowEnemyHealthC());
        var enemy = Character(Sides.Enemy, new(0, 0, 2));
        // The damage is rolled when Fire arms the shot, so it can be read here before the hit
        // doubles it. A roll of 9 leaves the enemy 82.
        var rolled = Fire(Shot(bullet => bullet.criticalChance = 100), Character(Sides.Player, default, display)).totalDamage;
        Seconds(0.2f);
        Assert.Equal((100 - 2 * rolled, 100 - 2 * rolled, true), (enemy.health, display.hp, camera.onShaking));
        Assert.Equal(["Critical!!", $"{2 * rolled}"], Gui.Texts);
    }

    [Fact]
    public void A_bomb_that_meets_a_wall_hurts_the_foes_in_its_radius()
    {
        // Neither foe stands in the line of flight, so only the blast at the wall can hurt them.
        // It goes off just short of z = 4, a little over 2 from the near foe and more than 6 from
        // the far one.
        var (near, far) = (Character(Sides.Enemy, new(2, 0, 3)), Character(Sides.Enemy, new(6, 0, 3)));
        Wall(new(0, 1, 4), new(4, 2, 0.1f));
        Fire(Shot(bullet => bullet.bombHitSetting = new() { enable = true, bombRadius = 3 }), Character(Sides.Player, default));
        Seconds(0.5f);
        Assert.Equal((1, 0), (HitsTaken(near), HitsTaken(far)));
    }

    [Fact]
    public void An_area_strikes_at_once_and_each_second_and_its_ailment_spares_the_guarded()
    {
        var (open, guarded) = (Character(Sides.Enemy, new(2, 0, 0)), Character(Sides.Enemy, new(-2, 0, 0)));
        guarded.block = true;
        var area = Weapon(null, () => new AreaDamageSkillC(), () => new AbnormalStatAttackC { inflictStatus = AbStat.Silence });
        Fire(area, Character(Sides.Player, default));
        Seconds(4.5f);
        // Four strikes of 9 or 10 leave 60 to 64, three leave at least 70 and five at most 55, so
        // only four fit.
        Assert.InRange(open.health, 60, 68);
        Assert.Equal((true, false), (open.silence, guarded.silence));
    }

    [Fact]
    public void A_volley_of_delayed_shots_is_armed_for_its_shooter()
    {
        var target = Character(Sides.Player, new(0, 0, 4));
        // Only the spawned shots carry a sensor, so each hit comes from one of them. They can hurt
        // a Player only if the volley passes its shooter's side on.
        var delayed = Weapon(null, Sensor, () => new DelayBulletMove());
        Fire(Weapon(null, () => new BulletMultipleSpawnC { spawnPrefab = delayed }), Character(Sides.Enemy, default));
        Seconds(1.4f);
        Assert.Equal(0, HitsTaken(target));
        Seconds(3);
        Assert.Equal(3, HitsTaken(target));
    }

    [Fact]
    public void Healing_reaches_the_casters_side_within_its_radius()
    {
        var all = new[] { Sides.Player, Sides.Ally, Sides.Enemy }.Select((tag, i) => Character(tag, new(2 * i, 0, 0))).ToList();
        // At full health the healing would not show.
        foreach (var status in all) status.health = 10;
        Fire(Weapon(null, () => new HealingSkillC { hpRestore = 30, effectRadius = 4, buffs = buff.Barrier }), all[0]);
        Frames();
        Assert.Equal([(true, true), (true, true), (false, false)], all.Select(status => (status.health > 10, status.barrier)));
    }

    [Fact]
    public void A_swing_goes_with_its_shooter_and_its_blade_strikes_for_the_whole()
    {
        var (shooter, target) = (Character(Sides.Enemy, default), Character(Sides.Player, new(0, 0, 4)));
        Fire(new Template("Swing", () =>
        {
            // The swing is built inside the factory so that each copy of the blade has the swing
            // of its own tree as master.
            var swing = Weapon(null, () => new BulletSetParentC()).Build();
            var edge = new SphereCollider { IsTrigger = true, Center = Vector3.UnitZ };
            // Fire arms only the status at the root, so the blade's own status stays unarmed and
            // its hit has to take the damage from master.
            var blade = new SceneObject("Blade").With(edge, new BulletStatusC(), new BulletChildGetDamageC { master = swing });
            return swing.Holding(blade);
        }), shooter);
        Frames(2);
        Assert.Equal(0, HitsTaken(target));
        // The blade reaches one unit ahead, so this brings its centre to 3.5, half a unit from the
        // target.
        shooter.Transform.Position = new(0, 0, 2.5f);
        Frames(2);
        Assert.Equal(1, HitsTaken(target));
    }

    [Fact]
    public void A_thrown_trap_hurts_the_player_alone()
    {
        // The trap flies towards -z and passes the ally first, which must neither take harm nor
        // use it up.
        var (ally, player) = (Character(Sides.Ally, new(0, 0, -3)), Character(Sides.Player, new(0, 0, -6)));
        Place(new DamageAreaC(), Vector3.UnitY, Sensor(), new RigidBody(), new AutoAddForce());
        Seconds(0.3f);
        Assert.Equal((100, 50), (ally.health, player.health));
    }

    [Fact]
    public void A_hook_drags_its_catch_to_the_shooter()
    {
        var enemy = Character(Sides.Enemy, new(0, 0, 6));
        // Without penetrate the shot would end at the enemy and could not drag it back.
        var hook = Fire(Weapon(bullet => bullet.penetrate = true, Sensor, () => new Hook()), Character(Sides.Player, default));
        Seconds(0.7f);
        Near(new(0, 0, 1), enemy.Transform.Position, 0.1f);
        Assert.True(hook.IsDestroyed);
    }
}
