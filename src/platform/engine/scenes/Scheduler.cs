namespace Spinhold.Engine;

internal enum FramePhase { PhysicsStep, Frame, Animate, LateFrame, Gui }

/// <summary>Calls the running components each frame, in the order in which they were enabled.</summary>
internal static class Scheduler
{
    private static readonly List<Component> Running = [];
    private static readonly Queue<Component> Starting = [];

    public static void Add(Component component)
    {
        Starting.Enqueue(component);
        if (component.IsScheduled) return;
        component.IsScheduled = true;
        Running.Add(component);
    }

    public static void StartNewcomers()
    {
        while (Starting.TryDequeue(out var component)) component.Start();
    }

    public static void Run(FramePhase phase)
    {
        StartNewcomers();
        var count = Running.Count;
        for (var i = 0; i < count; i++) Running[i].Tick(phase);
    }

    public static void DropStopped() =>
        Running.RemoveAll(static component => !(component.IsScheduled = component.IsRunning));
}
