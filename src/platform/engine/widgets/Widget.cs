namespace Spinhold.Engine;

/// <summary>A component of an object on a canvas.</summary>
public abstract class Widget : Component
{
    public RectTransform Rect => Owner.Rect;
}
