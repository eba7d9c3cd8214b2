/*
 * Turns an attack pattern into a template whose every build makes one self-contained attack
 * object. Each hazard becomes an inactive "Harm" child, and a clip as long as the pattern switches
 * each child on when its warning is over. The damage figure stands only on the root, which the
 * children name as their master. The root is destroyed when the pattern's seconds are up, and the
 * children go with it.
 */
using static Spinhold.Content.EnemyAttacks;

namespace Spinhold.Content;

/// <summary>Attacks that are announced as the campaign's are, and hurt through the stat block.</summary>
public static class MonsterAttacks
{
    private const int AilmentChance = 30;

    public static Template Of(AttackPattern pattern, Monster monster) => new(pattern.Name, () =>
    {
        var (foe, attack) = (monster.Foe, new SceneObject(pattern.Name));
        var fuses = new AnimationClip(pattern.Name, pattern.Seconds, ClipEnd.Clamp);
        foreach (var hazard in pattern.Hazards)
        {
            var harm = new SceneObject("Harm").Inactive().With(
                new BulletStatusC
                {
                    Popup = CombatEffects.Popup,
                    hitEffect = CombatEffects.Sparks,
                    penetrate = true,
                    variance = 1,
                    AttackType = pattern.OnTarget ? AtkType.Magic : AtkType.Physic,
                },
                new BulletChildGetDamageC { master = attack });
            if (monster.Ailment is { } ailment)
            {
                // Stun and WebbedUp last 1 second, the other ailments 4.
                var seconds = ailment is AbStat.Stun or AbStat.WebbedUp ? 1 : 4;
                harm.With(new AbnormalStatAttackC { inflictStatus = ailment, chance = AilmentChance, statusDuration = seconds });
            }
            // Whatever is not a Patch must be a Lane, or the cast throws while the attack is being
            // built.
            attack.Holding(hazard is Patch patch ? Blow(harm, patch, pattern.Seconds) : Missile(harm, (Lane)hazard));
            fuses.At(hazard.Warning, () => harm.SetActive(true));
        }
        // Halves round to the even number: 10 damage at a Fierceness of 1.25 is 12.5 and becomes
        // 12.
        var damage = (int)MathF.Round(foe.Numbers.Damage * monster.Fierceness);
        return attack.Holding(Sights(pattern, foe.Magic)).With(
            new BulletStatusC { damage = damage, damageMax = damage, penetrate = true },
            new ClipPlayer { Initial = fuses },
            new DestroyObjectC { duration = pattern.Seconds });
    });

    /// <summary>
    /// The delay between hits is the pattern's whole length, by which time the attack is destroyed.
    /// </summary>
    private static SceneObject Blow(SceneObject harm, Patch patch, float rest) => harm.Stood(patch.Center + Vector3.UnitY / 2)
        .With(new AreaDamageSkillC { radius = patch.Radius - Grace, duration = 0, delayPerHit = rest });

    /// <summary>
    /// The muzzle's distance comes off the flight, so that it ends at MissileRange from the
    /// attack's centre: a range of 20, a muzzle at 2 and a speed of 9 would give 2 seconds.
    /// </summary>
    private static SceneObject Missile(SceneObject harm, Lane lane) => harm
        .Stood(Compass.Toward(lane.Bearing) * lane.Muzzle + Vector3.UnitY * 0.8f, lane.Bearing).With(
            new SphereCollider { IsTrigger = true, Radius = MissileRadius, Layer = Layers.Effects },
            new BulletShotC { Speed = MissileSpeed, duration = (MissileRange - lane.Muzzle) / MissileSpeed });
}
