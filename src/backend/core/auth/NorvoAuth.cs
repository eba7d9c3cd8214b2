using Norvo.Core.Auth;
using Norvo.Playfab;
using Norvo.Scriptable;

namespace Norvo;

/// <inheritdoc cref="IAuth"/>
public class NorvoAuth : NorvoModule, IAuth
{
    private IFabAuth FabAuth = null!;
    private AuthData AuthData = null!;

    public event Action<NorvoLoginResult>? OnLoginEvent;
    public event Action<NorvoLogoutResult>? OnLogoutEvent;

    public void LoginWithMailAndPassword(NorvoMailLoginRequest request, Action<NorvoLoginResult>? callback = null) =>
        SignIn(FabAuth.LoginWithMailAndPassword, request,
            new PasswordCredential { Mail = request.Mail, Password = request.Password }, callback);

    public void LoginWithDeviceID(Action<NorvoLoginResult>? callback = null)
    {
        var deviceID = Other.Device.DEVICE_ID;
        SignIn(FabAuth.LoginWithCustomID, deviceID, new DeviceIDCredential { DeviceID = deviceID }, callback);
    }

    public void LoginWithCustomID(string customID, Action<NorvoLoginResult>? callback = null) =>
        SignIn(FabAuth.LoginWithCustomID, customID, new CustomIDCredential { CustomID = customID }, callback);

    public void LoginWithGoolge(string serverAuthCode, Action<NorvoLoginResult>? callback = null) =>
        SignIn(FabAuth.LoginWithGoogle, serverAuthCode, new GoogleCredential { AuthCode = serverAuthCode }, callback);

    public void LoginWithSteam(string steamTicket, Action<NorvoLoginResult>? callback = null) =>
        SignIn(FabAuth.LoginWithSteam, steamTicket, new SteamCredential { SteamTicket = steamTicket }, callback);

    public void LoginWithFacebook(string accessToken, Action<NorvoLoginResult>? callback = null) =>
        SignIn(FabAuth.LoginWithFacebook, accessToken, new FacebookCredential { AccessToken = accessToken }, callback);

    public void LoginWithApple(string identityToken, Action<NorvoLoginResult>? callback = null) =>
        SignIn(FabAuth.LoginWithApple, identityToken, new AppleCredential { IdentityToken = identityToken }, callback);

    public void AutoLogin(Action<NorvoLoginResult>? callback = null)
    {
        // A credential whose secret is gone can't be replayed, so it counts as none.
        switch (Credential.GetStored())
        {
            case DeviceIDCredential:
                LoginWithDeviceID(callback);
                break;
            case CustomIDCredential { CustomID: { } id }:
                LoginWithCustomID(id, callback);
                break;
            case PasswordCredential { Mail: { } mail, Password: { } password }:
                LoginWithMailAndPassword(new(mail, password), callback);
                break;
            case GoogleCredential { AuthCode: { } code }:
                LoginWithGoolge(code, callback);
                break;
            case FacebookCredential { AccessToken: { } token }:
                LoginWithFacebook(token, callback);
                break;
            case SteamCredential { SteamTicket: { } ticket }:
                LoginWithSteam(ticket, callback);
                break;
            case AppleCredential { IdentityToken: { } token }:
                LoginWithApple(token, callback);
                break;
            default:
                Fail(callback, SimpleError.CredentialNotFound());
                break;
        }
    }

    public void RegisterWithMailAndPassword(
        NorvoMailRegistrationRequest request, Action<NorvoMailRegistrationResult>? callback = null) =>
        FabAuth.RegisterWithMailAndPassword(request, reply => callback?.Invoke(new(true, reply.PlayFabId, default)),
            OnError(callback));

    public void SendPasswordRecovery(string mail, Action<NorvoSendRecoveryResult>? callback = null) =>
        FabAuth.SendPasswordRecovery(mail, _ => callback?.Invoke(new(true, default)), OnError(callback));

    public void Logout(Action<NorvoLogoutResult>? callback = null)
    {
        FabAuth.Logout();
        LogoutPrecces();
        Credential.Clear();
        Announce(new(true, null, default), OnLogoutEvent, callback);
    }

    protected override void Init()
    {
        FabAuth = FabExecuter.Get<FabAuth>();
        AuthData = NorvoScriptable.Require<AuthData>();
    }

    private void SignIn<TInput>(
        Action<TInput, Action<LoginResult>, OnFailure> send, TInput input, BaseCredential credential,
        Action<NorvoLoginResult>? callback) =>
        send(input,
            reply => Preload(
                new(true, reply.NewlyCreated, reply.PlayFabId, reply, default, AuthData.AutoLogin ? credential : null), callback),
            OnError(callback));

    private void Preload(NorvoLoginResult login, Action<NorvoLoginResult>? callback)
    {
        // These listen to the sign-in event, so they have to exist before it is raised.
        Get<NorvoProfile>().Bind();
        Get<NorvoCurrency>().Bind();
        Get<NorvoItems>().Bind();
        Get<NorvoInventory>().Bind();

        if (AuthData.PreloadLevelData)
            Get<NorvoProfile>().LoadOwnLevel(login.PlayerId, OnStep(callback, (NorvoGetLevelDataResult _) => LoadCatalog()));
        else
            LoadCatalog();

        void LoadCatalog() => Get<NorvoItems>().FetchAll(OnStep(callback, (FetchAllResult _) =>
        {
            if (login.Credential is { } credential) Credential.Save(credential);
            Announce(login, OnLoginEvent, callback);
        }));
    }
}
