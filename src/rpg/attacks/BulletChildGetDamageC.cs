/// <summary>Arms one piece of a larger attack object with the damage and the side of the whole.</summary>
public sealed class BulletChildGetDamageC : AttackPart
{
    public SceneObject master = null!;

    protected override void OnStart()
    {
        var whole = master.Require<BulletStatusC>();
        Bullet.totalDamage = whole.totalDamage;
        Bullet.shooterTag = whole.shooterTag;
    }
}
