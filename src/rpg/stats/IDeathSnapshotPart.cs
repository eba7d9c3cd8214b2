/// <summary>A component of the player that adds its own keys to the death snapshot: items, quests or skills.</summary>
public interface IDeathSnapshotPart
{
    void WriteDeathSnapshot();
}
