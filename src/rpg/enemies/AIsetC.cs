/// <summary>An enemy with one attack. The skill, flying and patrolling add-ons work on this kind.</summary>
public sealed class AIsetC : EnemyAi
{
    public AnimationClip? attackAnimation;

    protected override AnimationClip? NextAttackClip => attackAnimation;

    protected override void OnFrame()
    {
        Voice.Volume = 0;
        base.OnFrame();
        if (Status.freeze) followState = AIState.Moving;
        else if (followState != AIState.Idle && followTarget is not null) AnnounceBoss();
    }
}
