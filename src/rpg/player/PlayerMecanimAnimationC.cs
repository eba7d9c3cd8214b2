/// <summary>Tells the player's animator how the player moves.</summary>
public sealed class PlayerMecanimAnimationC : Component
{
    public SceneObject? mainModel;
    public Animator? animator;
    public string moveHorizontalState = "horizontal";
    public string moveVerticalState = "vertical";
    public string jumpState = "jump";
    public JoystickCanvas? joyStick;
    public bool jumping, attacking, flinch;
    public float moveHorizontal, moveVertical;

    private AttackTriggerC Combat => field ??= Owner.Require<AttackTriggerC>();

    public void AttackAnimation(string anim)
    {
        animator?.SetFlag(jumpState, false);
        PlayAnim(anim);
    }

    public void PlayAnim(string anim) => animator?.Play(anim);

    public void SetWeaponType(int val)
    {
        animator?.SetNumber("weaponType", val);
        animator?.SetTrigger("changeWeapon");
    }

    protected override void OnCreate() => animator ??= (mainModel ??= Owner).GetInChildren<Animator>();

    protected override void OnFrame()
    {
        (attacking, flinch) = (Combat.onAttacking, Combat.flinch);
        if (animator is null || attacking || flinch) return;
        var still = Steering.IsFrozen || Combat.stat.dodge;
        var axes = still ? default : Steering.Axes(joyStick);
        (moveHorizontal, moveVertical) = (axes.X, axes.Y);
        jumping = !still && Owner.GetRunning<CharacterMotorC>() is { grounded: false };
        animator.SetFlag(jumpState, jumping);
        animator.SetNumber(moveHorizontalState, moveHorizontal);
        animator.SetNumber(moveVerticalState, moveVertical);
    }
}
