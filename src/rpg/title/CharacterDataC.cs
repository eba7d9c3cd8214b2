public sealed class PlayerData
{
    public string playerName = "";
    public Template playerPrefab = null!;
    public Template characterSelectModel = null!;
    public TextDialogue description = new();
    public Picture? guiDescription;
}

/// <summary>The characters to choose from, by character id.</summary>
public sealed class CharacterDataC
{
    public PlayerData[] player = [];
}
