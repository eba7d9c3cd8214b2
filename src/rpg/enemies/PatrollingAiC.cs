/// <summary>Has an idle <see cref="AIsetC"/> wander about. Its model and clips are the AI's unless it is given its own.</summary>
public class PatrollingAiC : Walker
{
    public AIsetC? ai;
    public int state;
    public float idleDuration = 1.5f;
    public float moveDuration = 1.5f;
    public float wait;

    protected virtual bool IsHeld => GlobalConditionC.freezeAll;

    protected override void OnStart()
    {
        ai ??= Owner.Get<AIsetC>();
        if (ai is null) return;
        mainModel ??= ai.mainModel;
        useMecanim |= ai.useMecanim;
        animator ??= ai.animator;
        movingAnimation ??= ai.movingAnimation;
        idleAnimation ??= ai.idleAnimation;
    }

    protected override void OnFrame()
    {
        if (ai is { followState: not AIState.Idle }) return;
        if (IsHeld) Rest();
        else Patrol();
    }

    protected virtual void Patrol() => Wander(ref state, ref wait, idleDuration, moveDuration, speed);

    protected void Rest()
    {
        (state, wait) = (Standing, 0);
        ShowIdle();
    }
}
