/// <summary>Gives an attack a chance to inflict an ailment.</summary>
public sealed class AbnormalStatAttackC : AttackPart, ITriggerEnter
{
    public AbStat inflictStatus;
    public int chance = 100;
    public float statusDuration = 5;
    public string shooterTag = Sides.Player;

    public void OnEnter(Collider other)
    {
        if (Sides.IsFoe(shooterTag, other.Owner.Tag)) InflictAbnormalStats(other.Owner);
    }

    /// <summary>
    /// AreaDamageSkillC calls this directly for its victims, so the side is checked by the callers
    /// and not here. A target without StatusC is passed over.
    /// </summary>
    public void InflictAbnormalStats(SceneObject target)
    {
        if (Rolls.Succeeds(chance)) target.Get<StatusC>()?.ApplyAbnormalStat((int)inflictStatus, statusDuration);
    }

    /// <summary>
    /// The attack object's side replaces any value set beforehand.
    /// </summary>
    protected override void OnStart() => shooterTag = Bullet.shooterTag;
}
