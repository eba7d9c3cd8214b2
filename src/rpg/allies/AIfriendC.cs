/// <summary>
/// Steers an ally frame by frame through a small state machine. OnFrame first deals with a lost
/// master, lunging, freezing, flinching and straying, then refreshes the nearest foe and the
/// distance to the master, which the state methods rely on. Idle leads to Moving when a foe is seen
/// or to FollowMaster when the master walks off; Moving and Pausing are both handled by Pursue,
/// which starts the attack series.
/// </summary>
public enum AIStatef { Moving, Pausing, Escape, Idle, FollowMaster }

/// <summary>An ally or a pet: it follows its master, fights the nearest enemy, and comes back when it has strayed.</summary>
public sealed partial class AIfriendC : Fighter
{
    private const float LungeSpeed = 5;
    private const float AtHeel = 3;
    private const float SprintsBeyond = 5.5f;
    private const float LeashWhilePausing = 12;
    private const float LostBeyond = 30;
    private const float CatchUpHeight = 1.7f;

    public SceneObject? master;
    public float sprintSpeed = 12;
    public AIStatef followState = AIStatef.Idle;
    public float masterDistance;

    public AIfriendC() => (approachDistance, attackCast, attackDelay) = (3, 0.5f, 1);

    protected override void OnStart()
    {
        base.OnStart();
        Owner.Tag = Sides.Ally;
        if (master is null) Log.Info("Please Assign It's Master first");
        mag = Status.matk;
        followState = AIStatef.Idle;
    }

    protected override void OnFrame()
    {
        // An ally does not outlive its master: with none assigned, or once it is gone, the ally
        // dies.
        if (!master.Exists())
        {
            Status.Death();
            return;
        }
        // This stands above the freeze check because the attack series sets freeze while it
        // lunges.
        if (meleefwd && !Status.freeze) MoveAt(Transform.Forward * LungeSpeed);
        if (freeze || Status.freeze || GlobalConditionC.freezeAll || Clock.Delta == 0) return;
        if (flinch)
        {
            cancelAttack = true;
            MoveAt(-Transform.Forward * LungeSpeed);
            return;
        }
        // Too far to walk back, so it is set down above the master's position.
        if (Vector3.Distance(Transform.Position, master.Transform.Position) > LostBeyond)
        {
            Transform.Position = master.Transform.Position + Vector3.UnitY * CatchUpHeight;
        }
        followTarget = Sides.NearestFoe(Sides.Player, Transform.Position, float.PositiveInfinity);
        masterDistance = DistanceTo(master);

        // A returning ally ignores foes until it is at heel, where Follow makes it idle and
        // KeepWatch looks again.
        if (followState == AIStatef.FollowMaster) Follow(master);
        else if (followState == AIStatef.Idle) KeepWatch();
        else if (followTarget is null) GoIdle();
        else Pursue(followTarget);
    }

    private void KeepWatch()
    {
        if (followTarget is not null && Sees(followTarget)) followState = AIStatef.Moving;
        else if (masterDistance > AtHeel) followState = AIStatef.FollowMaster;
    }

    private void Follow(SceneObject leader)
    {
        if (masterDistance <= AtHeel) GoIdle();
        else RunTowards(leader, masterDistance > SprintsBeyond ? sprintSpeed : speed);
    }

    private void Pursue(SceneObject target)
    {
        distance = DistanceTo(target);
        // The leash is tested before the attack range, so a foe within reach cannot hold an ally
        // that has strayed. It is 12 while Pausing, otherwise detectRange + 5.
        if (masterDistance > (followState == AIStatef.Pausing ? LeashWhilePausing : detectRange + 5))
        {
            followState = AIStatef.FollowMaster;
        }
        else if (distance <= approachDistance)
        {
            followState = AIStatef.Pausing;
            ShowIdle();
            Run(AttackSeries(target));
        }
        else if (distance >= lostSight)
        {
            HealFully();
            GoIdle();
        }
        else
        {
            followState = AIStatef.Moving;
            // With the default approachDistance of 3 it sprints from 5.5 away and runs at normal
            // speed closer in.
            RunTowards(target, distance >= approachDistance + 2.5f ? sprintSpeed : speed);
        }
    }

    private void GoIdle()
    {
        followState = AIStatef.Idle;
        ShowIdle();
    }
}
