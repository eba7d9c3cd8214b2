/// <summary>
/// Leads the player from the title menu into a new or a loaded game. Page changes go through Show,
/// which switches the canvas panels and then refreshes the character display through Select.
/// ChooseSlotFor sets the mode and reads the slots before the slot page appears; LoadGame then
/// loads the clicked slot or goes on to the character page. Both routes end in Begin, which records
/// the choices globally, spawns the player and loads the scene. The canvas and the immediate-mode
/// pages call the same methods and share page, mode, saveSlot and charSelect.
/// </summary>
public enum TitlePage { Menu, Slots, Overwrite, Character, HowToPlay }

public enum TitleMode { NewGame, LoadGame }

/// <summary>The adventure's title screen: the choice of a slot and a character, and the way into the game.</summary>
public sealed partial class TitleC : Component
{
    public const int LongestName = 14;

    public string goToScene = "Field1";
    public string spawnPointName = "PlayerSpawnPointC";
    public CharacterDataC characterDatabase = null!;
    public SceneObject modelPosition = null!;
    public TitlePage page;
    public TitleMode mode;
    public int saveSlot;

    /// <summary>The name that was entered; without one, the character goes by its own.</summary>
    public string charName = "";
    public int charSelect;

    /// <summary>The characters to choose from, taken from the database when the title opens, and how many there are.</summary>
    public PlayerData[] charData = [];
    public int maxChar;
    public SceneObject? showingModel;

    /// <summary>What makes way while a character is being chosen.</summary>
    public SceneObject? lineUp, logo;
    /// <summary>
    /// Chooses the immediate-mode pages. Show then keeps the canvas panels hidden.
    /// </summary>
    public bool useLegacyUi;
    /// <summary>The title's own pages, which take no more clicks once the game begins.</summary>
    public SceneObject? eventSystemToDelete;
    public SceneObject? menuPanel, loadGamePanel, overwritePanel, charSelectPanel, tipPanel;
    public Label[] saveSlotText = [], charDescriptionText = [];
    public Image[] saveSlotIcon = [];
    public Label? charNameText;

    /// <summary>
    /// One caption per slot, filled by UpdateSaveData and used by both kinds of page.
    /// </summary>
    private readonly string[] captions = new string[SaveSlot.Count];
    /// <summary>
    /// Set once by Begin and not reset, so one title screen starts one game at most.
    /// </summary>
    private bool leaving;

    private PlayerData Selected => charData[charSelect];

    public void StartGameButton() => ChooseSlotFor(TitleMode.NewGame);

    public void LoadGameButton() => ChooseSlotFor(TitleMode.LoadGame);

    public void HowToPlay() => Show(TitlePage.HowToPlay);

    /// <summary>
    /// The character page returns to the slots even when the overwrite question came in between.
    /// </summary>
    public void Back() => Show(page is TitlePage.Overwrite or TitlePage.Character ? TitlePage.Slots : TitlePage.Menu);

    /// <summary>A click on a slot, whether to load it or to begin a game in it.</summary>
    public void LoadGame(int slot)
    {
        saveSlot = slot;
        // A slot that cannot be loaded leaves the page as it is, and another can be clicked.
        if (mode == TitleMode.LoadGame) LoadData();
        else Show(new SaveSlot(slot).IsUsed ? TitlePage.Overwrite : TitlePage.Character);
    }

    public void ConfirmOverwrite() => Show(TitlePage.Character);

    public void NextCharacter() => Select(charSelect + 1);

    public void PrevCharacter() => Select(charSelect - 1);

    public void SetPlayerName(string name) => charName = name;

    public void NewGame()
    {
        // Begin answers null when a game is already starting, and the name is then left alone.
        if (Begin(charSelect, load: false) is not { } status) return;
        // A name of nothing but spaces counts as none, and spaces around a name are cut off.
        status.characterName = string.IsNullOrWhiteSpace(charName) ? Selected.playerName : charName.Trim();
    }

    public void LoadData()
    {
        var slot = new SaveSlot(saveSlot);
        // Both tests come before the stored character id is read, so an empty slot starts nothing.
        if (slot.IsUsed && slot.CanBeLoaded) Begin(slot.Character.CharacterId, load: true);
    }

    public void QuitGame() => GameLoop.Quit();

    public void SwitchModel()
    {
        // The old model goes first, or two would stand in the same place after a change of
        // character.
        showingModel?.Destroy();
        // On the other pages there is no model, which also brings back the line-up and the logo
        // below.
        showingModel = page == TitlePage.Character ? Selected.characterSelectModel.SpawnOn(modelPosition) : null;
        lineUp?.SetActive(showingModel is null);
        logo?.SetActive(showingModel is null);
    }

    public void UpdateCharacterDescription()
    {
        charNameText?.Text = Selected.playerName;
        // Zip stops at the shorter of the two, so lines without a label are not shown.
        foreach (var (label, line) in charDescriptionText.Zip(Selected.description.Lines)) label.Text = line;
    }

    public void UpdateSaveData()
    {
        for (var slot = 0; slot < captions.Length; slot++) captions[slot] = new SaveSlot(slot).Caption;
        foreach (var (label, caption) in saveSlotText.Zip(captions)) label.Text = caption;
        foreach (var (slot, icon) in saveSlotIcon.Index()) icon.Picture = FaceIn(new SaveSlot(slot));
    }

    /// <summary>
    /// Must happen before OnStart, whose Show reaches Select and divides by maxChar.
    /// </summary>
    protected override void OnCreate() => (charData, maxChar) = (characterDatabase.player, characterDatabase.player.Length);

    protected override void OnStart()
    {
        GamePause.FreeCursor();
        Show(TitlePage.Menu);
    }

    /// <summary>
    /// A stored id that is not in the database gives no picture instead of an exception.
    /// </summary>
    private Picture? FaceIn(SaveSlot slot) =>
        slot.IsUsed ? charData.ElementAtOrDefault(slot.Character.CharacterId)?.guiDescription : null;

    private void ChooseSlotFor(TitleMode purpose)
    {
        mode = purpose;
        // The slots are read afresh at each visit from the menu, before the page that shows them.
        UpdateSaveData();
        Show(TitlePage.Slots);
    }

    private void Select(int id)
    {
        // Wraps at both ends. The added maxChar is needed because % keeps the sign: with three
        // characters, -1 becomes 2 and 3 becomes 0. There must be at least one character.
        charSelect = (id + maxChar) % maxChar;
        SwitchModel();
        UpdateCharacterDescription();
    }

    private void Show(TitlePage next)
    {
        page = next;
        // The order must match TitlePage, whose value is the index compared below.
        SceneObject?[] panels = [menuPanel, loadGamePanel, overwritePanel, charSelectPanel, tipPanel];
        for (var i = 0; i < panels.Length; i++) panels[i]?.SetActive(!useLegacyUi && i == (int)page);
        // The character stays the same, but SwitchModel depends on the page, so this must follow
        // the assignment to page.
        Select(charSelect);
    }

    private StatusC? Begin(int characterId, bool load)
    {
        if (leaving) return null;
        leaving = true;
        // Freezes and variables are static state, so they are cleared before the new player
        // exists.
        GlobalConditionC.ReleaseAll();
        GlobalConditionC.ClearVariables();
        GlobalConditionC.playerId = characterId;
        (SaveSlot.Chosen, SaveSlot.LoadIsDue, SpawnPlayerC.onLoadGame) = (new SaveSlot(saveSlot), load, load);

        eventSystemToDelete?.Destroy();
        // The id is an index into charData, and the prefab must carry a StatusC.
        var status = charData[characterId].playerPrefab.SpawnAt(Owner)!.Require<StatusC>();
        (status.spawnPointName, status.characterId) = (spawnPointName, characterId);
        // Comes after the spawn point is set, since the player is placed by that name in the scene
        // being loaded.
        Scenes.Load(goToScene);
        return status;
    }
}
