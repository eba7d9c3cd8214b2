namespace Spinhold.Services;

public enum AdOutcome { Skipped, Completed }

public sealed record AdError(string Code, string Message);

/// <summary>The platform's rewarded videos. Every call runs exactly one of its callbacks, on the main thread.</summary>
public interface IAds
{
    void Initialize(string gameId, bool testMode, Action onReady, Action<AdError> onError);

    void Load(string unit, Action<string> onLoaded, Action<string, AdError> onError);

    /// <summary>Uses up the video that was loaded for this unit.</summary>
    void Show(string unit, Action<string, AdOutcome> onEnded, Action<string, AdError> onError);
}
