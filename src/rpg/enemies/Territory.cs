/// <summary>
/// Turns an idle enemy back when it has wandered far from where it appeared, or it would in time end up anywhere.
/// </summary>
public sealed class Territory : Component
{
    public float radius = 5;

    private EnemyAi ai = null!;
    private Vector3 home;

    protected override void OnStart() => (ai, home) = (Owner.Require<EnemyAi>(), Transform.Position);

    protected override void OnLateFrame()
    {
        var back = (home - Transform.Position) with { Y = 0 };
        if (ai.followState == AIState.Idle && back.Length() > radius) Transform.Rotation = Rotations.Look(back);
    }
}
