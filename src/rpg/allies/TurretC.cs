/// <summary>An attack object that comes to rest, turns to the nearest foe and fires until its time is up.</summary>
public sealed class TurretC : AttackPart, ITriggerEnter
{
    /// <summary>
    /// The two values of state: OnFrame moves the turret while Flying, and aims it once Placed.
    /// </summary>
    private const int Flying = 0;
    private const int Placed = 1;

    /// <summary>How long it flies before it unfolds.</summary>
    public float startDelay;
    public float speed;
    public float radius = 20;
    public SceneObject? attackPoint;
    public SceneObject? lockTarget;
    public bool lockon = true;
    public float duration = 10;
    public float attackDelay = 1;

    /// <summary>The number of shots in a series.</summary>
    public int continous = 1;
    public float continueDelay = 0.2f;
    public Template? bullet1;
    public Template? destroyEffect;
    public int str;
    public int matk;
    public SceneObject? shooter;
    public string shooterTag = Sides.Player;
    public string targetTag = Sides.Enemy;
    public int state;
    public Vector3 relativeDirection = Vector3.UnitZ;
    public float rotateSpeed = 40;
    public SceneObject? mainModel;
    public string idleAnim = "";
    public string attackAnim = "";
    public string spawnAnim = "";
    public Template? attackEffect;

    /// <summary>Turns without tilting.</summary>
    public bool lockYAxis;
    public float aimUpward = 0.8f;

    /// <summary>
    /// Found once and kept, so mainModel has to be set before the first animation plays.
    /// </summary>
    private ModelAnimation Model => field ??= ModelAnimation.Of(mainModel ?? Owner, useMecanim: false);

    public void OnEnter(Collider other)
    {
        // Touching an enemy or a wall ends the flight early, but Serve still waits out the whole
        // startDelay before it unfolds.
        if (other.Owner.Tag is Sides.Enemy or Sides.Wall) state = Placed;
    }

    protected override void OnStart()
    {
        if (lockYAxis) Transform.StandUpright();
        Run(Serve());
    }

    protected override void OnFrame()
    {
        // Without lockon it neither flies nor searches, and lockTarget keeps whatever value it was
        // given.
        if (!lockon) return;
        if (state == Flying)
        {
            Transform.Translate(relativeDirection * speed * Clock.Delta);
            return;
        }
        // NearestFoe takes the side that is looking, not the one sought, so the tag is turned
        // round: to find an Enemy it asks as Player.
        lockTarget = Sides.NearestFoe(targetTag == Sides.Enemy ? Sides.Player : Sides.Enemy, Transform.Position, radius);
        if (lockTarget is null) return;
        var way = lockYAxis ? Owner.LevelWayTo(lockTarget) : AimPoint(lockTarget) - Transform.Position;
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Rotations.Look(way), Maths.Approach(rotateSpeed, Clock.Delta));
    }

    private Vector3 AimPoint(SceneObject target) => target.Transform.Position + Vector3.UnitY * aimUpward;

    private IEnumerable<Wait> Serve()
    {
        if (startDelay > 0) yield return Wait.Seconds(startDelay);
        // Play's result serves as the waiting time, so firing starts after the unfolding.
        if (spawnAnim != "") yield return Wait.Seconds(Model.Play(spawnAnim));
        state = Placed;
        (shooter, shooterTag, str, matk) = (Bullet.shooter, Bullet.shooterTag, Bullet.playerAttack, Bullet.playerAttack);
        // A Player's turret aims at Enemy; any other shooter tag makes Player the target.
        targetTag = shooterTag == Sides.Player ? Sides.Enemy : Sides.Player;
        // Firing loops without an end of its own, so it runs beside this routine while duration
        // counts. Flight and unfolding are not taken from that time.
        Run(KeepFiring());
        yield return Wait.Seconds(duration);
        destroyEffect.SpawnAt(Owner);
        Owner.Destroy();
    }

    private IEnumerable<Wait> KeepFiring()
    {
        var untilLocked = Wait.Until(() => lockTarget.IsPresent() && !GlobalConditionC.freezeAll);
        while (true)
        {
            yield return untilLocked;
            Model.Play(attackAnim);
            // A series that has begun fires all its shots even if the target goes; the later ones
            // are just not aimed anew. Three shots at the default delays take 3 × 0.2 seconds,
            // plus 1 second before the next series.
            for (var shot = 0; shot < continous; shot++)
            {
                var muzzle = attackPoint ?? Owner;
                if (lockon && lockTarget.IsPresent()) muzzle.Transform.LookAt(AimPoint(lockTarget));
                attackEffect.SpawnAt(muzzle);
                BulletStatusC.Launch(bullet1, muzzle, str, matk, shooterTag, shooter);
                // Aiming may have tilted the turret itself when it has no attackPoint. It is
                // straightened only after the launch, so the shot still leaves along the aimed
                // line.
                if (lockYAxis) Transform.StandUpright();
                yield return Wait.Seconds(continueDelay);
            }
            Model.Play(idleAnim);
            yield return Wait.Seconds(attackDelay);
        }
    }
}
