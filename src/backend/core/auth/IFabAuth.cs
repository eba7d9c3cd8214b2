namespace Norvo.Playfab;

/// <summary>The sign-in requests. An account that one of them creates is set up before the reply is passed on.</summary>
public interface IFabAuth
{
    bool IsLoggined { get; }

    void RegisterWithMailAndPassword(NorvoMailRegistrationRequest request, Action<LoginResult> onReply, OnFailure onError);
    void LoginWithMailAndPassword(NorvoMailLoginRequest request, Action<LoginResult> onReply, OnFailure onError);
    void LoginWithCustomID(string customID, Action<LoginResult> onReply, OnFailure onError);
    void SendPasswordRecovery(string mail, Action<EmptyResult> onReply, OnFailure onError);
    void LoginWithGoogle(string serverAuthCode, Action<LoginResult> onReply, OnFailure onError);
    void LoginWithSteam(string steamTicket, Action<LoginResult> onReply, OnFailure onError);
    void LoginWithFacebook(string accessToken, Action<LoginResult> onReply, OnFailure onError);
    void LoginWithApple(string identityToken, Action<LoginResult> onReply, OnFailure onError);
    void Logout();
}
