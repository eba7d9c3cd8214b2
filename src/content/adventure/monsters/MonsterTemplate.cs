/*
 * Holds two templates for one kind of monster, the living enemy and the body it leaves, which
 * refer to each other: the enemy's status names the body as what death leaves, and the body of one
 * that respawns names the enemy as what to bring back. Posted places an enemy built from the
 * first, together with the loose objects it relies on. Experience, loot, quest progress and
 * respawning all hang on the body, not on the enemy.
 */
namespace Spinhold.Content;

/// <summary>Builds a monster, and the body that pays for beating it.</summary>
public sealed class MonsterTemplate
{
    private const int TopLevel = 11, CoinsPerLevel = 5;
    private const float RespawnSeconds = 35, SeenWithin = 50;

    private readonly Monster monster;
    private readonly Foe foe;
    private readonly Tactics tactics;
    private readonly Template template, body;

    public MonsterTemplate(Monster monster)
    {
        (this.monster, foe) = (monster, monster.Foe);
        // Every pattern the tactic uses goes through MonsterAttacks, so that its attacks carry
        // this monster's ailment and Fierceness.
        tactics = new Tactics(foe, pattern => MonsterAttacks.Of(pattern, monster));
        template = new Template(foe.Name, Build);
        body = new Template($"{foe.Name}'s body", BuildBody);
    }

    /// <summary>One of them, with its spawn point and its beat if it has them.</summary>
    public IEnumerable<SceneObject> Posted(Vector3 post)
    {
        // This is an iterator: nothing is built until the result is enumerated, and enumerating it
        // again builds another enemy. Only a flyer itself is raised; its lair and waypoints stay
        // at the post's height.
        var enemy = template.Build().Stood(foe.Tactic == Tactic.Flyer ? post + Vector3.UnitY * Tactics.FlyingHeight : post, 180);
        yield return enemy;
        // The tag must equal the pointName that BuildBody gives to RespawnMonsterC. Monsters of
        // the same name therefore share their lairs.
        if (monster.Respawns) yield return new SceneObject("Lair") { Tag = foe.Name }.Stood(post);
        if (enemy.Get<PatrollingAiWaypointC>() is not { } sentry) yield break;
        // The beat runs along Z, 3 to either side of the post: a post at Z 10 has waypoints at 7
        // and 13. They are not children of the enemy, so they do not move with it, and they are
        // yielded for the caller to place.
        sentry.waypoints = [.. new[] { -3, 3 }.Select(step => new SceneObject("Waypoint").Stood(post + Vector3.UnitZ * step))];
        foreach (var waypoint in sentry.waypoints) yield return waypoint;
    }

    private SceneObject Build()
    {
        var model = Figures.Build(foe.Look).With(FigureAnimators.Clips());
        foreach (var part in model.GetAllInChildren<MeshView>()) part.Range = SeenWithin;
        var status = new StatusC
        {
            characterName = foe.Name,
            level = monster.Level,
            deathBody = body,
            poisonEffect = CombatEffects.Poison,
            stunEffect = CombatEffects.Stun,
            stunAnimation = FigureClips.Dizzy,
        };
        // The enum's value is the index into the table, so the order of Elementala must match it.
        if (monster.Weakness is { } weakness) status.elementEffective[(int)weakness].effective = 150;
        if (foe.IsBoss) status.statusResist = new() { poisonResist = 80, stunResist = 80, webResist = 80 };
        var enemy = new SceneObject(foe.Name) { Tag = Sides.Enemy }.Holding(model).With(
        [
            foe.Controller(), status,
            new AutoCalculateStatus { maxLevel = TopLevel, minStatus = Stats(6, 0, 1.5f), maxStatus = Stats(40, 10, 3.5f) },
            new MonGravity { stability = foe.IsBoss },
            .. tactics.Mind(model),
            new Territory(),
            new HurtFlash(),
            new Alert(),
        ]);
        // Those that are not staggered get their blows in, however fast the player strikes.
        enemy.Require<EnemyAi>().stability |= foe.Tactic is Tactic.Brute or Tactic.Duelist;
        return foe.IsBoss ? StoryCast.KingStaysDown(enemy) : enemy;
    }

    /// <summary>
    /// Fierceness counts here and again in the damage of MonsterAttacks.Of, so changing it moves
    /// both. Physical and magic attack are kept equal because a pattern may strike as either.
    /// Attack is rounded but health is cut off: an attack of 6 at 1.25 is 7.5 and becomes 8, while
    /// a health of 37.5 becomes 37.
    /// </summary>
    private StatusParam Stats(int attack, int defence, float health)
    {
        var fierce = (int)MathF.Round(attack * monster.Fierceness);
        var most = (int)(foe.Numbers.Health * health * monster.Vigour);
        return new() { atk = fierce, matk = fierce, def = defence, mdef = defence, maxHealth = most };
    }

    private SceneObject BuildBody()
    {
        // A monster of level 3 gives the amounts 15 and 30. The coins join the loot below with a
        // chance of 100, beside whatever else drops.
        var coins = PickUps.Cash(monster.Level * CoinsPerLevel, monster.Level * CoinsPerLevel * 2, false);
        var remains = foe.Remains(unscaled: false).Holding(EffectParts.Sound(Sounds.Death)).With(
            new GainEXPC { expGain = monster.Experience },
            new DropItemC
            {
                itemDropSetting =
                    [.. monster.Loot.Append((coins, 100))
                        .Select(loot => new ItemDrop { itemPrefab = loot.Item1, dropChance = loot.Item2 })],
            },
            monster.Respawns
                ? new RespawnMonsterC { enemy = template, pointName = foe.Name, delay = RespawnSeconds, randomPoint = 1 }
                : new DestroyObjectC { duration = FoeBodies.Seconds });
        if (monster.Quest is { } quest) remains.With(new QuestProgressiveC { questId = (int)quest });
        return foe.IsBoss
            ? remains.With(new ShakeCameraC { shakeValue = 1, shakeDuration = 1 }).Holding(StoryCast.KingFalls())
            : remains;
    }

    /// <summary>
    /// Finds a hit by comparing health with that of the frame before, so several hits in one frame
    /// make one flash, and a loss healed within the same frame makes none. The remembered health
    /// starts at 0, which keeps a new enemy from flashing on its first frame.
    /// </summary>
    private sealed class HurtFlash : Component
    {
        private StatusC status = null!;
        private int health;

        protected override void OnStart() => status = Owner.Require<StatusC>();

        protected override void OnLateFrame()
        {
            if (status.health < health) MeshView.Flash(Owner, Color.White);
            health = status.health;
        }
    }
}
