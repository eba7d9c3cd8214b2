/*
 * Builds the lobby's canvas and gives AutoCreate the panels, the name field and the trouble label
 * that it works with. AutoCreate's handlers answer the buttons, and the conditions given to While
 * follow from which panels are active. The way leads from the greeting to the choice, and from
 * there to the list of rooms or to a room.
 */
namespace Spinhold.Content;

/// <summary>Where two players meet for a battle. One of its four panels shows at a time, and each has a way back.</summary>
public static class BattleLobbyScene
{
    public const string Name = "BattleLobby";

    /// <summary>
    /// SelectPanel is the group that While puts around the choice. Opening a list or room hides the
    /// choice inside it but leaves the group itself active, so the greeting doesn't come back
    /// behind the open panel. The greeting's condition names SelectPanel before it is assigned,
    /// which works because it is a function that is read later.
    /// </summary>
    public static IEnumerable<SceneObject> Build() =>
    [
        Ui.Wired<AutoCreate>(lobby => Ui.MainCanvas().Holding(
            Ui.Backdrop(BattleArt.Stadium),
            Champion(PlayerInfo.SelectedHero, side: -1),
            Champion(PlayerInfo.SelectedHero + 7, side: 1),
            // Before the panels, so that Escape closes an open panel first and leaves for the menu from the greeting.
            BattleWidgets.ToMenu().OnKey(Key.Escape).At(Anchor.TopLeft, Gap.Medium, -Gap.Medium),
            Greeting(lobby).While(() => !lobby.SelectPanel.IsActiveSelf),
            lobby.SelectPanel = Choice(lobby).While(() => !lobby.RoomListPanel.IsActiveSelf && !lobby.RoomPanel.IsActiveSelf)
                .Inactive(),
            lobby.RoomListPanel = RoomPanels.List(lobby).Inactive(),
            lobby.RoomPanel = RoomPanels.Room(lobby).Inactive(),
            BattleWidgets.Warning(lobby.Trouble = Ui.Heading()).At(Anchor.Bottom, 0, Gap.Medium)
                .While(() => lobby.Trouble.Text.Length > 0))).Owner,
        Music.ThemePlayer(),
    ];

    /// <summary>The player's hero, or a sparring partner for it.</summary>
    private static Image Champion(int hero, int side) =>
        Ui.Icon(HeroModels.Portraits[hero % HeroModels.Count], 312).At(Anchor.Bottom, side * 484, Gap.Large)
            .With(new Swaying { Reach = new Vector2(0, 4), Period = 2.8f + side * 0.4f });

    private static SceneObject Greeting(AutoCreate lobby)
    {
        // The limit comes from the room service's own format, so a longer nickname can't be typed
        // here. Submitting the field and pressing the button run the same handler.
        lobby.UserName = Ui.Input(nameof(lobby.UserName), "Your nickname", limit: Services.RoomWire.MaxNickName);
        lobby.UserName.Submitted += lobby.OnLoginClicked;
        return Ui.Frame(
            Ui.Title("Team battle"),
            Ui.Row(Ui.Icon(BattleArt.Crests[0], 104), Ui.Icon(BattleArt.Versus, 88), Ui.Icon(BattleArt.Crests[1], 104)),
            Ui.Body("Five minutes against another player. Every knock-out scores a point.").Wrapped(),
            lobby.UserName,
            Ui.Primary("Enter the arena", lobby.OnLoginClicked)).Wide(520).Entering();
    }

    /// <summary>
    /// The panel is built before the player has given a nickname, so the label reads it from the
    /// client through a function, and it grows no wider than 360.
    /// </summary>
    private static SceneObject Choice(AutoCreate lobby) => Ui.Frame(
        Ui.Title("Find a rival"),
        Ui.Row(Ui.Body("Fighting as").Tinted(Palette.Muted), Ui.Heading().Showing(() => Rooms.Client.NickName, widest: 360))
            .Spaced(Gap.Small),
        Ui.Row(
            Option(BattleArt.Gate, "Open a room and wait for a challenger", Ui.Primary("Create room", lobby.OnCreateClicked)),
            Option(SocialIcons.Duel, "Challenge a player who is waiting", Ui.Secondary("Room list", lobby.OnRoomListClicked))))
        .Wide(600).Entering().Holding(RoomPanels.Close(lobby.OnSelectBack));

    /// <summary>
    /// The fixed text height keeps the two buttons level, however the texts wrap.
    /// </summary>
    private static SceneObject Option(Picture picture, string text, Button button) =>
        Ui.Tile(Ui.Icon(picture, 128), Ui.Body(text).Wrapped().High(64), button).Wide(256);
}
