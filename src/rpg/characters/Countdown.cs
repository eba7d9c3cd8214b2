public static class Countdown
{
    /// <summary>Lets a timer run for this frame; once it has reached the delay, says so and starts it anew.</summary>
    public static bool IsDue(ref float wait, float delay)
    {
        var due = wait >= delay;
        wait = due ? 0 : wait + Clock.Delta;
        return due;
    }
}
