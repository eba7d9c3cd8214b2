/// <summary>Walks from waypoint to waypoint and stands a while at each. With no waypoints it wanders.</summary>
public class PatrollingAiWaypointC : PatrollingAiC
{
    private const float Arrived = 0.5f;

    // Held up this long without getting nearer, as by a hero in its way, it takes the spot as its waypoint and stands.
    private const float Patience = 1;

    public SceneObject[] waypoints = [];
    public bool randomWaypoints = true;
    public SceneObject? headToPoint;
    public float distance;

    /// <summary>The next waypoint, when they are taken in order.</summary>
    public int step;

    private float nearest, heldUp;

    protected override void OnFrame()
    {
        // A chase takes it off its way, and back from it the way is measured anew, or it would seem held up from the start.
        if (ai is { followState: not AIState.Idle }) (nearest, heldUp) = (float.MaxValue, 0);
        base.OnFrame();
    }

    protected override void Patrol()
    {
        if (waypoints.Length == 0) base.Patrol();
        else if (state == Walking && headToPoint is not null) WalkTo(headToPoint);
        else if (Countdown.IsDue(ref wait, idleDuration)) SetOff();
    }

    private void SetOff()
    {
        headToPoint = randomWaypoints ? Rolls.OneOf(waypoints) : waypoints[step];
        step = (step + 1) % waypoints.Length;
        state = Walking;
        (nearest, heldUp) = (float.MaxValue, 0);
    }

    private void WalkTo(SceneObject point)
    {
        distance = DistanceTo(point);
        if (distance <= Arrived || IsHeldUp()) Rest();
        else RunTowards(point, speed);
    }

    /// <summary>Whether somebody or something has stood in its way for a while.</summary>
    private bool IsHeldUp()
    {
        if (distance < nearest - 0.1f) (nearest, heldUp) = (distance, 0);
        else heldUp += Clock.Delta;
        return heldUp > Patience;
    }
}
