/*
 * Shows the section of the chosen tab and hides the other two. DisplayTab runs on each tab event
 * and whenever the window is enabled.
 */
namespace Norvo.UI;

/// <summary>The leaderboards of all players, of the clans and of the player's friends.</summary>
public sealed class LeaderboardWindow : Component
{
    public LeaderboardTabListener TabListener = null!;
    public SceneObject PlayersLeaderboard = null!;
    public SceneObject ClansLeaderboard = null!;
    public SceneObject FriendsLeaderboard = null!;

    protected override void OnCreate() => TabListener.OnTabSelected += DisplayTab;

    /// <summary>
    /// ActiveTab is PLAYERS, the enum's zero value, until a toggle is chosen, and later keeps the
    /// last choice.
    /// </summary>
    protected override void OnEnable() => DisplayTab(TabListener.ActiveTab);

    protected override void OnDestroy() => TabListener.OnTabSelected -= DisplayTab;

    private void DisplayTab(LeaderboardTabType tab)
    {
        PlayersLeaderboard.SetActive(tab == LeaderboardTabType.PLAYERS);
        ClansLeaderboard.SetActive(tab == LeaderboardTabType.CLANS);
        FriendsLeaderboard.SetActive(tab == LeaderboardTabType.FRIENDS);
    }
}
