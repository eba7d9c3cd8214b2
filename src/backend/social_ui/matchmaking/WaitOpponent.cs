/*
 * Waits for the outcome of a search in the queue that MatchmakingQueue passes to SetQueue. A
 * started match opens and draws the preview, a canceled one brings back the queue window, and both
 * hide this window. The subscriptions last from OnCreate to OnDestroy.
 */
using Norvo.Scriptable;
using Norvo.UI.Matchmaking;

namespace Norvo.UI;

/// <summary>Stands while a search runs, and opens the preview of its match. It goes on listening while hidden.</summary>
public sealed class WaitOpponent : Component
{
    private NorvoMatchmakingQueue Queue = new();

    /// <summary>
    /// Kept after the first use, so OnDestroy unsubscribes from the object that OnCreate subscribed
    /// to.
    /// </summary>
    private IMatchmaking Matchmaking => field ??= NorvoModule.Get<NorvoMatchmaking>();

    private IMatchmakingFactory MatchmakingFactory => field ??= new MatchmakingFactory(Prefabs);

    private static MatchmakingPrefabs Prefabs => NorvoScriptable.Require<MatchmakingPrefabs>();

    public void SetQueue(NorvoMatchmakingQueue queue) => Queue = queue;

    public void OnCancel()
    {
        // Without a queue name there is no search to cancel. The window hides on any answer, even
        // a failed one.
        if (Queue.QueueName.Length > 0) Matchmaking.CancelMatch(Queue.QueueName, _ => Owner.SetActive(false));
    }

    protected override void OnCreate()
    {
        Matchmaking.OnMatchStart += OnMatchStart;
        Matchmaking.OnStatusChanged += OnStatusChanged;
    }

    protected override void OnDestroy()
    {
        Matchmaking.OnMatchStart -= OnMatchStart;
        Matchmaking.OnStatusChanged -= OnStatusChanged;
    }

    private void OnStatusChanged(MatchmakingStatus status)
    {
        if (status != MatchmakingStatus.Canceled) return;
        UIView.ShowWindow(Prefabs.MatchmalingWindow);
        Owner.SetActive(false);
    }

    private void OnMatchStart(StartMatchResult result)
    {
        // A mode without a preview gives null, which skips the drawing, but the window still
        // hides.
        MatchmakingFactory.SpawnMatchmakingResult(Queue)?.Require<IMatchmakingPreview>().Draw(result);
        Owner.SetActive(false);
    }
}
