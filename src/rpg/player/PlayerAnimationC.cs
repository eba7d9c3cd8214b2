/// <summary>Cross-fades the player's named clips as the player moves.</summary>
public sealed class PlayerAnimationC : Component
{
    private const int DoubleJumpLayer = 5;

    public SceneObject? mainModel;
    public AnimationClip? idle, run, right, left, back, jump, jumpUp, hurt, doubleJump;
    public float runMaxAnimationSpeed = 1;
    public float backMaxAnimationSpeed = 1;
    public float sprintAnimationSpeed = 1.5f;

    /// <summary>
    /// A failed search is not remembered, so it is repeated until a ClipPlayer turns up.
    /// </summary>
    private ClipPlayer? Clips => field ??= (mainModel ?? Owner).GetInChildren<ClipPlayer>();

    public void DoubleJumpAnimation() =>
        ModelAnimation.Of(mainModel ?? Owner, useMecanim: false).Play(doubleJump, DoubleJumpLayer);

    /// <summary>
    /// The stagger clip is lent to the combat component only if that has none of its own.
    /// </summary>
    protected override void OnStart() => Owner.Get<AttackTriggerC>()?.hurt ??= hurt;

    protected override void OnFrame()
    {
        // Without its motor the player rides or swims, and is animated by whatever it does then.
        if (Clips is not { } clips || Owner.GetRunning<CharacterMotorC>() is not { } motor) return;
        var legs = Owner.Get<PlayerInputControllerC>();
        // Frozen or without control, the axes are zero, which selects idle unless the player is in
        // the air.
        var axes = Steering.IsFrozen || Owner.Get<StatusC>() is { canControl: false } ? default : Steering.Axes(legs?.joyStick);
        // The first match wins: being airborne beats all movement, and forward or back beats
        // sideways, so axes of (1, 1) play run.
        var (clip, speed) = axes switch
        {
            _ when !motor.grounded => (motor.movement.velocity.Y > 0 ? jumpUp ?? jump : jump, 1),
            { Y: > 0 } => (run, legs is { sprint: true } ? sprintAnimationSpeed : runMaxAnimationSpeed),
            { Y: < 0 } => (back, backMaxAnimationSpeed),
            { X: > 0 } => (right, 1),
            { X: < 0 } => (left, 1),
            _ => (idle, 1f),
        };
        if (clip is null) return;
        // Sprinting changes the speed but not the clip, so the speed is written every frame.
        clips[clip].Speed = speed;
        clips.CrossFade(clip, 0.12f);
    }
}
