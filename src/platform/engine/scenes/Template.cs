namespace Spinhold.Engine;

/// <summary>A named function that builds and wires a tree of objects, with an identity of its own.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    private static int lastId;

    /// <summary>A template named after the method that builds it.</summary>
    public Template(Func<SceneObject> build) : this(build.Method.Name, build) { }

    public string Name => name;

    public int Id { get; } = Interlocked.Increment(ref lastId);

    /// <summary>A copy that never comes to life, for reading the settings that instances will have.</summary>
    public SceneObject Prototype => field ??= Build();

    /// <summary>A detached copy, to become a part of a larger template or a scene.</summary>
    public SceneObject Build()
    {
        var root = build();
        root.Name = name;
        return root;
    }

    /// <summary>A living copy, placed as the template says relative to <paramref name="parent"/>.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Release(Build(), parent);

    /// <summary>A living copy at a place in the world, which its components already see at their creation.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation)
    {
        var root = Build();
        root.Transform.LocalPosition = position;
        root.Transform.LocalRotation = rotation;
        return Release(root, null);
    }

    public override string ToString() => name;

    private static SceneObject Release(SceneObject root, SceneObject? parent)
    {
        if (parent is null) return World.Add(root);
        root.SetParent(parent);
        return root;
    }
}
