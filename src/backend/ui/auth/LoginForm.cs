namespace Norvo.UI;

/// <summary>Signs in by mail and password, by the device's id or by an id of the player's choice.</summary>
public sealed class LoginForm : AuthForm
{
    public InputField MailInput = null!;
    public InputField PasswordInput = null!;
    public InputField CustomIDInput = null!;

    /// <summary>Raised only for a sign-in that succeeded.</summary>
    public event Action<NorvoLoginResult>? OnLogined;

    public void OnLoginWithMail()
    {
        if (!InputValid()) return;
        new PopupViewer().ShowLoadingPopup();
        Auth.LoginWithMailAndPassword(new(MailInput.Text, PasswordInput.Text), OnUserLogined);
    }

    public void OnLoginWithdeviceID()
    {
        new PopupViewer().ShowLoadingPopup();
        Auth.LoginWithDeviceID(OnUserLogined);
    }

    public void OnLoginWithCustomID()
    {
        if (CustomIDInput.Text.Length == 0) return;
        new PopupViewer().ShowLoadingPopup();
        Auth.LoginWithCustomID(CustomIDInput.Text, OnUserLogined);
    }

    public void OnRegistration() => SwitchTo(AuthUIData.RegisterForm);

    public void OnFogotPassword() => SwitchTo(AuthUIData.RecoveryForm);

    public bool IsSubscribeToLogin() => OnLogined is not null;

    public override void Clear() => MailInput.Text = PasswordInput.Text = "";

    // Enter in a field signs in the way that field stands for, and never by the device.
    protected override void OnCreate()
    {
        MailInput.Submitted += OnLoginWithMail;
        PasswordInput.Submitted += OnLoginWithMail;
        CustomIDInput.Submitted += OnLoginWithCustomID;
    }

    private bool InputValid() => AreFilled(MailInput, PasswordInput);

    private void OnUserLogined(NorvoLoginResult result)
    {
        new PopupViewer().HideLoadingPopup();
        if (!result.IsSuccess)
        {
            new PopupViewer().ShowFabError(result.Error);
            return;
        }

        HideWindow();
        OnLogined?.Invoke(result);
    }
}
