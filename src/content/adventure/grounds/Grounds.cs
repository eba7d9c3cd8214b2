using System.Runtime.CompilerServices;

namespace Spinhold.Content;

/// <summary>Collects what stands still in a scene: the meshes, to be merged, and the colliders that go with them.</summary>
internal sealed class Grounds
{
    // Taller than any jump, so that nobody lands on a prop, or behind one. It is unseen, and holds only walkers.
    private const float Unclimbable = 9;

    // How much wider than a post's stem its crown begins, and how high: above the head of anyone standing on the same ground,
    // that the camera looks at, so that nobody stands in it.
    private const float StemReach = 1.5f, CrownFoot = 3;

    private const float DetailRange = 38;

    // Where a piece's far look, if it has one, takes over.
    private const float FarFrom = 42;

    // Each mesh is worked out once, however often it is placed.
    private static readonly ConditionalWeakTable<Mesh, Mesh> Unburied = [];

    private readonly List<Scenery.Piece> meshes = [];
    private readonly List<Mesh> details = [];
    private readonly List<Func<SceneObject>> solids = [];
    private (Scenery.Chunk[] Large, Scenery.Chunk[] Small)? chunks;

    /// <summary>Something that can be walked through.</summary>
    public void Show(Scenery.Piece piece, Vector3 place = default, float bearing = 0, float scale = 1) =>
        meshes.Add(new Scenery.Piece(Shown(piece.Near), piece.Far is { } far ? Shown(far) : null)
            .Transformed(Placement(place, bearing, scale)));

    /// <summary>Something too small to be missed from afar.</summary>
    public void Strew(Mesh mesh, Vector3 place, float bearing = 0, float scale = 1) =>
        details.Add(Shown(mesh).Transformed(Placement(place, bearing, scale)));

    /// <summary>
    /// A trunk, a rock or a pillar: its stem stops walkers, and its outline, crown included, the camera. Shots fly through.
    /// </summary>
    public void Post(Scenery.Piece piece, Vector3 place, float radius, float bearing = 0, float scale = 1)
    {
        Show(piece, place, bearing, scale);
        var mesh = piece.Near;
        var (stem, top) = (radius * scale, mesh.Extent.Max.Y * scale);
        solids.Add(() => Held(new SceneObject(nameof(Post))
            .With(new CapsuleCollider { Radius = stem, Height = Unclimbable * 2 })).Stood(place));
        solids.Add(() => Sighted(new SceneObject(nameof(Post)).With(
            new CapsuleCollider { Radius = stem, Height = MathF.Max(top, stem * 2), Center = Vector3.UnitY * top / 2 }))
            .Stood(place));
        if (Crown(mesh, radius * StemReach, CrownFoot / scale) is { } crown)
            solids.Add(() => Sighted(Outline(crown, scale)).Stood(place, bearing));
    }

    /// <summary>Furniture, which stops walkers and the camera at its outline. Shots fly through.</summary>
    public void Furnish(Scenery.Piece piece, Vector3 place, float bearing = 0, float scale = 1)
    {
        Show(piece, place, bearing, scale);
        var mesh = piece.Near;
        solids.Add(() => Held(Boxed(mesh, scale, Unclimbable)).Stood(place, bearing));
        solids.Add(() => Sighted(Boxed(mesh, scale, mesh.Extent.Max.Y * scale)).Stood(place, bearing));
    }

    /// <summary>A building, which stops walkers, shots and the camera.</summary>
    public void Raise(Scenery.Piece piece, Vector3 place, float bearing = 0, float scale = 1)
    {
        Show(piece, place, bearing, scale);
        var mesh = piece.Near;
        solids.Add(() => Walled(Boxed(mesh, scale, mesh.Extent.Max.Y * scale)).Stood(place, bearing));
    }

    /// <summary>Something out of a walker's reach, such as a tree on the cliffs, which stops only the camera.</summary>
    public void Loom(Scenery.Piece piece, Vector3 place, float bearing = 0, float scale = 1)
    {
        Show(piece, place, bearing, scale);
        solids.Add(() => Sighted(Outline(piece.Near.Extent, scale)).Stood(place, bearing));
    }

    public void Floor(Mesh surface) => solids.Add(() => Surface(surface, Layers.Ground));

    public void Wall(Mesh surface) => solids.Add(() => Walled(Surface(surface, Layers.Default)));

    /// <summary>Holds every character, and is neither seen nor felt by anything else.</summary>
    public void Fence(Mesh surface) => solids.Add(() => Surface(surface, Layers.Fence));

    /// <summary>The meshes are merged only once, since a scene is entered again and again.</summary>
    /// <param name="range">From how far away anything is seen.</param>
    public SceneObject Build(float range = float.MaxValue)
    {
        chunks ??= ([.. Scenery.Chunks(meshes)], [.. Scenery.Chunks(details)]);
        meshes.Clear();
        details.Clear();
        return Scenery.Of(nameof(Grounds), chunks.Value.Large, range, FarFrom)
            .Holding([
                Scenery.Of("Details", chunks.Value.Small, DetailRange, layers: ViewLayers.Details),
                .. solids.Select(solid => solid()),
            ]);
    }

    private static Mesh Shown(Mesh mesh) => Unburied.GetValue(mesh, static mesh => mesh.WithoutBuried());

    private static Matrix4x4 Placement(Vector3 place, float bearing, float scale) => Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateRotationY(float.DegreesToRadians(bearing)) * Matrix4x4.CreateTranslation(place);

    private static SceneObject Walled(SceneObject solid)
    {
        solid.Tag = Sides.Wall;
        return solid;
    }

    /// <summary>An outline for the camera, which keeps out of walls.</summary>
    private static SceneObject Sighted(SceneObject solid)
    {
        var shape = solid.Get<Collider>()!;
        (shape.Layer, shape.Meets) = (Layers.Sight, Layers.None);
        return Walled(solid);
    }

    /// <summary>Unseen, like the fences at the cliffs' foot.</summary>
    private static SceneObject Held(SceneObject solid)
    {
        var shape = solid.Get<Collider>()!;
        (shape.Layer, shape.Meets) = (Layers.Fence, Layers.Characters);
        return solid;
    }

    private static SceneObject Boxed(Mesh mesh, float scale, float height) => new SceneObject("Solid").With(new BoxCollider
    {
        Center = (mesh.Extent.Center * scale) with { Y = height / 2 },
        Size = (mesh.Extent.Size * scale) with { Y = height },
    });

    private static SceneObject Outline(MeshExtent extent, float scale) => new SceneObject("Outline").With(new BoxCollider
    {
        Center = extent.Center * scale,
        Size = extent.Size * scale,
    });

    /// <summary>
    /// The box around whatever lies farther than so much from the upright axis and higher than a foot, if anything does.
    /// </summary>
    private static MeshExtent? Crown(Mesh mesh, float reach, float foot)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var face in mesh.Faces)
        {
            foreach (var corner in (Vector3[])[face.A, face.B, face.C])
            {
                if (float.Hypot(corner.X, corner.Z) <= reach || corner.Y < foot) continue;
                (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));
            }
        }
        return min.X <= max.X ? new MeshExtent(min, max) : null;
    }

    private static SceneObject Surface(Mesh mesh, Layers layer) => new SceneObject(layer.ToString()).With(new MeshCollider
    {
        Vertices = [.. mesh.Faces.SelectMany(face => new[] { face.A, face.B, face.C })],
        Triangles = [.. Enumerable.Range(0, mesh.Faces.Count * 3)],
        Layer = layer,
        Meets = layer == Layers.Fence ? Layers.Characters : Layers.All,
    });
}
