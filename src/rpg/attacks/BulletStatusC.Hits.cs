public sealed partial class BulletStatusC : ITriggerEnter
{
    private const float DrainPopupHeight = 0.75f;

    public void OnEnter(Collider other)
    {
        var target = other.Owner;
        if (!Sides.IsFoe(shooterTag, target.Tag)) return;
        if (shooterTag == Sides.Player) HitForPlayer(target);
        else HitForEnemy(target);

        hitEffect.SpawnAt(Owner);
        if (flinch) Stagger(target);
        if (bombHitSetting.enable) ExplosionDamage();
        Drain();
        if (!penetrate) Spend();
    }

    public void ExplosionDamage()
    {
        bombHitSetting.bombEffect.SpawnAt(Owner);
        foreach (var victim in Sides.Within(Transform.Position, bombHitSetting.bombRadius))
        {
            if (Sides.IsFoe(shooterTag, victim.Tag)) DealDamageOnly(victim, red: shooterTag == Sides.Enemy);
        }
    }

    /// <summary>A hit with no critical and no drain.</summary>
    public void DealDamageOnly(SceneObject other, bool red)
    {
        if (Strike(other, totalDamage) is { } result)
        {
            DamagePopupC.Show(Popup, other.Transform.Position, other.Transform.Rotation, result, red ? DamagePopupC.Harm : null);
        }
        hitEffect.SpawnAt(other);
        if (flinch) Stagger(other);
    }

    /// <summary>
    /// What the victim's stat block answers to a hit of this attack's kind; nothing if it has none. A player also hears who
    /// struck, for a HUD to show the way to a blow from out of sight.
    /// </summary>
    internal string? Strike(SceneObject victim, int amount)
    {
        var result = AttackType == AtkType.Physic
            ? victim.Get<StatusC>()?.OnDamage(amount, (int)element)
            : victim.Get<StatusC>()?.OnMagicDamage(amount, (int)element);
        if (result is not null && victim.Tag == Sides.Player && !victim.IsDestroyed)
            victim.Send("StruckBy", shooter.Exists() ? shooter : Owner);
        return result;
    }

    internal void Stagger(SceneObject victim) => victim.Send("Flinch", Owner.DirectionTo(victim));

    /// <summary>Removes the object, and keeps it from touching anything more in what is left of the frame.</summary>
    internal void Spend()
    {
        foreach (var collider in Owner.GetAllInChildren<Collider>()) collider.Enabled = false;
        Owner.Destroy();
    }

    private void HitForPlayer(SceneObject target)
    {
        var critical = Rolls.Succeeds(criticalChance);
        if (critical)
        {
            Camera.Main?.Owner.Get<ARPGcameraC>()?.Shake(0.5f, 0.35f);
            totalDamage *= 2;
        }
        popDamage = Strike(target, totalDamage) ?? popDamage;
        if (shooter.Exists() && target.Get<StatusC>() is { } status)
        {
            shooter.Get<ShowEnemyHealthC>()?.GetHP(status.maxHealth, target, target.Name);
        }
        DamagePopupC.Show(Popup, target.Transform.Position, Transform.Rotation, popDamage)?.critical = critical;
    }

    private void HitForEnemy(SceneObject target)
    {
        popDamage = Strike(target, totalDamage) ?? popDamage;
        DamagePopupC.Show(Popup, Transform.Position, Transform.Rotation, popDamage, DamagePopupC.Harm);
    }

    private void Drain()
    {
        if (drainHp < 1 || !shooter.Exists() || !int.TryParse(popDamage, out var dealt)) return;
        var healed = Math.Max(drainHp * dealt / 100, 1);
        var above = shooter.Transform.Position + Vector3.UnitY * DrainPopupHeight;
        DamagePopupC.Show(Popup, above, Transform.Rotation, healed.ToString(), DamagePopupC.Gain);
        shooter.Get<StatusC>()?.Heal(healed, 0);
    }
}
