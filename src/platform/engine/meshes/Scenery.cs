namespace Spinhold.Engine;

/// <summary>
/// Merges everything that stands still into a few meshes, each small enough to be left out when it is not in view, and
/// each with a plainer look for afar where its pieces have one.
/// </summary>
public static class Scenery
{
    private const float ChunkSide = 10;

    // Deep enough to fill the widest gap that opens between a plain chunk and a full one beside it.
    private const float SkirtDepth = 2;

    private const float OnSide = 1e-3f;

    // How far below the far edge a near corner may lie and still count as on it: no more than rounding, since even the
    // thinnest sliver of a gap along a long edge lets the sky through at the pixels it happens to cross.
    private const float Seamless = 1e-5f;

    /// <param name="pieces">Opaque meshes, already moved to their places in the world.</param>
    public static SceneObject Merge(string name, params IEnumerable<Mesh> pieces) => Of(name, Chunks(pieces));

    /// <summary>The merged meshes alone, for a scene that keeps them from one visit to the next.</summary>
    public static IEnumerable<Chunk> Chunks(IEnumerable<Mesh> pieces) => Chunks(pieces.Select(piece => new Piece(piece)));

    /// <summary>
    /// A piece with a far look that fits in a chunk goes into one chunk whole, so that it never shows half of each look.
    /// Any other is shared out face by face, its far look too: the far look of a piece laid over many chunks, such as the
    /// ground, is to have its corners on the chunks' sides, and hangs a skirt from a side wherever the near look of the chunk
    /// beyond dips below it, so that no gap shows where that chunk is seen in full.
    /// </summary>
    public static IEnumerable<Chunk> Chunks(IEnumerable<Piece> pieces)
    {
        var cells = new Dictionary<(float X, float Z), Cell>();
        foreach (var (near, far) in pieces)
        {
            if (far is null)
            {
                foreach (var face in near.Faces) At(face.Center).Plain.Add(face);
            }
            else if (Fits(near.Extent) && At(near.Extent.Center) is var cell)
            {
                cell.Near.AddRange(near.Faces);
                cell.Far.AddRange(far.Faces);
            }
            else
            {
                var edges = new Dictionary<((float X, float Z) Chunk, Vector3 Outwards), List<(Vector3 From, Vector3 To)>>();
                foreach (var face in near.Faces)
                {
                    At(face.Center).Near.Add(face);
                    foreach (var (from, to, outwards) in OnSides(face, Key(face.Center)))
                    {
                        var key = (Key(face.Center), outwards);
                        if (!edges.TryGetValue(key, out var list)) edges[key] = list = [];
                        list.Add((from, to));
                    }
                }
                foreach (var face in far.Faces)
                {
                    var (key, home) = (Key(face.Center), At(face.Center));
                    home.Far.Add(face);
                    home.Far.AddRange(Skirts(face, key, edges));
                }
            }
        }
        return cells.Values.Select(cell => cell.Merged());

        Cell At(Vector3 place) => cells.TryGetValue(Key(place), out var cell) ? cell : cells[Key(place)] = new Cell();
    }

    /// <summary>
    /// The area widened to the lines along which chunks part, so that ground laid over it in cells that divide a chunk's
    /// side has no face across one, and its far look can have its corners on them.
    /// </summary>
    public static Box Lined(Box area) => new(
        new(Line(area.Min.X, MathF.Floor), Line(area.Min.Y, MathF.Floor)),
        new(Line(area.Max.X, MathF.Ceiling), Line(area.Max.Y, MathF.Ceiling)));

    public static SceneObject Of(
        string name, IEnumerable<Chunk> chunks, float range = float.MaxValue, float farFrom = float.MaxValue,
        ViewLayers layers = ViewLayers.World) =>
        new SceneObject(name).With([.. chunks.Select(chunk => new MeshView
        {
            Mesh = chunk.Near, Far = chunk.Far, FarFrom = farFrom, IsStatic = true, Range = range, Layers = layers,
        })]);

    private static (float X, float Z) Key(Vector3 place) => (MathF.Floor(place.X / ChunkSide), MathF.Floor(place.Z / ChunkSide));

    private static float Line(float value, Func<float, float> round) => round(value / ChunkSide) * ChunkSide;

    private static bool Fits(MeshExtent extent) => extent.Size.X <= ChunkSide && extent.Size.Z <= ChunkSide;

    /// <summary>
    /// A face's edges that lie along its chunk's sides, each hung down from there and turned outwards, unless the near look of
    /// the chunk beyond ends on that edge or above it all along: a gap opens only where the near look dips below, and is seen
    /// from that chunk's side.
    /// </summary>
    private static IEnumerable<Face> Skirts(
        Face face, (float X, float Z) chunk,
        Dictionary<((float X, float Z) Chunk, Vector3 Outwards), List<(Vector3 From, Vector3 To)>> near)
    {
        foreach (var (from, to, side) in OnSides(face, chunk))
        {
            var beyond = (chunk.X + side.X, chunk.Z + side.Z);
            if (near.TryGetValue((beyond, -side), out var edges) && !Dips(from, to, edges)) continue;
            var (fromBelow, toBelow) = (from - Vector3.UnitY * SkirtDepth, to - Vector3.UnitY * SkirtDepth);
            yield return new Face(from, to, toBelow, face.Color).Facing(side);
            yield return new Face(from, toBelow, fromBelow, face.Color).Facing(side);
        }
    }

    /// <summary>A face's edges that lie along its chunk's sides, each with the way out of the chunk across that side.</summary>
    private static IEnumerable<(Vector3 From, Vector3 To, Vector3 Outwards)> OnSides(Face face, (float X, float Z) chunk)
    {
        var (west, south) = (chunk.X * ChunkSide, chunk.Z * ChunkSide);
        foreach (var (from, to) in new[] { (face.A, face.B), (face.B, face.C), (face.C, face.A) })
        {
            Vector3? outwards =
                Along(from.X, to.X, west) ? -Vector3.UnitX : Along(from.X, to.X, west + ChunkSide) ? Vector3.UnitX
                : Along(from.Z, to.Z, south) ? -Vector3.UnitZ : Along(from.Z, to.Z, south + ChunkSide) ? Vector3.UnitZ
                : null;
            if (outwards is { } side) yield return (from, to, side);
        }
    }

    /// <summary>
    /// Whether the near edges along the same side leave some of the far edge's length uncovered, or have a corner below it.
    /// </summary>
    private static bool Dips(Vector3 from, Vector3 to, List<(Vector3 From, Vector3 To)> edges)
    {
        // How far along the side a point lies: the side runs north and south, or east and west.
        var acrossX = MathF.Abs(to.X - from.X) > MathF.Abs(to.Z - from.Z);
        var (start, end) = (Along(from), Along(to));
        var (least, most) = (MathF.Min(start, end), MathF.Max(start, end));
        var covered = 0f;
        foreach (var (a, b) in edges)
        {
            var (first, last) = (MathF.Min(Along(a), Along(b)), MathF.Max(Along(a), Along(b)));
            if (last <= least + OnSide || first >= most - OnSide) continue;
            if (first < least - OnSide || last > most + OnSide || Below(a) || Below(b)) return true;
            covered += last - first;
        }
        return covered < most - least - OnSide;

        float Along(Vector3 point) => acrossX ? point.X : point.Z;

        bool Below(Vector3 point) => float.Lerp(from.Y, to.Y, (Along(point) - start) / (end - start)) - point.Y > Seamless;
    }

    private static bool Along(float from, float to, float side) =>
        MathF.Abs(from - side) < OnSide && MathF.Abs(to - side) < OnSide;

    /// <summary>Something that stands still, and a plainer look of it for afar if it has one.</summary>
    public readonly record struct Piece(Mesh Near, Mesh? Far = null)
    {
        public static implicit operator Piece(Mesh near) => new(near);

        public Piece Transformed(in Matrix4x4 matrix) => new(Near.Transformed(matrix), Far?.Transformed(matrix));
    }

    /// <summary>A chunk's merged meshes; the far one only where some piece in it has a far look.</summary>
    public readonly record struct Chunk(Mesh Near, Mesh? Far);

    private sealed class Cell
    {
        public readonly List<Face> Plain = [], Near = [], Far = [];

        // Drawn from the top down, the ground is not shaded where something already covers it.
        public Chunk Merged() => new(Sorted(Plain.Concat(Near)), Far.Count == 0 ? null : Sorted(Plain.Concat(Far)));

        private static Mesh Sorted(IEnumerable<Face> faces) => new(faces.OrderByDescending(face => face.Center.Y));
    }
}
