/*
 * Joins a foe's data with a level's Might into a spawnable template. The constructor prepares the
 * tactics and two templates, which refer to each other: a living enemy's StatusC holds the body
 * template, and a pest's body holds the enemy template so that it can return. One Tactics object
 * serves all enemies built from this template, so they share its attack templates and clips.
 */
namespace Spinhold.Content;

/// <summary>The template of one kind of enemy at one level's strength.</summary>
public sealed class EnemyTemplate
{
    /// <summary>The tag of the place at which pests come back.</summary>
    public const string NestTag = "SpawnPoint";

    private const float RespawnSeconds = 15;

    private readonly Foe foe;
    private readonly Might might;
    private readonly Tactics tactics;

    public EnemyTemplate(Foe foe, Might might)
    {
        (this.foe, this.might) = (foe, might);
        // The cast drops the fraction: a pest's 6 damage at a Might of 0.45 is 2.7, which becomes
        // 2.
        tactics = new Tactics(foe, pattern => EnemyAttacks.Of(pattern, (int)(foe.Numbers.Damage * might.Damage), foe.Magic));
        Template = new Template(foe.Name, Build);
        Body = new Template($"{foe.Name}'s body", BuildBody);
    }

    public Template Template { get; }

    private Template Body { get; }

    /// <summary>
    /// Rounds to the nearest multiple of 5: a Brawler with 90 at 0.8 has 72, and 72 / 5 = 14.4
    /// rounds to 14, giving 70.
    /// </summary>
    private int Health => (int)MathF.Round(foe.Numbers.Health * (foe.IsBoss ? might.BossHealth : might.Health) / 5) * 5;

    private SceneObject Build()
    {
        // The same model goes in as a child and to the AI, which plays its clips on it.
        var model = Figures.Build(foe.Look).With(FigureAnimators.Clips());
        return new SceneObject(foe.Name) { Tag = Sides.Enemy }.Holding(model).With(
        [
            foe.Controller(),
            new StatusC { characterName = foe.IsBoss ? "ogre" : "", deathBody = Body },
            new EnemyDamage { Health = Health, Gold = might.Gold },
            new MonGravity { stability = foe.IsBoss },
            new EnemyReactions { Height = foe.Height() },
            new StatBlockLink(),
            .. tactics.Mind(model),
        ]);
    }

    private SceneObject BuildBody()
    {
        var body = foe.Remains(unscaled: foe.IsBoss);
        // A pest's body carries the respawn instead of the timed removal, which at 1.3 seconds
        // would come long before the 15-second delay is over.
        return foe.Tactic == Tactic.Pest
            ? body.With(new RespawnMonsterC { enemy = Template, pointName = NestTag, delay = RespawnSeconds, randomPoint = 1 })
            : body.With(new DestoryEffect { DestoryTime = FoeBodies.Seconds });
    }
}
