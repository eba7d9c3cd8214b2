/// <summary>A shot that flies at once.</summary>
public sealed class BulletShotC : Projectile
{
    public float Speed = 20;

    protected override void OnStart()
    {
        base.OnStart();
        Owner.Destroy(duration);
    }

    protected override void OnFrame() => Fly(Speed);
}
