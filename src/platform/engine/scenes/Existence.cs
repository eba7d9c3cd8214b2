using System.Diagnostics.CodeAnalysis;

namespace Spinhold.Engine;

/// <summary>A reference outlives the object it points at; these tell whether there is still something behind it.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
