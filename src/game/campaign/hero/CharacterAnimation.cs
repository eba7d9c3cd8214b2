/// <summary>On a hero's model: the attack, the four skills with their sticks, the dash, and the cooldowns.</summary>
public sealed partial class CharacterAnimation : Component
{
    /// <summary>Actions go by number: 0 is the attack, 1 to 4 are the skills, and this one is the dash.</summary>
    public const int Dash = 5;

    public const int SkillCount = 4;

    private const float DashSpeed = 8;

    private static readonly string[] States = ["Attack01", "Skill01", "Skill02", "Skill03", "Skill04", "Attack01"];

    /// <summary>The four skills, then the dash.</summary>
    public readonly SkillSlot[] Slots = [new(), new(), new(), new(), new()];

    /// <summary>The model has a clip player beside its animator.</summary>
    public bool Animation;

    public int Value;
    public float dashTime;

    private Animator animator = null!;
    private ParticleEffect effects = null!;

    public MovementScript ms { get; private set; } = null!;
    public float dashSpeed { get; private set; }

    /// <summary>The hero is idle.</summary>
    public bool CanSkill { get; private set; }

    public new bool Run { get; private set; }

    /// <summary>Idle or running, and so able to act.</summary>
    public bool IsFree => CanSkill || Run;

    public void Attack()
    {
        if (!IsFree) return;
        Announce(0);
        effects.RunOff();
        AttackList(0);
    }

    /// <summary>The dash.</summary>
    public void Skill5()
    {
        Announce(Dash);
        if (ms.IsMoving && Cast(Dash)) DashCall();
    }

    public void DashCall() => Run(Dashing());

    /// <summary>Carries out an action by its number, whatever the hero's state and cooldowns.</summary>
    public void AttackList(int i)
    {
        if (i is < 0 or > Dash) return;
        effects.Release(i == Dash ? 0 : i);
        animator.Play(States[i]);
    }

    public void Die()
    {
        if (!IsFree) return;
        effects.RunOff();
        animator.Play("Die");
    }

    public void ReviveAd() => animator.Play(ParticleEffect.IdleState);

    protected override void OnCreate()
    {
        (animator, effects) = (Owner.Require<Animator>(), Owner.Require<ParticleEffect>());
        ms = Owner.GetInParents<MovementScript>()!;
    }

    protected override void OnStart()
    {
        if (Value == 0 && Animation) PlayClip("idle03");
    }

    protected override void OnFrame()
    {
        for (var skill = 1; skill <= SkillCount; skill++) FollowStick(skill);
        foreach (var slot in Slots) slot.Tick();
        CanSkill = animator.IsIn(ParticleEffect.IdleState);
        Run = animator.IsIn(nameof(Run));
    }

    protected override void OnDisable()
    {
        // Or a skill that was being aimed at the defeat would go off at the revival.
        foreach (var slot in Slots) slot.IsArmed = false;
    }

    private void FollowStick(int skill)
    {
        var slot = Slots[skill - 1];
        if (slot.Stick!.Tilt == default)
        {
            if (slot.IsArmed && Cast(skill)) Announce(skill);
            slot.ShowAim(false);
        }
        else if (Arm(skill))
        {
            slot.ShowAim(true);
        }
    }

    private bool IsReady(int action) => IsFree && !Slots[action - 1].IsCooling;

    private bool Arm(int skill)
    {
        if (!IsReady(skill)) return false;
        Slots[skill - 1].IsArmed = true;
        return true;
    }

    private bool Cast(int action)
    {
        if (!IsReady(action)) return false;
        if (action == 1) Point1?.Get<PointScript>()?.time();
        Slots[action - 1].BeginCooldown();
        effects.RunOff();
        AttackList(action);
        return true;
    }

    private void Announce(int action)
    {
        if (CampaignLevels.InBattle) ms.Owner.Require<PlayerHealth>().Attack(action);
    }

    private IEnumerable<Wait> Dashing()
    {
        dashSpeed = DashSpeed;
        for (var end = Clock.Time + dashTime; Clock.Time < end;)
        {
            ms.controller.Move(ms.move * dashSpeed * Clock.Delta);
            yield return Wait.NextFrame;
        }
    }

    private void PlayClip(string name) => Owner.Get<ClipPlayer>()?.Play(name);
}
