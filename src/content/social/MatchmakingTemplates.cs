/*
 * Builds the objects behind the matchmaking screens: the list of queues and its rows, the wait for
 * an opponent, and the dialogs that show a match before it starts. Table hands the builder methods
 * to MatchmakingPrefabs. Each builder creates the interface tree and, while doing so, stores its
 * labels, rows and images in fields of the component that drives it, so component and tree must be
 * changed together. The three previews share one dialog builder and differ only in how they lay
 * out the players.
 */
using Norvo;
using Norvo.Scriptable;
using Norvo.UI;
using Norvo.UI.Matchmaking;
using static Spinhold.Content.SocialParts;

namespace Spinhold.Content;

/// <summary>The list of queues, the wait, and the three previews of a match.</summary>
public static class MatchmakingTemplates
{
    /// <summary>
    /// The entries take methods, not finished objects. Player needs a size and returns a component,
    /// so it is wrapped in a lambda that passes 112 and gives up the Owner.
    /// </summary>
    public static MatchmakingPrefabs Table() => new()
    {
        MatchmalingWindow = new(Queues),
        MatchmalingQueue = new(Queue),
        WaitOpponentWindow = new(Waiting),
        DuelPreview = new(DuelPreview),
        SinglePreview = new(SinglePreview),
        TeamPreview = new(TeamPreview),
        SinglePlayer = new("Player", () => Player(112).Owner),
        TeamLayer = new(Team),
    };

    private static SceneObject Queues() => Ui.Window<MatchmakingWindow>("Find a match", window =>
    [
        window.Scroller = Ui.Strip("No queue is open").Recycling<MatchmakingScroller, NorvoMatchmakingQueue>(10),
    ], height: 600);

    /// <summary>
    /// Assignments such as row.NameLabel = Ui.Title() do two jobs: the value is placed in the tile
    /// and the row keeps a reference to it. A label placed without one could not be filled in
    /// through the row.
    /// </summary>
    private static SceneObject Queue() => Ui.Wired<MatchmakingQueue>(row => Ui.Tile(
        row.NameLabel = Ui.Title().High(48),
        Ui.Row(ProgressScreens.Showpiece(row.Emblem = Ui.Icon().Keyed(
            ("", SocialIcons.CrossedSwords),
            ("Duel", SocialIcons.Duel),
            ("Trio", SocialIcons.Trio),
            ("Team Clash", SocialIcons.Team)), 200)),
        Ui.Column(
            Fact(HubIcons.Friends, "Players", row.CountLabel = Ui.Heading()),
            Fact(SocialIcons.CrossedSwords, "Mode", row.TeamLabel = Ui.Heading())).Spaced(0).Padded(Gap.Small, 0),
        Ui.Spacer(),
        Ui.Button("Find match", row.StartMatchmaking, Palette.Go, Glyphs.Search)).Wide(299)).Owner;

    /// <summary>
    /// The Cancel button and the dialog's own close both call OnCancel, so leaving by either way
    /// ends the wait alike.
    /// </summary>
    private static SceneObject Waiting() => Ui.Dialog<WaitOpponent>("Searching…", wait =>
    [
        Vignette(SocialArt.SmallArena).Holding(
            Ui.Burst(280).At(Anchor.Center),
            Ui.Icon(SocialIcons.CrossedSwords, 168).At(Anchor.Center).With(new Swaying { Reach = new(0, 10), Period = 1.6f })),
        Ui.Row(Ui.Spinner(40), Ui.Heading("Looking for worthy opponents")),
        Ui.Row(Ui.Danger("Cancel", wait.OnCancel).Wide(224)),
    ], width: 680, close: wait => wait.OnCancel);

    private static SceneObject DuelPreview() => Preview<DuelPreview>(duel =>
    {
        // The array must be filled before the next statement reads it by index. Index 0 is the
        // blue card on the left, index 1 the ruby one on the right.
        duel.PlayersPreview = [Player(168).On(Skins.CardOf(Palette.Blue)), Player(168).On(Skins.CardOf(Palette.Ruby))];
        return Ui.Row(duel.PlayersPreview[0], Ui.Icon(SocialArt.Versus, 200), duel.PlayersPreview[1]).Spaced(Gap.Huge);
    });

    /// <summary>
    /// The assignment's value is the row itself, so the one row is both the content of the dialog
    /// and the Root kept by the component.
    /// </summary>
    private static SceneObject SinglePreview() => Preview<SinglePreview>(single => single.Root = Ui.Row().Spaced(2 * Gap.Huge));

    /// <summary>
    /// The row's spacing of 112 equals the width of the icon behind it, which leaves room for the
    /// icon between two teams.
    /// </summary>
    private static SceneObject TeamPreview() => Preview<TeamPreview>(teams =>
        Ui.Group(Ui.Icon(SocialArt.Versus, 112).At(Anchor.Center), teams.Root = Ui.Row().Spaced(112).Fill()));

    /// <summary>
    /// The callback runs while the dialog's body is being built. It gets the new component, and
    /// must both fill that component's fields and return the part to lay over the arena.
    /// </summary>
    private static SceneObject Preview<T>(Func<T, IScenePart> players) where T : MatchPreview, new()
    {
        var dialog = Ui.Dialog<T>("Match found!", preview =>
        [
            Vignette(SocialArt.Arena).Holding(players(preview).Fill(), PopupTemplates.Confetti(atOnce: true)),
            Ui.Row(Ui.Primary("Start", preview.StartMatch, Glyphs.Play).Wide(240)),
        ], width: 1000);
        dialog.Require<Entrance>().Sound = Sounds.Collect;
        return dialog;
    }

    private static SceneObject Team() => Ui.Wired<MatchmakingTeamLayer>(team =>
    {
        // The title is a child of the row but lies along its top edge, 48 high. The top padding of
        // 64 set next keeps the players below it.
        var block = Ui.Row(team.TeamLabel = Ui.Title().Along(Anchor.Top, 48, Gap.Small)).Spaced(Gap.Small).Wide(376);
        block.Require<LayoutGroup>().Padding = new Insets(Gap.Medium, 64, Gap.Medium, Gap.Large);
        team.Colors = block.Add<Image>().Keyed(
            ("", Skins.CardOf(Palette.Teal)), ("Red", Skins.CardOf(Palette.Ruby)), ("Blue", Skins.CardOf(Palette.Blue)));
        return block;
    }).Owner;

    /// <summary>
    /// Returns the component, because the duel preview keeps its players in an array. The measures
    /// follow the avatar: a size of 168 gives a card 252 wide, and 112 gives one 168 wide.
    /// </summary>
    private static MatchmakingPreviewPlayer Player(float size) => Ui.Wired<MatchmakingPreviewPlayer>(card => Ui.Tile(
        Ui.Row(card.Avatar = ProfileTemplates.Avatar<AvatarDrawer>(size)).High(size + Gap.Small),
        card.DisplayName = Ui.Heading().Wrapped().High(60)).Wide(size * 1.5f));
}
