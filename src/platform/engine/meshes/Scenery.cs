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

    /// <param name="pieces">Opaque meshes, already moved to their places in the world.</param>
    public static SceneObject Merge(string name, params IEnumerable<Mesh> pieces) => Of(name, Chunks(pieces));

    /// <summary>The merged meshes alone, for a scene that keeps them from one visit to the next.</summary>
    public static IEnumerable<Chunk> Chunks(IEnumerable<Mesh> pieces) => Chunks(pieces.Select(piece => new Piece(piece)));

    /// <summary>
    /// A piece with a far look that fits in a chunk goes into one chunk whole, so that it never shows half of each look.
    /// Any other is shared out face by face, its far look too: the far look of a piece laid over many chunks, such as the
    /// ground, is to have its corners on the chunks' sides, and hangs a skirt from each side so that no gap shows where the
    /// chunk beside it is seen in full.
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
                foreach (var face in near.Faces) At(face.Center).Near.Add(face);
                foreach (var face in far.Faces)
                {
                    var (key, home) = (Key(face.Center), At(face.Center));
                    home.Far.Add(face);
                    home.Far.AddRange(Skirts(face, key));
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

    /// <summary>A face's edges that lie along its chunk's sides, each hung down from there and turned outwards.</summary>
    private static IEnumerable<Face> Skirts(Face face, (float X, float Z) chunk)
    {
        var (west, south) = (chunk.X * ChunkSide, chunk.Z * ChunkSide);
        foreach (var (from, to) in new[] { (face.A, face.B), (face.B, face.C), (face.C, face.A) })
        {
            Vector3? outwards =
                Along(from.X, to.X, west) ? -Vector3.UnitX : Along(from.X, to.X, west + ChunkSide) ? Vector3.UnitX
                : Along(from.Z, to.Z, south) ? -Vector3.UnitZ : Along(from.Z, to.Z, south + ChunkSide) ? Vector3.UnitZ
                : null;
            if (outwards is not { } side) continue;
            var (fromBelow, toBelow) = (from - Vector3.UnitY * SkirtDepth, to - Vector3.UnitY * SkirtDepth);
            yield return new Face(from, to, toBelow, face.Color).Facing(side);
            yield return new Face(from, toBelow, fromBelow, face.Color).Facing(side);
        }
    }

    private static bool Along(float from, float to, float side) => MathF.Abs(from - side) < OnSide && MathF.Abs(to - side) < OnSide;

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
