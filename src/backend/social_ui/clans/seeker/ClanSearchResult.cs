/*
 * Shows one found clan and sends a request to join it. JoinClan uses the id stored by Display, and
 * ReportJoinRequest tells the player the outcome.
 */
namespace Norvo.UI;

/// <summary>A clan of the directory.</summary>
public sealed class ClanSearchResult : ClanPart
{
    public Label Name = null!;
    public ClanAvatarDrawer Avatar = null!;

    private string ClanID = "";

    public void Display(string clanID, string clanName)
    {
        ClanID = clanID;
        Name.Text = clanName;
        Avatar.LoadFromClanProfile(clanID);
        Avatar.SetClickable(clanID);
    }

    public void JoinClan() => Clan.JoinClanRequest(ClanID, result =>
    {
        if (result.IsSuccess) Log.Info("Join success");
        ClanPopups.ReportJoinRequest(result);
    });
}
