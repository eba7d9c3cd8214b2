/*
 * Builds the three sign-in windows and hands them over in one AuthPrefabs table, together with the
 * scene's background. Each form method creates its component, stores the input fields in it while
 * laying them out, and binds the buttons to its methods, so the component can read what was typed.
 */
using Norvo.Scriptable;
using Norvo.UI;
using Norvo.UI.Utils;

namespace Spinhold.Content;

/// <summary>The windows for signing in, registering and recovering a password.</summary>
public static class LoginTemplates
{
    private const float Width = 480;

    /// <summary>
    /// On the right of each form's line stands the method of this class, passed without being
    /// called, so a window is built when its template is used.
    /// </summary>
    public static AuthPrefabs Table() => new()
    {
        LoginForm = new(LoginForm),
        RegisterForm = new(RegisterForm),
        RecoveryForm = new(RecoveryForm),
        Background = LoginScene.Background,
    };

    /// <summary>
    /// The assignments inside the layout both place a field and give it to the form; without them
    /// the form's field would stay unset. The offset of -88 lowers the panel to leave room for the
    /// logo at the top.
    /// </summary>
    private static SceneObject LoginForm() => Ui.Wired<LoginForm>(form => Ui.Panel(
        // Enter presses it unless a field has the keyboard, which signs in with what it holds.
        Ui.Button(Ui.Title("Play now"), form.OnLoginWithdeviceID, Palette.Go).High(80).OnKey(Key.Enter),
        Ui.Small("or sign in with your account"),
        Ui.Column(
            form.MailInput = Field(nameof(form.MailInput), "Mail address"),
            Ui.Row(
                form.PasswordInput = Field(nameof(form.PasswordInput), "Password", password: true).Grow(),
                Ui.Secondary("Sign in", form.OnLoginWithMail)).Spaced(Gap.Small),
            Ui.Row(
                Ui.Link("Create an account", form.OnRegistration),
                Ui.Spacer(),
                Ui.Link("Forgot your password?", form.OnFogotPassword))),
        Ui.Row(
            form.CustomIDInput = Field(nameof(form.CustomIDInput), "Custom ID").Grow(),
            Ui.Quiet("Use ID", form.OnLoginWithCustomID)).Spaced(Gap.Small))
        .Wide(Width).At(Anchor.Center, 0, -88).Entering()).Owner;

    /// <summary>
    /// Closing the dialog takes the same way as Back, through ShowLogin. The lambda returns the
    /// method and does not call it.
    /// </summary>
    private static SceneObject RegisterForm() => Ui.Dialog<RegistrationForm>("Create an account", form =>
    [
        form.DisplayNameInput = Field(nameof(form.DisplayNameInput), "Your name (3 to 25 characters)"),
        form.MailInput = Field(nameof(form.MailInput), "Mail address"),
        form.PasswordInput = Field(nameof(form.PasswordInput), "Password (6 characters or more)", password: true),
        form.PasswordRepeatInput = Field(nameof(form.PasswordRepeatInput), "Repeat the password", password: true),
        Ui.Row(Ui.Quiet("Back", form.ShowLogin), Ui.Primary("Register", form.OnRegister)),
    ], close: form => form.ShowLogin);

    private static SceneObject RecoveryForm() => Ui.Dialog<RecoveryForm>("Forgot your password?", form =>
    [
        Ui.Body("Tell us your mail address, and we will send you a link to choose a new one.").Wrapped(),
        form.EmailField = Field(nameof(form.EmailField), "Mail address"),
        Ui.Row(Ui.Quiet("Back", form.ReturnToLogin), Ui.Primary("Send", form.SendRecovery)),
    ], width: 640, close: form => form.ReturnToLogin);

    /// <summary>
    /// Callers pass nameof of the form's own member, so the input's name follows a rename.
    /// </summary>
    private static InputField Field(string name, string placeholder, bool password = false) =>
        Ui.Input(name, placeholder, password).With(new NorvoInputField());
}
