namespace Norvo.UI.Matchmaking;

/// <summary>One team of a match. Its players' cards become its children.</summary>
public sealed class MatchmakingTeamLayer : Component
{
    public Label TeamLabel = null!;

    /// <summary>Chosen by the team's id.</summary>
    public KeyedPicture Colors = null!;

    public void DrawTeam(IEnumerable<NorvoMatchmakingPlayer> players, string teamID)
    {
        TeamLabel.Text = teamID;
        Colors.Show(teamID);
        MatchmakingPreviewPlayer.DrawAll(players, Owner);
    }
}
