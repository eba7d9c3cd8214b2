/*
 * Lists the matchmaking queues and asks for them again each time the window is enabled. A failed
 * request shows a popup and leaves the list empty.
 */
using Norvo.Core;
using Norvo.Scriptable;

namespace Norvo.UI;

public sealed class MatchmakingScroller : PreloadScroller<NorvoMatchmakingQueue>
{
    protected override float DeltaToPreload => 0.75f;
}

/// <summary>The queues in which a player can look for a match.</summary>
public sealed class MatchmakingWindow : Component
{
    public MatchmakingScroller Scroller = null!;

    protected override void OnEnable()
    {
        // Clears at once, so the rows of the last opening don't show while the request runs.
        Scroller.HideAll();
        NorvoModule.Get<NorvoMatchmaking>().GetMatchmakingQueuesList(result =>
        {
            if (result.IsSuccess) Scroller.Spawn(NorvoScriptable.Require<MatchmakingPrefabs>().MatchmalingQueue, result.Queues);
            else new PopupViewer().ShowFabError(result.Error);
        });
    }
}
