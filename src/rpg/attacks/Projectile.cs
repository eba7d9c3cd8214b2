/// <summary>An attack object that flies straight until its time is up or it meets a wall.</summary>
public abstract class Projectile : AttackPart, ITriggerEnter
{
    public Vector3 relativeDirection = Vector3.UnitZ;
    public float duration = 1;
    public string shooterTag = Sides.Player;
    public Template? hitEffect;

    public virtual void OnEnter(Collider other)
    {
        if (other.Owner.Tag != Sides.Wall) return;
        hitEffect.SpawnAt(Owner);
        if (Bullet.bombHitSetting.enable) Bullet.ExplosionDamage();
        Bullet.Spend();
    }

    protected override void OnStart()
    {
        hitEffect = Bullet.hitEffect;
        shooterTag = Bullet.shooterTag;
        Owner.Get<RigidBody>()?.IsKinematic = true;
    }

    protected void Fly(float speed) => Transform.Translate(relativeDirection * speed * Clock.Delta);
}
