/// <summary>Walks from waypoint to waypoint and stands a while at each. With no waypoints it wanders.</summary>
public class PatrollingAiWaypointC : PatrollingAiC
{
    private const float Arrived = 0.5f;

    public SceneObject[] waypoints = [];
    public bool randomWaypoints = true;
    public SceneObject? headToPoint;
    public float distance;

    /// <summary>The next waypoint, when they are taken in order.</summary>
    public int step;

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
    }

    private void WalkTo(SceneObject point)
    {
        distance = DistanceTo(point);
        if (distance <= Arrived) Rest();
        else RunTowards(point, speed);
    }
}
