namespace Norvo;

/// <summary>Signs the player in and out. A provider's token is obtained by the caller.</summary>
public interface IAuth
{
    /// <summary>Raised once everything a sign-in preloads has arrived, just before the caller is answered.</summary>
    event Action<NorvoLoginResult>? OnLoginEvent;
    event Action<NorvoLogoutResult>? OnLogoutEvent;

    void LoginWithMailAndPassword(NorvoMailLoginRequest request, Action<NorvoLoginResult>? callback = null);
    void LoginWithDeviceID(Action<NorvoLoginResult>? callback = null);
    void LoginWithCustomID(string customID, Action<NorvoLoginResult>? callback = null);
    void LoginWithGoolge(string serverAuthCode, Action<NorvoLoginResult>? callback = null);
    void LoginWithSteam(string steamTicket, Action<NorvoLoginResult>? callback = null);
    void LoginWithFacebook(string accessToken, Action<NorvoLoginResult>? callback = null);

    /// <summary>Replays the stored credential.</summary>
    void AutoLogin(Action<NorvoLoginResult>? callback = null);

    /// <summary>Creates the account; the player signs in afterwards.</summary>
    void RegisterWithMailAndPassword(NorvoMailRegistrationRequest request, Action<NorvoMailRegistrationResult>? callback = null);
    void SendPasswordRecovery(string mail, Action<NorvoSendRecoveryResult>? callback = null);
    void LoginWithApple(string identityToken, Action<NorvoLoginResult>? callback = null);

    /// <summary>Makes no request and always succeeds, at once.</summary>
    void Logout(Action<NorvoLogoutResult>? callback = null);
}
