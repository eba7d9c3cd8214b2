namespace Spinhold.Engine;

/// <summary>Assets by path: configuration, templates, pictures, sounds. Each is made when it is first asked for.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<object>> Known = [];

    public static IEnumerable<string> Paths => Known.Keys;

    public static void Register(string path, Func<object> make) => Known[path] = new Lazy<object>(make);

    /// <summary>The asset at this path, or none when there is none of that type.</summary>
    public static T? Load<T>(string path) where T : class => Known.GetValueOrDefault(path)?.Value as T;

    internal static void Reset() => Known.Clear();
}
