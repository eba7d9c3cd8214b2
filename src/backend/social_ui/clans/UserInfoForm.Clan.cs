namespace Norvo.UI;

// The player card's clan buttons.
public sealed partial class UserInfoForm
{
    public SceneObject InviteToClanBtn = null!;
    public SceneObject ViewClanBtn = null!;

    private static IClan NorvoClan => NorvoModule.Get<NorvoClan>();

    private static IProfile NorvoProfile => NorvoModule.Get<NorvoProfile>();

    private string? EntityID => CurrentInfo.EntityID;

    public void ShowClanInfo() => new PopupViewer().ShowClanInfo(CurrentInfo.ClanData.ClanID);

    public void InviteToClan()
    {
        // The card may show someone else by the time the answers arrive.
        var invited = EntityID;
        WithOwnClan(clanID => NorvoClan.InviteUser(clanID, invited, result =>
        {
            if (result.IsSuccess && invited == EntityID) InviteToClanBtn.SetActive(false);
        }));
    }

    /// <summary>Offers the invitation only to a clan's admin who looks at a player without a clan.</summary>
    public void CheckClanInvite()
    {
        var shown = EntityID;
        InviteToClanBtn.SetActive(false);
        WithOwnClan(clanID => NorvoClan.ExistInClan(shown, theirs =>
        {
            if (theirs is { IsSuccess: true, ExistInClan: false }) NorvoClan.GetClanInfo(clanID, OfferIfAdmin);
        }));

        void OfferIfAdmin(GetClanInfoResult own)
        {
            if (own.IsSuccess && own.Info.AdminID == NorvoProfile.EntityID && shown == EntityID) InviteToClanBtn.SetActive(true);
        }
    }

    private static void WithOwnClan(Action<string?> next) => NorvoClan.ExistInClan(own =>
    {
        if (own.ExistInClan) next(own.ClanID);
    });
}
