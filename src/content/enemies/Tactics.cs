/*
 * Chooses the components that make a foe fight according to its tactic. Mind picks a basic AI
 * through Single or Combo, both of which end in Armed for the settings they share, and may add
 * patrolling, a change of mode by distance, spells or flight. They all fetch their attack object
 * and clip from AttackOf, which keeps one pair per pattern. Each call of Mind makes new components
 * for the given model, but those pairs are shared between calls.
 */
using static Spinhold.Content.AttackPattern;

namespace Spinhold.Content;

/// <summary>
/// The AI and add-ons of a kind of enemy. An attack object appears as the wind-up begins and lands by its own clock, so an AI
/// casts at once and then stands for long.
/// </summary>
/// <param name="attackOf">Makes the attack object of a pattern.</param>
public sealed class Tactics(Foe foe, Func<AttackPattern, Template> attackOf)
{
    public const float FlyingHeight = 1.1f;

    private const float AtOnce = 0.05f;
    /// <summary>
    /// Added to a pattern's warning to form the attack delay: a warning of 0.8 gives 2.1 seconds,
    /// so the enemy stands until its blow has landed and a little longer.
    /// </summary>
    private const float Rest = 1.3f;
    private const float SpellSeconds = 0.4f;
    private const float Stroll = 1.2f;

    // Common enemies notice late, so that fights take place in the clearings and not on the bridges.
    private const float Sight = 8, BossSight = 11.5f;
    /// <summary>
    /// Distances at which an AI stops approaching. Far must stay below Sight, or a shooter would
    /// notice its target only when already well inside its range.
    /// </summary>
    private const float Near = 2, BossNear = 3.4f, Far = 7.5f;

    private readonly Dictionary<AttackPattern, (Template Object, AnimationClip Clip)> attacks = [];

    /// <summary>
    /// The last arm takes Warlord, and would also take any tactic added without an arm of its own.
    /// It reads Specials[0], which throws if the foe has no specials.
    /// </summary>
    public Component[] Mind(SceneObject model) => foe.Tactic switch
    {
        Tactic.Brawler or Tactic.Pest => [Single(model, Swipe, Near), new PatrollingAiC { speed = Stroll, idleDuration = 2.5f }],
        Tactic.Sentry => [Single(model, Shot, Far), new PatrollingAiWaypointC { speed = Stroll, randomWaypoints = false }],
        Tactic.Caster => [Single(model, Shot, Far), Skills(5, Hex)],
        Tactic.Flyer => [Single(model, Swipe, Near), Wings()],
        Tactic.Duelist => [Combo(new AIsetAdvanceC(), model, Swipe, Near, 2), Switch(Swipe, Near, Shot)],
        Tactic.Hunter => [Combo(new AiNavMesh(), model, Swipe, Near, 2)],
        Tactic.Brute => [Combo(new AIsetAdvanceC(), model, Slam, Near + 0.6f, 1)],
        Tactic.Tyrant => [Single(model, Slam, BossNear), Skills(3, foe.Specials)],
        _ => [Combo(new AIsetAdvanceC(), model, Slam, BossNear, 2), Switch(Slam, BossNear, foe.Specials[0])],
    };

    private AIsetC Single(SceneObject model, AttackPattern blow, float reach) =>
        Armed(new AIsetC { attackAnimation = AttackOf(blow).Clip }, model, blow, reach);

    /// <summary>
    /// The caller passes the AI in, because its class decides how the enemy moves. The same clip is
    /// repeated once per blow, and the combo delay is its length plus 0.2, so that one swing ends
    /// before the next begins. Bosses do not patrol.
    /// </summary>
    private ComboEnemyAi Combo(ComboEnemyAi ai, SceneObject model, AttackPattern blow, float reach, int blows)
    {
        ai.attackAnimation = [.. Enumerable.Repeat(AttackOf(blow).Clip, blows)];
        ai.comboDelay = AttackOf(blow).Clip.Length + 0.2f;
        ai.patrolSetting = new PatrollingSetting { enable = !foe.IsBoss, patrolSpeed = Stroll, idleDuration = 3 };
        return Armed(ai, model, blow, reach);
    }

    /// <summary>
    /// Generic so that callers get their own AI type back.
    /// </summary>
    private T Armed<T>(T ai, SceneObject model, AttackPattern blow, float reach) where T : EnemyAi
    {
        // The delay is counted from the warning because the attack object carries its own
        // countdown; a shorter delay could start a new attack before the last has landed.
        ai.mainModel = model;
        (ai.idleAnimation, ai.movingAnimation, ai.hurtAnimation) = (FigureClips.Idle, FigureClips.Run, FigureClips.Hurt);
        (ai.speed, ai.approachDistance, ai.lostSight) = (foe.Numbers.Speed, reach, 20);
        ai.detectRange = foe.IsBoss ? BossSight : Sight;
        (ai.bulletPrefab, ai.attackCast, ai.attackDelay) = (AttackOf(blow).Object, AtOnce, blow.Warning + Rest);
        ai.stability = foe.IsBoss;
        return ai;
    }

    /// <summary>
    /// Pairs two close blows with a single long shot. For a Duelist with reach 2 the modes change
    /// at 4.5, and for a Warlord with 3.4 at 5.9; the shot's own range is 9.5 for both.
    /// </summary>
    private AiAdvanceSwitchModeC Switch(AttackPattern blow, float reach, AttackPattern shot)
    {
        return new AiAdvanceSwitchModeC
        {
            closeRangeSet = Mode(blow, reach, 2),
            longRangeSet = Mode(shot, Far + 2, 1),
            switchInRange = reach + 2.5f,
        };

        AiModeSet Mode(AttackPattern pattern, float range, int blows) => new()
        {
            approachDistance = range,
            speed = foe.Numbers.Speed,
            bulletPrefab = AttackOf(pattern).Object,
            attackAnimation = [.. Enumerable.Repeat(AttackOf(pattern).Clip, blows)],
            attackCast = AtOnce,
            comboDelay = AttackOf(pattern).Clip.Length + 0.2f,
            attackDelay = pattern.Warning + Rest,
        };
    }

    /// <summary>
    /// A spell has a real cast time, unlike a basic blow, so its clip is asked to land after 0.4
    /// plus the warning. Sparks show during the cast. The skill distance of 10.5 lies within a
    /// boss's sight of 11.5.
    /// </summary>
    private MonsterSkillC Skills(float every, params AttackPattern[] spells) => new()
    {
        delay = every,
        skillDistance = Far + 3,
        skillSet =
        [
            .. spells.Select(spell => new MonsterSkillC.SkillSetting
            {
                skillName = spell.Name, skillPrefab = AttackOf(spell).Object, skillAnimation = AttackOf(spell, SpellSeconds).Clip,
                castEffect = EnemyAttacks.Sparks(foe.Magic), castTime = SpellSeconds, delayTime = spell.Warning + 0.6f,
                spawnAtPlayer = spell.OnTarget,
            }),
        ],
    };

    /// <summary>
    /// The range for coming down, 3, is wider than the reach of 2 given to the flyer's Swipe, so it
    /// can start landing before it is close enough to bite.
    /// </summary>
    private static FlyingEnemyC Wings() => new()
    {
        flyDownRange = 3,
        flyUpRange = 6,
        flyingSpeed = 4,
        flyUpHeight = FlyingHeight,
        flyDownAnimation = FigureClips.Jump,
        flyUpAnimation = FigureClips.Jump,
        landingAnimation = FigureClips.Idle,
    };

    private (Template Object, AnimationClip Clip) AttackOf(AttackPattern pattern, float castTime = AtOnce)
    {
        // Only the pattern is the key, so the first call settles the clip and a later castTime is
        // ignored. A pattern meant as both blow and spell would keep the timing of whichever came
        // first.
        if (attacks.TryGetValue(pattern, out var known)) return known;
        // The pattern's own motion goes before the look's usual attack. With a warning of 0.8 a
        // blow lands after 0.85 seconds and a spell after 1.2.
        var clip = (pattern.Motion ?? foe.Look.Attack).LandingAfter(castTime + pattern.Warning);
        return attacks[pattern] = (attackOf(pattern), clip);
    }
}
