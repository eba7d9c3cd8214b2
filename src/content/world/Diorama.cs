namespace Spinhold.Content;

/// <summary>
/// A route through a biome, complete with light, weather and colliders. All that can be walked lies at height 0.
/// </summary>
public sealed class Diorama
{
    private const float FenceHeight = 6;
    public const float ObstacleRadius = 0.85f;

    private static readonly AnimationClip Sway = new AnimationClip(nameof(Sway), 5, ClipEnd.Loop)
        .Move(AnimationClip.Self, (0, -0.2f, 0, -0.4f), (2.5f, 0.2f, 0.03f, 0.4f), (5, -0.2f, 0, -0.4f));

    private readonly Route route;
    private readonly Biome biome;
    private readonly Terrain terrain;
    private readonly Dressing dressing;

    public Diorama(Route route, Biome biome)
    {
        var land = new Landform(route, biome);
        (this.route, this.biome) = (route, biome);
        terrain = new Terrain(route, biome, land);
        dressing = new Dressing(route, biome, land);
    }

    /// <summary>Whether the first clearing is marked for a hero's landing, and the last for a boss.</summary>
    public bool HasRings { get; init; } = true;

    /// <summary>Where the solid props stand.</summary>
    public IReadOnlyList<Vector3> Obstacles => dressing.Obstacles;

    /// <summary>Whether a character of the usual size can be put here.</summary>
    public bool HasRoomAt(Vector3 place) =>
        route.Ground(place) < -1 && dressing.Obstacles.All(obstacle => Vector3.Distance(obstacle, place) > ObstacleRadius + 1);

    public SceneObject Build()
    {
        var walkable = Contour.Cut(terrain.Sheet, route.Walkable);
        var afloat = dressing.Afloat();
        return new SceneObject(nameof(Diorama)).With(biome.Light.Build()).Holding(
        [
            Scenery.Merge("Scenery", [.. terrain.Build(), .. dressing.Build(HasRings), afloat.Where(face => !face.Glows)]),
            Drifting(afloat.Where(face => face.Glows)),
            biome.Weather.Build(),
            Solid(Layers.Ground, walkable.Inside.Faces),
            Solid(Layers.Fence, walkable.Edges.SelectMany(Wall)),
            .. dressing.Obstacles.Select(Obstacle),
        ]);
    }

    /// <summary>What glows on the sea is ripples, bubbles and clouds, whose swaying makes it seem to flow.</summary>
    private static SceneObject Drifting(Mesh mesh) =>
        new SceneObject(nameof(Drifting))
            .With(new MeshView { Mesh = mesh, CastsShadow = false }, new ClipPlayer { Initial = Sway });

    private static IEnumerable<Face> Wall((Vector3 From, Vector3 To) edge)
    {
        var up = Vector3.UnitY * FenceHeight;
        return Solids.Sheet(default, edge.From, edge.To, edge.To + up, edge.From + up).Faces;
    }

    private static SceneObject Solid(Layers layer, IEnumerable<Face> faces)
    {
        Vector3[] corners = [.. faces.Where(face => face.HasArea).SelectMany(face => new[] { face.A, face.B, face.C })];
        return new SceneObject(layer.ToString()).With(new MeshCollider
        {
            Vertices = corners,
            Triangles = [.. Enumerable.Range(0, corners.Length)],
            Layer = layer,
            Meets = layer == Layers.Ground ? Layers.All : Layers.Characters,
        });
    }

    // Taller than it looks, so that nobody is pushed up on to it.
    private static SceneObject Obstacle(Vector3 place) =>
        new SceneObject("Obstacle", new Transform { LocalPosition = place }) { Tag = Sides.Wall }
            .With(new CapsuleCollider { Radius = ObstacleRadius, Height = FenceHeight });
}
