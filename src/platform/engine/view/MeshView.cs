namespace Spinhold.Engine;

public enum Blending { Opaque, Transparent, Additive }

/// <summary>Shows a mesh at its object's place.</summary>
public sealed class MeshView : Visual
{
    private const float FlashSeconds = 0.18f;

    public Mesh Mesh = null!;

    /// <summary>Multiplies the mesh's colours. An opacity below 1 makes even an opaque mesh see-through.</summary>
    public Color Tint = Color.White;

    public Blending Blending;

    /// <summary>Keeps its full colour in any light.</summary>
    public bool Unlit;

    /// <summary>Only opaque meshes cast one.</summary>
    public bool CastsShadow = true;

    /// <summary>Left out when its middle is farther than this in front of a camera with perspective.</summary>
    public float Range = float.MaxValue;

    /// <summary>
    /// A plainer look of the mesh, shown instead when its middle is at least <see cref="FarFrom"/> in front of a camera with
    /// perspective.
    /// </summary>
    public Mesh? Far;

    public float FarFrom = float.MaxValue;

    /// <summary>A promise that it never moves, so that its shadow can be worked out once.</summary>
    public bool IsStatic;

    private Color flash;
    private float flashedAt;
    private Mesh? placedMesh;
    private (Vector3 Center, Vector3 Reach) placed;

    /// <summary>Changes whenever static scenery comes or goes.</summary>
    public static int SceneryVersion { get; private set; }

    public bool IsOpaque => Blending == Blending.Opaque && Tint.A >= 1;

    /// <summary>The colour laid over the mesh right now, as strongly as its opacity says.</summary>
    public Color Overlay => flash.WithAlpha(flash.A * Maths.Clamp01(1 - (Clock.UnscaledTime - flashedAt) / FlashSeconds));

    /// <summary>A new object that shows a mesh.</summary>
    public static SceneObject Object(string name, Mesh mesh, Vector3 position = default) =>
        new SceneObject(name, new Transform { LocalPosition = position }).With(new MeshView { Mesh = mesh });

    /// <summary>Lights up every mesh of a model for a moment, as when it is hit.</summary>
    public static void Flash(SceneObject model, Color color)
    {
        for (var i = 0; i < model.Components.Count; i++)
        {
            if (model.Components[i] is MeshView view) (view.flash, view.flashedAt) = (color, Clock.UnscaledTime);
        }
        for (var i = 0; i < model.Children.Count; i++) Flash(model.Children[i], color);
    }

    /// <summary>
    /// The upright box in the world around its mesh's box, by its middle and half its size. Kept for static scenery,
    /// which never moves, from the first time it is asked for until the mesh is changed or the view enabled again.
    /// </summary>
    internal (Vector3 Center, Vector3 Reach) Placed
    {
        get
        {
            if (placedMesh == Mesh) return placed;
            var (matrix, extent) = (Transform.LocalToWorld, Mesh.Extent);
            var across = new Matrix4x4(
                MathF.Abs(matrix.M11), MathF.Abs(matrix.M12), MathF.Abs(matrix.M13), 0,
                MathF.Abs(matrix.M21), MathF.Abs(matrix.M22), MathF.Abs(matrix.M23), 0,
                MathF.Abs(matrix.M31), MathF.Abs(matrix.M32), MathF.Abs(matrix.M33), 0,
                0, 0, 0, 1);
            (placed, placedMesh) = ((Vector3.Transform(extent.Center, matrix), Vector3.Transform(extent.Size / 2, across)), Mesh);
            return placed;
        }
    }

    protected internal override void Show(Sight sight) => sight.Add(this);

    protected override void OnEnable()
    {
        base.OnEnable();
        placedMesh = null;
        if (IsStatic) SceneryVersion++;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsStatic) SceneryVersion++;
    }
}
