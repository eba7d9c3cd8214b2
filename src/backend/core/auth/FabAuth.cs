using Norvo.Scriptable;

namespace Norvo.Playfab;

/// <inheritdoc cref="IFabAuth"/>
public class FabAuth : FabExecuter, IFabAuth
{
    private FabAccount PlayfabAccount = null!;
    private FabInventory PlayfabInventory = null!;
    private AuthData AuthData = null!;
    private IFabItems FabItems = null!;

    public bool IsLoggined => BackendLink.Client.Session is not null;

    private CombinedInfoRequest InfoRequestParameters => new()
    {
        GetUserAccountInfo = AuthData.PreloadAccountInfo,
        GetPlayerProfile = AuthData.PreloadAccountInfo,
        GetUserVirtualCurrency = AuthData.PreloadCurrency,
        GetPlayerStatistics = AuthData.PreloadStatistics,
        GetUserInventory = AuthData.PreloadInventory,
        GetUserData = AuthData.PreloadUserData,
    };

    public void RegisterWithMailAndPassword(
        NorvoMailRegistrationRequest request, Action<LoginResult> onReply, OnFailure onError) =>
        Call("RegisterPlayFabUser",
            new { Email = request.Mail, request.Password, request.DisplayName, RequireBothUsernameAndEmail = false },
            (LoginResult reply) => GrantPrize(reply, () => onReply(reply)), onError);

    public void LoginWithMailAndPassword(NorvoMailLoginRequest request, Action<LoginResult> onReply, OnFailure onError) =>
        Call("LoginWithEmailAddress", new { Email = request.Mail, request.Password, InfoRequestParameters }, onReply, onError);

    public void LoginWithCustomID(string customID, Action<LoginResult> onReply, OnFailure onError) =>
        SignInOrCreate("LoginWithCustomID", "CustomId", customID, onReply, onError);

    public void SendPasswordRecovery(string mail, Action<EmptyResult> onReply, OnFailure onError) =>
        Call("SendAccountRecoveryEmail", new { Email = mail, BackendLink.Client.TitleId }, onReply, onError);

    public void LoginWithGoogle(string serverAuthCode, Action<LoginResult> onReply, OnFailure onError) =>
        SignInOrCreate("LoginWithGoogleAccount", "ServerAuthCode", serverAuthCode, onReply, onError);

    public void LoginWithSteam(string steamTicket, Action<LoginResult> onReply, OnFailure onError) =>
        SignInOrCreate("LoginWithSteam", "SteamTicket", steamTicket, onReply, onError);

    public void LoginWithFacebook(string accessToken, Action<LoginResult> onReply, OnFailure onError) =>
        SignInOrCreate("LoginWithFacebook", "AccessToken", accessToken, onReply, onError);

    public void LoginWithApple(string identityToken, Action<LoginResult> onReply, OnFailure onError) =>
        SignInOrCreate("LoginWithApple", "IdentityToken", identityToken, onReply, onError);

    public void Logout() => BackendLink.Client.ForgetCredentials();

    protected override void Init()
    {
        PlayfabAccount = Get<FabAccount>();
        PlayfabInventory = Get<FabInventory>();
        AuthData = NorvoScriptable.Require<AuthData>();
        FabItems = Get<FabItems>();
    }

    private void SignInOrCreate(string operation, string key, string identity, Action<LoginResult> onReply, OnFailure onError)
    {
        var request = new Dictionary<string, object>
        {
            [key] = identity,
            ["CreateAccount"] = true,
            [nameof(InfoRequestParameters)] = InfoRequestParameters,
        };
        Call(operation, request, (LoginResult login) =>
        {
            if (!login.NewlyCreated) onReply(login);
            else GrantPrize(login, () => GenerateName(login, () => ReadPrize(login, onReply, onError), onError));
        }, onError);
    }

    // A missed prize must not keep the player out, so every outcome goes on.
    private void GrantPrize(LoginResult login, Action next)
    {
        Action<NorvoRegistrationPrizeResult> onPrize = prize =>
        {
            if (!prize.IsSuccess) Log.Warning($"The registration prize was not granted: {prize.Error.Message}");
            next();
        };
        FabItems.GrandRegistrationPrize(login.PlayFabId, OnDone(onPrize), OnError(onPrize));
    }

    private void GenerateName(LoginResult login, Action next, OnFailure onError)
    {
        var name = AuthData.AutoGenerateRandomNickname ? AuthData.RandomNamePrefix + login.PlayFabId : "";
        Log.Info("Registration name = " + name);
        if (name.Length == 0)
        {
            next();
            return;
        }

        PlayfabAccount.UpdateUserDisplayName(name, reply =>
        {
            login.InfoResultPayload.AccountInfo?.TitleInfo.DisplayName = reply.DisplayName;
            next();
        }, onError);
    }

    // The sign-in reply was written before the prize was granted.
    private void ReadPrize(LoginResult login, Action<LoginResult> onReply, OnFailure onError)
    {
        if (!AuthData.PreloadInventory && !AuthData.PreloadCurrency)
        {
            onReply(login);
            return;
        }

        PlayfabInventory.GetInventory(reply =>
        {
            if (AuthData.PreloadInventory) login.InfoResultPayload.UserInventory = reply.Inventory;
            if (AuthData.PreloadCurrency) login.InfoResultPayload.UserVirtualCurrency = reply.VirtualCurrency;
            onReply(login);
        }, onError);
    }
}
