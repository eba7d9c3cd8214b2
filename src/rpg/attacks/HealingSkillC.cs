/// <summary>Heals and buffs its caster, or with a radius everyone around on the side of <see cref="shooterTag"/>.</summary>
public sealed class HealingSkillC : AttackPart
{
    public int hpRestore;
    public int variance = 15;
    public Template? Popup;
    public buff buffs;
    public int statusAmount;
    public float statusDuration = 5.5f;
    public string shooterTag = Sides.Player;
    public Template? hitEffect;
    public float effectRadius;

    public void ApplyEffect(SceneObject target)
    {
        var status = target.Get<StatusC>();
        if (hpRestore > 0 && status is not null)
        {
            // Above 100, the low end of the roll, 100 - variance, would fall below zero and make
            // the amount negative.
            variance = Math.Clamp(variance, 1, 100);
            // With 200 and a variance of 15, the roll of 85 to 114 percent gives 170 to 228.
            hpRestore = Rolls.Spread(hpRestore, variance);
            status.Heal(hpRestore, 0);
            DamagePopupC.Show(Popup, target.Transform.Position, Transform.Rotation, hpRestore.ToString());
        }
        hitEffect.SpawnAt(target);
        // Stands outside the check above, so a skill with no hpRestore still buffs.
        status?.ApplyBuff((int)buffs, statusDuration, statusAmount);
    }

    protected override void OnStart()
    {
        // Comes first so that the early return below removes the object too; the effect is still
        // applied within this call.
        Owner.Destroy();
        if (effectRadius <= 0)
        {
            if (Bullet.shooter.Exists()) ApplyEffect(Bullet.shooter);
            return;
        }
        foreach (var target in Sides.Within(Transform.Position, effectRadius))
        {
            if (Sides.IsFriend(shooterTag, target.Tag)) ApplyEffect(target);
        }
    }
}
