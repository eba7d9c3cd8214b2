namespace Spinhold.Engine;

/// <summary>
/// Flat-shaded triangles that never change; every operation gives a new mesh. Start from <see cref="Solids"/> and add up:
/// <c>Cylinder(0.2f, 1, bark) + Cone(1, 2, leaves).At(0, 1, 0)</c>. Make a mesh once and share it.
/// </summary>
public sealed partial class Mesh
{
    public static readonly Mesh Empty = new(Array.Empty<Face>());

    private readonly Face[] faces;

    public Mesh(IEnumerable<Face> faces) : this(faces.Where(face => face.HasArea).ToArray()) { }

    private Mesh(Face[] faces)
    {
        this.faces = faces;
        Extent = MeshExtent.Of(faces);
    }

    public IReadOnlyList<Face> Faces => faces;

    public MeshExtent Extent { get; }

    public static Mesh operator +(Mesh a, Mesh b) => Join(a, b);

    public static Mesh Join(params IEnumerable<Mesh> parts)
    {
        var joined = new List<Face>();
        foreach (var part in parts) joined.AddRange(part.faces);
        return new Mesh(joined.ToArray());
    }

    /// <summary>All that a tree of objects shows in its present pose, placed as the world would see it.</summary>
    public static Mesh Of(SceneObject model) => Join(model.Components.OfType<MeshView>()
        .Where(view => view.Enabled && view.Layers.HasFlag(ViewLayers.World))
        .Select(view => view.Mesh.Painted(face => face.Color * view.Tint).Transformed(view.Transform.LocalToWorld))
        .Concat(model.Children.Where(child => child.IsActiveSelf).Select(Of)));

    public Mesh At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Mesh At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turned about the origin, in degrees.</summary>
    public Mesh Turned(float x, float y, float z) => Turned(Rotations.Euler(x, y, z));

    public Mesh Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Mesh Scaled(float factor) => Scaled(factor, factor, factor);

    public Mesh Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>This mesh and its mirror image across x: both eyes, both horns.</summary>
    public Mesh Paired() => this + Scaled(-1, 1, 1);

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Mesh Around(int count) => Join(Enumerable.Range(0, count).Select(i => Turned(0, 360f * i / count, 0)));

    public Mesh Glowing() => Changed(face => face with { Glows = true });

    public Mesh Painted(Color color) => Painted(_ => color);

    public Mesh Painted(Func<Face, Color> color) => Changed(face => face with { Color = color(face) });

    /// <summary>Seen from behind as well, for sheets and open shells.</summary>
    public Mesh TwoSided() => this + Changed(face => face.Flipped());

    public Mesh Where(Func<Face, bool> keep) => new(faces.Where(keep));

    /// <summary>Every corner moved by a function of its place.</summary>
    public Mesh Bent(Func<Vector3, Vector3> move) =>
        new(faces.Select(face => face with { A = move(face.A), B = move(face.B), C = move(face.C) }));

    /// <summary>Corners pushed about by up to this distance, without tearing: rocks and foliage.</summary>
    public Mesh Roughened(float distance, int seed = 0) => Bent(corner =>
        corner + new Vector3(Scatter(corner, seed), Scatter(corner, seed + 101), Scatter(corner, seed + 202)) * distance);

    /// <summary>Each face a little lighter or darker, so that a plain surface shows its facets.</summary>
    public Mesh Mottled(float share = 0.04f) => Painted(face =>
        Scatter(face.Center, 0) * share is var shift && shift > 0 ? face.Color.Lighter(shift) : face.Color.Darker(-shift));

    public Mesh Transformed(Matrix4x4 matrix)
    {
        var mirrors = matrix.GetDeterminant() < 0;
        return Changed(face => mirrors ? face.Transformed(matrix).Flipped() : face.Transformed(matrix));
    }

    private Mesh Changed(Converter<Face, Face> change) => new(Array.ConvertAll(faces, change));

    /// <summary>From -1 to 1, and the same for the same place in every run.</summary>
    private static float Scatter(Vector3 place, int seed)
    {
        var cell = Vector3.Round(place * 97);
        var hash = (uint)((int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791 ^ seed * 40503);
        hash = (hash ^ hash >> 15) * 2246822519;
        hash = (hash ^ hash >> 13) * 3266489917;
        return (hash >> 8) / (float)(1 << 23) - 1;
    }
}
