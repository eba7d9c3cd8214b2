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

    /// <summary>The hero attacks in a team battle: 0 is the plain attack, 1 to 4 are the skills and 5 is the dash.</summary>
    public event Action<int>? Attacked;

    /// <summary>Played on this device, rather than being the copy of another player's hero.</summary>
    public bool IsMine { get; set; } = true;

    public void Attack(int i) => Attacked?.Invoke(i);

    public void OnParticleHit(SceneObject particles)
    {
        Log.Trace(particles.Name);
        if (DestoryEffect.Behind(particles) is not { } effect || effect.Team == TeamNumber) return;

        Player.Health.Value -= effect.Damage;
        Hurt?.Invoke(effect.Damage);
        if (Player.Health.Value > 0) return;

        Fell?.Invoke();
        TimeCanvas.ShowDefeat(true);
        TimeCanvas.Music?.Pause();
        Owner.SetActive(false);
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
    }

    protected override void OnStart()
    {
        if (!CampaignLevels.InBattle) TimeCanvas.Counter?.Player = Owner;
    }
}
