using System.Reflection;

namespace Spinhold.Engine;

internal enum FramePhase { PhysicsStep, Frame, Animate, LateFrame, Gui }

/// <summary>Calls the running components each frame, in the order in which they were enabled.</summary>
/// <remarks>
/// Each phase keeps its own list of the components whose type has that phase's hook, so that a frame walks past none
/// that have nothing to do in it: most have one hook or two of five, and after the frame is drawn little of them is
/// still in the processor's caches. For the same reason the end of a frame looks through them only when one has stopped.
/// </remarks>
internal static class Scheduler
{
    private static readonly string[] Hooks = ["OnPhysicsStep", "OnFrame", "OnAnimate", "OnLateFrame", "OnGui"];
    private static readonly Dictionary<Type, FramePhase[]> PhasesOfType = [];
    private static readonly List<Component> Running = [];
    private static readonly List<Component>[] RunningIn = [.. Hooks.Select(static _ => new List<Component>())];
    private static readonly Queue<Component> Starting = [];
    private static bool anyStopped;

    public static void Add(Component component)
    {
        Starting.Enqueue(component);
        if (component.IsScheduled) return;
        component.IsScheduled = true;
        Running.Add(component);
        foreach (var phase in PhasesOf(component.GetType())) RunningIn[(int)phase].Add(component);
    }

    /// <summary>A running component has stopped, and is to be dropped at the end of the frame.</summary>
    public static void Stopped() => anyStopped = true;

    public static void StartNewcomers()
    {
        while (Starting.TryDequeue(out var component)) component.Start();
    }

    public static void Run(FramePhase phase)
    {
        StartNewcomers();
        var running = RunningIn[(int)phase];
        var count = running.Count;
        for (var i = 0; i < count; i++) running[i].Tick(phase);
    }

    public static void DropStopped()
    {
        if (!anyStopped) return;
        anyStopped = false;
        if (Running.RemoveAll(static component => !(component.IsScheduled = component.IsRunning)) == 0) return;
        foreach (var running in RunningIn) running.RemoveAll(static component => !component.IsScheduled);
    }

    private static FramePhase[] PhasesOf(Type type)
    {
        if (PhasesOfType.TryGetValue(type, out var phases)) return phases;
        phases = [.. Enum.GetValues<FramePhase>().Where(phase => HasOwnHook(type, Hooks[(int)phase]))];
        PhasesOfType[type] = phases;
        return phases;
    }

    // A hook that a type does not override is the base's, which does nothing.
    private static bool HasOwnHook(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
