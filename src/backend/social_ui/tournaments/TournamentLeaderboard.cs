/*
 * Lists the standings from a tournament state that the caller has fetched, as it sends no request
 * itself. A failed result changes nothing, and the rows go only when Clear is called.
 */
using Norvo.Core;
using Norvo.Scriptable;

namespace Norvo.UI;

public sealed class PlayerTournamentScroller : PreloadScroller<PlayerTournamnetEntry>
{
    protected override float DeltaToPreload => 0.75f;
}

/// <summary>The standings of the player's group.</summary>
public sealed class TournamentLeaderboard : Component
{
    public PlayerTournamentScroller Scroller = null!;

    public void DisplayLeaderboard(GetTournamentStateResult result)
    {
        if (result.IsSuccess) Scroller.Spawn(NorvoScriptable.Require<TournamentPrefabs>().TournamentUser, result.Leaderboard);
    }

    public void Clear() => Scroller.HideAll();
}
