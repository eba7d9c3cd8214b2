/*
 * Shows one member with a role, and lets the admin remove that member after a warning.
 */
using Norvo.Core;
using Norvo.Utils;

namespace Norvo.UI;

/// <summary>A member, whom the admin can remove.</summary>
public sealed class ClanUserUI : ClanPlayerRow, IScrollableItem<ClanUser>
{
    public Label ClanRole = null!;
    public SceneObject RemoveBtn = null!;

    public void Display(ClanUser item)
    {
        ShowPlayer(item.ProfileId, item.EntityId, item.ClanId, item.ClanAdminID);
        ClanRole.Text = item.RoleName;
        // The admin's own row gets no button.
        RemoveBtn.SetActive(ViewerIsAdmin && !item.IsAdmin);
    }

    public void OnRemove()
    {
        // Copied before the popup opens, because the row may show another player by the time yes
        // is chosen.
        var (member, clanID) = (EntityID, ClanID);
        ClanPopups.Warn(ClanTXTHandler.RemoveMemberWarning, () => Clan.RemoveClanMember(member, clanID, result =>
        {
            if (result.IsSuccess) HideIfShowing(member);
        }));
    }
}
