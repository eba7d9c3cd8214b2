/*
 * Fills the card from a clan's information and sends the request to join. The button depends on a
 * second question, whether the player already has a clan.
 */
namespace Norvo.UI;

/// <summary>Any clan's card, from which a player without a clan can ask to join.</summary>
public sealed class ClanInfoForm : ClanPart
{
    public Label DisplayName = null!;
    public Label Members = null!;
    public Label Date = null!;
    public Label Description = null!;
    public SceneObject RequestButton = null!;
    public ClanAvatarDrawer Avatar = null!;

    private string ClanID = "";

    public void Display(GetClanInfoResult result)
    {
        var info = result.Info;
        ClanID = info.GroupId;
        DisplayName.Text = info.GroupName;
        Description.Text = info.Description;
        Date.Text = info.Created;
        Members.Text = $"{info.MembersCount}";
        // Hidden until the membership answer arrives, so a member is not offered the button
        // meanwhile.
        RequestButton.SetActive(false);
        Clan.ExistInClan(own => RequestButton.SetActive(!own.ExistInClan));
        Avatar.LoadFromClanProfile(ClanID);
    }

    public void SendInviteRequest()
    {
        // Display may switch the card to another clan before the answer comes; the copy tells
        // whether the button still belongs to the clan that was asked.
        var clanID = ClanID;
        Clan.JoinClanRequest(clanID, result =>
        {
            // Success hides the button, and failure leaves it for another try.
            if (clanID == ClanID) RequestButton.SetActive(!result.IsSuccess);
            ClanPopups.ReportJoinRequest(result);
        });
    }
}
