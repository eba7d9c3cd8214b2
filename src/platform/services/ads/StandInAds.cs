/*
 * Keeps a set of loaded units and at most one showing, which Show opens, Click reports on and End
 * closes, each calling the listener directly.
 */
namespace Spinhold.Services;

/// <summary>An ads service without a network: the game itself plays a short clip and says how it ended.</summary>
public sealed class StandInAds : IAds
{
    private readonly HashSet<string> loaded = [];
    private (string Unit, IAdShowListener Listener)? playing;

    public bool IsPlaying => playing is not null;

    public void Initialize(string gameId, bool testMode, Action onReady, Action<AdError> onError)
    {
        playing = null;
        onReady();
    }

    public void Load(string unit, Action<string> onLoaded, Action<string, AdError> onError)
    {
        loaded.Add(unit);
        onLoaded(unit);
    }

    public void Show(string unit, IAdShowListener listener)
    {
        // The order matters: while a video plays, Remove is not reached, so the refused unit stays
        // loaded.
        if (IsPlaying || !loaded.Remove(unit))
        {
            listener.OnShowFailed(unit, new AdError("NotReady", "No video is ready to be shown."));
            return;
        }

        playing = (unit, listener);
        listener.OnShowStarted(unit);
    }

    public void Click() => playing?.Listener.OnShowClicked(playing.Value.Unit);

    public void End(AdOutcome outcome)
    {
        if (playing is not var (unit, listener)) return;
        // Cleared before the call, so that the listener can already start another loaded video
        // from within OnShowEnded.
        playing = null;
        listener.OnShowEnded(unit, outcome);
    }
}
