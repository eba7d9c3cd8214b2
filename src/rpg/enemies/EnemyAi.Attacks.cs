public abstract partial class EnemyAi
{
    private const float SameHeight = 0.3f;

    public bool attacking;
    public bool castSkill;
    public bool aimAtTarget = true;
    public float aimUpward = 0.8f;

    protected abstract AnimationClip? NextAttackClip { get; }

    /// <summary>Casts a skill, if the target is nearer than <paramref name="dist"/> and nothing hinders the caster.</summary>
    /// <param name="atTarget">The skill appears where the target stands.</param>
    public void ActivateSkill(Template? skill, float castTime, float delay, AnimationClip anim, float dist, bool atTarget = false)
    {
        if (!followTarget.IsPresent() || DistanceTo(followTarget) >= dist || IsBehindWall(followTarget)) return;
        // A strike under way does not prevent a skill, so the two can overlap; only a second skill
        // has to wait.
        if (flinch || Status.silence || Status.freeze || castSkill) return;
        Run(Cast(followTarget));

        IEnumerable<Wait> Cast(SceneObject target)
        {
            castSkill = true;
            WindUp(target, anim);
            yield return Wait.Seconds(castTime);
            // A flinch during the cast sets cancelAttack, and then nothing is launched, though the
            // delay still runs.
            var launched = cancelAttack ? null : Launch(skill);
            if (atTarget) launched?.Transform.Position = target.Transform.Position;
            yield return Wait.Seconds(delay);
            castSkill = false;
            // The enemy stays held while a strike is still running. Strike does the same for a
            // skill, so whichever ends last lets it go.
            freeze = attacking;
        }
    }

    /// <summary>The seconds of rest after an attack was launched.</summary>
    protected virtual float Recover() => attackDelay;

    protected virtual void OnAttackOver(bool cancelled) { }

    private void BeginAttack(SceneObject target)
    {
        // Pursue asks again in each frame within reach, so this keeps a second strike from
        // starting on top of the first.
        if (attacking) return;
        Face(target);
        Run(Strike(target));
    }

    private IEnumerable<Wait> Strike(SceneObject target)
    {
        attacking = true;
        WindUp(target, NextAttackClip);
        yield return Wait.Seconds(attackCast);
        // Copied before the recovery, so that a flinch during the rest does not count as a
        // cancelled attack.
        var cancelled = cancelAttack;
        if (!cancelled)
        {
            if (!flinch) Voice.PlayOneShot(attackVoice);
            Launch(bulletPrefab);
            yield return Wait.Seconds(Recover());
        }
        attacking = false;
        freeze = castSkill;
        // Comes after Recover has moved the combo on, so a reset made here has the last word.
        OnAttackOver(cancelled);
    }

    private void WindUp(SceneObject target, AnimationClip? clip)
    {
        (cancelAttack, freeze) = (false, true);
        Halt();
        ShowIdle();
        Model.Play(clip);
        if (!aimAtTarget) return;
        // A gap above 0.3 lifts the aim by aimUpward; otherwise the aim is the target's own
        // position.
        var raise = AttackPoint.HeightGapTo(target) > SameHeight ? aimUpward : 0;
        // The body only turns level, since LookAt would tilt the whole enemy.
        if (AttackPoint == Owner) Face(target);
        else AttackPoint.Transform.LookAt(target.Transform.Position + Vector3.UnitY * raise);
    }

    private SceneObject? Launch(Template? attack) => BulletStatusC.Launch(attack, AttackPoint, atk, matk, Sides.Enemy, Owner);
}
