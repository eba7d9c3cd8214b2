namespace Spinhold.Engine;

/// <summary>The kinds of collider. One value is a collider's layer; several make a mask.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Default = 1,
    Ground = 2,
    Characters = 4,
    Effects = 8,

    /// <summary>Unseen walls that hold every character.</summary>
    Fence = 16,

    /// <summary>Unseen outlines of what is seen, which only the camera looks out for: they hold and sense nothing.</summary>
    Sight = 64,
    All = ~0,
}
