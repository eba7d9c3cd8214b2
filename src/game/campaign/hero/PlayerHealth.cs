/// <summary>On a hero's root: its team, the hits it takes, its defeat and its revival.</summary>
public sealed partial class PlayerHealth : Component, IParticleHit
{
    private const int CampaignTeam = 1;

    public PlayerInfo Player = null!;
    public float Health;
    public int TeamNumber;

    /// <summary>The hero has lost this much health.</summary>
    public event Action<int>? Hurt;

    /// <summary>The hero is beaten, and about to leave the scene.</summary>
    public event Action? Fell;

    /// <summary>Played on this device, rather than being the copy of another player's hero.</summary>
    public bool IsMine { get; private set; } = true;

    /// <summary>What this hero's upgrades add to the damage of its effects.</summary>
    public int UpgradePercentage => ownersUpgradePercentage ?? Player.UpgradePercentage;

    public void OnParticleHit(SceneObject particles)
    {
        Log.Trace(particles.Name);
        if (DestoryEffect.Behind(particles) is not { } effect || effect.Team == TeamNumber) return;
        if (View is null) TakeCampaignHit(effect);
        else if (particles.Parent is not null) TakeBattleHit(View, effect);
    }

    public void Revive()
    {
        TimeCanvas.ShowDefeat(false);
        TimeCanvas.Music?.Play();
        Player.RestartHealth();
        Clock.Scale = 1;
        Owner.SetActive(true);
    }

    protected override void OnCreate()
    {
        if (!CampaignLevels.InBattle) TeamNumber = CampaignTeam;
        if (View is not null && IsMine) JoinTeam(View);
        if (!IsMine) ArriveAsCopy();
    }

    protected override void OnStart()
    {
        if (!CampaignLevels.InBattle) TimeCanvas.Counter?.Player = Owner;
    }

    private void TakeCampaignHit(DestoryEffect effect)
    {
        Player.Health.Value -= effect.Damage;
        Hurt?.Invoke(effect.Damage);
        if (Player.Health.Value > 0) return;

        Fell?.Invoke();
        TimeCanvas.ShowDefeat(true);
        TimeCanvas.Music?.Pause();
        Owner.SetActive(false);
    }
}
