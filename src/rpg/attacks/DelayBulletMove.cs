/// <summary>A shot that hangs in the air for a while before it flies.</summary>
public sealed class DelayBulletMove : Projectile
{
    public float delay = 1;
    public float speed = 20;
    public bool moving;

    protected override void OnStart()
    {
        base.OnStart();
        After(delay, () =>
        {
            moving = true;
            Owner.Destroy(duration);
        });
    }

    protected override void OnFrame()
    {
        if (moving) Fly(speed);
    }
}
