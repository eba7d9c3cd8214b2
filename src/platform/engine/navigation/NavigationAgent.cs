/*
 * Steers its object along a path that is renewed as it walks. HeadFor merely stores the target;
 * OnFrame then tests for arrival, has Navigation refill the corners when a plan is due, drops the
 * corners already reached and passes the first one left to WalkTo. A path that ends short of the
 * goal is walked all the same, and a later plan carries on from there.
 */
namespace Spinhold.Engine;

/// <summary>Walks its object to a destination around the scenery, on its character controller if it has one.</summary>
public sealed class NavigationAgent : Component
{
    private const float PlanEvery = 0.4f;
    private const int Effort = 2500;
    private const float BakedAhead = 16;
    private const float CornerReached = 0.25f;

    // Agents take turns, so that a crowd that sets off at once does not make one frame long.
    private static long lastPlanFrame;

    public float Speed = 3.5f;

    /// <summary>Degrees per second.</summary>
    public float TurnSpeed = 540;
    public float StoppingDistance;

    private readonly List<Vector3> corners = [];
    private CharacterController? controller;
    private Vector3 destination;
    private float nextPlan;

    public bool IsUnderWay { get; private set; }

    /// <summary>May be called every frame with a moving target.</summary>
    public void HeadFor(Vector3 target)
    {
        destination = target;
        IsUnderWay = true;
    }

    public void Halt()
    {
        IsUnderWay = false;
        corners.Clear();
        // Lets the next HeadFor be planned for without waiting out the old interval.
        nextPlan = 0;
    }

    protected override void OnStart()
    {
        controller = Owner.Get<CharacterController>();
        WalkGrid.BakeAround(Transform.Position, BakedAhead);
    }

    protected override void OnFrame()
    {
        if (!IsUnderWay || Clock.Delta == 0) return;
        // A path ends in the middle of a cell, up to 0.35 from a point inside it, so a smaller
        // stopping distance might never be met.
        if (Flat(destination).Length() <= MathF.Max(StoppingDistance, WalkGrid.CellSize))
        {
            Halt();
            return;
        }
        if (Clock.Time >= nextPlan && lastPlanFrame != Clock.Frame)
        {
            (lastPlanFrame, nextPlan) = (Clock.Frame, Clock.Time + PlanEvery);
            Navigation.FindPath(Transform.Position, destination, corners, Effort);
        }
        while (corners.Count > 0 && Flat(corners[0]).Length() < (corners.Count > 1 ? CornerReached : 0.05f)) corners.RemoveAt(0);
        if (corners.Count > 0) WalkTo(corners[0]);
    }

    private Vector3 Flat(Vector3 point) => (point - Transform.Position) with { Y = 0 };

    /// <summary>
    /// Divides by the flat distance to the corner, so it relies on OnFrame having removed corners
    /// nearer than 0.05.
    /// </summary>
    private void WalkTo(Vector3 corner)
    {
        var way = Flat(corner);
        var step = way * MathF.Min(1, Speed * Clock.Delta / way.Length());
        var yaw = Transform.EulerAngles.Y;
        // The shorter way round, from -180 to 180: from yaw 350 to 10, -340 + 180 wraps to 200,
        // which gives +20.
        var turn = Maths.Repeat(Rotations.Look(way).ToEuler().Y - yaw + 180, 360) - 180;
        Transform.EulerAngles = new Vector3(0, yaw + Maths.MoveTowards(0, turn, TurnSpeed * Clock.Delta), 0);
        if (controller is not null)
        {
            controller.Move(step with { Y = -Speed * Clock.Delta });
            return;
        }
        var place = Transform.Position + step;
        var floor = WalkGrid.Locate(place)?.Floor.Y ?? place.Y;
        Transform.Position = place with { Y = Maths.MoveTowards(place.Y, floor, step.Length()) };
    }
}
