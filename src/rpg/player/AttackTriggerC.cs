/// <summary>The player's combat: combos, guarding, skills, and the prompt through which people and things are used.</summary>
public sealed partial class AttackTriggerC : Component
{
    public const string CameraTag = "MainCamera";

    /// <summary>
    /// A stagger lasts 0.2 seconds at 6 units per second for each unit of knock length, so a knock
    /// of length 1 carries the player about 1.2 units.
    /// </summary>
    private const float FlinchTime = 0.2f, FlinchSpeed = 6;
    private const int ActionLayer = 15, HurtLayer = 16;
    private static readonly Vector3 DashVelocity = new(0, -0.5f, 5);

    /// <summary>The camera that follows the player.</summary>
    public static SceneObject? Maincam;

    public Template? MaincamPrefab;
    public SceneObject? mainModel;

    /// <summary>Where attacks appear.</summary>
    public SceneObject? attackPoint;

    /// <summary>Can neither attack, guard nor cast.</summary>
    public bool notActive;

    public bool freeze;
    public bool useMecanim;
    public AtkMecanim mecanimSetting = new();
    public AtkSound sound = new();

    /// <summary>On-screen controls attack, and the mouse buttons do not.</summary>
    public bool mobileMode;

    public AnimationClip? hurt;
    public bool flinch;
    public Vector3 knock;

    public bool canBlock = true;
    public int blockStamina = 30;
    public AnimationClip? blockingAnimation;

    /// <summary>The pet summoned last.</summary>
    public SceneObject? pet;

    private Sequence? flinching;

    public StatusC stat => field ??= Owner.Require<StatusC>();

    private CharacterController controller => field ??= Owner.Require<CharacterController>();
    private AudioSource Voice => field ??= Owner.Get<AudioSource>() ?? Owner.Add<AudioSource>();
    /// <summary>
    /// The first read fixes both the model and the choice of animation system, so it must come
    /// after OnCreate has settled mainModel and useMecanim.
    /// </summary>
    private ModelAnimation Model => field ??= ModelAnimation.Of(mainModel ?? Owner, useMecanim);
    private PlayerMecanimAnimationC? Driver => Owner.Get<PlayerMecanimAnimationC>();

    private bool IsHeldUp => freeze || atkDelay || GamePause.IsOn || stat.freeze || GlobalConditionC.freezePlayer;
    private bool IsReady => Clock.Time > nextFire && !isCasting;

    /// <summary>The message of an attack that staggers.</summary>
    public void Flinch(Vector3 dir)
    {
        Voice.PlayOneShot(sound.hurtVoice);
        (knock, flinch, stat.canControl) = (dir with { Y = 0 }, true, false);
        if (useMecanim) Driver?.animator?.SetTrigger("hurt");
        else Model.Play(hurt, HurtLayer);
        // A second hit restarts the timer: struck at 0 and again at 0.1, the player recovers at
        // 0.3 instead of being released at 0.2 by the first timer.
        flinching?.Stop();
        // isRooted is read when the time is up, so an attack that still roots the player keeps
        // control withheld.
        flinching = After(FlinchTime, () => (flinch, stat.canControl) = (false, !isRooted));
    }

    protected override void OnCreate()
    {
        mainModel ??= Owner;
        GlobalConditionC.mainPlayer = Owner;
        Owner.Tag = Sides.Player;
        // A driver on the object forces the animator path even when the field was left false, and
        // the stat block must be told the same choice.
        stat.useMecanim = useMecanim |= Driver is not null;
        stat.mainModel ??= mainModel;
        (str, matk) = (stat.addAtk, stat.addMatk);
        if (attackPoint is null) Owner.Holding(attackPoint = new SceneObject("AttackPoint"));
        if (MaincamPrefab is not null) BringCamera(MaincamPrefab);
    }

    protected override void OnFrame()
    {
        // Cooldowns and the use prompt come before the early returns, so they go on while the
        // player is held up.
        CountCoolDowns();
        OfferActivator();
        if (IsHeldUp || stat.block || GlobalConditionC.freezeAll) return;
        // A stagger replaces the rest of the frame: no dash, aiming or input until the flag falls.
        if (flinch)
        {
            controller.Move(knock * FlinchSpeed * Clock.Delta);
            return;
        }
        if (meleefwd) controller.Move(Transform.TransformDirection(DashVelocity) * Clock.Delta);
        AimAttackPoint();
        // Only input is barred here; a dash under way and the aiming of the attack point have
        // already been handled.
        if (notActive) return;
        // While a skill is being aimed, the mouse buttons neither attack nor guard.
        if (skillAim) AimSkill();
        else if (!mobileMode) ReadMouse();
        ReadSkillKeys();
        if (Input.WasPressed(Key.R) && !isCasting) Owner.Get<InventoryC>()?.SwapWeapon();
    }

    protected override void OnDestroy()
    {
        skillAimProj?.Destroy();
        // A successor may already have registered itself in its OnCreate, and must not be wiped
        // out by the old player's end.
        if (GlobalConditionC.mainPlayer == Owner) GlobalConditionC.mainPlayer = null;
    }

    private void BringCamera(Template camera)
    {
        // Old cameras go before the new one is made, or a template carrying the same tag would be
        // destroyed along with them.
        foreach (var other in World.FindAllByTag(CameraTag)) other.Destroy();
        Maincam = camera.Instantiate(Transform.Position, Transform.Rotation * camera.Prototype.Transform.LocalRotation);
        Maincam.Get<ARPGcameraC>()?.SetNewTarget(Owner);
    }

    private void ReadMouse()
    {
        if (InputMap.IsHeld("Fire1")) TriggerAttack();
        if (InputMap.IsHeld("Fire2") && canBlock && IsReady) Guard();
    }

    private void Guard()
    {
        // Stamina must exceed the cost, not just equal it: at a cost of 30, a stamina of 30 is
        // refused and 31 will do.
        if (Owner.Get<PlayerInputControllerC>() is not { dodging: false } legs || legs.stamina <= blockStamina) return;
        legs.SpendStamina(blockStamina);
        if (!useMecanim && blockingAnimation is not null) Model.Play(blockingAnimation);
        stat.GuardUp(blockingAnimation?.Name ?? "");
    }

    /// <summary>Plays an attack or a cast, and answers with the seconds that it holds the player up.</summary>
    private float Perform(AnimationClip? clip, string trigger, float speed = 1)
    {
        const float blendOut = 0.3f;
        // Without a driver or its animator, this falls through to the clip player below, even when
        // useMecanim is set.
        if (useMecanim && Driver is { animator: { } animator } driver)
        {
            // A trigger takes precedence over the clip's name. The clip then only supplies the
            // length: 1 second holds the player for 0.7, leaving 0.3 to blend out.
            if (trigger != "") animator.SetTrigger(trigger);
            else if (clip is not null) driver.AttackAnimation(clip.Name);
            return (clip?.Length ?? animator.CurrentLength) - blendOut;
        }
        if (clip is null) return 0;
        // The speed reaches only this path; the animator path ignores it.
        mainModel?.GetInChildren<ClipPlayer>()?[clip].Speed = speed;
        Model.Play(clip, ActionLayer);
        return clip.Length;
    }
}
