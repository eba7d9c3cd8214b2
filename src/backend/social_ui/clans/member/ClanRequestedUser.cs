/*
 * Shows one applicant and sends the admin's answer to the request. After a success the row hides
 * only if it still shows the player named in the result, since it may have been reused meanwhile.
 */
using Norvo.Core;
using Norvo.Utils;

namespace Norvo.UI;

/// <summary>A request to join, which every member sees and the admin answers.</summary>
public sealed class ClanRequestedUser : ClanPlayerRow, IScrollableItem<ClanRequestUser>
{
    public Label Expires = null!;
    public SceneObject AcceptBtn = null!;
    public SceneObject DeclineBtn = null!;

    public void Display(ClanRequestUser item)
    {
        // Must come first, because ViewerIsAdmin below compares the admin id that this call
        // stores.
        ShowPlayer(item.ProfileId, item.EntityId, item.ClanIdToJoin, item.ClanAdminID);
        Expires.Text = item.Expires.ToLocalText();
        AcceptBtn.SetActive(ViewerIsAdmin);
        DeclineBtn.SetActive(ViewerIsAdmin);
    }

    public void OnAccept() => Clan.AcceptUserJoinRequest(EntityID, ClanID, result =>
    {
        if (result.IsSuccess) HideIfShowing(result.UserEntityID);
        else new PopupViewer().ShowFabError(result.Error);
    });

    public void OnDecline() => Clan.DeclineUserJoinRequest(EntityID, ClanID, result =>
    {
        if (result.IsSuccess) HideIfShowing(result.UserEntityID);
    });
}
