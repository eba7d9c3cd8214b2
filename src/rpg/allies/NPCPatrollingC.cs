/// <summary>The rounds of a character that does not fight.</summary>
public sealed class NPCPatrollingC : PatrollingAiWaypointC
{
    /// <summary>Stands still, as while it is spoken to.</summary>
    public bool freeze;

    public NPCPatrollingC() => randomWaypoints = false;

    protected override bool IsHeld => freeze || base.IsHeld;

    protected override void OnStart() => ShowIdle();
}
