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

    public override void Draw(StartMatchResult result)
    {
        var layer = NorvoScriptable.Require<MatchmakingPrefabs>().TeamLayer;
        Root.Clear();
        foreach (var team in result.Players.GroupBy(player => player.Team))
        {
            layer.Instantiate(Root).Require<MatchmakingTeamLayer>().DrawTeam(team, team.Key);
        }
    }
}
