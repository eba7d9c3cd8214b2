/// <summary>Brings an enemy back near a random spawn point. It usually sits on that enemy's death body.</summary>
public sealed class RespawnMonsterC : Component
{
    private const float Linger = 1;

    public Template? enemy;

    /// <summary>The tag of the spawn points.</summary>
    public string pointName = "SpawnPoint";
    public float delay = 3;

    /// <summary>How far along x and along z from the point the enemy may appear.</summary>
    public float randomPoint = 10;

    protected override void OnStart()
    {
        Owner.Destroy(delay + Linger);
        if (Rolls.OneOf(World.FindAllByTag(pointName)) is not { } point) return;
        After(delay, () =>
        {
            var scatter = new Vector3(Dice.Range(0, randomPoint), 0, Dice.Range(0, randomPoint));
            enemy.SpawnAt(point.Transform.Position + scatter, point.Transform.Rotation);
        });
    }
}
