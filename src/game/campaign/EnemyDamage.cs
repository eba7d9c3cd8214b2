/// <summary>A campaign enemy's health against the heroes' effects, and the gold its fall is worth.</summary>
public sealed class EnemyDamage : Component
{
    public int Health = 100;
    public int Gold;
}
