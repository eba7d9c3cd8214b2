namespace Spinhold.Content;

/// <summary>Collects what stands still in a scene: the meshes, to be merged, and the colliders that go with them.</summary>
internal sealed class Grounds
{
    // Taller than any jump, so that nobody lands on a prop, or behind one.
    private const float Unclimbable = 9;

    private const float DetailRange = 38;

    private readonly List<Mesh> meshes = [], details = [];
    private readonly List<Func<SceneObject>> solids = [];
    private (Mesh[] Large, Mesh[] Small)? chunks;

    /// <summary>Something that can be walked through.</summary>
    public void Show(Mesh mesh, Vector3 place = default, float bearing = 0, float scale = 1) =>
        meshes.Add(Placed(mesh, place, bearing, scale));

    /// <summary>Something too small to be missed from afar.</summary>
    public void Strew(Mesh mesh, Vector3 place, float bearing = 0, float scale = 1) =>
        details.Add(Placed(mesh, place, bearing, scale));

    /// <summary>A trunk, a rock or a pillar: it stops walkers, but neither shots nor the camera.</summary>
    public void Post(Mesh mesh, Vector3 place, float radius, float bearing = 0, float scale = 1)
    {
        Show(mesh, place, bearing, scale);
        solids.Add(() => new SceneObject(nameof(Post)).Stood(place)
            .With(new CapsuleCollider { Radius = radius * scale, Height = Unclimbable * 2 }));
    }

    /// <summary>Furniture, which stops walkers at its outline.</summary>
    public void Furnish(Mesh mesh, Vector3 place, float bearing = 0, float scale = 1)
    {
        Show(mesh, place, bearing, scale);
        solids.Add(() => Boxed(mesh, scale, Unclimbable).Stood(place, bearing));
    }

    /// <summary>A building, which also stops shots and the camera.</summary>
    public void Raise(Mesh mesh, Vector3 place, float bearing = 0, float scale = 1)
    {
        Show(mesh, place, bearing, scale);
        solids.Add(() => Walled(Boxed(mesh, scale, mesh.Extent.Max.Y * scale).Stood(place, bearing)));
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
        return Scenery.Of(nameof(Grounds), chunks.Value.Large, range)
            .Holding([Scenery.Of("Details", chunks.Value.Small, DetailRange), .. solids.Select(solid => solid())]);
    }

    private static Mesh Placed(Mesh mesh, Vector3 place, float bearing, float scale) => mesh.Transformed(Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateRotationY(float.DegreesToRadians(bearing)) * Matrix4x4.CreateTranslation(place));

    private static SceneObject Walled(SceneObject solid)
    {
        solid.Tag = Sides.Wall;
        return solid;
    }

    private static SceneObject Boxed(Mesh mesh, float scale, float height) => new SceneObject("Solid").With(new BoxCollider
    {
        Center = (mesh.Extent.Center * scale) with { Y = height / 2 },
        Size = (mesh.Extent.Size * scale) with { Y = height },
    });

    private static SceneObject Surface(Mesh mesh, Layers layer) => new SceneObject(layer.ToString()).With(new MeshCollider
    {
        Vertices = [.. mesh.Faces.SelectMany(face => new[] { face.A, face.B, face.C })],
        Triangles = [.. Enumerable.Range(0, mesh.Faces.Count * 3)],
        Layer = layer,
        Meets = layer == Layers.Fence ? Layers.Characters : Layers.All,
    });
}
