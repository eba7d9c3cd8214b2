using System.Runtime.InteropServices;

namespace Spinhold.Engine;

/// <summary>
/// What can be seen from one point of view in this frame, in the order in which to draw it. Reused from frame to frame.
/// </summary>
public sealed class Sight
{
    private const float Rounding = 1e-4f;

    private readonly List<Entry> opaque = [];
    private readonly List<Entry> seeThrough = [];
    private readonly List<Billboard> billboards = [];
    private readonly Vector4[] sides = new Vector4[6];
    private Matrix4x4 toClip;

    /// <summary>Nearest first, so that what is covered is never shaded.</summary>
    public ReadOnlySpan<Entry> Opaque => CollectionsMarshal.AsSpan(opaque);

    /// <summary>Farthest first.</summary>
    public ReadOnlySpan<Entry> SeeThrough => CollectionsMarshal.AsSpan(seeThrough);

    public ReadOnlySpan<Billboard> Billboards => CollectionsMarshal.AsSpan(billboards);

    /// <summary>The camera's own axes, along which a billboard faces it.</summary>
    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    /// <param name="worldToClip">The camera's own view, or the sun's when looking for what casts a shadow.</param>
    public void Gather(Camera camera, Matrix4x4 worldToClip)
    {
        (toClip, Right, Up) = (worldToClip, camera.Transform.Right, camera.Transform.Up);
        var columns = Matrix4x4.Transpose(worldToClip);
        var (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
        (sides[0], sides[1], sides[2], sides[3], sides[4], sides[5]) = (w + x, w - x, w + y, w - y, w + z, w - z);
        opaque.Clear();
        seeThrough.Clear();
        billboards.Clear();
        foreach (var visual in Visual.Running)
        {
            if (camera.Shows(visual)) visual.Show(this);
        }
        opaque.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        seeThrough.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
    }

    public bool Covers(Vector3 center, float radius) =>
        new MeshExtent(center - new Vector3(radius), center + new Vector3(radius)).IsSeen(toClip);

    public void Add(in Billboard billboard)
    {
        if (billboard.Color.A > 0) billboards.Add(billboard);
    }

    internal void Add(MeshView view)
    {
        // Most scenery lies out of sight, and is let go before its mesh is so much as looked at.
        if (view.IsStatic && !MightSee(view.Placed)) return;
        var matrix = view.Transform.LocalToWorld * toClip;
        if (view.Tint.A <= 0 || view.Mesh.Faces.Count == 0 || !view.Mesh.Extent.IsSeen(matrix)) return;
        var middle = Vector4.Transform(view.Mesh.Extent.Center, matrix);
        if (middle.W > view.Range) return;
        var mesh = view.Far is { } far && middle.W >= view.FarFrom ? far : view.Mesh;
        (view.IsOpaque ? opaque : seeThrough).Add(new Entry(view, mesh, middle.Z));
    }

    /// <summary>
    /// False only where the view's own box is out of sight too: a box in the world that holds it lies wholly beyond one of
    /// the sides of the view, by more than the rounding of either test.
    /// </summary>
    private bool MightSee((Vector3 Center, Vector3 Reach) box)
    {
        var size = Vector3.Abs(box.Center) + box.Reach;
        for (var i = 0; i < sides.Length; i++)
        {
            var side = sides[i];
            var (toward, across) = (side.AsVector3(), Vector3.Abs(side.AsVector3()));
            var beyond = Vector3.Dot(toward, box.Center) + Vector3.Dot(across, box.Reach) + side.W;
            if (beyond < -Rounding * (Vector3.Dot(across, size) + MathF.Abs(side.W))) return false;
        }
        return true;
    }

    /// <param name="Mesh">The view's own mesh, or its far look.</param>
    public readonly record struct Entry(MeshView View, Mesh Mesh, float Depth);
}
