/// <summary>One of the saved games: a character, the story's variables and a place.</summary>
public readonly record struct SaveSlot(int Number)
{
    public const int Count = 3;

    /// <summary>The value of a key that says "yes".</summary>
    internal const int Marked = 10;

    /// <summary>The slot that was chosen on the title screen.</summary>
    public static SaveSlot Chosen
    {
        get => new(PreferenceStore.GetInt("SaveSlot"));
        set => PreferenceStore.SetInt("SaveSlot", value.Number);
    }

    /// <summary>The chosen slot is to be loaded when the game starts.</summary>
    public static bool LoadIsDue
    {
        get => PreferenceStore.GetInt("Loadgame") == Marked;
        set => PreferenceStore.SetInt("Loadgame", value ? Marked : 0);
    }

    public PlayerRecord Character => new("", $"{Number}");

    public bool IsUsed => PreferenceStore.GetInt($"PreviousSave{Number}") > 0;

    public bool CanBeLoaded => Character.Level > 0;

    public string Caption => IsUsed ? $"{Character.Name}\nLevel {Character.Level}" : "- Empty Slot -";

    public int Scene => PreferenceStore.GetInt($"Scene{Number}");

    public Vector3 Position => StoredPosition.Read($"{Number}");

    /// <summary>Answers whether it has reached the disk.</summary>
    public bool Write(SceneObject player)
    {
        PreferenceStore.SetInt($"PreviousSave{Number}", Marked);
        StoredPosition.Last = player.Transform.Position;
        Character.Write(player);
        Write("GlobalVar", GlobalConditionC.eventVar);
        Write("GlobalInt", EventSetting.globalInt);
        Write("GlobalBool", Array.ConvertAll(EventSetting.globalBoolean, Convert.ToInt32));
        PreferenceStore.SetInt($"Scene{Number}", Scenes.Current?.Position ?? 0);
        StoredPosition.Write($"{Number}", player.Transform.Position);
        return PreferenceStore.Save();
    }

    public void Restore(SceneObject player)
    {
        Character.Restore(player);
        Read("GlobalVar", GlobalConditionC.eventVar, value => value);
        Read("GlobalInt", EventSetting.globalInt, value => value);
        Read("GlobalBool", EventSetting.globalBoolean, value => value == 1);
        player.Transform.Position = Position;
    }

    private void Write(string key, int[] values)
    {
        for (var i = 0; i < values.Length; i++) PreferenceStore.SetInt($"{key}{i}{Number}", values[i]);
    }

    private void Read<T>(string key, T[] values, Func<int, T> convert)
    {
        for (var i = 0; i < values.Length; i++) values[i] = convert(PreferenceStore.GetInt($"{key}{i}{Number}"));
    }
}
