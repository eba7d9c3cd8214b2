/// <summary>Hurts every foe around it, at once and then at intervals, with the kind of damage of its attack object.</summary>
public sealed class AreaDamageSkillC : AttackPart
{
    public float radius = 5;
    public float delayPerHit = 1;
    public float duration = 3.1f;
    public float wait;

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
            if (victim == Bullet.shooter || !Sides.IsFoe(Bullet.shooterTag, victim.Tag)) continue;
            var place = victim.Transform.Position;
            Bullet.hitEffect.SpawnAt(place, Transform.Rotation);
            var result = Bullet.Strike(victim, Rolls.Spread(Bullet.totalDamage, Bullet.variance));
            if (result is not null) DamagePopupC.Show(Bullet.Popup, place, Transform.Rotation, result);
            Bullet.Stagger(victim);
            if (int.TryParse(result, out _)) Owner.Get<AbnormalStatAttackC>()?.InflictAbnormalStats(victim);
        }
    }
}
