/*
 * Loads the clan's data whenever the section is enabled, and offers removal to the admin or
 * leaving to everyone else. WhileShown filters the answer before Show fills the labels and keeps
 * the name that RemoveClan needs. Both exits ask first and hide the clan window through the
 * success popup's callback.
 */
using Norvo.Utils;

namespace Norvo.UI;

/// <summary>The clan's data. Its admin can remove it, and anyone else leave it.</summary>
public sealed class ClanInfoTab : ClanSection
{
    public Label DisplayName = null!;
    public Label Description = null!;
    public Label DateCreation = null!;
    public Label Members = null!;
    public SceneObject RemoveBtn = null!;
    public SceneObject LeaveBtn = null!;
    public ClanAvatarDrawer Avatar = null!;

    private string ClanName = "";

    public static void OnRemoveOrLeaveClan() => UIView.HideWindow(Prefabs.ClanWindow);

    public void LeaveClan()
    {
        if (ClanID.Length == 0) return;
        ClanPopups.Warn(ClanTXTHandler.LeaveClanWarning, () => Clan.LeaveClan(ClanID, result =>
        {
            if (result.IsSuccess) ClanPopups.Success(ClanTXTHandler.LeaveClan, OnRemoveOrLeaveClan);
            else Log.Info(result.Error.Message);
        }));
    }

    public void RemoveClan()
    {
        // The request takes the name as well as the id. ClanName is empty until Show first runs,
        // so an earlier click does nothing.
        if (ClanID.Length == 0 || ClanName.Length == 0) return;
        ClanPopups.Warn(ClanTXTHandler.RemoveClanWarning, () => Clan.RemoveClan(ClanID, ClanName, result =>
        {
            if (result.IsSuccess) ClanPopups.Success(ClanTXTHandler.RemoveClan, OnRemoveOrLeaveClan);
        }));
    }

    protected override void OnEnable()
    {
        // Stays hidden until a successful answer shows that the viewer is the admin.
        RemoveBtn.SetActive(false);
        if (ClanID.Length == 0) return;
        Avatar.LoadFromClanProfile(ClanID);
        Clan.GetClanInfo(ClanID, WhileShown((GetClanInfoResult result) => Show(result.Info)));
    }

    private void Show(ClanInfo info)
    {
        DisplayName.Text = ClanName = info.GroupName;
        Description.Text = info.Description;
        DateCreation.Text = info.Created;
        Members.Text = $"{info.MembersCount}";
        var isAdmin = info.AdminID == Profile.EntityID;
        RemoveBtn.SetActive(isAdmin);
        LeaveBtn.SetActive(!isAdmin);
    }
}
