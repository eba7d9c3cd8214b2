/*
 * Shows one invitation and sends the player's answer. Display stores the clan id, which later
 * answers are compared with before they touch the row. Accepting leads through a success popup to
 * EnterClan, which opens the clan's window.
 */
using Norvo.Utils;

namespace Norvo.UI;

/// <summary>An invitation. Rows are reused, so an answer counts only for the clan it was about.</summary>
public sealed class ClanInvationResult : ClanPart
{
    public Label Name = null!;
    public Label Expires = null!;
    public ClanAvatarDrawer Avatar = null!;

    private string ClanID = "";

    public static void OnJoinClan(string clanID) => EnterClan(clanID);

    public void Display(InvitationInfo invitation)
    {
        ClanID = invitation.ClanID;
        // Cleared because the name arrives later, and a reused row would otherwise show the
        // previous clan's name until then.
        Name.Text = "";
        Expires.Text = invitation.Expires.ToLocalText();
        Avatar.LoadFromClanProfile(ClanID);
        Avatar.SetClickable(ClanID);
        Clan.GetClanInfo(ClanID, result =>
        {
            if (result.IsSuccess && invitation.ClanID == ClanID) Name.Text = result.Info.GroupName;
        });
    }

    public void OnAccept()
    {
        // Copied so that the popup's callback enters the accepted clan even if the row has been
        // given another invitation by then.
        var clanID = ClanID;
        Log.Info(clanID);
        Clan.AcceptClanInvitatiion(clanID, result =>
        {
            if (!result.IsSuccess)
            {
                ClanPopups.Error(result.Error.Stack);
                return;
            }
            HideIfShowing(clanID);
            ClanPopups.Success(ClanTXTHandler.JoinClan, () => OnJoinClan(clanID));
        });
    }

    public void OnDecline() => Clan.DeclineClanInvite(ClanID, result =>
    {
        if (result.IsSuccess) HideIfShowing(result.ClanID);
    });

    private void HideIfShowing(string? clanID)
    {
        if (clanID == ClanID) Owner.SetActive(false);
    }
}
