/// <summary>The plain attack has no stick to aim it with, so the hero turns to the nearest foe in reach as it strikes.</summary>
public sealed class AttackAim : Component
{
    public CharacterAnimation Hero = null!;
    public float Reach;

    private readonly List<Collider> near = [];

    public void Attack()
    {
        if (!Hero.IsFree) return;
        var body = Hero.ms.Transform;
        var way = Physics.AllWithin(body.Position, Reach, near, Layers.Characters)
            .Where(IsFoe)
            .Select(foe => (foe.Transform.Position - body.Position) with { Y = 0 })
            .DefaultIfEmpty()
            .MinBy(offset => offset.LengthSquared());
        if (way != default) body.Rotation = Rotations.Look(way);
        Hero.Attack();
    }

    private bool IsFoe(Collider other) => other.Owner.Get<PlayerHealth>() is { } rival
        ? rival.TeamNumber != Hero.ms.Owner.Require<PlayerHealth>().TeamNumber
        : other.Owner.Get<EnemyDamage>() is not null;
}
