/*
 * Fills the card from one profile result and keeps that result as the state from which the
 * player's id and clan membership are derived. Each call to Display replaces the player shown.
 */
using Norvo.Utils;

namespace Norvo.UI;

/// <summary>Another player's card.</summary>
public sealed partial class UserInfoForm : Component
{
    public Label DisplayName = null!;
    public Label Level = null!;
    public Label Exp = null!;
    public Label Clan = null!;
    public AvatarDrawer AvatarDrawer = null!;

    private NorvoGetProfileResult CurrentInfo;

    private string UserID => CurrentInfo.ProfileID;

    private bool IsInClan => !string.IsNullOrEmpty(CurrentInfo.ClanData.ClanID);

    public void Display(NorvoGetProfileResult info)
    {
        // Has to come first, because IsInClan and UserID read it below.
        CurrentInfo = info;
        DisplayName.Text = info.DisplayName;
        Level.Text = $"{info.LevelData.CurrentLevel} Level";
        Exp.Text = $"{info.LevelData.CurrentExp}";
        // An empty clan id selects the fallback title and hides the clan button.
        Clan.Text = IsInClan ? info.ClanData.ClanName : ClanTXTHandler.ClanNotExistTitle;
        ViewClanBtn.SetActive(IsInClan);
        AvatarDrawer.LoadAvatarFromUrl(info.AvatarURL, UserID);
        CheckFriendsExist();
        CheckClanInvite();
    }
}
