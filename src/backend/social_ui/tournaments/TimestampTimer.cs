/*
 * Counts down in a label and raises OnTimerEnd when the time is up. StopTimer, which also runs on
 * disabling, ends the countdown without that event.
 */
using Norvo.Utils;

namespace Norvo.UI;

/// <summary>A countdown in whole seconds. It ends one second after it has shown zero.</summary>
public sealed class TimestampTimer : Component
{
    private const int Step = 1000;

    public Label TimerLabel = null!;

    private int CurrentTime;

    public event Action? OnTimerEnd;

    public void StartTimer(int milliseconds)
    {
        CurrentTime = Math.Max(0, milliseconds);
        // Stops an earlier countdown first, or two would lower CurrentTime together.
        StopSequences();
        Run(CountDown());
    }

    public void StopTimer()
    {
        TimerLabel.Text = TournamnetTXTHandler.DefaultTimer;
        StopSequences();
    }

    protected override void OnDisable() => StopTimer();

    /// <summary>
    /// 2500 is drawn at 2500, 1500 and 500, then -500 ends the loop after three seconds.
    /// </summary>
    private IEnumerable<Wait> CountDown()
    {
        for (; CurrentTime >= 0; CurrentTime -= Step)
        {
            var left = TimeSpan.FromMilliseconds(CurrentTime);
            TimerLabel.Text = (left.Days > 0 ? $"{left.Days} Days " : "") + left.ToString(TournamnetTXTHandler.TimerFormat);
            // Unscaled, so a change of the game's time scale doesn't affect it.
            yield return Wait.UnscaledSeconds(1);
        }
        CurrentTime = 0;
        OnTimerEnd?.Invoke();
    }
}
