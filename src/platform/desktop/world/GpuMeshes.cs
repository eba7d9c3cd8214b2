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

    public unsafe void Draw(Mesh mesh)
    {
        if (!loaded.TryGetValue(mesh, out var buffers)) loaded[mesh] = buffers = Load(mesh);
        buffers.LastUsed = frame;
        Rlgl.EnableVertexArray(buffers.Layout);
        if (buffers.Corners != 0) Rlgl.DrawVertexArrayElements(0, mesh.Faces.Count * 3, null);
        else Rlgl.DrawVertexArray(0, mesh.Faces.Count * 3);
    }

    public void Dispose() => DropUnusedFor(0);

    /// <summary>
    /// Faces share a corner wherever they meet, since the card shades each corner once. A face's normal and colour are read
    /// from its last corner alone, so each face ends on a corner that carries them, and its other two may be anyone's.
    /// </summary>
    private static unsafe Buffers Load(Mesh mesh)
    {
        var vertices = new List<Vertex>(mesh.Faces.Count * 2);
        var corners = new ushort[mesh.Faces.Count * 3];
        var anyAt = new Dictionary<Vector3, int>();
        var carrying = new Dictionary<Vertex, int>();
        var count = 0;
        foreach (var face in mesh.Faces)
        {
            // The shader takes a face without a normal for one that glows.
            var (normal, color) = (face.Glows ? default : face.Normal, face.Color.Packed());
            // The world is left-handed and the card is not, so the corners go round the other way.
            Vector3[] round = [face.A, face.C, face.B];
            var last = Last();
            for (var step = 1; step <= 3; step++)
            {
                var corner = new Vertex(round[(last + step) % 3], normal, color);
                var found = step == 3 ? carrying.TryGetValue(corner, out var index) : anyAt.TryGetValue(corner.Position, out index);
                corners[count++] = (ushort)(found ? index : Add(corner));
            }

            // A corner that carries this face already, else one where nothing lies yet, so that few corners are added.
            int Last()
            {
                for (var i = 0; i < 3; i++)
                {
                    if (carrying.ContainsKey(new Vertex(round[i], normal, color))) return i;
                }
                for (var i = 0; i < 3; i++)
                {
                    if (!anyAt.ContainsKey(round[i])) return i;
                }
                return 2;
            }
        }
        if (vertices.Count > ushort.MaxValue) return LoadApart(mesh);

        var layout = Describe(CollectionsMarshal.AsSpan(vertices), out var data);
        uint elements;
        fixed (ushort* first = corners) elements = Rlgl.LoadVertexBufferElement(first, corners.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
        return new Buffers(layout, data, elements);

        int Add(Vertex vertex)
        {
            vertices.Add(vertex);
            anyAt.TryAdd(vertex.Position, vertices.Count - 1);
            carrying.TryAdd(vertex, vertices.Count - 1);
            return vertices.Count - 1;
        }
    }

    /// <summary>Three corners of its own for each face, for a mesh with more corners than the card can number.</summary>
    private static Buffers LoadApart(Mesh mesh)
    {
        var vertices = ArrayPool<Vertex>.Shared.Rent(mesh.Faces.Count * 3);
        var count = 0;
        foreach (var face in mesh.Faces)
        {
            var (normal, color) = (face.Glows ? default : face.Normal, face.Color.Packed());
            vertices[count++] = new Vertex(face.A, normal, color);
            vertices[count++] = new Vertex(face.C, normal, color);
            vertices[count++] = new Vertex(face.B, normal, color);
        }
        var layout = Describe(vertices.AsSpan(0, count), out var data);
        ArrayPool<Vertex>.Shared.Return(vertices);
        return new Buffers(layout, data, 0);
    }

    private static unsafe uint Describe(ReadOnlySpan<Vertex> vertices, out uint data)
    {
        var layout = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(layout);
        fixed (Vertex* first = vertices) data = Rlgl.LoadVertexBuffer(first, vertices.Length * sizeof(Vertex), false);
        Rlgl.SetVertexAttribute(0, 3, Rlgl.FLOAT, false, sizeof(Vertex), 0);
        Rlgl.SetVertexAttribute(1, 3, Rlgl.FLOAT, false, sizeof(Vertex), sizeof(Vector3));
        Rlgl.SetVertexAttribute(2, 4, Rlgl.UNSIGNED_BYTE, true, sizeof(Vertex), 2 * sizeof(Vector3));
        for (var attribute = 0u; attribute < 3; attribute++) Rlgl.EnableVertexAttribute(attribute);
        return layout;
    }

    private void DropUnusedFor(int frames)
    {
        foreach (var (mesh, buffers) in loaded)
        {
            if (frame - buffers.LastUsed < frames) continue;
            loaded.Remove(mesh);
            Rlgl.UnloadVertexArray(buffers.Layout);
            Rlgl.UnloadVertexBuffer(buffers.Data);
            if (buffers.Corners != 0) Rlgl.UnloadVertexBuffer(buffers.Corners);
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Raylib_cs.Color Color);

    /// <param name="Corners">The faces' corners by number; none when each face has three of its own.</param>
    private sealed record Buffers(uint Layout, uint Data, uint Corners)
    {
        public long LastUsed { get; set; }
    }
}
