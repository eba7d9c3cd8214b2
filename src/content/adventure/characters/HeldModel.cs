namespace Spinhold.Content;

/// <summary>A weapon's model, which shows one mesh in the right hand and another, or none, in the left.</summary>
public sealed class HeldModel : Component
{
    public Mesh Right = null!;
    public Mesh? Left;

    public static Template Of(Mesh right, Mesh? left = null) =>
        new("Held", () => new SceneObject("").With(new HeldModel { Right = right, Left = left }));

    protected override void OnCreate()
    {
        if ((Owner.Parent?.Name == Joints.OffHand ? Left : Right) is { } mesh) Owner.Add(new MeshView { Mesh = mesh });
    }
}
