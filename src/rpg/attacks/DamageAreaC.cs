/// <summary>A trap that hurts the player who steps into it.</summary>
public sealed class DamageAreaC : Component, ITriggerEnter
{
    public int damage = 50;

    public void OnEnter(Collider other)
    {
        if (other.Owner.Tag == Sides.Player) other.Owner.Get<StatusC>()?.OnDamage(damage, (int)Elementala.Normal);
    }
}
