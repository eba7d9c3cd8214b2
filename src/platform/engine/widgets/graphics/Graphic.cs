namespace Spinhold.Engine;

/// <summary>A widget that draws something, behind its object's children.</summary>
public abstract class Graphic : Widget
{
    public Color Color = Color.White;

    /// <summary>Keeps the pointer from what lies behind, as a panel does. Objects that handle the pointer always do.</summary>
    public bool BlocksPointer;

    /// <summary>Adds quads in the object's own space, where <see cref="RectTransform.Bounds"/> is its rectangle.</summary>
    protected internal abstract void Draw(DrawList list);
}
