/// <summary>An animal that the player rides. It moves by a motor of its own.</summary>
public sealed class MountControllerC : Component
{
    public const string Tag = "Mount";

    /// <summary>
    /// ShortestClimb is the wait in seconds when there is no clip for getting on.
    /// </summary>
    private const float TurnRate = 10, ShortestClimb = 0.1f;

    public SceneObject? mainModel;
    public float runSpeed = 9;

    /// <summary>Where the rider sits.</summary>
    public SceneObject mountPoint = null!;

    /// <summary>Where the rider is while getting on; the saddle unless set.</summary>
    public SceneObject? getOnPosition;

    public SceneObject getOffPosition = null!;
    public bool useMecanim;
    public Animator? mecanimAnimator;
    public MountLegacyC legacyAnimationSet = new();
    public AudioClip? walkingSound;
    public bool cameraChangeTarget = true;
    public SceneObject? player;
    public bool playerMecanim;
    public JoystickCanvas? joyStick;
    /// <summary>
    /// Getting on is onRiding with freeze, riding is onRiding alone, and getting off is onGetOff
    /// with freeze. While frozen, the mount takes neither steering nor a request to get off.
    /// </summary>
    public bool onRiding, onGetOff, freeze;
    public float moveHorizontal, moveVertical;

    private CharacterMotorC motor => field ??= Owner.Require<CharacterMotorC>();
    private AudioSource Hooves => field ??= Owner.Get<AudioSource>() ?? Owner.Add<AudioSource>();
    private ModelAnimation Model => field ??= ModelAnimation.Of(mainModel ?? Owner, useMecanim, mecanimAnimator);
    /// <summary>
    /// Looked up at each use, unlike the mount's own model, because the rider changes. Needs player
    /// to be set.
    /// </summary>
    private ModelAnimation RiderModel => ModelAnimation.Of(player!.Get<StatusC>()?.mainModel ?? player, playerMecanim);

    public void GetOn(SceneObject rider)
    {
        // One rider at a time; player stays set until Deactivate, so the mount is also taken while
        // someone is getting off.
        if (player is not null) return;
        (player, joyStick) = (rider, rider.Get<PlayerInputControllerC>()?.joyStick);
        playerMecanim = rider.Get<StatusC>() is { useMecanim: true };
        onRiding = freeze = true;
        // Needs player, which is set above. Seat attaches the rider, and Climb then places and
        // releases it.
        Seat(rider, true);
        rider.Get<AttackTriggerC>()?.GetActivator(Owner, nameof(GetOff), "Get Off");
        Run(Climb());
    }

    public void GetOff()
    {
        if (!onRiding || freeze || GamePause.IsOn) return;
        (onRiding, onGetOff, freeze) = (false, true, true);
        // OnFrame stops steering once onRiding is false, so the last direction has to be cleared
        // here or the mount would run on.
        Move(default);
        player!.Get<AttackTriggerC>()?.RemoveActivator(Owner);
        if (playerMecanim) player.Get<PlayerMecanimAnimationC>()?.animator?.SetTrigger("getoff");
        else RiderModel.Play(legacyAnimationSet.getOffAnimation);
        // Without a clip the delay is 0. Until Deactivate runs, the rider remains attached to the
        // mount.
        After(legacyAnimationSet.getOffAnimation?.Length ?? 0, Deactivate);
    }

    /// <summary>Sets the rider down at once.</summary>
    public void Deactivate()
    {
        if (player is not { } rider) return;
        // Deactivate may interrupt a climb, whose later steps would use a player that is null by
        // then.
        StopSequences();
        Move(default);
        RiderModel.Overlay("riding", false, legacyAnimationSet.ridingAnimation, 0);
        rider.Get<AttackTriggerC>()?.RemoveActivator(Owner);
        // Put and RiderModel read player, so it is cleared only after this.
        Seat(rider, false);
        (player, onRiding, onGetOff, freeze) = (null, false, false, false);
    }

    public void DestroySelf()
    {
        Deactivate();
        Owner.Destroy();
    }

    protected override void OnCreate()
    {
        Owner.Tag = Tag;
        // Equal speeds turn the motor's ellipse into a circle: the mount is as fast in any
        // direction.
        motor.movement.maxForwardSpeed = motor.movement.maxSidewaysSpeed = motor.movement.maxBackwardsSpeed = runSpeed;
    }

    protected override void OnStart() => Move(default);

    protected override void OnFrame()
    {
        // A rider destroyed in the saddle would otherwise leave the mount occupied and
        // freezePlayer set.
        if (player is { IsDestroyed: true }) Deactivate();
        if (!onRiding || freeze) return;
        // A pause gives zero axes instead of returning, so that Move brings the mount to a halt.
        var axes = GamePause.IsOn || GlobalConditionC.freezeAll ? default : Steering.Axes(joyStick);
        (moveHorizontal, moveVertical) = (axes.X, axes.Y);
        Move(Steering.FromCamera(axes));
        // The same F also mounts; freeze keeps that press from dismounting at once.
        if (Input.WasPressed(Key.F) || Input.WasPressed(Key.E)) GetOff();
    }

    private IEnumerable<Wait> Climb()
    {
        var climb = legacyAnimationSet.getOnAnimation;
        if (!playerMecanim) RiderModel.Play(climb);
        else RiderModel.Keep("riding", true, null);
        Put(getOnPosition ?? mountPoint);
        // The rider waits at the getting-on place for the length of the clip and is moved to the
        // saddle afterwards.
        yield return Wait.Seconds(climb?.Length ?? ShortestClimb);
        Put(mountPoint);
        RiderModel.Keep("riding", true, legacyAnimationSet.ridingAnimation);
        // Comes last, so steering and getting off begin only with the rider in the saddle.
        freeze = false;
    }

    private void Seat(SceneObject rider, bool seated)
    {
        GlobalConditionC.freezePlayer = seated;
        rider.SetParent(seated ? mountPoint : null, keepWorldPlacement: true);
        // The rider's own motor would work against being carried; disabling it also clears its
        // velocity and platform.
        rider.Get<CharacterMotorC>()?.Enabled = !seated;
        // The rider sits within reach of the mount's controller, so the two must not collide until
        // it is set down.
        rider.Get<Collider>()?.Ignore(Owner.Require<CharacterController>(), seated);
        if (cameraChangeTarget) Camera.Main?.Owner.Get<ARPGcameraC>()?.SetNewTarget(seated ? Owner : rider);
        // Placing a seated rider is left to Climb.
        if (seated) return;

        // Beside a wall, the usual place would be inside it or beyond.
        var walled = Physics.CastLine(
            Transform.Position + Vector3.UnitY, getOffPosition.Transform.Position + Vector3.UnitY, out _, ~Layers.Characters);
        // The line runs one unit above both places and leaves out the Characters layer. If it is
        // blocked, the rider is set down at the saddle.
        Put(walled ? mountPoint : getOffPosition);
        // Put copied the place's rotation, which may be tilted.
        rider.Transform.StandUpright();
    }

    private void Put(SceneObject place) =>
        (player!.Transform.Position, player.Transform.Rotation) = (place.Transform.Position, place.Transform.Rotation);

    private void Move(Vector3 way)
    {
        var moving = way != default;
        motor.inputMoveDirection = way;
        if (moving)
        {
            // Only for a real direction, since a zero vector has no heading to look along.
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Rotations.Look(way), Maths.Approach(TurnRate, Clock.Delta));
        }
        Model.Keep("run", moving, moving ? legacyAnimationSet.movingAnimation : legacyAnimationSet.idleAnimation);
        (Hooves.Clip, Hooves.Loop) = (walkingSound, true);
        // Play is called only when silent, or the sound would restart at each frame.
        if (!moving) Hooves.Stop();
        else if (!Hooves.IsPlaying) Hooves.Play();
    }
}

/// <summary>The first two are the mount's clips, the others the rider's.</summary>
public sealed class MountLegacyC
{
    public AnimationClip? idleAnimation, movingAnimation, getOnAnimation, getOffAnimation, ridingAnimation;
}
