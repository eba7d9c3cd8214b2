namespace Spinhold.Engine;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. Its public fields are its settings, filled in by a template.
/// An exception out of any of its calls is logged with the object's path, and the game goes on.
/// </summary>
public abstract class Component : IScenePart
{
    private bool enabled = true;
    private bool created;
    private bool started;
    private List<Sequence>? sequences;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>The component's own switch. Switching it off does not end its sequences.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created) Refresh();
        }
    }

    /// <summary>Enabled, on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsScheduled { get; set; }

    /// <summary>Runs a timed sequence up to its first wait. It ends when the object is deactivated or destroyed.</summary>
    public Sequence Run(IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(steps, this);
        if (!Owner.IsActive || IsDestroyed)
        {
            sequence.Stop();
            return sequence;
        }
        sequences ??= [];
        sequences.RemoveAll(static earlier => !earlier.IsRunning);
        sequences.Add(sequence);
        sequence.Begin();
        return sequence;
    }

    /// <summary>Runs an action after a delay in game time, as a sequence of this component.</summary>
    public Sequence After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopSequences()
    {
        sequences?.ForEach(static sequence => sequence.Stop());
        sequences?.Clear();
    }

    /// <summary>Takes this component alone off its object, at the end of the frame.</summary>
    public void Remove() => World.RemoveLater(this);

    /// <summary>Once, when the object first becomes active and the whole tree is wired.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, just before the first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After the frames and the timed sequences.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    /// <summary>The place to draw with <see cref="Gui"/>, once a frame.</summary>
    protected virtual void OnGui() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    internal void Create()
    {
        if (created || !Owner.IsActive) return;
        created = true;
        Call(static component => component.OnCreate());
    }

    internal void Refresh()
    {
        var running = created && enabled && !IsDestroyed && Owner.IsActive;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running) Scheduler.Add(this);
        else Scheduler.Stopped();
        Call(running ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void Start()
    {
        if (started || !IsRunning) return;
        started = true;
        Call(static component => component.OnStart());
    }

    internal void Tick(FramePhase phase)
    {
        if (!started || !IsRunning) return;
        Call(phase switch
        {
            FramePhase.PhysicsStep => static component => component.OnPhysicsStep(),
            FramePhase.Frame => static component => component.OnFrame(),
            FramePhase.Animate => static component => component.OnAnimate(),
            FramePhase.LateFrame => static component => component.OnLateFrame(),
            _ => static component => component.OnGui(),
        });
    }

    internal void Finish()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        StopSequences();
        Refresh();
        if (created) Call(static component => component.OnDestroy());
    }

    internal void Report(Exception exception) => Log.Exception(exception, $"{Owner.Path} ({GetType().Name})");

    /// <summary>Calls a handler on the engine's behalf, so that an exception out of it is logged and goes no further.</summary>
    internal void Call<THandler, TArgument>(Action<THandler, TArgument> hook, TArgument argument) where THandler : class
    {
        try
        {
            hook((THandler)(object)this, argument);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    private void Call(Action<Component> hook) =>
        Call<Component, Action<Component>>(static (component, hook) => hook(component), hook);
}
