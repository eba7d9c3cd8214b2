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

    // Kept from one mesh to the next, so that sending one allocates nothing but its buffers on the card.
    private readonly List<Vertex> vertices = [];
    private readonly Dictionary<Vector3, int> anyAt = [];
    private readonly Dictionary<(Vector3, Vector3, uint), int> carrying = [];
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
    private Buffers Load(Mesh mesh)
    {
        var corners = ArrayPool<ushort>.Shared.Rent(mesh.Faces.Count * 3);
        var count = 0;
        foreach (var face in mesh.Faces)
        {
            // The shader takes a face without a normal for one that glows.
            var (normal, color) = (face.Glows ? default : face.Normal, face.Color.Packed());
            // The world is left-handed and the card is not, so the corners go round the other way.
            var last = Carrier(face.A, face.C, face.B, normal, color);
            for (var step = 1; step <= 3; step++)
            {
                var corner = new Vertex(((last + step) % 3) switch { 0 => face.A, 1 => face.C, _ => face.B }, normal, color);
                var found = step == 3
                    ? carrying.TryGetValue(corner.Key, out var index)
                    : anyAt.TryGetValue(corner.Position, out index);
                corners[count++] = (ushort)(found ? index : Add(corner));
            }
        }
        var fits = vertices.Count <= ushort.MaxValue;
        var buffers = fits ? LoadShared(CollectionsMarshal.AsSpan(vertices), corners.AsSpan(0, count)) : LoadApart(mesh);
        ArrayPool<ushort>.Shared.Return(corners);
        vertices.Clear();
        anyAt.Clear();
        carrying.Clear();
        return buffers;
    }

    /// <summary>Which of a face's corners is to carry it: one that already does, else one where nothing lies yet.</summary>
    private int Carrier(Vector3 a, Vector3 b, Vector3 c, Vector3 normal, Raylib_cs.Color color)
    {
        if (carrying.ContainsKey(new Vertex(a, normal, color).Key)) return 0;
        if (carrying.ContainsKey(new Vertex(b, normal, color).Key)) return 1;
        if (carrying.ContainsKey(new Vertex(c, normal, color).Key)) return 2;
        return !anyAt.ContainsKey(a) ? 0 : !anyAt.ContainsKey(b) ? 1 : 2;
    }

    private int Add(Vertex vertex)
    {
        vertices.Add(vertex);
        anyAt.TryAdd(vertex.Position, vertices.Count - 1);
        carrying.TryAdd(vertex.Key, vertices.Count - 1);
        return vertices.Count - 1;
    }

    private static unsafe Buffers LoadShared(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> corners)
    {
        var layout = Describe(vertices, out var data);
        uint elements;
        fixed (ushort* first = corners) elements = Rlgl.LoadVertexBufferElement(first, corners.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
        return new Buffers(layout, data, elements);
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
    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Raylib_cs.Color Color)
    {
        public (Vector3, Vector3, uint) Key =>
            (Position, Normal, Color.R | (uint)Color.G << 8 | (uint)Color.B << 16 | (uint)Color.A << 24);
    }

    /// <param name="Corners">The faces' corners by number; none when each face has three of its own.</param>
    private sealed record Buffers(uint Layout, uint Data, uint Corners)
    {
        public long LastUsed { get; set; }
    }
}
