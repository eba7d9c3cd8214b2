namespace Spinhold.Engine;

/// <summary>
/// Merges everything that stands still into a few meshes, each small enough to be left out when it is not in view.
/// </summary>
public static class Scenery
{
    private const float ChunkSide = 10;

    /// <param name="pieces">Opaque meshes, already moved to their places in the world.</param>
    public static SceneObject Merge(string name, params IEnumerable<Mesh> pieces) => Of(name, Chunks(pieces));

    /// <summary>The merged meshes alone, for a scene that keeps them from one visit to the next.</summary>
    public static IEnumerable<Mesh> Chunks(IEnumerable<Mesh> pieces) => pieces.SelectMany(piece => piece.Faces)
        .GroupBy(face => (MathF.Floor(face.Center.X / ChunkSide), MathF.Floor(face.Center.Z / ChunkSide)))
        // Drawn from the top down, the ground is not shaded where something already covers it.
        .Select(chunk => new Mesh(chunk.OrderByDescending(face => face.Center.Y)));

    public static SceneObject Of(string name, IEnumerable<Mesh> chunks, float range = float.MaxValue) =>
        new SceneObject(name).With([.. chunks.Select(chunk => new MeshView { Mesh = chunk, IsStatic = true, Range = range })]);
}
