namespace Spinhold.Engine;

/// <summary>Which cameras show a thing.</summary>
[Flags]
public enum ViewLayers
{
    World = 1,
    Minimap = 2,

    /// <summary>
    /// What is strewn over the ground too small to tell from above, such as tufts and flowers: a map leaves it out.
    /// </summary>
    Details = 4,
}

/// <summary>A component that cameras see.</summary>
public abstract class Visual : Component
{
    public ViewLayers Layers = ViewLayers.World;

    internal static HashSet<Visual> Running { get; } = [];

    /// <summary>Adds what it shows in this frame.</summary>
    protected internal abstract void Show(Sight sight);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
