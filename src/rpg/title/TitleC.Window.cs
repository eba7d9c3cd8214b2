// The immediate-mode pages. Their buttons bear the names of the canvas ones.
public sealed partial class TitleC
{
    public GuiSkin? skin;

    /// <summary>The picture of the keys.</summary>
    public Picture? tip;
    public Vector2 characterUiSize = new(500, 460);

    protected override void OnGui()
    {
        // The pages vanish as soon as Begin sets leaving, so no button here can be pressed while
        // the game scene loads.
        if (!useLegacyUi || skin is null || leaving) return;
        switch (page)
        {
            case TitlePage.Menu: DrawMenu(Gui.Overlay(skin)); break;
            case TitlePage.Slots: DrawSlots(Gui.Window(520, 470, "Select your slot", skin)); break;
            case TitlePage.Overwrite: DrawQuestion(Gui.Window(520, 240, "Overwrite", skin)); break;
            case TitlePage.Character: DrawCharacter(Gui.Overlay(skin).Panel(CharacterPlace())); break;
            default: DrawTip(Gui.Window(1016, 610, "How to Play", skin)); break;
        }
    }

    /// <summary>
    /// Starts 70 to the right of the middle, which leaves the left side free, and is centred in
    /// height: on a 1280 by 720 screen the corner is at 710, 130.
    /// </summary>
    private Box CharacterPlace() =>
        new(Gui.Size.X / 2 + 70, (Gui.Size.Y - characterUiSize.Y) / 2, characterUiSize.X, characterUiSize.Y);

    private void DrawMenu(GuiArea screen)
    {
        if (screen.Primary(Row(0), "Start Game", nameof(StartGameButton))) StartGameButton();
        if (screen.Button(Row(1), "Load Game", nameof(LoadGameButton))) LoadGameButton();
        if (screen.Button(Row(2), "How to Play", nameof(HowToPlay))) HowToPlay();
        if (screen.Button(Row(3), "Quit Game", nameof(QuitGame))) QuitGame();

        // Rows are 76 apart and 64 high, which leaves a gap of 12.
        static Box Row(int row) => new(Gui.Size.X / 2 + 200, Gui.Size.Y / 2 - 30 + row * 76, 320, 64);
    }

    private void DrawSlots(GuiArea window)
    {
        // ChooseSlotFor fills the captions before it shows this page, so they are not read from
        // the slots at every draw.
        for (var slot = 0; slot < captions.Length; slot++)
        {
            // Three cards end at 352, above the Back button at 372. A fourth would run from 364 to
            // 452 and cover it.
            var card = new Box(32, 64 + slot * 100, 456, 88);
            if (window.Button(card, captions[slot], Wording.Of("LoadGame{0}", slot))) LoadGame(slot);
        }
        // The single | evaluates both sides, so the close button is still drawn in the pass in
        // which Back is clicked. With || it would be skipped.
        if (window.Button(new Box(180, 372, 160, 56), "Back") | window.Close(520)) Back();
    }

    private void DrawQuestion(GuiArea window)
    {
        window.Label(new Box(32, 64, 456, 56), "Are you sure to overwrite this slot?", window.Skin.Figure);
        if (window.Button(new Box(92, 136, 160, 56), "No", nameof(Back))) Back();
        // Erases nothing yet: it only leads on to the character page, from which Back still
        // returns to the slots.
        if (window.Primary(new Box(268, 136, 160, 56), "Yes", nameof(ConfirmOverwrite))) ConfirmOverwrite();
    }

    private void DrawCharacter(GuiArea panel)
    {
        // Most places below are reckoned from the width, so the panel can be widened through
        // characterUiSize; the heights are fixed.
        var width = characterUiSize.X;
        panel.Picture(new Box(width / 2 - 130, 20, 72, 72), Selected.guiDescription);
        panel.Label(new Box(width / 2 - 48, 28, 190, 56), Selected.playerName, panel.Skin.Heading);
        panel.Box(new Box(32, 100, width - 64, 144));
        // Lines are 30 apart from 112 on, and the box behind them ends at 244. Four lines fit,
        // while a fifth would reach 262.
        for (var line = 0; line < Selected.description.Lines.Length; line++)
        {
            panel.Label(new Box(48, 112 + line * 30, width - 96, 30), Selected.description.Lines[line]);
        }
        panel.Label(new Box(32, 252, width - 64, 32), "Enter Your Name", panel.Skin.Figure);
        // The field hands back the text as edited, which must be stored at every pass or the
        // typing is lost.
        charName = panel.TextField(new Box(32, 288, width - 64, 56), charName, nameof(charName), LongestName);
        if (panel.Button(new Box(32, 28, 64, 56), "<", nameof(PrevCharacter))) PrevCharacter();
        if (panel.Button(new Box(width - 96, 28, 64, 56), ">", nameof(NextCharacter))) NextCharacter();
        if (panel.Button(new Box(32, 362, 160, 56), "Back")) Back();
        // NewGame reads charName, so the field above is drawn and stored first.
        if (panel.Primary(new Box(208, 362, width - 240, 56), "Done", nameof(NewGame))) NewGame();
    }

    private void DrawTip(GuiArea window)
    {
        window.Picture(new Box(32, 60, 952, 440), tip);
        if (window.Button(new Box(428, 512, 160, 56), "Menu", nameof(Back)) | window.Close(1016)) Back();
    }
}
