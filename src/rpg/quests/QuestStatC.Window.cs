// The immediate-mode quest log.
public sealed partial class QuestStatC
{
    private const float Width = 1120, RowHeight = 100;

    public bool menu;
    public bool useLegacyUi;
    public GuiSkin? skin;

    public void OnOffMenu() => GamePause.Toggle(ref menu);

    protected override void OnFrame()
    {
        if (useLegacyUi && GamePause.IsCalledBy(Key.Q)) OnOffMenu();
    }

    protected override void OnGui()
    {
        // The menu flag can be set without the legacy window, in which case nothing is drawn here.
        if (!menu || !useLegacyUi || skin is null) return;
        // An empty log keeps room for the note that says so.
        var window = Gui.Window(Width, 96 + (HeldCount == 0 ? 2 : HeldCount) * RowHeight, "Quest Log", skin);
        if (HeldCount == 0) window.Label(new Box(32, 64, Width - 64, 2 * RowHeight), QuestUiCanvasC.EmptyNote, skin.Figure);
        // Held quests are packed from the front, so the first HeldCount slots are the filled ones.
        // The count is read anew on each pass because Cancel can shrink it midway.
        for (var slot = 0; slot < HeldCount; slot++) DrawRow(window, slot);
        if (window.Close(Width)) OnOffMenu();
    }

    private void DrawRow(GuiArea window, int slot)
    {
        // Rows start below the title: slot 0 at 64, slot 2 at 264.
        var (id, top) = (questSlot[slot], 64 + slot * RowHeight);
        window.Box(new Box(32, top, Width - 64, RowHeight - 8));
        window.Picture(new Box(44, top + 10, 72, 72), questDataBase.questData[id].icon);
        window.Picture(new Box(128, top + 6, 28, 28), questDataBase.questData[id].pin);
        window.Label(new Box(164, top + 4, Width - 500, 32), questDataBase.questData[id].questName, window.Skin.Heading);
        window.Label(new Box(128, top + 36, Width - 464, 50), Describe(id));
        // This compares with Followed, not the raw field, so once the chosen quest is gone the
        // newest held one is marked instead.
        var following = Followed == id;
        var caption = following ? "Followed" : "Follow";
        if (window.Button(new Box(Width - 320, top + 20, 132, 52), caption, Wording.Of("FollowQuest{0}", slot))) followed = id;
        // This stays last in the row, since abandoning resets the progress and repacks the slots,
        // after which this slot may hold another quest.
        if (window.Button(new Box(Width - 176, top + 20, 132, 52), "Cancel", Wording.Of("CancelQuest{0}", slot))) Abandon(slot);
    }
}
