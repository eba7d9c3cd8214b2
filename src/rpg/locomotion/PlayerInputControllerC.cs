/// <summary>Reads the movement keys: walking, sprinting, rolling and jumping, and the price of a fall.</summary>
public sealed partial class PlayerInputControllerC : Component
{
    private const float JumpAllowance = 0.75f, AirJumpTime = 0.25f, AirJumpSpeed = 4;

    public SceneObject? mainModel;
    public bool unableToMove;
    public float walkSpeed = 6;
    public bool doubleJump;

    /// <summary>The second jump is under way.</summary>
    public bool airJump;

    /// <summary>The second jump has been used since the last landing.</summary>
    public bool airMove;

    public bool mobileMode, mobileJumping;
    public JoystickCanvas? joyStick;
    public float moveHorizontal, moveVertical;
    public FallDamage fallingDamage = new();
    public float airTime;

    /// <summary>The height of the ground stood on last.</summary>
    public float yPos;

    private CharacterMotorC motor => field ??= Owner.Require<CharacterMotorC>();
    private CharacterController controller => field ??= Owner.Require<CharacterController>();
    private StatusC Status => field ??= Owner.Require<StatusC>();

    /// <summary>
    /// Dodging counts as being unable to act, so OnFrame has to move a roll before it tests this.
    /// </summary>
    private bool CanAct => !Steering.IsFrozen && Status is { canControl: true, freeze: false } && !dodging && !unableToMove;

    public void MobileJump()
    {
        mobileJumping = true;
        // On the ground this call does nothing, since Jump handles only the second jump. The first
        // one comes from Walk, which hands mobileJumping to the motor while mobileMode is set.
        if (CanAct) Jump();
    }

    public void MobileJumpRelease() => mobileJumping = false;

    public void OnLand()
    {
        // Both are read before airTime is cleared. yPos still holds the height of the ground that
        // was left, so the drop is negative after landing higher up.
        var (flight, drop) = (airTime, yPos - Transform.Position.Y);
        (airTime, airMove) = (0, false);
        // A fall must be both long enough and deep enough to hurt, so a long jump on level ground
        // costs nothing.
        if (!fallingDamage.enable || flight <= fallingDamage.minSurviveFall || drop <= fallingDamage.surviveHeight) return;
        fallingDamage.hitEffect.SpawnAt(Owner);
        // Half of the harmless time is taken off, so harm starts with a step: just past 0.45
        // seconds it is 0.225 * 30, cut to 6, and a flight of 1.25 seconds gives 30.
        Status.FallingDamage((int)((flight - fallingDamage.minSurviveFall * 0.5f) * fallingDamage.damageForSeconds));
    }

    /// <summary>
    /// The air clock starts below zero, so the first 0.75 seconds of a jump do not count as
    /// falling.
    /// </summary>
    public void OnJump() => airTime = -JumpAllowance;

    protected override void OnStart() => SetSpeed(walkSpeed);

    protected override void OnDisable()
    {
        // The motor holds whatever input it was last given, so it is cleared here along with the
        // sprinting speed. Zeroing airTime keeps an earlier fall from counting once the component
        // is enabled again.
        EndSprint();
        (motor.inputMoveDirection, motor.inputJump, airTime) = (default, false, 0);
    }

    protected override void OnFrame()
    {
        // Stamina comes before the checks below, so it also returns while the player cannot act.
        StaminaRecovery();
        ShowStamina();
        if (Clock.Delta == 0) return;
        // In the air yPos is left alone, which lets OnLand measure the drop from the last ground.
        if (motor.grounded) yPos = Transform.Position.Y;
        else if (motor.Enabled) airTime += Clock.Delta;
        if (dodging) controller.Move(Transform.TransformDirection(dir) * RollSpeed * Clock.Delta);
        if (!CanAct)
        {
            // Without this, a player frozen in mid-stride would leave the last direction and speed
            // standing in the motor.
            EndSprint();
            (motor.inputMoveDirection, motor.inputJump) = (default, false);
            return;
        }
        var axes = Steering.Axes(joyStick);
        WatchForDoubleTap(axes);
        Sprint(axes.Y > 0);
        (moveHorizontal, moveVertical) = (axes.X, axes.Y);
        if (InputMap.WasPressed("Jump")) Jump();
        // The second jump bypasses the motor: 2 * 4 gives 8 units a second upwards, about 2 units
        // over its 0.25 seconds, with the axes steering at up to 4 along each.
        if (airJump) controller.Move(Transform.TransformDirection(new Vector3(axes.X, 2, axes.Y)) * AirJumpSpeed * Clock.Delta);
        else Walk(axes);
    }

    private void Walk(Vector2 axes)
    {
        // Squaring the tilt gives a stick fine control near its middle.
        var tilt = MathF.Min(axes.Length(), 1);
        // Half a tilt gives a quarter of the speed. Two keys held together have a length of 1.41,
        // which is capped at 1, and a centred stick is kept from Normalize, which would divide by
        // zero.
        var way = tilt == 0 ? default : Vector3.Normalize(new Vector3(axes.X, 0, axes.Y)) * tilt * tilt;
        motor.inputMoveDirection = Transform.TransformDirection(way);
        motor.inputJump = mobileMode ? mobileJumping : InputMap.IsHeld("Jump");
    }

    private void Jump()
    {
        // Only one second jump is allowed per flight: airMove stays set until OnLand clears it.
        if (motor.grounded || airMove || !(doubleJump || Status.hiddenStatus.doubleJump)) return;
        airJump = airMove = motor.freezeGravity = true;
        Owner.Get<PlayerAnimationC>()?.DoubleJumpAnimation();
        Owner.Get<PlayerMecanimAnimationC>()?.animator?.SetTrigger("doubleJump");
        // The fall before the second jump is forgiven, but an allowance still running is kept: 0.5
        // becomes 0, while -0.3 stays.
        After(AirJumpTime, () => (airJump, motor.freezeGravity, airTime) = (false, false, MathF.Min(airTime, 0)));
    }

    private void SetSpeed(float speed) => motor.movement.maxForwardSpeed = motor.movement.maxSidewaysSpeed = speed;
}

public sealed class FallDamage
{
    public bool enable;

    /// <summary>The seconds of falling that do no harm.</summary>
    public float minSurviveFall = 0.45f;

    /// <summary>The percentage of the maximum health that a second of falling costs.</summary>
    public int damageForSeconds = 30;

    public float surviveHeight = 0.3f;
    public Template? hitEffect;
}
