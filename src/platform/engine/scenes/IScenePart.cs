namespace Spinhold.Engine;

/// <summary>An object, or a component that stands for its object, so that a template can wire and place it at once.</summary>
public interface IScenePart
{
    SceneObject Owner { get; }
}
