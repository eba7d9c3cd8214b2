/*
 * Builds the window of the player's own clan, the card that describes a clan, and the rows for
 * members and applicants. The window has four tabs over four sections, which all start inactive,
 * so the window component has to show one. General and Card share the Banner, Motto and Facts
 * helpers, so a change to one of those shows in both. Views for players without a clan come from
 * NoClanTemplates and are merely registered in the table here.
 */
using Norvo;
using Norvo.Scriptable;
using Norvo.UI;
using static Spinhold.Content.ProfileTemplates;
using static Spinhold.Content.SocialParts;

namespace Spinhold.Content;

/// <summary>The window of a clan's member, and any clan's card.</summary>
public static class ClanTemplates
{
    // As many rows as a clan has members, so that a row which was removed never scrolls back in.
    private const int Pool = 50;

    /// <summary>
    /// The three NoClanTemplates entries are part of the same table because ClanPrefabs holds the
    /// templates for players with and without a clan.
    /// </summary>
    public static ClanPrefabs Table() => new()
    {
        ClanWindow = new(ClanWindow),
        ClanUser = new(Member),
        ClanRequestedUser = new(Applicant),
        NoClanWindow = new("NoClanWindow", NoClanTemplates.Window),
        ClanSearchResult = new(NoClanTemplates.DirectoryEntry),
        ClanInviteResult = new(NoClanTemplates.Invitation),
    };

    /// <summary>
    /// The labels are created inside the calls and stored in the card at the same moment, so the
    /// helpers lay them out while the component fills them in. The request button is kept as its
    /// whole row, so hiding it also removes the row's space.
    /// </summary>
    public static SceneObject Card() => Ui.Dialog<ClanInfoForm>("Clan", card =>
    [
        Banner(SocialArt.SmallStronghold, card.Avatar = Avatar<ClanAvatarDrawer>(120), card.DisplayName = Ui.Title()),
        Motto(card.Description = Ui.Body()).High(120),
        Facts(card.Members = Ui.Heading(), card.Date = Ui.Body()),
        card.RequestButton = Ui.Row(Ui.Primary("Ask to join", card.SendInviteRequest, Glyphs.Plus)),
    ], width: 680);

    /// <summary>
    /// Internal because other templates of the assembly may need tabs of the same width. The type
    /// is held by the ClanTab component, not by the caption.
    /// </summary>
    internal static Toggle Tab(string caption, ClanTabType type) =>
        Ui.Tab(caption).Wide(176).With(new ClanTab { TabType = type });

    /// <summary>
    /// The tabs and the sections are linked by ClanTabType and not by position, so a new tab needs
    /// a type, a section and a field on the window. The requests tab alone carries a badge.
    /// Members, requests and chat each sit beside a picture with a short explanation, and the chat
    /// reuses the panel from ChatTemplates.
    /// </summary>
    private static SceneObject ClanWindow() => Ui.Window<ClanWindow>("Your clan", window =>
    [
        window.TabListener = SocialUi.Tabs<ClanTabListener, ClanTabType>(
            Tab("General", ClanTabType.GENERAL),
            Tab("Requests", ClanTabType.INVITATIONS).Holding(SocialUi.Badge<ClanBadge>()),
            Tab("Members", ClanTabType.MEMBERS),
            Tab("Clan chat", ClanTabType.CHAT)),
        window.GeneralInfo = General().Inactive(),
        window.Invatations = Ui.Wired<ClanUserRequests>(section => Beside(
            SocialArt.Visitor, "At the gate", "These heroes ask to join. The admin decides.",
            section.Scroller = Ui.List("Nobody asks to join").Recycling<ClanRequestedUserScroller, ClanRequestUser>(Pool)))
            .Owner.Inactive(),
        window.Members = Ui.Wired<ClanMembers>(section => Beside(
            SocialArt.Companions, "Side by side", "The admin invites new members from their player cards.",
            section.Scroller = Ui.List("Nobody is here").Recycling<ClanMembersScroller, ClanUser>(Pool))).Owner.Inactive(),
        window.Chat = Ui.Wired<ClanChatView>(section => Beside(
            SocialArt.Gossip, "Among us", "Only members read and write here.",
            section.ChatView = ChatTemplates.Panel())).Owner.Inactive(),
    ]);

    /// <summary>
    /// The leave button starts inactive and the remove button active, in the same column.
    /// ClanInfoTab holds the scene objects of both and can swap them to suit the player's role. The
    /// spacer pushes them to the bottom, away from the facts.
    /// </summary>
    private static SceneObject General() => Ui.Wired<ClanInfoTab>(info => Ui.Column(
        Banner(SocialArt.Stronghold, info.Avatar = Avatar<ClanAvatarDrawer>(160), info.DisplayName = Ui.Title()),
        Ui.Split(
            Motto(info.Description = Ui.Body()).Grow(),
            Ui.Column(
                Facts(info.Members = Ui.Heading(), info.DateCreation = Ui.Body()),
                Ui.Spacer(),
                info.RemoveBtn = Ui.Danger("Remove clan", info.RemoveClan, Glyphs.Trash).Owner,
                info.LeaveBtn = Ui.Danger("Leave clan", info.LeaveClan, Glyphs.Back).Owner.Inactive()).Wide(376)))
        .Spaced(Gap.Medium).Grow()).Owner;

    /// <summary>The crest and the name, in the sky to the left of a stronghold.</summary>
    private static Image Banner(Picture landscape, ClanAvatarDrawer crest, Label name) => Vignette(landscape).Holding(
        Ui.Row(crest, name.Wrapped().Aligned(Anchor.Left).High(128).Grow())
            .Fill(new Insets(Gap.Large, 0, landscape.Size.X * 0.3f, 0)));

    /// <summary>
    /// Takes a label the caller has already stored and styles it for paper: dark, wrapped and
    /// filling the sheet. It sets no height, so Card fixes 120 while General lets it grow.
    /// </summary>
    private static SceneObject Motto(Label description) =>
        Ui.Node("Motto").On(Skins.Paper).Holding(description.Wrapped().Tinted(Palette.Panel).Fill(Gap.Medium));

    /// <summary>
    /// Expects the labels in this order. Both are of the same type, so swapping them compiles and
    /// shows the date under Members.
    /// </summary>
    private static SceneObject Facts(Label members, Label founded) =>
        Ui.Well(Fact(HubIcons.Friends, "Members", members), Fact(Glyphs.Clock, "Founded", founded));

    /// <summary>
    /// The remove button is stored as a scene object, so the row can hide it where removal is not
    /// allowed.
    /// </summary>
    private static SceneObject Member() => Ui.Wired<ClanUserUI>(row => Entry(
        row.Avatar = Avatar<AvatarDrawer>(RowAvatar),
        [row.DisplayName = Name(), row.ClanRole = Ui.Body().Tinted(Palette.Gold).Aligned(Anchor.Left)],
        row.RemoveBtn = Ui.IconButton(Glyphs.Trash, row.OnRemove, Palette.Danger).Owner)).Owner;

    /// <summary>
    /// Shows a deadline under the name, because a request can run out. Both answers are stored as
    /// scene objects, so the row can hide them separately from the rest.
    /// </summary>
    private static SceneObject Applicant() => Ui.Wired<ClanRequestedUser>(row => Entry(
        row.Avatar = Avatar<AvatarDrawer>(RowAvatar), [row.DisplayName = Name(), Deadline(row.Expires = Ui.Small())],
        row.AcceptBtn = Accept(row.OnAccept).Owner, row.DeclineBtn = Decline(row.OnDecline).Owner)).Owner;
}
