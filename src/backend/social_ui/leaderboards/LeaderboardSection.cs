/*
 * Loads and lists the leaderboards of players, friends and clans. Enabling a section clears its
 * scroller and calls GetPlayersLeaderboard, which each concrete section points at its own request.
 * A successful answer goes to Show with a row template and a way to read an entry's ID, and Show
 * passes the entries to the scroller. After a failed one the list stays empty.
 */
using Norvo.Core;
using Norvo.Scriptable;

namespace Norvo.UI;

public sealed class PlayerLeaderboardScroller : PreloadScroller<PlayerLeaderboardEntry>
{
    protected override float DeltaToPreload => 0.75f;
}

public sealed class ClanLeaderboardScroller : PreloadScroller<ClanLeaderboardEntry>
{
    protected override float DeltaToPreload => 0.75f;
}

/// <summary>The list behind one tab of the leaderboard window. It is read anew each time it is shown.</summary>
public abstract class LeaderboardSection<TEntry> : Component
{
    public PreloadScroller<TEntry> Scroller = null!;

    protected static ILeaderboard Leaderboard => NorvoModule.Get<NorvoLeaderboard>();

    protected static LeaderboardPrefabs Prefabs => NorvoScriptable.Require<LeaderboardPrefabs>();

    protected override void OnEnable()
    {
        Scroller.HideAll();
        GetPlayersLeaderboard();
    }

    protected abstract void GetPlayersLeaderboard();

    /// <summary>Shows the entries, and after them the viewer's own if it is not among them.</summary>
    protected void Show(Template row, List<TEntry> entries, TEntry own, Func<TEntry, string?> idOf)
    {
        // The section may have been switched off while the request ran.
        if (!IsRunning) return;
        // With entries A and B, an own entry C gives A, B, C, while an own entry B adds nothing.
        // An own entry without an ID is left out.
        var isMissing = !string.IsNullOrEmpty(idOf(own)) && !entries.Exists(entry => idOf(entry) == idOf(own));
        // The spread builds a new list, so the answer's own list is not changed.
        Scroller.Spawn(row, isMissing ? [.. entries, own] : entries);
    }
}

public class PlayerLeaderboard : LeaderboardSection<PlayerLeaderboardEntry>
{
    protected override void GetPlayersLeaderboard() => Leaderboard.GetLevelLeadearboard(OnGetLeaderboard);

    /// <summary>
    /// Protected, as FriendsLeaderboard hands it to its own request.
    /// </summary>
    protected void OnGetLeaderboard(GetLeaderboardResult result)
    {
        if (result.IsSuccess) Show(Prefabs.LeaderboardUser, result.Leaderboards, result.ProfileResult, entry => entry.PlayFabId);
    }
}

public sealed class FriendsLeaderboard : PlayerLeaderboard
{
    protected override void GetPlayersLeaderboard() => Leaderboard.GetFriendsLeadearboard(OnGetLeaderboard);
}

public sealed class ClanLeaderboard : LeaderboardSection<ClanLeaderboardEntry>
{
    protected override void GetPlayersLeaderboard() => Leaderboard.GetClansLeaderboard(result =>
    {
        if (result.IsSuccess) Show(Prefabs.LeaderboardClan, result.Leaderboards, result.ProfileResult, entry => entry.ClanId);
    });
}
