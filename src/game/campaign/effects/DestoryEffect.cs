/// <summary>The harm that an effect's particles do, whose side they are on, and how long the effect lasts.</summary>
public sealed class DestoryEffect : Component
{
    /// <summary>
    /// The values of <see cref="Type"/>: the harmful particles are this object's children, or this object itself.
    /// </summary>
    public const int OnChildren = 0, OnItself = 2;

    public float DestoryTime = 2;
    public int Damage;
    public int Type;
    public int Team;

    /// <summary>The hero who cast it; none for an enemy's attack.</summary>
    public PlayerHealth? Caster { get; private set; }

    /// <summary>The effect whose damage these particles carry, if any.</summary>
    public static DestoryEffect? Behind(SceneObject particles) =>
        (particles.Parent ?? particles).Get<DestoryEffect>() is { } effect
        && effect.Type == (particles.Parent is null ? OnItself : OnChildren) ? effect : null;

    /// <summary>Makes a freshly spawned effect a hero's own.</summary>
    public static void Claim(SceneObject spawned, PlayerHealth hero)
    {
        if (spawned.GetInChildren<DestoryEffect>() is { } effect) (effect.Caster, effect.Team) = (hero, hero.TeamNumber);
    }

    protected override void OnStart()
    {
        if (Caster?.UpgradePercentage is > 0 and var percentage) AddUpgrades(percentage);
        Owner.Destroy(DestoryTime);
    }

    private void AddUpgrades(int percentage)
    {
        var bonus = Damage * percentage / 100;
        Log.Trace($"ValueAdding {bonus}");
        Damage += bonus;
    }
}
