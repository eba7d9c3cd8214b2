using Norvo.UI;
using Norvo.Utils;

namespace Norvo.Context;

/// <summary>
/// Signs in again when the session of a game that was left running has ended. Most windows fail without a word, so the
/// player would otherwise stand in a lobby that does nothing.
/// </summary>
public sealed class SessionRenewal : Component
{
    /// <summary>Loaded anew afterwards, since what it read in the meantime has failed.</summary>
    public string LobbyScene = null!;

    private static IAuth Auth => NorvoModule.Get<NorvoAuth>();

    protected override void OnFrame()
    {
        if (!BackendLink.Client.IsSessionExpired) return;
        Enabled = false;
        Auth.AutoLogin(OnRenewed);
    }

    private void OnRenewed(NorvoLoginResult result)
    {
        if (IsDestroyed) return;
        if (result.IsSuccess) Scenes.Load(LobbyScene);
        else new PopupViewer().ShowSimplePopup(new(AuthTXTHandler.ErrorTitle, ServiceError.SessionExpired.ErrorMessage, SignOut));
    }

    private static void SignOut() => Auth.Logout();
}
