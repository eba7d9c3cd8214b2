/// <summary>Moves the player in water, in place of the motor.</summary>
public sealed class UnderwaterControllerC : Component
{
    private const float RiseSpeed = 2, Buoyancy = 0.8f, SteepestPitch = 25;

    // The camera looks down on the swimmer as a rule; only a steeper look means diving.
    private const float LevelLook = 32;

    public float swimSpeed = 5;
    public SceneObject? mainModel;
    public AnimationClip? swimIdle, swimForward, swimRight, swimLeft, swimBack;
    public float animationSpeed = 1;

    /// <summary>The height above which the swimmer cannot rise.</summary>
    public float surfaceExit;

    /// <summary>The camera the swimmer steers and pitches by; the main one when not set.</summary>
    public Camera? mainCam;

    public JoystickCanvas? joyStick;
    public bool mobileJump;
    public float moveHorizontal, moveVertical;

    /// <summary>
    /// Swimming is off until UnderwaterC sends ActivateWaterController.
    /// </summary>
    public UnderwaterControllerC() => Enabled = false;

    private StatusC Status => field ??= Owner.Require<StatusC>();
    private Animator? animator => Owner.Get<PlayerMecanimAnimationC>()?.animator;

    public void ActivateWaterController() => Switch(true);

    public void ActivateGroundController() => Switch(false);

    protected override void OnFrame()
    {
        if (Status.freeze || Clock.Delta == 0) return;
        // A global freeze stops the steering only; buoyancy still lifts the swimmer.
        var axes = GlobalConditionC.freezeAll ? default : Steering.Axes(joyStick);
        (moveHorizontal, moveVertical) = (axes.X, axes.Y);
        // Turns an angle of 0 to 360 into -180 to 180, positive looking down: 350 becomes -10, and
        // 40 stays 40.
        var look = Maths.Repeat(((mainCam ?? Camera.Main)?.Transform.EulerAngles.X ?? 0) + 180, 360) - 180;
        // Looks from 0 to 32 degrees down count as level. Beyond that only the excess counts, up
        // to 25: 50 gives 18, and 10 upwards gives -10. Multiplying by the forward axis reverses
        // the pitch when swimming backwards and removes it when still.
        var pitch = axes.Y * Math.Clamp(look - Math.Clamp(look, 0, LevelLook), -SteepestPitch, SteepestPitch);
        var velocity = Steering.FromCamera(axes, mainCam) * float.CosPi(pitch / 180) * swimSpeed;
        // A held jump key lifts at 2; otherwise the swimmer drifts up at 0.8 unless pitched down.
        // The sine then adds the stroke: a pitch of 18 at speed 5 sinks by about 1.55 a second.
        velocity.Y =
            (InputMap.IsHeld("Jump") || mobileJump ? RiseSpeed : pitch > 0 ? 0 : Buoyancy) - float.SinPi(pitch / 180) * swimSpeed;
        var motion = velocity * Clock.Delta;
        // Upward motion is cut to the room left below surfaceExit. A swimmer already above it gets
        // no rise but is not pushed down, and sinking is unaffected.
        motion.Y = MathF.Min(motion.Y, MathF.Max(surfaceExit - Transform.Position.Y, 0));
        Owner.Require<CharacterController>().Move(motion);
        mainModel?.Transform.LocalEulerAngles = new Vector3(pitch, 0, 0);
        if (!Status.useMecanim) ShowStroke(axes);
    }

    private void ShowStroke(Vector2 axes)
    {
        // Forward and back win over sideways, so a diagonal stroke shows the forward or back clip.
        var clip = axes.Y > 0 ? swimForward : axes.Y < 0 ? swimBack : axes.X > 0 ? swimRight : axes.X < 0 ? swimLeft : swimIdle;
        if (clip is null || (mainModel ?? Owner).GetInChildren<ClipPlayer>() is not { } clips) return;
        clips[clip].Speed = animationSpeed;
        clips.CrossFade(clip);
    }

    private void Switch(bool swimming)
    {
        // Swimming and walking exclude each other, so this component is switched opposite to the
        // walking input and the motor. Disabling the input also ends a sprint and clears what the
        // motor was told.
        Enabled = swimming;
        Owner.Get<PlayerInputControllerC>()?.Enabled = !swimming;
        Owner.Get<CharacterMotorC>()?.Enabled = !swimming;
        // Removes the pitch of the last stroke, which would otherwise leave the model tilted on
        // land.
        mainModel?.Transform.LocalRotation = Quaternion.Identity;
        animator?.SetFlag("swimming", swimming);
        if (swimming) animator?.SetTrigger("enterWater");
    }
}
