/// <summary>The menu behind Escape, which saves and loads the chosen slot. It goes from scene to scene with the player.</summary>
public sealed class SaveLoadC : Component
{
    private const float Width = 380;

    public CharacterDataC characterDatabase = null!;
    public bool autoLoad;
    public SceneObject? player;
    public bool menu;
    public int saveSlot;
    public bool useLegacyUi;
    public GuiSkin? skin;
    public SceneObject? canVasUI;

    /// <summary>The player that makes way for another character; the place that was loaded; the camera that follows.</summary>
    public SceneObject? oldPlayer;
    public Vector3 lastPosition;
    public SceneObject? mainCam;

    /// <summary>What tells the player that the game was saved, that it could not be, and that there is nothing to load.</summary>
    public Template? savedNotice, unsavedNotice, emptyNotice;

    private SaveSlot Slot => new(saveSlot);

    private SceneObject Player => player.Exists() ? player : player = GlobalConditionC.Player ?? Owner;

    public void OnOffMenu()
    {
        GamePause.Toggle(ref menu);
        canVasUI?.SetActive(menu && !useLegacyUi);
    }

    public void SaveData()
    {
        var saved = Slot.Write(Player);
        if (saved) Log.Info("Saved");
        Close(saved ? savedNotice : unsavedNotice);
    }

    /// <summary>The menu's way to load: an empty slot is refused.</summary>
    public void LoadData()
    {
        Close(Slot.CanBeLoaded ? null : emptyNotice);
        if (!Slot.CanBeLoaded) return;
        if (Slot.Character.CharacterId == Player.Require<StatusC>().characterId) LoadGame();
        else HandOver(Slot.Character.CharacterId);
    }

    public void LoadGame() => Run(Load());

    public void QuitGame() => Journey.ReturnToTitle();

    protected override void OnStart()
    {
        saveSlot = SaveSlot.Chosen.Number;
        if ((SaveSlot.LoadIsDue || autoLoad) && Slot.CanBeLoaded) LoadGame();
        if (!autoLoad) SaveSlot.LoadIsDue = false;
    }

    // While the menu is open, Escape presses its close button.
    protected override void OnFrame()
    {
        if (GamePause.IsCalledBy(Key.Escape) && !GamePause.IsOn) OnOffMenu();
    }

    protected override void OnGui()
    {
        if (!menu || !useLegacyUi || skin is null) return;
        var window = Gui.Window(Width, 312, "Menu", skin);
        if (window.Primary(Row(0), "Save Game", nameof(SaveData))) SaveData();
        if (window.Button(Row(1), "Load Game", nameof(LoadData))) LoadData();
        if (window.Button(Row(2), "Quit Game", nameof(QuitGame))) QuitGame();
        if (window.Close(Width)) OnOffMenu();

        static Box Row(int row) => new(32, 64 + row * 72, Width - 64, 56);
    }

    private void Close(Template? notice)
    {
        if (menu) OnOffMenu();
        notice?.Instantiate();
    }

    // Until a new game is first saved, its slot still holds the old one, whose character may be another.
    private void HandOver(int characterId)
    {
        oldPlayer = Player;
        Journey.LeaveMounts();
        oldPlayer.Inactive().Destroy();
        (GlobalConditionC.playerId, SaveSlot.LoadIsDue) = (characterId, true);
        characterDatabase.player[characterId].playerPrefab.SpawnAt(oldPlayer);
    }

    private IEnumerable<Wait> Load()
    {
        Journey.LeaveMounts();
        GlobalConditionC.ReleaseAll();
        Slot.Restore(Player);
        lastPosition = Slot.Position;
        GamePause.LockCursor();

        // Last in the frame, so that nothing in the scene that is left behind can send the player elsewhere.
        yield return Wait.EndOfFrame;
        SpawnPlayerC.onLoadGame = true;
        Scenes.Load(Slot.Scene);
        Player.Transform.Position = lastPosition;
        // The camera stands still while time does, as in a window that loaded this.
        mainCam = Journey.FollowWithCamera(Player);
        Log.Info("Loaded");
    }
}
