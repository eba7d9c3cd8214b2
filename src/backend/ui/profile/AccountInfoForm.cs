/*
 * Shows the account's details from the profile module and switches between two panels, one with
 * the name and one for editing it. A rename goes out through UpdateNickname, but its success comes
 * back through the profile's OnDisplayNameUpdated event, which sets the label and closes the
 * editor. The form listens to that event only while it is enabled.
 */
using Norvo.Utils;

namespace Norvo.UI;

/// <summary>The player's own account: its details, renaming and signing out.</summary>
public sealed class AccountInfoForm : Component
{
    public Label NicknameLabel = null!;
    public Label PlayerIDLabel = null!;
    public Label RegistrationDateLabel = null!;
    public Label EntityIDLabel = null!;
    public SceneObject UserNamePanel = null!;
    public SceneObject EditNamePanel = null!;
    public InputField EditInput = null!;
    public AvatarDrawer? Avatar;

    private IProfile NorvoProfile => field ??= NorvoModule.Get<NorvoProfile>();

    public void ShowEditName()
    {
        EditInput.Text = NorvoProfile.DisplayName;
        UserNamePanel.SetActive(false);
        EditNamePanel.SetActive(true);
    }

    public void UpdateNickname()
    {
        if (EditInput.Text.Length == 0)
        {
            // Only a name of length zero is stopped here; one made of spaces is still sent.
            new PopupViewer().ShowError(AuthTXTHandler.InvalidInput);
            return;
        }

        NorvoProfile.UpdateUserName(EditInput.Text, result =>
        {
            // Handles failure alone, leaving the editor open with the typed text, because
            // OnUserNameUpdated takes care of success.
            if (!result.IsSuccess) new PopupViewer().ShowFabError(result.Error);
        });
    }

    public void OnLogout() => NorvoModule.Get<NorvoAuth>().Logout();

    public void CloseWindow() => Owner.SetActive(false);

    protected override void OnEnable()
    {
        // Reads the profile afresh at each opening, which covers name changes made while the form
        // was not listening.
        DisplayUI();
        NorvoProfile.OnDisplayNameUpdated += OnUserNameUpdated;
    }

    protected override void OnDisable() => NorvoProfile.OnDisplayNameUpdated -= OnUserNameUpdated;

    private void DisplayUI()
    {
        // An edit left unfinished at the last closing must not reappear.
        ShowNickname();
        NicknameLabel.Text = NorvoProfile.DisplayName;
        PlayerIDLabel.Text = NorvoProfile.PlayerID;
        RegistrationDateLabel.Text = NorvoProfile.RegistrationDate;
        EntityIDLabel.Text = NorvoProfile.EntityID;
        EditInput.Text = "";
        Avatar?.LoadAvatarFromUrl(NorvoProfile.AvatarUrl, NorvoProfile.PlayerID);
    }

    private void ShowNickname()
    {
        UserNamePanel.SetActive(true);
        EditNamePanel.SetActive(false);
    }

    private void OnUserNameUpdated(NorvoUpdateDisplayNameResult result)
    {
        if (!result.IsSuccess) return;
        NicknameLabel.Text = result.DisplayName;
        ShowNickname();
    }
}
