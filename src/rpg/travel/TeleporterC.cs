/// <summary>Takes the player who walks into it to another scene.</summary>
public sealed class TeleporterC : Component, ITriggerEnter
{
    public string teleportToMap = "Level1";
    public string spawnPointName = "PlayerSpawn1";
    public bool allowMountEnter = true;

    private static readonly List<TeleporterC> Running = [];

    /// <summary>The ways out that stand open now, for a HUD to lead the player to.</summary>
    public static IReadOnlyList<TeleporterC> Open => Running;

    public void OnEnter(Collider other)
    {
        if (other.IsPlayer() && (allowMountEnter || !GlobalConditionC.freezePlayer))
        {
            Journey.Travel(teleportToMap, spawnPointName);
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
