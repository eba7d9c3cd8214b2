/// <summary>Turns a direction and a jump button into motion, with acceleration, gravity, slides and platforms.</summary>
public sealed partial class CharacterMotorC : Component, IControllerHit
{
    /// <summary>
    /// GroundHold presses a standing character down so that it keeps contact. A contact whose
    /// normal rises no more than FlattestWall is no footing.
    /// </summary>
    private const float GroundHold = 0.05f, FlattestWall = 0.1f;

    public bool canControl = true;
    public bool useFixedUpdate;
    public bool freezeGravity;

    /// <summary>Also sends "PlayLandingAnim" on landing.</summary>
    public bool playerLandingAnim;

    /// <summary>In the world, and at most 1 long.</summary>
    public Vector3 inputMoveDirection;

    /// <summary>
    /// The state of the button and not the moment of the press; Jumped works out the press from
    /// successive steps.
    /// </summary>
    public bool inputJump;
    public CharacterMotorMovement movement = new();
    public CharacterMotorJumping jumping = new();
    public CharacterMotorMovingPlatform movingPlatform = new();
    public CharacterMotorSliding sliding = new();
    public bool grounded = true;
    public Vector3 groundNormal = Vector3.UnitY, lastGroundNormal;

    /// <summary>
    /// The most level contact of the latest move: cleared before controller.Move and filled by
    /// OnControllerHit.
    /// </summary>
    private Hit? footing;

    /// <summary>The character's own transform, which the motor moves.</summary>
    public Transform tr => Transform;

    private CharacterController controller => field ??= Owner.Require<CharacterController>();

    public bool IsJumping() => jumping.jumping;

    public bool IsSliding() => grounded && sliding.enabled && TooSteep();

    public bool IsTouchingCeiling() => (movement.collisionFlags & Blocked.Above) != 0;

    public bool IsGrounded() => grounded;

    /// <summary>
    /// The Y of a unit normal is the cosine of the slope. With a limit of 45 degrees, anything at
    /// or below about 0.707 is too steep.
    /// </summary>
    public bool TooSteep() => groundNormal.Y <= float.CosPi(controller.SlopeLimit / 180);

    public Vector3 GetDirection() => inputMoveDirection;

    public void SetControllable(bool controllable) => canControl = controllable;

    /// <summary>
    /// Leaving the ground first keeps the next step from applying the ground hold, and any speed
    /// lent by a platform is dropped.
    /// </summary>
    public void SetVelocity(Vector3 velocity)
    {
        (grounded, movement.velocity, movement.frameVelocity) = (false, velocity, default);
        Owner.Send("OnExternalVelocity");
    }

    /// <summary>The top speed in a direction of the character's own: an ellipse through the speeds ahead and sideways.</summary>
    public float MaxSpeedInDirection(Vector3 dir)
    {
        var ahead = dir.Z > 0 ? movement.maxForwardSpeed : movement.maxBackwardsSpeed;
        var level = float.Hypot(dir.X, dir.Z);
        // The length of dir cancels out, so only its heading matters. With 6 ahead and 3 sideways,
        // the diagonal (1, 0, 1) gives 1.414 / 0.373, about 3.8. Zero is answered earlier to avoid
        // 0 / 0.
        return level == 0 ? 0 : level / float.Hypot(dir.X / movement.maxSidewaysSpeed, dir.Z / ahead);
    }

    public void OnControllerHit(Hit hit)
    {
        // Takes a contact only if it is more level than the best so far and lies less than a
        // radius above the transform's position, which leaves out walls and ceilings.
        if (hit.Normal.Y > (footing?.Normal.Y ?? FlattestWall) && hit.Point.Y < tr.Position.Y + controller.Radius)
        {
            footing = hit;
        }
    }

    protected override void OnFrame()
    {
        // A frame without elapsed time is skipped, because RidePlatform divides by Clock.Delta.
        if (!useFixedUpdate && Clock.Delta > 0) Step();
    }

    protected override void OnPhysicsStep()
    {
        if (useFixedUpdate) Step();
    }

    /// <summary>
    /// Forgetting the platform matters when the character is moved while disabled, as a rider is:
    /// the old point would otherwise drag it along on return.
    /// </summary>
    protected override void OnDisable() =>
        (movement.velocity, movement.frameVelocity, movingPlatform.activePlatform) = (default, default, null);

    private void Step()
    {
        // Comes first so that platformVelocity is up to date if Jumped leaves the platform in this
        // step.
        RidePlatform();
        var velocity = Jumped(Accelerated(movement.velocity));
        var motion = (bounce ? BounceVelocity : velocity) * Clock.Delta;
        // A jump has already cleared grounded in Jumped, so the hold does not pull against its
        // start.
        if (grounded && !bounce && !freezeGravity) motion.Y -= GroundHold + SlideDrop(motion);
        footing = null;
        movement.collisionFlags = controller.Move(motion);
        // Ends the climb at a ceiling; releasing the hold also lets gravity act again at once.
        if (IsTouchingCeiling()) (velocity.Y, jumping.holdingJumpButton) = (MathF.Min(velocity.Y, 0), false);
        // Stored before FeelGround, which corrects this field on landing and on falling.
        movement.velocity = velocity;
        FeelGround(rising: motion.Y > 0);
        NotePlatform();
    }

    /// <summary>How far steep ground falls away under a level move, which would otherwise be a leap off it.</summary>
    private float SlideDrop(Vector3 motion) =>
        IsSliding() ? MathF.Max(Vector3.Dot(motion with { Y = 0 }, groundNormal), 0) / groundNormal.Y : 0;

    private Vector3 Accelerated(Vector3 velocity)
    {
        // The vertical speed is left out here, as Jumped alone governs it.
        var change = (WantedVelocity() - velocity) with { Y = 0 };
        var most = (grounded ? movement.maxGroundAcceleration : movement.maxAirAcceleration) * Clock.Delta;
        // Moves toward the wanted velocity by at most the allowed change: 30 over 0.02 seconds
        // allows 0.6, a tenth of a gap of 6. A smaller gap is closed exactly, and Epsilon avoids
        // dividing by zero.
        return velocity + change * MathF.Min(1, most / MathF.Max(change.Length(), float.Epsilon));
    }

    private Vector3 WantedVelocity()
    {
        var input = canControl ? inputMoveDirection : default;
        if (IsSliding())
        {
            var downhill = Vector3.Normalize(groundNormal with { Y = 0 });
            // Splits the input into a part along the slope and a rest across it. With the
            // defaults, full input downhill slides at 15 * 1.4 = 21, and uphill at 15 * 0.6 = 9.
            var along = downhill * Vector3.Dot(input, downhill);
            return (downhill + along * sliding.speedControl + (input - along) * sliding.sidewaysControl) * sliding.slidingSpeed;
        }
        var wanted = input * MaxSpeedInDirection(tr.InverseTransformDirection(input));
        // Without the platform's share, air acceleration would brake the character back to its own
        // speed.
        if (!grounded) return wanted + movement.frameVelocity;
        // Normalizing a zero input below would give NaN.
        if (input == default) return default;
        // The angle of the walk and not of the ground: on a 30 degree slope it is 30 straight up,
        // 0 across and -30 straight down.
        var climb = MathF.Atan2(-Vector3.Dot(Vector3.Normalize(input), groundNormal), groundNormal.Y);
        return wanted * movement.slopeSpeedMultiplier.At(float.RadiansToDegrees(climb));
    }

    private void FeelGround(bool rising)
    {
        var wasGrounded = grounded;
        (lastGroundNormal, movement.lastHitPoint) = (groundNormal, movement.hitPoint);
        // A rising move never counts as standing, or the first step of a jump would land at once.
        grounded = !rising && (controller.IsGrounded || footing is not null);
        if (footing is { } hit) (groundNormal, movement.hitPoint) = (hit.Normal, hit.Point);

        // The rim of a step slants like a cliff, yet the controller stands on it.
        if (!grounded || (controller.IsGrounded && TooSteep())) groundNormal = Vector3.UnitY;
        // Otherwise gravity would add up while standing and be let loose at the first ledge.
        if (grounded && (controller.IsGrounded || sliding.enabled)) movement.velocity.Y = 0;
        if (grounded == wasGrounded) return;
        if (grounded)
        {
            (jumping.jumping, movement.frameVelocity) = (false, default);
            Owner.Send("OnLand");
            if (playerLandingAnim) Owner.Send("PlayLandingAnim");
        }
        else
        {
            // Reached by walking off an edge or being lifted. A jump cleared grounded before this
            // method ran, so the platform's velocity is not added twice.
            movement.velocity += LeavePlatform();
            Owner.Send("OnFall");
        }
    }
}
