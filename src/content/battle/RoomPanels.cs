/*
 * Builds the two panels that AutoCreate opens from the lobby's choice, and fills in the fields it
 * uses to add entries to them. List supplies a template for a room's entry and the place where
 * entries go, and Room does the same for the fighters' cards. Labels and conditions read
 * Rooms.Client through functions, because the panels exist before any room is joined.
 */
namespace Spinhold.Content;

/// <summary>The list of rooms, and the room that the player is in. The rules address their children by position.</summary>
internal static class RoomPanels
{
    /// <summary>
    /// Seats stand 180 to either side of the middle, so they cover 60 to 300. That leaves 120
    /// between them and 40 to the panel's edge.
    /// </summary>
    private const float Width = 680, SeatWidth = 240, SeatHeight = 216;

    /// <summary>
    /// The button gets no action here and is handed over through JoinRoomButton. The heading and
    /// the progress bar have no field, so keep the children's order: they are 3 and 4, counted from
    /// 0.
    /// </summary>
    private static readonly Template Entry = new("RoomEntry", () => Ui.Wired<JoinRoom>(entry => Ui.Node("Entry").High(84)
        .Holding(
            Ui.Node("Plate").On(Skins.Card).Fill(),
            Ui.Icon(BattleArt.Gate, 56).At(Anchor.Left, Gap.Medium, 2),
            entry.JoinRoomButton = Ui.Button("Join", null, Palette.Go).Named(nameof(entry.JoinRoomButton))
                .At(Anchor.Right, -Gap.Medium),
            Ui.Heading().Aligned(Anchor.Left).Sized(184, 32).At(Anchor.Left, 88, 2),
            Ui.Progress(Palette.Energy, Ui.Body()).Sized(128, 32).At(Anchor.Right, -176, 2))).Owner);

    public static Button Close(Action back) =>
        Ui.IconButton(Glyphs.Close, back, Palette.Danger).OnKey(Key.Escape).At(Anchor.TopRight, Gap.Small, 14);

    public static SceneObject List(AutoCreate lobby)
    {
        var list = Ui.List("No room is open yet. Wait here, or go back and create one.");
        (lobby.RoomListItemPrefab, lobby.RoomListContent) = (Entry, list.Content.Owner);
        return Ui.Frame(Ui.Title("Open rooms"), list).Sized(Width, 480).Entering().Holding(Close(lobby.OnRoomListBack));
    }

    /// <summary>Child 1 shows when the room is full, and child 3 is the master client's start button.</summary>
    public static SceneObject Room(AutoCreate lobby)
    {
        // Item and parent share an index: team 0 has the left seat and team 1 the right. The
        // host's card stands in the left seat only until the room is full or has entries, so it
        // doesn't double the fighter's card there.
        lobby.TeamItems = [Fighter(0), Fighter(1)];
        lobby.TeamParents = [Seat(-1).Holding(Host(lobby)), Seat(1)];
        // Without a room the title is empty.
        var title = Ui.Title().Showing(() => Rooms.Client.Room?.Name ?? "");
        // The children are the frame, the group for a full room, the waiting group and the start
        // button. The second and fourth start inactive. Inside the waiting group, PlayerCount
        // comes after a group of its own for the spinner and text.
        return Ui.Node("Room", Width, 480).Entering().Holding(
            Ui.Frame(title).Fill().Holding([.. lobby.TeamParents, Close(lobby.OnLeaveRoom)]),
            Ui.Group(
                Ui.Icon(BattleArt.Versus, 128).At(Anchor.Top, 0, -116).Entering(),
                Ui.Heading().Showing(FullText).At(Anchor.Bottom, 0, 136),
                // The host has the start button in its place.
                Ui.Spinner().At(Anchor.Bottom, 0, 52).While(() => Rooms.Client.Room is { IsMasterClient: false })).Inactive(),
            Ui.Group(
                Ui.Group(
                    Ui.Spinner().At(Anchor.Top, 0, -148),
                    Ui.Body("Waiting for a challenger…").Tinted(Palette.Muted).At(Anchor.Bottom, 0, 96)),
                lobby.PlayerCount = Ui.Title().At(Anchor.Bottom, 0, 128)),
            Ui.Primary("Fight!", lobby.OnStartGame, Glyphs.Play).OnKey(Key.Enter).Sized(280, 72).At(Anchor.Bottom, 0, 48)
                .Inactive());
    }

    /// <summary>
    /// Having no room fails the pattern too, and gives the guest's text.
    /// </summary>
    private static string FullText() =>
        Rooms.Client.Room is { IsMasterClient: true } ? "Your rival is here!" : "Waiting for the host to start…";

    /// <summary>A hollow that a fighter's card covers.</summary>
    private static SceneObject Seat(int side) => Ui.Node("Seat", SeatWidth, SeatHeight).On(Skins.Well)
        .At(Anchor.Top, side * 180, -72).Holding(Ui.Icon(BattleArt.EmptyCrest, 120).At(Anchor.Center));

    private static Template Fighter(int team) => new($"Team{team}", () => Card(team, Ui.Heading()).Entering());

    /// <summary>In a room that has not yet filled, the one who opened it waits in the first seat.</summary>
    private static SceneObject Host(AutoCreate lobby) =>
        Card(0, Ui.Heading().Showing(() => Rooms.Client.Room?.LocalPlayer.NickName ?? "", SeatWidth - 2 * Gap.Medium))
            .While(() => Rooms.Client.Room is { IsFull: false } && !lobby.HasEntries);

    /// <summary>
    /// The card fills its parent, which is how it covers the hollow of a seat. Its colour is shaded
    /// like the HUD's plates, so a team looks the same in both.
    /// </summary>
    private static SceneObject Card(int team, Label name) =>
        Ui.Tile(Ui.Icon(BattleArt.Crests[team], 128), name.High(40))
            .On(Skins.CardOf(BattleArt.Liveries[team].Shade(1.5f))).Fill();
}
