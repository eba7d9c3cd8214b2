using Norvo.Scriptable;
using Norvo.Utils;

namespace Norvo.UI;

/// <summary>Opens the popups. Each kind exists once in a scene, so a request overwrites an open popup of its kind.</summary>
public sealed class PopupViewer
{
    private static PopupPrefabs Prefabs => NorvoScriptable.Require<PopupPrefabs>();

    public void ShowSimplePopup(PopupRequest request) => Show<SimplePopup>(Prefabs.SimplePopup).Setup(request);

    public void ShowYesNoPopup(YesNoPopupRequest request) => Show<YesNoPopup>(Prefabs.YesNoPopup).Setup(request);

    /// <summary>A message under the title "Error".</summary>
    public void ShowError(string? message) => ShowSimplePopup(new(AuthTXTHandler.ErrorTitle, message));

    public void ShowFabError(SimpleError error) => ShowError(error.Message);

    public void ShowStackError(SimpleError error)
    {
        ShowError(error.Stack);
        Log.Error(error.Stack);
    }

    /// <summary>Another player's card, once the profile has arrived.</summary>
    public void ShowUserInfo(string? userID)
    {
        var profile = NorvoModule.Get<NorvoProfile>();
        if (string.IsNullOrEmpty(userID) || userID == profile.PlayerID) return;
        profile.GetPlayerProfile(new(userID, LoadLevel: true, LoadClan: true, LoadEntityId: true), result =>
        {
            if (result.IsSuccess) Show<UserInfoForm>(Prefabs.UserInfoForm).Display(result);
            else Log.Info(result.Error.Message);
        });
    }

    /// <summary>A clan's card, once its data has arrived.</summary>
    public void ShowClanInfo(string? clanID)
    {
        if (string.IsNullOrEmpty(clanID)) return;
        NorvoModule.Get<NorvoClan>().GetClanInfo(clanID, result =>
        {
            if (result.IsSuccess) Show<ClanInfoForm>(Prefabs.ClanInfoForm).Display(result);
        });
    }

    public void ShowLoadingPopup() => UIView.ShowWindow(Prefabs.LoadingPopup);

    public void HideLoadingPopup() => UIView.HideWindow(Prefabs.LoadingPopup);

    public void ShowRewardPopup(PrizeObject? prize) => Show<PrizeDrawer>(Prefabs.RewardPopup).Display(prize);

    private static T Show<T>(Template window) where T : Component => UIView.ShowWindow(window).Require<T>();
}
