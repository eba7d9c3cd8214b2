public enum AIState { Moving, Pausing, Idle, Patrol }

/// <summary>The state machine of every enemy: idle until it notices a target, chase it, attack it while it is near.</summary>
public abstract partial class EnemyAi : Fighter
{
    private const float KnockSpeed = 6;
    private const float SightHeight = 0.8f;

    // As thick as a shot, or an archer who just sees past a corner would stand there and shoot the wall for ever.
    private const float SightRadius = 0.3f;

    public Template? bulletPrefab;
    public AIState followState = AIState.Idle;
    public int matk;
    public Vector3 knock;
    public AudioClip? attackVoice;

    private bool IsHurt => Status.health < Status.maxHealth;

    protected override void OnStart()
    {
        base.OnStart();
        Owner.Tag = Sides.Enemy;
        matk = Status.matk;
        followState = AIState.Idle;
    }

    protected override void OnFrame()
    {
        if (Clock.Delta == 0) return;
        FindTarget();
        if (flinch)
        {
            Halt();
            MoveAt(knock * KnockSpeed);
        }
        else if (freeze || Status.freeze) Halt();
        else if (GlobalConditionC.freezeAll) GoIdle();
        else if (followState == AIState.Idle) KeepWatch();
        else if (followTarget is null) GoIdle();
        else Pursue(followTarget);
    }

    protected override void OnFlinch()
    {
        cancelAttack = true;
        if (followTarget.IsPresent()) Face(followTarget);
        knock = -Transform.Forward;
        ShowRunning();
        followState = AIState.Moving;
    }

    /// <summary>One frame of the way to the target.</summary>
    protected virtual void Chase(SceneObject target) => RunTowards(target, speed);

    /// <summary>Ends a chase that would go on by itself.</summary>
    protected virtual void Halt() { }

    protected virtual void WhileIdle() { }

    /// <summary>Shows the level's boss panel, if this is the boss.</summary>
    protected void AnnounceBoss()
    {
        if (Owner.Name != StatusC.BossName) return;
        Log.Trace(Owner.Name);
        Status.BossHealthOn();
    }

    private void FindTarget()
    {
        var range = IsHurt ? detectRange + lostSight + 3 : detectRange;
        if (!followTarget.IsPresent()) followTarget = null;
        followTarget = Sides.NearestFoe(Sides.Enemy, Transform.Position, range) ?? followTarget;
        if (followTarget is not null) distance = DistanceTo(followTarget);
    }

    private void KeepWatch()
    {
        WhileIdle();
        if (followTarget is not null && (Sees(followTarget) || IsHurt)) followState = AIState.Moving;
    }

    private void Pursue(SceneObject target)
    {
        if (distance <= approachDistance)
        {
            // A pause in reach of the target always leads to an attack, or else to a way round the wall between them.
            followState = AIState.Pausing;
            if (IsBehindWall(target)) Chase(target);
            else BeginAttack(target);
        }
        else if (distance < lostSight)
        {
            followState = AIState.Moving;
            Chase(target);
        }
        else
        {
            HealFully();
            GoIdle();
        }
    }

    private void GoIdle()
    {
        followState = AIState.Idle;
        Halt();
        ShowIdle();
    }

    private bool IsBehindWall(SceneObject target)
    {
        var eyes = Transform.Position + Vector3.UnitY * SightHeight;
        var way = target.Transform.Position - Transform.Position;
        return Physics.CastSphere(eyes, SightRadius, way, way.Length(), out var hit, ~(Layers.Characters | Layers.Sight))
            && hit.Owner.Tag == Sides.Wall;
    }
}
