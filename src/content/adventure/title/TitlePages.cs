/*
 * Builds the title screen's logo, menu and panels and wires them to a TitleC. Widgets are stored
 * in the TitleC's fields while the tree is being built, and the buttons call its methods, so this
 * code keeps no state of its own. Build makes every panel at once and leaves all but the logo
 * inactive; which of them shows is up to the TitleC.
 */
namespace Spinhold.Content;

/// <summary>The title screen's canvas.</summary>
internal static class TitlePages
{
    /// <summary>
    /// Shared by the logo and the menu, so that they stay on one vertical axis.
    /// </summary>
    private const float MenuMiddle = 360;

    public static SceneObject Build(TitleC title) => Ui.Canvas("Pages").Holding(
        title.logo = Ui.Column(Ui.Picture(Brand.Logo, 500, 192), Ui.Row(Ui.Ribbon(Ui.Heading("The Stolen Sunwheel"))))
            .Spaced(0).At(Anchor.Center, MenuMiddle, 200),
        title.menuPanel = Menu(title).Inactive(),
        title.loadGamePanel = Slots(title).Inactive(),
        title.overwritePanel = Question(title).Inactive(),
        title.charSelectPanel = Character(title).Inactive(),
        title.tipPanel = Ui.Modal(Ui.Frame(Ui.Title("How to Play"),
            Ui.Picture(HowToPlay.Keys, 952, 440), Ui.Row(Ui.Primary("Menu", title.Back))).Wide(1016)).Closable(title.Back)
                .Inactive());

    private static SceneObject Menu(TitleC title) => Ui.Column(
        Ui.Primary("Start Game", title.StartGameButton, Glyphs.Play).OnKey(Key.Enter).High(76),
        Ui.Secondary("Load Game", title.LoadGameButton, TreasureIcons.Scroll).High(64),
        Ui.Quiet("How to Play", title.HowToPlay, Glyphs.Info).High(64),
        Ui.Quiet("Quit Game", title.QuitGame, Glyphs.Close).High(64)).Wide(320).At(Anchor.Center, MenuMiddle, -128).Entering();

    private static SceneObject Slots(TitleC title)
    {
        var slots = Enumerable.Range(0, SaveSlot.Count).ToList();
        // Both arrays must be filled before the cards below, which take their text and icon from
        // them by slot number. The slot passed to LoadGame counts from 0, while the card shows
        // slot + 1.
        title.saveSlotText = [.. slots.Select(_ => Ui.Heading().Aligned(Anchor.Left))];
        title.saveSlotIcon = [.. slots.Select(_ => Ui.Icon(size: 64))];
        var cards = slots.Select(slot => Ui.Pressable(
            Ui.Card(Ui.Title($"{slot + 1}").Tinted(Palette.Gold).Wide(40), title.saveSlotText[slot].Grow(),
                title.saveSlotIcon[slot]).High(96),
            Ui.Call(title.LoadGame, slot)));
        return Ui.Modal(Ui.Frame(Ui.Title("Select your slot"), [.. cards, Ui.Row(Ui.Quiet("Back", title.Back))]).Wide(520))
            .Closable(title.Back);
    }

    /// <summary>
    /// There is no Closable here, so Escape works through the "No" button's key and takes the same
    /// path as a click on it.
    /// </summary>
    private static SceneObject Question(TitleC title) => Ui.Modal(Ui.Frame(Ui.Title("Overwrite"),
        Ui.Heading("Are you sure to overwrite this slot?"),
        Ui.Row(Ui.Quiet("No", title.Back).OnKey(Key.Escape), Ui.Danger("Yes", title.ConfirmOverwrite))).Wide(560));

    /// <summary>
    /// A plain frame to the right of the centre, not a modal, since the dais with the adventurers
    /// stands left of the camera's axis. Escape is bound to the Back button.
    /// </summary>
    private static SceneObject Character(TitleC title)
    {
        var name = Ui.Input(nameof(title.charName), "Your hero's name", limit: TitleC.LongestName);
        // Passes on each change of the text, so the TitleC has the name before Done calls NewGame,
        // which is given no name.
        name.Changed += title.SetPlayerName;
        title.charDescriptionText = [.. Enumerable.Range(0, 4).Select(_ => Ui.Body().High(26))];
        return Ui.Frame(Ui.Title("Choose your hero"),
            Ui.Row(
                Ui.IconButton(Glyphs.Left, title.PrevCharacter, Palette.Energy),
                title.charNameText = Ui.Title().Tinted(Palette.Gold).Grow(),
                Ui.IconButton(Glyphs.Right, title.NextCharacter, Palette.Energy)),
            Ui.Well(title.charDescriptionText),
            Ui.Heading("Enter Your Name"),
            name,
            Ui.Row(Ui.Quiet("Back", title.Back).OnKey(Key.Escape), Ui.Primary("Done", title.NewGame).Grow()))
            .Wide(500).At(Anchor.Center, 320, -Gap.Medium).Entering();
    }
}
