namespace Norvo.UI;

/// <summary>A row for a member or an applicant. Rows are reused, so an answer counts only for the player it was about.</summary>
public abstract class ClanPlayerRow : ClanPart
{
    public Label DisplayName = null!;
    public AvatarDrawer Avatar = null!;

    private string UserID = "";
    private string AdminID = "";

    protected string EntityID { get; private set; } = "";

    protected string ClanID { get; private set; } = "";

    protected bool ViewerIsAdmin => AdminID == Profile.PlayerID;

    protected void ShowPlayer(string userID, string entityID, string clanID, string adminID)
    {
        (UserID, EntityID, ClanID, AdminID) = (userID, entityID, clanID, adminID);
        DisplayName.Text = "";
        Avatar.LoadProfileAvatar(userID);
        Avatar.SetClickable(userID);
        Profile.GetPlayerProfile(new(userID), result =>
        {
            if (result.IsSuccess && userID == UserID) DisplayName.Text = result.DisplayName;
        });
    }

    protected void HideIfShowing(string? entityID)
    {
        if (entityID == EntityID) Owner.SetActive(false);
    }

    protected override void OnDisable() => UserID = EntityID = "";
}
