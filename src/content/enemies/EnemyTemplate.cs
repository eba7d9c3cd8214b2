namespace Spinhold.Content;

/// <summary>The template of one kind of enemy at one level's strength.</summary>
public sealed partial class EnemyTemplate
{
    /// <summary>The tag of the place at which pests come back.</summary>
    public const string NestTag = "SpawnPoint";

    // Paid only in the camp and the town; the regions have rates of their own.
    private const int Gold = 25;
    private const float RespawnSeconds = 15;
    private const float BodySeconds = 1.3f;

    private static readonly AnimationClip Vanish = new AnimationClip(nameof(Vanish), BodySeconds, ClipEnd.Clamp)
        .Scale(AnimationClip.Self, (0.9f, 1), (BodySeconds, 0.001f, Ease.In));

    private readonly Foe foe;
    private readonly Might might;

    public EnemyTemplate(Foe foe, Might might)
    {
        (this.foe, this.might) = (foe, might);
        Template = new Template(foe.Name, Build);
        Body = new Template($"{foe.Name}'s body", BuildBody);
    }

    public Template Template { get; }

    private Template Body { get; }

    private float Radius => foe.IsBoss ? 1.1f : foe.Tactic == Tactic.Brute ? 0.7f : 0.5f;

    private SceneObject Build()
    {
        var model = Figures.Build(foe.Look).With(FigureAnimators.Clips());
        var height = foe.Look.Size * (foe.Look.Torso == Mesh.Empty ? 1.5f : 2);
        var length = MathF.Max(height, 2 * Radius);
        return new SceneObject(foe.Name) { Tag = Sides.Enemy }.Holding(model).With(
        [
            new CharacterController { Radius = Radius, Height = length, Center = Vector3.UnitY * length / 2 },
            new StatusC { characterName = foe.IsBoss ? "ogre" : "", deathBody = Body },
            new EnemyDamage { Health = (int)MathF.Round(foe.Numbers.Health * might.Health / 5) * 5, Gold = Gold },
            new MonGravity { stability = foe.IsBoss },
            new EnemyReactions { Height = height },
            new StatBlockLink(),
            .. Mind(model),
        ]);
    }

    private SceneObject BuildBody()
    {
        var model = Figures.Build(foe.Look).With(new ClipPlayer { Initial = FigureClips.Die, Unscaled = foe.IsBoss });
        var body = new SceneObject("Body").Holding(model).With(new ClipPlayer { Initial = Vanish, Unscaled = foe.IsBoss });
        return foe.Tactic == Tactic.Pest
            ? body.With(new RespawnMonsterC { enemy = Template, pointName = NestTag, delay = RespawnSeconds, randomPoint = 1 })
            : body.With(new DestoryEffect { DestoryTime = BodySeconds });
    }
}
