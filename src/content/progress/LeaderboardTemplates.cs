/*
 * Builds the leaderboard window with its three tabbed sections, and the player and clan rows that
 * fill their lists. Row works on a component its caller has already wired, so other screens can
 * pass their own row type, unit picture and extra parts. Each section gets its own recycling
 * scroller, and the tab listener is given one tab per LeaderboardTabType.
 */
using Norvo;
using Norvo.Core;
using Norvo.Scriptable;
using Norvo.UI;

namespace Spinhold.Content;

/// <summary>The leaderboard window, and the row that tournaments use as well.</summary>
public static class LeaderboardTemplates
{
    /// <summary>
    /// Rows built per list. A list of a hundred players reuses these 20 while it scrolls.
    /// </summary>
    public const int Pool = 20;

    public static LeaderboardPrefabs Table() => new()
    {
        LeaderboardsWindow = new(Window),
        LeaderboardUser = new("Player", () => Ui.Wired<LeaderboardUser>(row => Row(row, AwardIcons.Experience)).Owner),
        LeaderboardClan = new("Clan", () => Ui.Wired<LeaderboardClan>(row => Row(row, Glyphs.Star)).Owner),
    };

    /// <param name="unit">What the value counts.</param>
    public static SceneObject Row<TAvatar>(LeaderboardRow<TAvatar> row, Picture unit, params IScenePart[] more)
        where TAvatar : AvatarDrawer, new()
    {
        (row.DefaultColor, row.ActiveColor) = (Palette.Raised.Light(0.4f), Palette.Leaf.Shade(0.5f));
        // Must be set before the card is built, since the card puts the avatar inside a button
        // that calls its ClickAvatar.
        row.Avatar = ProfileTemplates.Avatar<TAvatar>(56);
        var card = Ui.Card(
        [
            row.Place = Place(Ui.Heading(), 60),
            Ui.Pressable(row.Avatar, row.Avatar.ClickAvatar),
            row.DisplayName = Ui.Heading().Aligned(Anchor.Left).Grow(),
            Ui.Pill(Ui.Icon(unit), row.Value = Ui.Body()),
            .. more,
        ]).On(Skins.CardOf(Color.White)).High(76);
        // Picks up the image that On gave the card. The skin is white there, and the row's own
        // colours are set above.
        row.Background = card.Require<Image>();
        return card;
    }

    public static PlaceDrawer Place(Label number, float size) => Ui.Wired<PlaceDrawer>(place =>
    {
        // Places keeps the order of AwardIcons.Medals, so reordering the medals changes which
        // place gets which. They all fill the same square as the number and lie over it.
        place.Places = [.. AwardIcons.Medals.Select(medal => Ui.Icon(medal).Fill().Owner)];
        return Ui.Node("Place", size, size).Holding([place.PlaceText = number.Fill(), .. place.Places]);
    });

    /// <summary>
    /// Players and friends share a scroller and entry type and differ only in their section type;
    /// clans have their own of each.
    /// </summary>
    private static SceneObject Window() => Ui.Window<LeaderboardWindow>("Leaderboards", window =>
    [
        window.TabListener = SocialUi.Tabs<LeaderboardTabListener, LeaderboardTabType>(
            Tab("Players", LeaderboardTabType.PLAYERS),
            Tab("Clans", LeaderboardTabType.CLANS),
            Tab("Friends", LeaderboardTabType.FRIENDS)),
        window.PlayersLeaderboard = Section<PlayerLeaderboard, PlayerLeaderboardScroller, PlayerLeaderboardEntry>(
            HubIcons.Leaderboard, "Top players", "The hundred most experienced heroes of the realm.", "Nobody is ranked yet"),
        window.ClansLeaderboard = Section<ClanLeaderboard, ClanLeaderboardScroller, ClanLeaderboardEntry>(
            HubIcons.Clan, "Top clans", "Every member's points count for the clan.", "No clan is ranked yet"),
        window.FriendsLeaderboard = Section<FriendsLeaderboard, PlayerLeaderboardScroller, PlayerLeaderboardEntry>(
            HubIcons.Friends, "Your friends", "Who of you has the most experience?", "Nobody is ranked yet"),
    ]);

    /// <summary>
    /// The tab's type travels in a LeaderboardTab component on the toggle, so the caption can
    /// change freely.
    /// </summary>
    private static Toggle Tab(string caption, LeaderboardTabType type) =>
        Ui.Tab(caption).With(new LeaderboardTab { TabType = type });

    /// <summary>
    /// Each section starts inactive, so none shows before it is switched on. The emblem column
    /// keeps a width of 232, and the text given as empty belongs to the list.
    /// </summary>
    private static SceneObject Section<TSection, TScroller, TEntry>(Picture emblem, string title, string about, string empty)
        where TSection : LeaderboardSection<TEntry>, new() where TScroller : PreloadScroller<TEntry>, new() =>
        Ui.Wired<TSection>(section => Ui.Split(
            Ui.Column(
                Ui.Row(ProgressScreens.Showpiece(Ui.Icon(emblem), 208)),
                Ui.Heading(title),
                Ui.Body(about).Tinted(Palette.Muted).Wrapped()).Aligned(Anchor.Center).Wide(232),
            section.Scroller = Ui.List(empty).Recycling<TScroller, TEntry>(Pool))).Inactive().Owner;
}
