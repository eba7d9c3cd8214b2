/// <summary>
/// Rolls once for each entry of itemDropSetting when the component starts, so one body may drop
/// several things or none, and spawns each hit at a random sideways offset from the component,
/// raised by dropUpward.
/// </summary>
public sealed class ItemDrop
{
    public Template itemPrefab = null!;

    /// <summary>In percent.</summary>
    public int dropChance = 20;
}

/// <summary>Scatters loot, usually as part of an enemy's death body.</summary>
public sealed class DropItemC : Component
{
    public ItemDrop[] itemDropSetting = [];
    public float randomPosition = 1;
    public float dropUpward;

    protected override void OnStart()
    {
        foreach (var drop in itemDropSetting.Where(drop => Dice.Range(0, 100) < drop.dropChance))
        {
            drop.itemPrefab.SpawnAt(Transform.Position + new Vector3(Aside(), dropUpward, Aside()), Quaternion.Identity);
        }

        float Aside() => Dice.Range(-randomPosition, randomPosition);
    }
}
