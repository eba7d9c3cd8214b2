namespace Spinhold.Engine;

/// <summary>
/// Whole numbers, fractions and texts kept on the device. A key that is missing, or holds another kind of value,
/// reads as the fallback. All changes of one frame reach the disk together at its end.
/// </summary>
public static class PreferenceStore
{
    private static Dictionary<string, object> values = [];
    private static bool changed;
    private static bool failing;

    public static int GetInt(string key, int fallback = 0) => Get(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Get(key) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    /// <summary>The value of whatever kind, or none.</summary>
    public static object? Get(string key) => values.GetValueOrDefault(key);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static void DeleteKey(string key) => changed |= values.Remove(key);

    /// <summary>
    /// Writes now rather than at the end of the frame, and tells whether everything is on the disk, in at least one of
    /// its two copies.
    /// </summary>
    public static bool Save()
    {
        if (!changed) return true;
        if (PreferenceFile.Write(values))
        {
            changed = failing = false;
        }
        else
        {
            if (!failing) Log.Error($"The preferences cannot be saved and will be tried again: {PreferenceFile.Failure}");
            failing = true;
        }
        return !changed;
    }

    /// <exception cref="DataFolderException">
    /// No copy can be understood, and one exists that can't be read; or none can, and no copy can be stored.
    /// </exception>
    internal static void Load()
    {
        values = PreferenceFile.Read();
        changed = failing = false;
    }

    private static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (Get(key) is T held && held.Equals(value)) return;
        values[key] = value;
        changed = true;
    }
}
