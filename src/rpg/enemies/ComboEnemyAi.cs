public sealed class PatrollingSetting
{
    public bool enable;
    public float patrolSpeed = 4;
    public float idleDuration = 1.5f;
    public float moveDuration = 1.5f;
}

/// <summary>An enemy that strings its attacks together, and may wander while it has nobody to fight.</summary>
public abstract class ComboEnemyAi : EnemyAi
{
    // A target that has got this much farther than the enemy's reach breaks the combo.
    private const float ComboSlack = 0.55f;

    public AnimationClip[] attackAnimation = [];

    /// <summary>The place in the combo.</summary>
    public int c;
    public float comboDelay = 0.3f;
    public PatrollingSetting patrolSetting = new();
    public int patrolState;
    public float patrolWait;

    protected override AnimationClip? NextAttackClip => c < attackAnimation.Length ? attackAnimation[c] : null;

    protected override float Recover()
    {
        if (++c < attackAnimation.Length) return comboDelay;
        c = 0;
        return attackDelay;
    }

    protected override void OnAttackOver(bool cancelled)
    {
        if (cancelled || distance > approachDistance + ComboSlack) c = 0;
    }

    protected override void WhileIdle()
    {
        if (patrolSetting is not { enable: true } patrol) return;
        Wander(ref patrolState, ref patrolWait, patrol.idleDuration, patrol.moveDuration, patrol.patrolSpeed);
    }
}
