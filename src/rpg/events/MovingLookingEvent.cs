/// <summary>Moves and turns its object as the steps of an event have told it to.</summary>
public sealed class MovingLookingEvent : Component
{
    private const float LeastReach = 0.001f;

    public Vector3 destinationPosition;
    public SceneObject? destinationObject;
    public float moveSpeed = 5;
    public SceneObject? lookAtObject;

    /// <summary>The way it is turning to, taken afresh each step as its sight moves.</summary>
    public Quaternion lookToRotation = Quaternion.Identity;
    public float lookSpeed = 5;
    public bool onMoving, onLooking;
    public bool useCharacterController;
    public bool lockYAngle;
    public float reachDistance = 0.1f;
    public string sendMsgWhenReact = "";
    public bool stopWhenReach;

    /// <summary>The step has been told of the arrival.</summary>
    public bool stopSending;

    /// <summary>The step that waits for the arrival.</summary>
    public EventSetting? source;

    public void Stop(bool moving, bool looking) => (onMoving, onLooking) = (onMoving && !moving, onLooking && !looking);

    protected override void OnPhysicsStep()
    {
        if (onLooking && lookAtObject.Exists()) Look(lookAtObject);
        if (!onMoving) return;
        if (destinationObject.Exists()) destinationPosition = destinationObject.Transform.Position;

        var way = destinationPosition - Transform.Position;
        if (way.Length() <= MathF.Max(reachDistance, LeastReach)) Arrive();
        else Step(Vector3.Normalize(way) * MathF.Min(moveSpeed * Clock.Delta, way.Length()));
    }

    private void Look(SceneObject sight)
    {
        var way = lockYAngle ? Owner.LevelWayTo(sight) : Owner.DirectionTo(sight);
        if (way == default) return;
        lookToRotation = Rotations.Look(way);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, lookToRotation, Maths.Clamp01(lookSpeed * Clock.Delta));
    }

    private void Step(Vector3 motion)
    {
        if (useCharacterController && Owner.Get<CharacterController>() is { } controller) controller.Move(motion);
        else Transform.Position += motion;
    }

    private void Arrive()
    {
        if (stopWhenReach) onMoving = false;
        Owner.Tell(sendMsgWhenReact);
        if (stopSending) return;
        stopSending = true;
        if (source.Exists()) source.NextEvent();
    }
}
