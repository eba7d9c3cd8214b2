/// <summary>Launches a series of attack objects for its shooter, each from a random point.</summary>
public sealed class BulletMultipleSpawnC : AttackPart
{
    public Template? spawnPrefab;

    /// <summary>With none, they come from the spawner itself.</summary>
    public SceneObject[] randomSpawnPoint = [];
    public int continuous = 3;
    public float continuousDelay = 0.5f;

    /// <summary>Stands upright, however its shooter aimed.</summary>
    public bool setRotation;
    public string shooterTag = Sides.Player;
    public SceneObject? shooter;
    public float wait;

    /// <summary>How many it has launched.</summary>
    public int sp;
    public int playerAttack = 5;

    protected override void OnStart()
    {
        if (setRotation) Transform.StandUpright();
        (shooterTag, shooter, playerAttack) = (Bullet.shooterTag, Bullet.shooter, Bullet.playerAttack);
    }

    protected override void OnFrame()
    {
        if (!Countdown.IsDue(ref wait, continuousDelay)) return;
        var point = Rolls.OneOf(randomSpawnPoint) ?? Owner;
        BulletStatusC.Launch(spawnPrefab, point, playerAttack, playerAttack, shooterTag, shooter);
        if (++sp >= continuous) Owner.Destroy();
    }
}
