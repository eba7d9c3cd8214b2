namespace Spinhold.Engine;

public sealed partial class SceneObject
{
    private static readonly Stack<List<Component>> SpareLists = [];

    /// <summary>The object's own switch, whatever the state of its ancestors.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In the world, switched on, and with every ancestor switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>A destroyed object stays safe to touch, but nothing brings it back to life.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Keeps a root, with all below it, when another scene is loaded.</summary>
    public bool SurvivesLoads { get; set; }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active) return;
        IsActiveSelf = active;
        Refresh();
    }

    /// <summary>Switches the object off and returns it, for parts of a template that start hidden.</summary>
    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Destroys the object at the end of this frame, or of the frame in which the delay runs out.</summary>
    public void Destroy(float delay = 0) => World.DestroyLater(this, delay);

    /// <summary>Brings whole trees in line with their switches: every creation first, then every enable or disable.</summary>
    internal static void Refresh(params ReadOnlySpan<SceneObject> trees)
    {
        // A component may switch other objects while it is told, so each call works on a list of its own.
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        foreach (var tree in trees) tree.UpdateActivity(affected);
        foreach (var component in affected) component.Create();
        foreach (var component in affected) component.Refresh();
        affected.Clear();
        SpareLists.Push(affected);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Refresh();
        Finish();
        Detach();
    }

    private void Refresh() => Refresh(this);

    private void UpdateActivity(List<Component> affected)
    {
        var active = IsActiveSelf && !IsDestroyed && (Parent?.IsActive ?? World.Contains(this));
        if (active == IsActive) return;
        IsActive = active;
        foreach (var component in components)
        {
            if (!active) component.StopSequences();
            affected.Add(component);
        }
        foreach (var child in children) child.UpdateActivity(affected);
    }

    private void Finish()
    {
        IsDestroyed = true;
        for (var i = 0; i < components.Count; i++) components[i].Finish();
        for (var i = 0; i < children.Count; i++) children[i].Finish();
    }
}
