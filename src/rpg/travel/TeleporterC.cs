/// <summary>Takes the player who walks into it to another scene.</summary>
public sealed class TeleporterC : Component, ITriggerEnter
{
    public string teleportToMap = "Level1";
    public string spawnPointName = "PlayerSpawn1";
    public bool allowMountEnter = true;

    public void OnEnter(Collider other)
    {
        if (other.IsPlayer() && (allowMountEnter || !GlobalConditionC.freezePlayer))
        {
            Journey.Travel(teleportToMap, spawnPointName);
        }
    }
}
