/// <summary>Tells the player's animator how the player moves.</summary>
public sealed class PlayerMecanimAnimationC : Component
{
    /// <summary>
    /// The player whose movement is shown, with its character motor and stat block; its own object when not set.
    /// </summary>
    public SceneObject? player;
    public CharacterMotorC? controller;
    public StatusC? stat;

    public SceneObject? mainModel;
    public Animator? animator;
    public string moveHorizontalState = "horizontal";
    public string moveVerticalState = "vertical";
    public string jumpState = "jump";
    public JoystickCanvas? joyStick;
    public bool jumping, attacking, flinch;
    public float moveHorizontal, moveVertical;

    private AttackTriggerC Combat => field ??= (player ?? Owner).Require<AttackTriggerC>();

    public void AttackAnimation(string anim)
    {
        // OnFrame leaves the flags alone during an attack, so a jump flag raised before it would
        // otherwise stay up throughout.
        animator?.SetFlag(jumpState, false);
        PlayAnim(anim);
    }

    public void PlayAnim(string anim) => animator?.Play(anim);

    public void SetWeaponType(int val)
    {
        // The number goes in before the trigger, so whatever answers the trigger finds the new
        // weapon type.
        animator?.SetNumber("weaponType", val);
        animator?.SetTrigger("changeWeapon");
    }

    protected override void OnCreate()
    {
        // The player is settled first because the lookups below start from it; references already
        // set are kept.
        player ??= Owner;
        controller ??= player.Get<CharacterMotorC>();
        stat ??= player.Get<StatusC>();
        animator ??= (mainModel ??= player).GetInChildren<Animator>();
    }

    protected override void OnFrame()
    {
        (attacking, flinch) = (Combat.onAttacking, Combat.flinch);
        // During an attack or a stagger the animator keeps its last movement values.
        if (animator is null || attacking || flinch) return;
        var still = Steering.IsFrozen || stat is { dodge: true };
        var axes = still ? default : Steering.Axes(joyStick);
        (moveHorizontal, moveVertical) = (axes.X, axes.Y);
        // A stopped motor no longer updates grounded, so its stale value must not count as a jump.
        // Being frozen or dodging also lowers the flag.
        jumping = !still && controller is { IsRunning: true, grounded: false };
        animator.SetFlag(jumpState, jumping);
        animator.SetNumber(moveHorizontalState, moveHorizontal);
        animator.SetNumber(moveVerticalState, moveVertical);
    }
}
