namespace Spinhold.Engine;

// The states and transitions, as a template declares them. Transitions are tried in that order, and one is taken each frame;
// one without a `from` leads out of any state.
public sealed partial class Animator
{
    /// <summary>The seconds over which poses blend, where a transition does not say.</summary>
    public float Fade;

    private readonly List<AnimatorState> states = [];
    private readonly List<StateTransition> transitions = [];

    /// <summary>Adds a state named after its clip.</summary>
    public Animator State(AnimationClip clip, StateHook? hook = null) => State(clip.Name, clip, hook);

    /// <summary>Adds a state. Without a clip it shows the pose in which the object was built.</summary>
    public Animator State(string name, AnimationClip? clip = null, StateHook? hook = null)
    {
        states.Add(new AnimatorState(name, PlaybackOf(clip ?? new AnimationClip(name, 0)), hook));
        return this;
    }

    public Animator OnTrigger(string trigger, string to, string? from = null, float? fade = null) =>
        Link(new StateTransition(from, to, fade, animator => animator.triggers.Contains(trigger), trigger));

    public Animator OnFlag(string flag, bool value, string to, string? from = null, float? fade = null) =>
        When(animator => animator.GetFlag(flag) == value, to, from, fade);

    /// <summary>Leads on when the state's clip has played to its end.</summary>
    public Animator OnEnd(string from, string to, float? fade = null) =>
        When(static animator => animator.current is { Playback.HasReachedEnd: true }, to, from, fade);

    public Animator When(Func<Animator, bool> condition, string to, string? from = null, float? fade = null) =>
        Link(new StateTransition(from, to, fade, condition));

    private Animator Link(StateTransition transition)
    {
        foreach (var name in new[] { transition.From, transition.To })
        {
            if (name is not null && !HasState(name)) throw new ArgumentException($"The state \"{name}\" has not been declared.");
        }
        transitions.Add(transition);
        return this;
    }

    private AnimatorState? StateNamed(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name) return state;
        }
        return null;
    }

    private sealed record AnimatorState(string Name, Playback Playback, StateHook? Hook);

    private sealed record StateTransition(
        string? From, string To, float? Fade, Func<Animator, bool> Condition, string? Trigger = null);
}
