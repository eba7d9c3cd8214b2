namespace Spinhold.Engine;

/// <summary>Is told when an animator enters and leaves the state that it was given to.</summary>
public abstract class StateHook
{
    public virtual void OnEnter(Animator animator) { }

    public virtual void OnExit(Animator animator) { }
}
