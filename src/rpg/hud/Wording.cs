/// <summary>Texts that are asked for in every frame, each put together only once.</summary>
public static class Wording
{
    /// <summary>
    /// Counted separately for each combination of argument types.
    /// </summary>
    private const int MostKept = 2048;

    public static string Of(int number) => Of("{0}", number);

    /// <summary>
    /// The zeros only fill the key and the argument list; string.Format ignores arguments that the
    /// format does not name.
    /// </summary>
    public static string Of<T>(string format, T value) => Of(format, value, 0, 0);

    public static string Of<T1, T2>(string format, T1 first, T2 second) => Of(format, first, second, 0);

    public static string Of<T1, T2, T3>(string format, T1 first, T2 second, T3 third)
    {
        var known = Kept<T1, T2, T3>.Texts;
        if (known.TryGetValue((format, first, second, third), out var text)) return text;
        // Dropping all texts at once bounds the memory when values keep changing; those still
        // needed are simply formatted again.
        if (known.Count >= MostKept) known.Clear();
        return known[(format, first, second, third)] = string.Format(format, first, second, third);
    }

    private static class Kept<T1, T2, T3>
    {
        public static readonly Dictionary<(string, T1, T2, T3), string> Texts = [];
    }
}
