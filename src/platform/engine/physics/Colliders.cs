namespace Spinhold.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Center;
    public Vector3 Size = Vector3.One;

    internal override Convex Shape(int piece) => Convex.Cuboid(
        Transform.TransformPoint(Center), Half(Vector3.UnitX), Half(Vector3.UnitY), Half(Vector3.UnitZ));

    private Vector3 Half(Vector3 axis) => Vector3.TransformNormal(axis * Size / 2, Transform.LocalToWorld);
}

public sealed class SphereCollider : Collider
{
    public Vector3 Center;
    public float Radius = 0.5f;

    internal override Convex Shape(int piece)
    {
        var scale = Vector3.Abs(Transform.Scale);
        return Convex.Sphere(Transform.TransformPoint(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}

/// <summary>A capsule along the object's own y axis. Its height includes both caps.</summary>
public class CapsuleCollider : Collider
{
    public Vector3 Center;
    public float Radius = 0.5f;
    public float Height = 2;

    private protected virtual Vector3 Axis => Transform.Up;

    internal override Convex Shape(int piece)
    {
        var scale = Vector3.Abs(Transform.Scale);
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return Convex.Capsule(Transform.TransformPoint(Center), Axis * MathF.Max(Height * scale.Y / 2 - radius, 0), radius);
    }
}

/// <summary>A surface of triangles, solid from both sides, for terrain and other scenery that stands still.</summary>
public sealed class MeshCollider : Collider
{
    public IReadOnlyList<Vector3> Vertices = [];

    /// <summary>Three positions in <see cref="Vertices"/> for each triangle.</summary>
    public IReadOnlyList<int> Triangles = [];

    internal override int PieceCount => Triangles.Count / 3;

    internal override Convex Shape(int piece) => Convex.Triangle(Corner(piece * 3), Corner(piece * 3 + 1), Corner(piece * 3 + 2));

    private Vector3 Corner(int index) => Transform.TransformPoint(Vertices[Triangles[index]]);
}
