/*
 * Fills the cards of matched players with data from the profile module. DuelPreview calls DrawUser
 * on cards it already has, while SinglePreview and MatchmakingTeamLayer let DrawAll make them.
 */
using Norvo.Scriptable;

namespace Norvo.UI.Matchmaking;

/// <summary>A matched player's picture and name.</summary>
public sealed class MatchmakingPreviewPlayer : Component
{
    public AvatarDrawer Avatar = null!;
    public Label DisplayName = null!;

    /// <summary>
    /// The player asked for last, against whom each answer is checked.
    /// </summary>
    private string? shownID;

    public void DrawUser(NorvoMatchmakingPlayer player)
    {
        Log.Info($"Player profile {player.ProfileID}");
        shownID = player.ProfileID;
        NorvoModule.Get<NorvoProfile>().GetPlayerProfile(new(player.ProfileID), result =>
        {
            // If A is asked for and then B, a late answer for A no longer matches shownID and
            // can't cover B.
            if (!result.IsSuccess || shownID != player.ProfileID) return;
            Avatar.LoadAvatarFromUrl(result.AvatarURL, player.ProfileID);
            DisplayName.Text = result.DisplayName;
        });
    }

    /// <summary>Makes a card for each player.</summary>
    internal static void DrawAll(IEnumerable<NorvoMatchmakingPlayer> players, SceneObject parent)
    {
        var card = NorvoScriptable.Require<MatchmakingPrefabs>().SinglePlayer;
        foreach (var player in players) card.Instantiate(parent).Require<MatchmakingPreviewPlayer>().DrawUser(player);
    }
}
