/// <summary>Hurts every foe around it, at once and then at intervals, with the kind of damage of its attack object.</summary>
public sealed class AreaDamageSkillC : AttackPart
{
    public float radius = 5;
    public float delayPerHit = 1;
    public float duration = 3.1f;
    public float wait;

    /// <summary>The attack object's own values: its side, damage, spread, popup and effect.</summary>
    public BulletStatusC bl => Bullet;

    protected override void OnStart()
    {
        ApplyDamage();
        Owner.Destroy(duration);
    }

    protected override void OnFrame()
    {
        if (Countdown.IsDue(ref wait, delayPerHit)) ApplyDamage();
    }

    private void ApplyDamage()
    {
        foreach (var victim in Sides.Within(Transform.Position, radius))
        {
            if (victim == bl.shooter || !Sides.IsFoe(bl.shooterTag, victim.Tag)) continue;
            var place = victim.Transform.Position;
            bl.hitEffect.SpawnAt(place, Transform.Rotation);
            var result = bl.Strike(victim, Rolls.Spread(bl.totalDamage, bl.variance));
            if (result is not null) DamagePopupC.Show(bl.Popup, place, Transform.Rotation, result);
            bl.Stagger(victim);
            if (int.TryParse(result, out _)) Owner.Get<AbnormalStatAttackC>()?.InflictAbnormalStats(victim);
        }
    }
}
