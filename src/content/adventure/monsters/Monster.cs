namespace Spinhold.Content;

/// <summary>A kind of enemy in the adventure. Its tactic and level decide its stat block.</summary>
/// <param name="Quest">The quest that counts it.</param>
public sealed record Monster(Foe Foe, int Level, int Experience, QuestId? Quest = null)
{
    /// <summary>What it may leave beside its coins, each with its chance in percent.</summary>
    public (Template PickUp, int Chance)[] Loot { get; init; } = [];

    /// <summary>The element that does half as much damage again.</summary>
    public Elementala? Weakness { get; init; }

    /// <summary>What its attacks may inflict.</summary>
    public AbStat? Ailment { get; init; }

    /// <summary>Multiplies the health that its tactic and level give it.</summary>
    public float Vigour { get; init; } = 1;

    /// <summary>Multiplies the damage that its tactic and level give it.</summary>
    public float Fierceness { get; init; } = 1;

    /// <summary>Comes back at a place that is tagged with its name.</summary>
    public bool Respawns { get; init; }

    /// <summary>So many in a ring round a place, with a spawn point for each if they come back.</summary>
    public IEnumerable<SceneObject> Pack(Vector3 middle, int count = 1, float radius = 0, float bearing = 0)
    {
        var kind = new MonsterTemplate(this);
        return Enumerable.Range(0, count)
            .SelectMany(i => kind.Posted(middle + Compass.Toward(bearing + 360f * i / count) * radius));
    }
}
