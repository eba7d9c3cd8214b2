namespace Norvo.Utils;

public static class TransformUtils
{
    /// <summary>Destroys every child, the last one first, and returns the parent.</summary>
    public static SceneObject Clear(this SceneObject parent)
    {
        foreach (var child in parent.Children.Reverse())
        {
            // Destruction waits for the end of the frame, but the layout must not count the child any more.
            child.SetActive(false);
            child.Destroy();
        }
        return parent;
    }
}
