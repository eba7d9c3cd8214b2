/*
 * Shows the background, then takes one of two ways into the lobby. With AutoLogin set it signs in
 * behind a loading popup and falls back to the login window on failure; otherwise that window
 * opens at once. Both ways end in OnLoginComplete, which loads the lobby scene.
 */
using Norvo.Scriptable;
using Norvo.UI;

namespace Norvo.Context;

/// <summary>Starts the login scene: signs in from the stored credential, or else shows the login window.</summary>
public sealed class AuthContext : Component
{
    public string LobbyScene = null!;

    private LoginForm? LoginForm;

    protected override void OnStart() => Init();

    private void Init()
    {
        UIView.ShowWindow((AuthPrefabs auth) => auth.Background);
        if (!NorvoScriptable.Require<AuthData>().AutoLogin)
        {
            ShowLoginScreen();
            return;
        }

        new PopupViewer().ShowLoadingPopup();
        NorvoModule.Get<NorvoAuth>().AutoLogin(result =>
        {
            if (IsDestroyed) return;
            if (result.IsSuccess) OnLoginComplete(result);
            else ShowLoginScreen();
            new PopupViewer().HideLoadingPopup();
        });
    }

    private void ShowLoginScreen()
    {
        LoginForm = UIView.ShowWindow((AuthPrefabs auth) => auth.LoginForm).Require<LoginForm>();
        LoginForm.OnLogined += OnLoginComplete;
    }

    private void OnLoginComplete(NorvoLoginResult result)
    {
        if (!result.IsSuccess) return;
        // After an automatic sign-in no login window was opened, so LoginForm is null and nothing
        // is unsubscribed.
        LoginForm?.OnLogined -= OnLoginComplete;
        Scenes.Load(LobbyScene);
    }
}
