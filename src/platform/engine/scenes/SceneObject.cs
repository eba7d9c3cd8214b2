namespace Spinhold.Engine;

/// <summary>
/// A node of the scene tree: a name, a transform and the components that give it behaviour.
/// A new object is detached and lifeless; it comes to life when it, or its root, joins the <see cref="World"/>.
/// </summary>
public sealed partial class SceneObject : IScenePart
{
    private readonly List<Component> components = [];

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Owner = this;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Transform Transform { get; }

    /// <summary>The transform of an object on a canvas.</summary>
    public RectTransform Rect => Transform as RectTransform ?? throw new InvalidOperationException($"{Path} is not a widget.");

    /// <summary>The names from the root down to this object, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public IReadOnlyList<Component> Components => components;

    SceneObject IScenePart.Owner => this;

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>Adds components and returns the object, for building a tree in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added) Add(component);
        return this;
    }

    /// <summary>The first component of a class or interface, or none.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found) return found;
        }
        return null;
    }

    /// <summary>The first running component of a class or interface, or none.</summary>
    public T? GetRunning<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component.IsRunning && component is T found) return found;
        }
        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Searches this object, then its descendants in tree order, inactive ones included.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++) found = children[i].GetInChildren<T>();
        return found;
    }

    public IEnumerable<T> GetAllInChildren<T>() where T : class => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>Calls the method of this name on every component that has one. Having no receiver is fine.</summary>
    public void Send(string method, object? argument = null)
    {
        for (var i = 0; i < components.Count && !IsDestroyed; i++) Messages.Deliver(components[i], method, argument);
    }

    /// <summary>Calls every running component that is a <typeparamref name="THandler"/>; an exception is logged.</summary>
    public void Notify<THandler, TArgument>(Action<THandler, TArgument> call, TArgument argument) where THandler : class
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true } and THandler) components[i].Call(call, argument);
        }
    }

    public override string ToString() => Path;

    internal void Remove(Component component) => components.Remove(component);
}
