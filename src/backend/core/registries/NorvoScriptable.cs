namespace Norvo.Scriptable;

/// <summary>A configuration asset: one per type, loaded from its resource path on first request and only read.</summary>
public abstract class NorvoScriptable
{
    internal static readonly Registry<NorvoScriptable> Scribtables = [];

    public abstract string ResourcePath { get; }

    /// <summary>None while no such asset lies at the type's path; the next request looks again.</summary>
    public static T? Get<T>() where T : NorvoScriptable, new()
    {
        if (Scribtables.Find<T>() is { } known) return known;

        var loaded = new T().Load<T>();
        if (loaded is not null) Scribtables.Add(loaded);
        return loaded;
    }

    /// <summary>An asset that the caller can't work without.</summary>
    public static T Require<T>() where T : NorvoScriptable, new() =>
        Get<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{new T().ResourcePath}\".");

    /// <summary>Puts an asset at its type's path. It is made when it is first asked for.</summary>
    public static void Register<T>(Func<T> make) where T : NorvoScriptable, new() =>
        Resources.Register(new T().ResourcePath, make);

    public virtual T? Load<T>() where T : NorvoScriptable => Resources.Load<T>(ResourcePath);

    /// <summary>For editing tools. Assets are read-only while the game runs, so here it changes nothing.</summary>
    public void Save() { }
}
