using System.Diagnostics;

namespace Spinhold.Desktop;

/// <summary>Caps the frame rate, also where the monitor does not hold the game back.</summary>
/// <param name="refreshRate">The monitor's frames a second, or 0.</param>
public sealed class FramePacer(int refreshRate)
{
    private const int LeastRate = 60;
    private const int GreatestRate = 144;

    private readonly TimeSpan period = TimeSpan.FromSeconds(1.0 / Math.Clamp(refreshRate, LeastRate, GreatestRate));
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan last;
    private TimeSpan due;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the one before began.</summary>
    public float NextFrame()
    {
        var early = due - watch.Elapsed;
        if (early > TimeSpan.Zero) Thread.Sleep(early);

        var now = watch.Elapsed;
        // Counted from when the frame was due, so that inexact sleeps even out; a stall is not caught up on.
        due = (now - due < period ? due : now) + period;
        var seconds = (float)(now - last).TotalSeconds;
        last = now;
        return seconds;
    }
}
