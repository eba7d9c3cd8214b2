/// <summary>A campaign enemy's health against the heroes' effects, and the gold its fall is worth.</summary>
public sealed class EnemyDamage : Component, IParticleHit
{
    public const string BossName = "boss";

    private const int BossGoldFactor = 200, TriggerDamage = 100;

    public int Health = 100;

    /// <summary>Holds only in levels that have no rate of their own.</summary>
    public int Gold;

    private bool fallen;

    /// <summary>A hero's effect has taken some health.</summary>
    public event Action? Hurt;

    /// <summary>A hero has beaten it, for this much gold. The object is destroyed at the end of the frame.</summary>
    public event Action<int>? Fell;

    public void OnParticleHit(SceneObject particles)
    {
        Log.Trace(Owner.Name);
        // The enemies' own attacks are particles too, and have no caster.
        if (fallen || DestoryEffect.Behind(particles) is not { Caster: not null } effect) return;

        var hud = TimeCanvas.Counter;
        if (hud is not null) floatingdamage.Place(hud.Floatingdamage, Owner, effect.Damage);
        Health -= effect.Damage;
        Hurt?.Invoke();
        if (Health > 0) return;

        var gold = Owner.Name == BossName ? Gold * BossGoldFactor : Gold;
        hud?.CurrentGold += gold;
        Fall();
        Fell?.Invoke(gold);
    }

    /// <summary>Harm that comes from no hero, and so pays nothing.</summary>
    public void OnParticleTrigger()
    {
        Health -= TriggerDamage;
        if (Health <= 0) Fall();
    }

    /// <summary>Has no effect: only particles wear a campaign enemy down.</summary>
    public void LossHealth(int value) { }

    protected override void OnStart() => Gold = CampaignLevels.GoldPerKill(Scenes.Current?.Name) ?? Gold;

    private void Fall()
    {
        fallen = true;
        Health = 0;
        Owner.Destroy();
    }
}
