namespace Spinhold.Engine;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The place among the parent's children. Widgets later in that order are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Appends children and returns the object, for building a tree in one expression.</summary>
    public SceneObject Holding(params IEnumerable<IScenePart> added)
    {
        foreach (var child in added) child.Owner.SetParent(this);
        return this;
    }

    /// <summary>Becomes the last child of <paramref name="parent"/>, or a root when there is none.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (IsDestroyed || parent == Parent) return;
        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");
        }

        var wasInWorld = World.Contains(Root);
        var placement = keepWorldPlacement ? Transform.LocalToWorld : default;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null && wasInWorld) World.AddRoot(this);
        Transform.Moved();
        if (keepWorldPlacement) Transform.Place(placement);
        Refresh();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first descendant of this name in tree order, inactive ones included.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found) return found;
        }
        return null;
    }

    /// <summary>This object and all its descendants, parents before their children.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    private void Detach()
    {
        if (Parent is null) World.RemoveRoot(this);
        else Parent.children.Remove(this);
        Parent = null;
    }
}
