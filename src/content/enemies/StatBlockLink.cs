namespace Spinhold.Content;

/// <summary>
/// Heroes wear down an <see cref="EnemyDamage"/>, while the AI and the death body go by the stat block. This ties the two.
/// </summary>
public sealed class StatBlockLink : Component
{
    protected override void OnCreate()
    {
        var (enemy, status) = (Owner.Require<EnemyDamage>(), Owner.Require<StatusC>());
        // Any scratch makes an AI hunt beyond its sight, so that nobody is shot down unawares.
        enemy.Hurt += () => status.health = status.maxHealth - 1;
        enemy.Fell += _ => status.deathBody.SpawnAt(Owner);
    }
}
