/// <summary>Lowers the flag that started a building's animation, so that it plays once.</summary>
public sealed class ResetBuild : StateHook
{
    public const string Flag = "build";

    public override void OnEnter(Animator animator) => animator.SetFlag(Flag, false);
}
