/// <summary>An attack that stays with its shooter, such as a sword's swing.</summary>
public sealed class BulletSetParentC : AttackPart, ITriggerEnter
{
    public float duration = 1;

    /// <summary>Goes on when it touches a wall.</summary>
    public bool penetrate;
    public Template? hitEffect;
    public bool setRotation;
    public Vector3 rotationSetTo;

    public void OnEnter(Collider other)
    {
        if (penetrate || other.Owner.Tag != Sides.Wall) return;
        hitEffect.SpawnAt(Owner);
        Bullet.Spend();
    }

    protected override void OnStart()
    {
        if (setRotation) Transform.EulerAngles = rotationSetTo;
        if (Bullet.shooter is var shooter && shooter.Exists())
        {
            Owner.SetParent(shooter, keepWorldPlacement: true);
            Transform.Position = Transform.Position with { Z = shooter.Transform.Position.Z };
        }
        Owner.Destroy(duration);
    }
}
