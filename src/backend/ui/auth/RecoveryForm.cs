using Norvo.Utils;

namespace Norvo.UI;

/// <summary>Asks for the mail that lets a player choose a new password.</summary>
public sealed class RecoveryForm : AuthForm
{
    public InputField EmailField = null!;

    public void SendRecovery()
    {
        if (!AreFilled(EmailField)) return;
        // Nothing covers the field while the request is under way, so it may have changed by the answer.
        var mail = EmailField.Text;
        Auth.SendPasswordRecovery(mail, result => OnRecoverySent(result, mail));
    }

    public void ReturnToLogin() => SwitchTo(AuthUIData.LoginForm);

    public override void Clear() => EmailField.Text = "";

    private void OnRecoverySent(NorvoSendRecoveryResult result, string mail)
    {
        var popups = new PopupViewer();
        if (!result.IsSuccess) popups.ShowFabError(result.Error);
        else popups.ShowSimplePopup(new(AuthTXTHandler.SuccessTitle, AuthTXTHandler.GetRecoveryMessage(mail), Clear, true));
    }
}
