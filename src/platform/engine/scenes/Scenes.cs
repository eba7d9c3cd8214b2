namespace Spinhold.Engine;

/// <param name="Position">The build position. Saved games store it, so it never changes.</param>
/// <param name="Build">Makes the scene's root objects, detached.</param>
public sealed record SceneDefinition(int Position, string Name, Func<IEnumerable<SceneObject>> Build);

/// <summary>The game's scenes. A load takes place at the end of the frame that asks for it; the last request wins.</summary>
public static class Scenes
{
    private static readonly SortedList<int, SceneDefinition> Known = [];
    private static SceneDefinition? pending;

    /// <summary>Raised once the new scene's components are created, before any of them starts.</summary>
    public static event Action<SceneDefinition>? Loaded;

    public static IEnumerable<SceneDefinition> All => Known.Values;

    public static SceneDefinition? Current { get; private set; }

    public static void Register(SceneDefinition scene) => Known[scene.Position] = scene;

    public static SceneDefinition? Find(string name) => All.FirstOrDefault(scene => scene.Name == name);

    public static void Load(string name) => Request(Find(name), $"named \"{name}\"");

    public static void Load(int position) => Request(Known.GetValueOrDefault(position), $"at position {position}");

    internal static void LoadPending()
    {
        if (pending is not { } scene) return;
        pending = null;
        World.Clear(survivorsToo: false);
        Current = scene;
        World.AddAll([.. scene.Build()]);
        Loaded?.Invoke(scene);
    }

    internal static void Reset()
    {
        Known.Clear();
        Current = pending = null;
        Loaded = null;
    }

    private static void Request(SceneDefinition? scene, string description)
    {
        if (scene is null) Log.Error($"There is no scene {description}.");
        else pending = scene;
    }
}
