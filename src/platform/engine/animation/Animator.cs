namespace Spinhold.Engine;

/// <summary>
/// A machine of named states that each play a clip, steered by triggers, flags and numbers. It begins in its first state
/// each time it is enabled, and a state holds its clip's last pose until a transition leads on.
/// </summary>
/// <example>
/// <c>new Animator().State("Closed").State(opening).OnTrigger("open", to: "Open").OnEnd("Open", to: "Closed")</c>
/// </example>
public sealed partial class Animator : ClipMixer
{
    private readonly HashSet<string> triggers = [];
    private readonly Dictionary<string, float> values = [];
    private AnimatorState? current;

    public string CurrentState => (current ?? states.FirstOrDefault())?.Name ?? "";

    /// <summary>The length of the current state's clip, in seconds.</summary>
    public float CurrentLength => current?.Playback.Length ?? 0;

    public bool IsIn(string state) => CurrentState == state;

    public bool HasState(string name) => StateNamed(name) is not null;

    /// <summary>A trigger stays armed until a transition uses it up.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void SetFlag(string name, bool value) => SetNumber(name, value ? 1 : 0);

    public bool GetFlag(string name) => GetNumber(name) != 0;

    public void SetNumber(string name, float value) => values[name] = value;

    public float GetNumber(string name) => values.GetValueOrDefault(name);

    /// <summary>Enters a state at once and plays its clip from the start.</summary>
    public void Play(string state, float? fade = null)
    {
        if (StateNamed(state) is { } next) Enter(next, fade ?? Fade);
        else Log.Warning($"{Owner.Path} has no animator state \"{state}\".");
    }

    protected override void OnEnable()
    {
        if (current is null && states.Count > 0) Enter(states[0], 0);
        ShowPose();
    }

    protected override void OnAnimate()
    {
        if (DueTransition() is { } transition)
        {
            if (transition.Trigger is { } used) triggers.Remove(used);
            Play(transition.To, transition.Fade);
        }
        if (IsRunning) base.OnAnimate();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        current = null;
        triggers.Clear();
        values.Clear();
    }

    private StateTransition? DueTransition()
    {
        foreach (var transition in transitions)
        {
            // A lasting condition that leads out of any state must not keep restarting its own goal.
            var applies = transition.From is { } from ? IsIn(from) : transition.Trigger is not null || !IsIn(transition.To);
            if (applies && transition.Condition(this)) return transition;
        }
        return null;
    }

    private void Enter(AnimatorState next, float fade)
    {
        var previous = current;
        current = next;
        next.Playback.Rewind();
        FadeTo(next.Playback, previous is null ? 0 : fade);
        previous?.Hook?.OnExit(this);
        next.Hook?.OnEnter(this);
    }
}
