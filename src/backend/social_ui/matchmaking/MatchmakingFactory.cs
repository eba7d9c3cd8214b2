/*
 * Picks the preview window by the queue's mode, and within Single by whether the queue is a duel.
 * Any other mode opens nothing and gives null, for which WaitOpponent draws nothing.
 */
using Norvo.Scriptable;

namespace Norvo.UI;

public interface IMatchmakingFactory
{
    /// <summary>Opens the preview window that fits a queue's matches.</summary>
    SceneObject? SpawnMatchmakingResult(NorvoMatchmakingQueue queue);
}

public sealed class MatchmakingFactory(MatchmakingPrefabs prefabs) : IMatchmakingFactory
{
    public SceneObject? SpawnMatchmakingResult(NorvoMatchmakingQueue queue) => queue.Mode switch
    {
        MatchmakingMode.Team => UIView.ShowWindow(prefabs.TeamPreview),
        MatchmakingMode.Single => UIView.ShowWindow(queue.IsDuel() ? prefabs.DuelPreview : prefabs.SinglePreview),
        _ => null,
    };
}
