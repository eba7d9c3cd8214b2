/*
 * Checks the rules of StatusC: defence, evasion, death, levels, ailments, buffs and growth with
 * the level. A hero at the origin is changed directly through its fields, then hit, healed or left
 * to time through its own methods. OnDamage and OnMagicDamage answer with a text, either the
 * damage or the reason there was none, so tests compare that as well as health.
 */
namespace Spinhold.Game.Tests;

public class StatBlockTests : CombatTest
{
    private readonly StatusC hero = Character(Sides.Player, default);

    [Theory]
    [InlineData(30, 40, 100, 1)]
    [InlineData(50, 10, 150, 60)]
    [InlineData(50, 10, 0, 1)]
    public void A_hit_is_lessened_by_its_own_defence_and_scaled_by_its_element(int attack, int defence, int effective, int damage)
    {
        // Two hits of 60 take 120, more than the usual 100.
        hero.health = 200;
        hero.elementEffective[2].effective = effective;
        (hero.def, hero.addDef, hero.buffDef) = (defence - 3, 1, 2);
        Assert.Equal($"{damage}", hero.OnDamage(attack, 2));
        (hero.def, hero.mdef, hero.addMdef, hero.buffMdef) = (999, defence - 3, 2, 1);
        Assert.Equal($"{damage}", hero.OnMagicDamage(attack, 2));
        Assert.Equal(200 - 2 * damage, hero.health);
    }

    [Fact]
    public void Dodging_immortality_and_guarding_answer_in_that_order()
    {
        hero.Owner.Send("GuardUp", "");
        // All three protections are on at first and are lifted one by one, so each answer shows
        // which is asked first. Guarding runs out by itself within the 0.8 seconds.
        hero.dodge = hero.immortal = true;
        Assert.Equal("Evaded", hero.OnDamage(50, 0));
        hero.dodge = false;
        Assert.Equal("Invulnerable", hero.OnDamage(50, 0));
        hero.immortal = false;
        Assert.Equal("Guard", hero.OnDamage(50, 0));
        Seconds(0.8f);
        Assert.Equal("50", hero.OnDamage(50, 0));
        Assert.Equal(50, hero.health);
    }

    [Fact]
    public void A_slain_enemy_leaves_one_body_whose_experience_raises_several_levels()
    {
        var enemy = Character(Sides.Enemy, new(5, 0, 0));
        enemy.deathBody = new Template("Body", () => new SceneObject("Body").With(new GainEXPC { expGain = 300 }));
        hero.exp = 90;
        enemy.OnDamage(500, 0);
        // A second body would give another 300 experience and spoil the sums below.
        enemy.OnDamage(500, 0);
        enemy.FallingDamage(10);
        Frames();
        Assert.True(enemy.IsDestroyed);
        // The hero has 390 experience. Steps of 100, 125 and 156, each a quarter more than the
        // last, use up 381 and leave 9 towards 195. Three levels bring 60 health and 15 points.
        Assert.Equal((4, 9, 195, 160, 15), (hero.level, hero.exp, hero.maxExp, hero.health, hero.statusPoint));
    }

    [Fact]
    public void A_fatal_fall_writes_the_death_snapshot_unless_an_event_holds_the_world()
    {
        (hero.characterName, hero.level) = ("Ada", 7);
        GlobalConditionC.freezeAll = true;
        hero.FallingDamage(100);
        Assert.Equal(100, hero.health);
        GlobalConditionC.freezeAll = false;
        hero.FallingDamage(100);
        Assert.Equal(("Ada", 7), (PreferenceStore.GetString("TempName"), PreferenceStore.GetInt("TempPlayerLevel")));
    }

    [Theory]
    [InlineData(5.9f, 100, 90)]
    [InlineData(5.9f, 3, 1)]
    [InlineData(0.5f, 100, 100)]
    public void Poison_ticks_once_for_each_whole_second_never_kills_and_always_ends(float duration, int before, int after)
    {
        hero.health = before;
        hero.ApplyAbnormalStat((int)AbStat.Poison, duration);
        // The repeat must not add to the poison. Five whole seconds cost 10 health, so 2 each;
        // from 3 the loss stops at 1, and half a second costs nothing but still clears the flag.
        hero.ApplyAbnormalStat((int)AbStat.Poison, duration);
        Seconds(3.6f);
        Assert.Equal((after, false), (hero.health, hero.poison));
    }

    [Fact]
    public void A_character_stays_frozen_until_both_stun_and_web_are_over_and_resists_by_its_equipment()
    {
        hero.eqResist.silenceResist = 100;
        // The resistance of the equipment has to be counted in before the ailments are applied.
        hero.CalculateStatus();
        hero.ApplyAbnormalStat((int)AbStat.Silence, 9);
        hero.ApplyAbnormalStat((int)AbStat.Stun, 1);
        hero.ApplyAbnormalStat((int)AbStat.WebbedUp, 2);
        // At 1.5 seconds the stun is over but the web, lasting 2, still holds the hero.
        Seconds(1.5f);
        Assert.Equal((false, false, true), (hero.silence, hero.stun, hero.freeze));
        Seconds(0.6f);
        Assert.False(hero.freeze);
    }

    [Fact]
    public void A_second_buff_keeps_the_amount_and_the_end_of_the_first()
    {
        hero.ApplyBuff((int)buff.Brave, 1, 10);
        // Neither the 99 nor the 5 seconds may replace what the first buff set.
        hero.ApplyBuff((int)buff.Brave, 5, 99);
        Assert.Equal(10, hero.addAtk);
        Seconds(1.1f);
        Assert.Equal((0, false), (hero.addAtk, hero.brave));
    }

    [Fact]
    public void Stats_scale_with_the_level_and_health_comes_back_by_percent()
    {
        hero.level = 4;
        hero.Owner.With(new AutoCalculateStatus { maxLevel = 10, maxStatus = new() { atk = 50, maxHealth = 1000 } });
        hero.Owner.With(new HpMpRegenC { hpRegen = 5 });
        Frames();
        // Four tenths of 50 and of 1000 are 20 and 400, and the expected values lie one below
        // each.
        Assert.Equal((19, 399), (hero.addAtk, hero.health));
        hero.health = 100;
        Seconds(3.2f);
        // One tick brings 5 percent of 399, which is 19.95 and is cut to 19.
        Assert.Equal(119, hero.health);
    }
}
