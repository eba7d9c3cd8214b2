/*
 * Builds the window for a player who has no clan, with an introduction, a form to create a clan,
 * the invitations and a search, and also the rows for found clans and invitations. Window makes
 * the sections and hands them to NoClanWindow, whose methods the buttons call. The sections with
 * lists or forms are wired to components of their own, which receive their inputs and scrollers
 * during building. Rows and sections are put together from the shared pieces in SocialParts.
 */
using Norvo.Core;
using Norvo.UI;
using static Spinhold.Content.ProfileTemplates;
using static Spinhold.Content.SocialParts;

namespace Spinhold.Content;

/// <summary>The window of a player without a clan, and its rows.</summary>
internal static class NoClanTemplates
{
    /// <summary>
    /// Limits both the name of a new clan and the text of a search. The search goes by the whole
    /// name, so a shorter limit there would put some clans out of reach.
    /// </summary>
    private const int LongestName = 40;

    /// <summary>
    /// The sections start inactive and are kept in fields of the window. There are four of them but
    /// three tabs: the create form has no tab, and its button calls ShowCreateClan instead.
    /// </summary>
    public static SceneObject Window() => Ui.Window<NoClanWindow>("Clans", window =>
    {
        // Made ahead of the tab bar because it is used twice, as the third tab and by the click
        // handler of the find button.
        var searchTab = ClanTemplates.Tab("Search", ClanTabType.SEARCH);
        var find = Ui.Secondary("Find a clan", window.ShowFind, Glyphs.Search);
        // The tab follows, or the first one would stay lit and could not be chosen again.
        find.Clicked += () => searchTab.IsOn = true;
        return
        [
            window.TabListener = SocialUi.Tabs<ClanTabListener, ClanTabType>(
                ClanTemplates.Tab("General", ClanTabType.GENERAL),
                ClanTemplates.Tab("Invitations", ClanTabType.INVITATIONS).Holding(SocialUi.Badge<ClanBadge>()),
                searchTab),
            window.GeneralInfo = Introduction(Ui.Primary("Create a clan", window.ShowCreateClan, Glyphs.Plus), find).Inactive(),
            window.CreateForm = CreateForm().Inactive(),
            window.Invatations = Ui.Wired<UserInvitations>(section => Beside(
                SocialArt.Post, "You are wanted", "These clans would like you to join them.",
                section.Scroller = Rows("No clan has invited you"))).Owner.Inactive(),
            window.Search = Search().Inactive(),
        ];
    });

    /// <summary>
    /// The avatar goes in as the drawer itself, since Entry needs its ClickAvatar to make the
    /// picture pressable.
    /// </summary>
    public static SceneObject DirectoryEntry() => Ui.Wired<ClanSearchResult>(row => Entry(
        row.Avatar = Avatar<ClanAvatarDrawer>(RowAvatar), [row.Name = Name()],
        Ui.Button("Join", row.JoinClan, Palette.Go, Glyphs.Plus))).Owner;

    /// <summary>
    /// Expires holds only the date. The clock and the words before it are fixed parts added by
    /// Deadline, so the text set on the label must not repeat them.
    /// </summary>
    public static SceneObject Invitation() => Ui.Wired<ClanInvationResult>(row => Entry(
        row.Avatar = Avatar<ClanAvatarDrawer>(RowAvatar), [row.Name = Name(), Deadline(row.Expires = Ui.Small())],
        Accept(row.OnAccept), Decline(row.OnDecline))).Owner;

    /// <summary>
    /// The buttons come from Window, as they call its methods and the find button carries a second
    /// click handler. The two lines of text stand at the left of the banner, the part its drawing
    /// keeps quiet.
    /// </summary>
    private static SceneObject Introduction(Button create, Button find) => Ui.Column(
        Vignette(SocialArt.Stronghold).Holding(
            Ui.Column(Ui.Title("Stronger together!"), Ui.Heading("Chat with your own band,\nand climb the ranks as one."))
                .At(Anchor.Left, 2 * Gap.Huge, Gap.Medium)),
        Ui.Split(
            Choice(SocialIcons.Crest, "Raise your own banner and choose who joins.", create),
            Choice(SocialIcons.Trio, "Browse the clans of the realm and ask to join.", find))).Spaced(Gap.Medium).Grow();

    private static SceneObject Choice(Picture emblem, string about, Button button) => Ui.Card(
        ProgressScreens.Showpiece(Ui.Icon(emblem), 152),
        Ui.Column(Ui.Body(about).Wrapped(), button).Spaced(Gap.Medium).Grow()).Grow();

    /// <summary>
    /// Each input is named with nameof, so the name follows when the field is renamed. The name
    /// field alone has a limit and takes the focus. The spacer between the last two buttons pushes
    /// them to opposite ends.
    /// </summary>
    private static SceneObject CreateForm() => Ui.Wired<CreateClanForm>(form => Beside(
        SocialArt.Keep, "A new banner", "You will be the clan's admin. Its name must not be taken.",
        Ui.Column(
            Field(SocialIcons.Crest, "Name", form.NameInput =
                Ui.Input(nameof(form.NameInput), "The Golden Spinners", limit: LongestName).With(new AutoFocus())),
            Field(HubIcons.Chat, "Description", form.DescriptionInput =
                Ui.Input(nameof(form.DescriptionInput), "What is your clan about?")),
            Field(SocialIcons.Avatar, "Picture (optional)", form.URLInput =
                Ui.Input(nameof(form.URLInput), "The web address of a picture")),
            Ui.Spacer(),
            Ui.Row(
                Ui.Quiet("Back", form.ReturnBack, Glyphs.Back),
                Ui.Spacer(),
                Ui.Primary("Create", form.CreateClan).Wide(224))))).Owner;

    /// <summary>
    /// The caller assigns the input to its form in the argument, so this method only frames it. The
    /// input's column grows to take the width that the icon leaves.
    /// </summary>
    private static SceneObject Field(Picture icon, string caption, InputField input) =>
        Ui.Card(Ui.Icon(icon, 72), Ui.Column(Ui.Heading(caption).Aligned(Anchor.Left), input).Grow()).High(120);

    /// <summary>
    /// Enter is bound to the Search button, so key and click both run OnSearch.
    /// </summary>
    private static SceneObject Search() => Ui.Wired<ClanSearchForm>(form => Beside(
        SocialArt.Keep, "Find your clan", "These are the newest. Search for others by their whole name.",
        Ui.Column(
            Ui.Row(
                form.SearchInput = Ui.Input(nameof(form.SearchInput), "A clan's name", limit: LongestName).Grow(),
                Ui.Secondary("Search", form.OnSearch, Glyphs.Search).OnKey(Key.Enter)).Spaced(Gap.Small),
            form.Scroller = Rows("No clan was found")))).Owner;

    /// <summary>
    /// Root is the owner of the list's content, not of the list, so that rows are placed within the
    /// part that scrolls. The empty text belongs to the list.
    /// </summary>
    private static BaseScroller Rows(string empty) =>
        Ui.List(empty).Adding(list => new BaseScroller { Root = list.Content.Owner });
}
