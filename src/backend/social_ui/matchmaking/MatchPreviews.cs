using Norvo.Scriptable;
using Norvo.Utils;

namespace Norvo.UI.Matchmaking;

public interface IMatchmakingPreview
{
    void Draw(StartMatchResult result);
}

/// <summary>A window that shows who was matched.</summary>
public abstract class MatchPreview : Component, IMatchmakingPreview
{
    public abstract void Draw(StartMatchResult result);

    /// <summary>Only closes the preview: no game mode starts from here.</summary>
    public void StartMatch() => Owner.SetActive(false);
}

public sealed class DuelPreview : MatchPreview
{
    public MatchmakingPreviewPlayer[] PlayersPreview = [];

    public override void Draw(StartMatchResult result)
    {
        foreach (var (card, player) in PlayersPreview.Zip(result.Players)) card.DrawUser(player);
    }
}

public sealed class SinglePreview : MatchPreview
{
    public SceneObject Root = null!;

    public override void Draw(StartMatchResult result) => MatchmakingPreviewPlayer.DrawAll(result.Players, Root.Clear());
}

public sealed class TeamPreview : MatchPreview
{
    public SceneObject Root = null!;

    /// <summary>The players of the match drawn last, by team: teams and players keep the order of the match.</summary>
    public Dictionary<string, List<NorvoMatchmakingPlayer>> TeamList { get; private set; } = [];

    public override void Draw(StartMatchResult result)
    {
        var teams = result.Players.GroupBy(player => player.Team).ToList();
        TeamList = teams.ToDictionary(team => team.Key, team => team.ToList());
        var layer = NorvoScriptable.Require<MatchmakingPrefabs>().TeamLayer;
        Root.Clear();
        foreach (var team in teams)
        {
            layer.Instantiate(Root).Require<MatchmakingTeamLayer>().DrawTeam(TeamList[team.Key], team.Key);
        }
    }
}
