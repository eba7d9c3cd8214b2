using System.Buffers;
using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = Spinhold.Engine.Mesh;

namespace Spinhold.Desktop;

/// <summary>
/// The meshes on the graphics card. Each is sent when it is first drawn, and let go when it has long been unseen.
/// </summary>
internal sealed class GpuMeshes : IDisposable
{
    private const int FramesKept = 900;
    private const int FramesBetweenSweeps = 60;

    private readonly Dictionary<Mesh, Buffers> loaded = [];
    private long frame;

    public int Count => loaded.Count;

    public void BeginFrame()
    {
        if (++frame % FramesBetweenSweeps == 0) DropUnusedFor(FramesKept);
    }

    public void Draw(Mesh mesh)
    {
        if (!loaded.TryGetValue(mesh, out var buffers)) loaded[mesh] = buffers = Load(mesh);
        buffers.LastUsed = frame;
        Rlgl.EnableVertexArray(buffers.Layout);
        Rlgl.DrawVertexArray(0, mesh.Faces.Count * 3);
    }

    public void Dispose() => DropUnusedFor(0);

    private static unsafe Buffers Load(Mesh mesh)
    {
        var vertices = ArrayPool<Vertex>.Shared.Rent(mesh.Faces.Count * 3);
        var count = 0;
        foreach (var face in mesh.Faces)
        {
            // The shader takes a face without a normal for one that glows.
            var (normal, color) = (face.Glows ? default : face.Normal, face.Color.Packed());
            // The world is left-handed and the card is not, so the corners go round the other way.
            vertices[count++] = new Vertex(face.A, normal, color);
            vertices[count++] = new Vertex(face.C, normal, color);
            vertices[count++] = new Vertex(face.B, normal, color);
        }

        var layout = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(layout);
        uint data;
        fixed (Vertex* first = vertices) data = Rlgl.LoadVertexBuffer(first, count * sizeof(Vertex), false);
        ArrayPool<Vertex>.Shared.Return(vertices);
        Rlgl.SetVertexAttribute(0, 3, Rlgl.FLOAT, false, sizeof(Vertex), 0);
        Rlgl.SetVertexAttribute(1, 3, Rlgl.FLOAT, false, sizeof(Vertex), sizeof(Vector3));
        Rlgl.SetVertexAttribute(2, 4, Rlgl.UNSIGNED_BYTE, true, sizeof(Vertex), 2 * sizeof(Vector3));
        for (var attribute = 0u; attribute < 3; attribute++) Rlgl.EnableVertexAttribute(attribute);
        return new Buffers(layout, data);
    }

    private void DropUnusedFor(int frames)
    {
        foreach (var (mesh, buffers) in loaded)
        {
            if (frame - buffers.LastUsed < frames) continue;
            loaded.Remove(mesh);
            Rlgl.UnloadVertexArray(buffers.Layout);
            Rlgl.UnloadVertexBuffer(buffers.Data);
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Raylib_cs.Color Color);

    private sealed record Buffers(uint Layout, uint Data)
    {
        public long LastUsed { get; set; }
    }
}
