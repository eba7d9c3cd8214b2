public sealed partial class CharacterMotorC
{
    /// <summary>
    /// Seconds for which a press stays valid, so that a jump pressed just before landing still
    /// happens.
    /// </summary>
    private const float JumpBuffer = 0.2f;

    /// <summary>The speed with which <see cref="BounceDown"/> drives the character to the ground.</summary>
    public float limitVelocityY = 5;

    /// <summary>Immune to being bounced.</summary>
    public bool stability;

    public bool bounce;
    public float boucingForce, backForce;

    private Sequence? bouncing;

    private Vector3 BounceVelocity => Vector3.UnitY * boucingForce - tr.Forward * backForce;

    /// <summary>
    /// From v² = 2gh: a height of 1 under gravity 10 needs a speed of about 4.47.
    /// </summary>
    public float CalculateJumpVerticalSpeed(float height) => MathF.Sqrt(2 * height * movement.gravity);

    /// <summary>Throws the character up, and back by <paramref name="bforce"/>, for <paramref name="jtime"/> seconds.</summary>
    public void BounceUp(float force, float jtime, float bforce)
    {
        if (stability) return;
        (bounce, boucingForce, backForce) = (true, force, bforce);
        // The timer of an earlier bounce would otherwise end this one too soon.
        bouncing?.Stop();
        // Step keeps computing the ordinary velocity during a bounce without moving by it, so what
        // has built up is thrown away at the end.
        bouncing = After(jtime, () => (bounce, movement.velocity) = (false, default));
    }

    public void BounceDown(float jtime) => BounceUp(-limitVelocityY, jtime, 0);

    private Vector3 Jumped(Vector3 velocity)
    {
        // Negative infinity means that the button is up. While it is held the time of the first
        // press stays, so holding it does not ask for another jump.
        if (!inputJump || !canControl) (jumping.holdingJumpButton, jumping.lastButtonDownTime) = (false, float.NegativeInfinity);
        else if (float.IsNegativeInfinity(jumping.lastButtonDownTime)) jumping.lastButtonDownTime = Clock.Time;

        var speed = CalculateJumpVerticalSpeed(jumping.baseHeight);
        // Gravity pauses while the button is held, for extraHeight / speed seconds at most: 4.1 /
        // 4.47 is about 0.92.
        var pushing = jumping is { jumping: true, holdingJumpButton: true }
            && Clock.Time < jumping.lastStartTime + jumping.extraHeight / speed;
        if (freezeGravity) velocity.Y = 0;
        else if (!pushing) velocity.Y = MathF.Max(velocity.Y - movement.gravity * Clock.Delta, -movement.maxFallSpeed);
        if (!grounded || !jumping.enabled || Clock.Time - jumping.lastButtonDownTime >= JumpBuffer) return velocity;

        var lean = TooSteep() ? jumping.steepPerpAmount : jumping.perpAmount;
        jumping.jumpDir = Vector3.Normalize(Vector3.Lerp(Vector3.UnitY, groundNormal, lean));
        (grounded, jumping.jumping, jumping.holdingJumpButton) = (false, true, true);
        (jumping.lastStartTime, jumping.lastButtonDownTime) = (Clock.Time, Clock.Time - JumpBuffer * 2);
        Owner.Send("OnJump");
        // Replaces the vertical speed rather than adding to it, then adds the platform's motion.
        return velocity with { Y = 0 } + jumping.jumpDir * speed + LeavePlatform();
    }
}
