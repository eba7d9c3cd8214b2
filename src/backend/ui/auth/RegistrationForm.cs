/*
 * Checks the four fields, sends the registration behind a loading popup and reports the outcome.
 * Success leads through a popup to the login window; failure keeps this form open with its fields
 * as typed, since they are emptied only when the form is disabled.
 */
using Norvo.Utils;

namespace Norvo.UI;

/// <summary>Creates an account. The player signs in from the login window afterwards.</summary>
public sealed class RegistrationForm : AuthForm
{
    public InputField MailInput = null!;
    public InputField PasswordInput = null!;
    public InputField PasswordRepeatInput = null!;
    public InputField DisplayNameInput = null!;

    public void OnRegister()
    {
        if (!ValidInputs()) return;
        new PopupViewer().ShowLoadingPopup();
        Auth.RegisterWithMailAndPassword(new(MailInput.Text, PasswordInput.Text, DisplayNameInput.Text), OnRegistrationComplete);
    }

    public void ShowLogin() => SwitchTo(AuthUIData.LoginForm);

    public override void Clear() => MailInput.Text = PasswordInput.Text = PasswordRepeatInput.Text = DisplayNameInput.Text = "";

    private bool ValidInputs()
    {
        // Empty fields are ruled out first, so two empty passwords never count as a match and only
        // one error popup appears.
        if (!AreFilled(MailInput, PasswordInput, PasswordRepeatInput, DisplayNameInput)) return false;
        if (PasswordInput.Text == PasswordRepeatInput.Text) return true;
        new PopupViewer().ShowError(AuthTXTHandler.InvalidPassword);
        return false;
    }

    private void OnRegistrationComplete(NorvoMailRegistrationResult result)
    {
        var popups = new PopupViewer();
        // The loading popup goes before the outcome is known, so it is closed on failure too.
        popups.HideLoadingPopup();
        if (!result.IsSuccess) popups.ShowFabError(result.Error);
        else popups.ShowSimplePopup(new(AuthTXTHandler.RegisterComplete, AuthTXTHandler.RegistrationMessage, ShowLogin));
    }
}
