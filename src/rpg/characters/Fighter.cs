/// <summary>What enemies and allies share: a stat block, a target, a voice, an attack point and flinching.</summary>
public abstract class Fighter : Walker
{
    private const float FlinchTime = 0.2f;
    private const float HighestNoticed = 4;
    private const int HurtLayer = 10;

    public SceneObject? followTarget;
    public float approachDistance = 2;
    public float detectRange = 15;
    public float lostSight = 100;
    public AnimationClip? hurtAnimation;
    public bool flinch;

    /// <summary>Immune to flinching.</summary>
    public bool stability;

    /// <summary>Busy attacking or casting.</summary>
    public bool freeze;

    /// <summary>Where attacks appear; the character itself unless set.</summary>
    public SceneObject? attackPoint;
    public float attackCast = 0.3f;
    public float attackDelay = 0.5f;
    public float distance;
    public int atk;
    public bool cancelAttack;
    public AudioClip? hurtVoice;

    private Sequence? flinching;

    protected StatusC Status => field ??= Owner.Require<StatusC>();

    protected AudioSource Voice => field ??= Owner.Get<AudioSource>() ?? Owner.Add<AudioSource>();

    protected SceneObject AttackPoint => attackPoint ?? Owner;

    /// <summary>The message of an attack that staggers. A fighter recoils the way it came, whatever the direction.</summary>
    public void Flinch(Vector3 dir)
    {
        if (stability) return;
        if (Status.health > 0) Voice.PlayOneShot(hurtVoice);
        OnFlinch();
        ShowFlinch(true);
        flinching?.Stop();
        flinching = After(FlinchTime, () => ShowFlinch(false));
    }

    protected override void OnStart()
    {
        mainModel ??= Owner;
        attackPoint ??= Owner;
        Status.useMecanim = useMecanim;
        Status.mainModel = mainModel;
        atk = Status.atk;
        Voice.PlayOnEnable = false;
        ShowIdle();
    }

    protected virtual void OnFlinch() { }

    protected bool Sees(SceneObject target) => Owner.HeightGapTo(target) <= HighestNoticed && DistanceTo(target) < detectRange;

    protected void HealFully() => Status.Heal(Status.maxHealth, 0);

    private void ShowFlinch(bool on)
    {
        flinch = on;
        // A hurt clip plays to its end; only an animator's flag has to be taken back.
        Model.Overlay("hurt", on, on ? hurtAnimation : null, HurtLayer);
    }
}
