namespace Spinhold.Services;

/// <summary>An ads service without a network: the game itself plays a short clip and says how it ended.</summary>
public sealed class StandInAds : IAds
{
    private readonly HashSet<string> loaded = [];
    private Action<AdOutcome>? ending;

    public bool IsPlaying => ending is not null;

    public void Initialize(string gameId, bool testMode, Action onReady, Action<AdError> onError)
    {
        ending = null;
        onReady();
    }

    public void Load(string unit, Action<string> onLoaded, Action<string, AdError> onError)
    {
        loaded.Add(unit);
        onLoaded(unit);
    }

    public void Show(string unit, Action<string, AdOutcome> onEnded, Action<string, AdError> onError)
    {
        if (!IsPlaying && loaded.Remove(unit)) ending = outcome => onEnded(unit, outcome);
        else onError(unit, new AdError("NotReady", "No video is ready to be shown."));
    }

    public void End(AdOutcome outcome)
    {
        var report = ending;
        ending = null;
        report?.Invoke(outcome);
    }
}
