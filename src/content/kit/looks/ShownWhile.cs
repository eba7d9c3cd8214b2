namespace Spinhold.Content;

/// <summary>Keeps another object active exactly while something holds.</summary>
public sealed class ShownWhile : Component
{
    public SceneObject Target = null!;
    public Func<bool> Holds = null!;

    protected override void OnLateFrame() => Target.SetActive(Holds());
}
