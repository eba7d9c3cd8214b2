/*
 * Builds the dialog for another player's card and wires it to a UserInfoForm. While the tree is
 * put together, each label and button the form needs later is assigned to one of its fields, and
 * its methods become the click handlers. Buttons are stored as their Owner, the scene object, so
 * the form can show or hide a whole button.
 */
using Norvo.UI;
using static Spinhold.Content.ProfileTemplates;

namespace Spinhold.Content;

/// <summary>Another player's card. Its rows keep their heights while their buttons come and go.</summary>
public static class PlayerCardTemplate
{
    public static SceneObject Build() => Ui.Dialog<UserInfoForm>("Player", card =>
    [
        Ui.Row(
            ProgressScreens.Showpiece(card.AvatarDrawer = Avatar<AvatarDrawer>(120), 152),
            Ui.Column(
                card.DisplayName = Ui.Title().Aligned(Anchor.Left),
                Ui.Row(Ui.Icon(Glyphs.Star, 36), card.Level = Ui.Heading().Tinted(Palette.Gold))
                    .Aligned(Anchor.Left).Spaced(Gap.Small)).Grow()),
        Ui.Well(
            Fact(AwardIcons.Experience, "Experience", card.Exp = Ui.Heading()),
            Fact(SocialIcons.Crest, "Clan", card.Clan = Ui.Heading(),
                card.ViewClanBtn = Ui.IconButton(Glyphs.Search, card.ShowClanInfo, Palette.Energy).Owner,
                card.InviteToClanBtn = Ui.Button("Invite", card.InviteToClan, Palette.Orange, Glyphs.Plus).Owner)),
        Ui.Row(
            Ui.Secondary("Message", card.SendDirectMessage, SocialIcons.Envelope),
            card.AddToFriendBtn = Ui.Button("Add friend", card.SendFriendsRequest, Palette.Go, Glyphs.Plus).Owner,
            card.RemoveFriendBtn = Ui.Danger("Remove friend", card.RemoveFriend, Glyphs.Minus).Owner,
            card.DeclineFriendBtn = Ui.Danger("Decline request", card.DeclineFriendRequest, Glyphs.Close).Owner),
    ], width: 680);

    /// <summary>
    /// Adds the buttons to the shared caption and value row. The fixed height of 56 holds with no
    /// buttons, as for Experience, or with two, as for Clan.
    /// </summary>
    private static SceneObject Fact(Picture icon, string caption, Label value, params IScenePart[] buttons) =>
        SocialParts.Fact(icon, caption, value).Holding(buttons).High(56);
}
