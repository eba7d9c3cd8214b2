namespace Spinhold.Services;

public enum AdOutcome { Skipped, Completed }

public sealed record AdError(string Code, string Message);

/// <summary>Hears of one showing: either that it failed, or that it started, any clicks, and how it ended.</summary>
public interface IAdShowListener
{
    void OnShowStarted(string unit);

    void OnShowClicked(string unit);

    void OnShowEnded(string unit, AdOutcome outcome);

    void OnShowFailed(string unit, AdError failure);
}

/// <summary>The platform's rewarded videos. Every call is answered, on the main thread.</summary>
public interface IAds
{
    void Initialize(string gameId, bool testMode, Action onReady, Action<AdError> onError);

    void Load(string unit, Action<string> onLoaded, Action<string, AdError> onError);

    /// <summary>Uses up the video that was loaded for this unit.</summary>
    void Show(string unit, IAdShowListener listener);
}
