/// <summary>Finds a level's HUD and music, which heroes and enemies know by name and by child position only.</summary>
public static class TimeCanvas
{
    public const string Name = nameof(TimeCanvas), MusicName = "Audio Source";

    /// <summary>The positions of the HUD's children.</summary>
    public const int DefeatPanel = 0, InLevel = 1, WinPanel = 2, SettingsPanel = 4, UntilWon = 5;

    public static AudioSource? Music => World.FindByName(MusicName)?.Get<AudioSource>();

    public static TimerCounter? Counter => World.FindByName(Name)?.Get<TimerCounter>();

    public static void ShowDefeat(bool shown) => World.FindByName(Name)?.Children[DefeatPanel].SetActive(shown);
}
