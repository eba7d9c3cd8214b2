// The commands that make, move, turn and animate objects.
public sealed partial class EventSetting
{
    private const string NoDestination = "You didn't assign Destination Object at Target yet";

    /// <summary>
    /// Picks the second party of a command, either the player or target2, and logs the caller's
    /// complaint when target2 is missing.
    /// </summary>
    private SceneObject? Other(bool isPlayer, string complaint) => isPlayer ? FindPlayer() : Given(target2, complaint);

    private void SpawnAtTarget()
    {
        var place = targetIsPlayer ? FindPlayer() : Given(target, "You didn't assign Spawn at Target yet");
        // The place is looked up before this test, so a missing place and a missing prefab are
        // both logged in one run.
        if (Given(objectVar, "You didn't assign Prefab yet") is null || place is null) return;
        objectVar.SpawnAt(place.Transform.Position + vector3Var, Rotations.Euler(vector3Var2)).Tell(msgString);
    }

    /// <summary>
    /// Once the step's own object is destroyed, the steps and their activator go with it, so the
    /// event ends here instead of running on. A missing target counts as nothing to delete and the
    /// event continues.
    /// </summary>
    private void DeleteTarget()
    {
        var doomed = SetTarget();
        doomed?.Destroy();
        if (doomed == Owner) Activator.EndEvent();
        else NextEvent();
    }

    private void MoveTarget()
    {
        // Without both parties nobody would ever report an arrival, so the event moves on at once.
        if (SetTarget() is not { } walker || Other(boolVar5, NoDestination) is not { } destination)
        {
            NextEvent();
            return;
        }
        // The walker's mover is reused, so each setting of an earlier move is overwritten.
        // Clearing stopSending lets this arrival be reported, and with sendBack the mover gets
        // this step as its source.
        var mover = PartOf<MovingLookingEvent>(walker);
        (mover.destinationObject, mover.moveSpeed, mover.reachDistance) = (destination, floatVar, floatVar2);
        (mover.useCharacterController, mover.sendMsgWhenReact, mover.stopWhenReach) = (boolVar, msgString, stopMoving);
        (mover.onMoving, mover.stopSending, mover.source) = (true, false, sendBack ? this : null);
        if (boolVar2) (mover.onLooking, mover.lookAtObject, mover.lockYAngle) = (true, destination, boolVar3);
        // With sendBack the event rests on this step until the mover's Arrive calls NextEvent;
        // otherwise the following steps run while the walker is still under way.
        if (!sendBack) NextEvent();
    }

    private void TurnTarget()
    {
        if (SetTarget() is not { } turning) return;
        if (Other(boolVar3, "You didn't assign Look At Object at Target yet") is not { } sight) return;
        if (boolVar)
        {
            var mover = PartOf<MovingLookingEvent>(turning);
            (mover.onLooking, mover.lookAtObject, mover.lookSpeed, mover.lockYAngle) = (true, sight, floatVar, boolVar2);
            return;
        }
        // A lasting look from an earlier step has to stop first, or the next physics step would
        // turn the object back.
        turning.Get<MovingLookingEvent>()?.onLooking = false;
        turning.TurnTowards(sight, upright: boolVar2);
    }

    /// <summary>
    /// The rotation of target2 wins over the angles in vector3Var; target2 is optional here, so its
    /// absence is not logged.
    /// </summary>
    private void Orient() => SetTarget()?.Transform.Rotation = target2?.Transform.Rotation ?? Rotations.Euler(vector3Var);

    private void PutAtDestination()
    {
        if (SetTarget() is { } moved && Other(false, NoDestination) is { } place) moved.PutAt(place);
    }

    private void Attach()
    {
        if (SetTarget() is not { } child || Other(boolVar, NoDestination) is not { } parent) return;
        child.SetParent(parent, keepWorldPlacement: true);
    }

    /// <summary>
    /// Searches the model that StatusC names, or the actor itself when it has no StatusC or no
    /// model there.
    /// </summary>
    private T? OnModel<T>(string complaint) where T : class =>
        SetTarget() is { } actor ? Given((actor.Get<StatusC>()?.mainModel ?? actor).GetInChildren<T>(), complaint) : null;

    private void PlayClip()
    {
        if (OnModel<ClipPlayer>("Target not have Animation Component") is not { } clips || animClip is null) return;
        if (boolVar)
        {
            clips.Stop(animClip);
            return;
        }
        clips[animClip].Layer = intVar;
        clips.CrossFade(animClip);
    }

    private void PlayState()
    {
        var animator = OnModel<Animator>("Target not have Animator Component");
        if (boolVar) animator?.SetTrigger(stringVar);
        else if (animClip is not null) animator?.Play(animClip.Name);
    }
}
