/// <summary>A component that adds movement or an effect to the attack object it sits on.</summary>
public abstract class AttackPart : Component
{
    protected BulletStatusC Bullet => field ??= Owner.Require<BulletStatusC>();
}
