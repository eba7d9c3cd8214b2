namespace Norvo;

/// <summary>Waits, takes a turn, and waits again once the turn is over. It outlives scenes and ignores the time scale.</summary>
/// <param name="turn">Starts a request, and calls its argument when that has been answered.</param>
internal sealed class PollingLoop(int waitMilliseconds, Action<Action> turn)
{
    private Sequence? chain;

    public bool IsRunning => chain is { IsRunning: true };

    /// <summary>Begins with a full wait, and replaces the chain of an earlier start.</summary>
    public void Start()
    {
        Stop();
        chain = Sequence.RunDetached(Turns());
    }

    public void Stop() => chain?.Stop();

    private IEnumerable<Wait> Turns()
    {
        var isOver = false;
        var untilOver = Wait.Until(() => isOver);
        while (true)
        {
            yield return Wait.UnscaledSeconds(waitMilliseconds / 1000f);
            isOver = false;
            turn(() => isOver = true);
            yield return untilOver;
        }
    }
}
