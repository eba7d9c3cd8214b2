/// <summary>On a hero's model: spawns the effects of its attack and skills at their aim points.</summary>
public sealed partial class ParticleEffect : Component
{
    public const string IdleState = "Idle01";

    /// <summary>The model whose fourth skill does its harm through an <see cref="EffectOnImpact"/>.</summary>
    public const string BomberName = "SamuraiZ03";

    private const float SwordSeconds = 1, FourthSkillSeconds = 3;

    /// <summary>The attack, then the four skills.</summary>
    public EffectCast[] Casts = [];

    /// <summary>What the hero rides during the fly-in.</summary>
    public SceneObject Sword = null!;

    private Animator animator = null!;
    private PlayerHealth hero = null!;

    /// <summary>The hero has arrived and stepped off its sword.</summary>
    public bool CanMove { get; private set; }

    public void Run() => animator.SetFlag(nameof(Run), true);

    public void RunOff() => animator.SetFlag(nameof(Run), false);

    public void SwordCall()
    {
        if (!CanMove) After(SwordSeconds, StepOff);
    }

    /// <param name="action">0 is the attack, 1 to 4 are the skills.</param>
    public void Release(int action) => After(Casts[action].Delay, () => Spawn(action));

    protected override void OnCreate() => (animator, hero) = (Owner.Require<Animator>(), Owner.GetInParents<PlayerHealth>()!);

    protected override void OnStart() => animator.Play("Idle02");

    private void StepOff()
    {
        // Every bump on the way down asks for this, and a late one would cut the first attack short.
        if (CanMove) return;
        animator.Play(IdleState);
        Sword.SetActive(false);
        CanMove = true;
    }

    private void Spawn(int action)
    {
        var cast = Casts[action];
        if (PlaceOf(action, cast) is var (place, aimed))
        {
            var rotation = (aimed ? place : cast.Effect.Prototype.Transform).Rotation;
            Adopt(cast.Effect.Instantiate(place.Position, rotation), action);
        }
        if ((action, cast.Mode) is (1, 0) or ( > 1, _)) hero.Transform.Rotation = cast.Point.Rotation;
    }

    /// <summary>Where an effect appears, and whether it takes that place's rotation rather than its template's.</summary>
    private (Transform Place, bool Aimed)? PlaceOf(int action, EffectCast cast) => (action, cast.Mode) switch
    {
        ( <= 2, 0) or (3, 1) => (cast.Point, true),
        ( <= 2, 1) or (_, 0) => (cast.Point, false),
        (3, 2) => (cast.Point.Owner.Children[0].Transform, false),
        (4, 1) => (Point3, true),
        _ => null,
    };

    private void Adopt(SceneObject effect, int action)
    {
        foreach (var hits in effect.GetAllInChildren<ParticleHits>()) hits.Spares = hero.Owner;
        if (action == 4) effect.Destroy(FourthSkillSeconds);

        if (action == 4 && Owner.Name == BomberName) effect.GetInChildren<EffectOnImpact>()?.Caster = hero;
        else DestoryEffect.Claim(effect, hero);
    }
}
