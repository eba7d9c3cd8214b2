namespace Spinhold.Engine;

/// <summary>Game time in seconds, which follows <see cref="Scale"/>, and unscaled time, which goes on during a pause.</summary>
public static class Clock
{
    public const float PhysicsStep = 1f / 60;

    /// <summary>The date and time of the world outside.</summary>
    public static TimeProvider Calendar { get; private set; } = TimeProvider.System;

    /// <summary>How fast game time runs, from the next frame on; 0 pauses it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time that this frame covers; inside a physics step, the length of that step.</summary>
    public static float Delta { get; internal set; }

    public static float UnscaledDelta { get; private set; }

    public static float Time => (float)ExactTime;

    public static float UnscaledTime => (float)ExactUnscaledTime;

    public static long Frame { get; private set; }

    internal static double ExactTime { get; private set; }

    internal static double ExactUnscaledTime { get; private set; }

    /// <summary>
    /// This frame's time for something that moves by itself.
    /// Unless told otherwise, widgets go on during a pause.
    /// </summary>
    internal static float DeltaFor(Transform mover, bool? unscaled) => unscaled ?? mover is RectTransform ? UnscaledDelta : Delta;

    internal static void Advance(float seconds)
    {
        Frame++;
        ExactUnscaledTime += UnscaledDelta = seconds;
        ExactTime += Delta = seconds * Scale;
    }

    internal static void Reset(TimeProvider calendar)
    {
        Calendar = calendar;
        Scale = 1;
        ExactTime = ExactUnscaledTime = Delta = UnscaledDelta = Frame = 0;
    }
}
