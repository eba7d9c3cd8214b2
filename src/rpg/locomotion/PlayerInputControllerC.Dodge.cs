public sealed partial class PlayerInputControllerC
{
    private const float RollSpeed = 8, RollTime = 0.5f;
    private const int RollLayer = 18, LeastRollStamina = 25;

    public DodgeSetting dodgeRollSetting = new();
    public bool dodging;

    /// <summary>The way of the roll, as the character sees it.</summary>
    public Vector3 dir = Vector3.UnitZ;

    /// <summary>When a direction was last pressed.</summary>
    public float lastTime = float.NegativeInfinity;

    /// <summary>
    /// The axes of the previous press, which the next one must match exactly to count as a double
    /// tap.
    /// </summary>
    private Vector2 lastTap;

    private void WatchForDoubleTap(Vector2 axes)
    {
        if (!dodgeRollSetting.canDodgeRoll || !(InputMap.WasPressed("Vertical") || InputMap.WasPressed("Horizontal"))) return;
        // Both are taken before the next line overwrites them. The first press ever is infinitely
        // long after the last and so fits no window.
        var (since, repeated) = (Clock.Time - lastTime, axes == lastTap);
        (lastTime, lastTap) = (Clock.Time, axes);
        // Presses 0.35 seconds apart roll ahead or back but not sideways, where 0.3 is the limit.
        // Diagonals never roll.
        var inTime = axes switch
        {
            { X: 0, Y: not 0 } => since is >= 0.1f and <= 0.4f,
            { X: not 0, Y: 0 } => since is >= 0.15f and <= 0.3f,
            _ => false,
        };
        // The threshold is a constant, separate from the staminaUse that Roll spends.
        if (repeated && inTime && motor.grounded && stamina >= LeastRollStamina) Run(Roll(axes));
    }

    private IEnumerable<Wait> Roll(Vector2 axes)
    {
        dir = new Vector3(axes.X, 0, axes.Y);
        // Raised together and lowered together after RollTime; MountActivatorC also refuses to
        // mount while Status.dodge is set.
        Status.dodge = unableToMove = dodging = true;
        SpendStamina(dodgeRollSetting.staminaUse);
        ModelAnimation.Of(mainModel ?? Status.mainModel ?? Owner, Status.useMecanim)
            .Play(dodgeRollSetting.ClipFor(axes), RollLayer);
        yield return Wait.Seconds(RollTime);
        Status.dodge = unableToMove = dodging = false;
    }
}

public sealed class DodgeSetting
{
    public bool canDodgeRoll;
    public int staminaUse = 25;
    public AnimationClip? dodgeForward, dodgeLeft, dodgeRight, dodgeBack;

    /// <summary>
    /// Ahead and back win over sideways, and zero axes would give dodgeLeft. WatchForDoubleTap only
    /// passes axes with exactly one part set.
    /// </summary>
    public AnimationClip? ClipFor(Vector2 axes) =>
        axes.Y > 0 ? dodgeForward : axes.Y < 0 ? dodgeBack : axes.X > 0 ? dodgeRight : dodgeLeft;
}
