/*
 * Adapts the inherited avatar drawer to clans: the picture's address comes from the clan's
 * information, and a click opens the clan's card instead of a player's.
 */
namespace Norvo.UI;

/// <summary>A clan's picture, or else the default crest.</summary>
public sealed class ClanAvatarDrawer : AvatarDrawer
{
    public void LoadFromClanProfile(string? clanID) => LookUp<GetClanInfoResult>(
        clanID, answer => NorvoModule.Get<NorvoClan>().GetClanInfo(clanID, answer), found => found.Info.ImageURL);

    public override void ClickAvatar() => new PopupViewer().ShowClanInfo(ProfileID);

    public override void DisplayDefaultAvatar() => AvatarImage.Picture = Config.DefaultClanAvatar;
}
